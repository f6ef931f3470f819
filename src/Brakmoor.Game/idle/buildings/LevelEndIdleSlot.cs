/*
 * Holds what the paying slots share: the price, the amount paid, the store keys and the event that
 * tells of an opened slot. Subclasses fill in the empty virtual hooks and call SlotOpened when
 * their opening is due. The event is static, so every subscribed building hears of each slot and
 * must pick out its own, as UpgraderBuilding.OnProgressFilled does.
 */
namespace Brakmoor.Game;

/// <summary>A place in the town where the avatar stands to pay into a building.</summary>
public abstract class LevelEndIdleSlot : Component
{
    public const string levelEndIdleSlotProgStr = "progress";

    public required IdleBuildingType idleBuildingType;
    public required int buildingID;
    public int activeCurrency;
    public int unlockPrice;
    public int proggression;
    public Node? lockImage;
    public Node? onOpenParticle;
    public bool isFinish;
    public float bubbleDistance = 7;

    public static event Action<LevelEndIdleSlot>? OnSlotOpened;

    /// <summary>
    /// A price of zero or less is complete with nothing paid.
    /// </summary>
    public bool IsSlotProgressionComplete => proggression >= unlockPrice;

    /// <summary>The avatar, while it stands in the slot.</summary>
    protected static IdlePlayerController Player => IdlePlayerController.Instance;

    public static int GetSlotProggression(int slotId, string key) => Prefs.GetInt(ProgressKey(slotId, key));

    public static void SetSlotProggression(int slotId, string key, int value) =>
        Prefs.SetInt(ProgressKey(slotId, key), value);

    public static int GetItemSlotAwardIndex(int slotId, int areaId, string dataKey) =>
        Prefs.GetInt($"{dataKey}{areaId}{slotId}");

    public static void SetItemSlotAwardIndex(int slotId, int areaId, int value, string dataKey) =>
        Prefs.SetInt($"{dataKey}{areaId}{slotId}", value);

    /// <summary>
    /// The parts are joined without a separator: key "a" and slot 3 give "a3progress". Changing the
    /// form would lose the progress already stored.
    /// </summary>
    public static string ProgressKey(int slotId, string key) => $"{key}{slotId}{levelEndIdleSlotProgStr}";

    public virtual void SetLockedBuildingInfoText() { }

    public virtual void CloseBuildingInfoText() { }

    public virtual void UpdateSlot() { }

    public virtual void OnPlayerStay() { }

    public virtual void OnPlayerEnter() { }

    public virtual void OnPlayerExit() { }

    public virtual void OnAreaContinue() { }

    public virtual void OnFinishLineReached() => isFinish = true;

    public virtual void SetNewSlot(int newCost, float delay, bool resetProgression, string key) { }

    public virtual void Reset() => isFinish = false;

    public void OpenLockImage()
    {
        lockImage?.SetActive(true);
        SetLockedBuildingInfoText();
    }

    public void CloseLockImage() => lockImage?.SetActive(false);

    public void SlotOpened()
    {
        // Switched off first because a particle node that is still active from an earlier opening
        // would not change on being switched on.
        onOpenParticle?.SetActive(false);
        onOpenParticle?.SetActive(true);
        OnSlotOpened?.Invoke(this);
    }
}
