namespace Brakmoor.Game;

/// <summary>The repair slot of an invaded building. Its price follows the phase; what is paid waits for the next visit.</summary>
public sealed class InvasionFixSlot : LevelEndIdleMoneySlot
{
    public required UpgraderBuilding connectedBuilding;

    public static event Action? OnInvasionSlotFilled;

    /// <summary>A repair is always possible, whatever the building is doing.</summary>
    protected override bool IsTaking => true;

    public void SetUnlockPrice(IdleRemotes remotes) =>
        unlockPrice = IdleRemotes.EntryAt(remotes.fixingBuildingPrices, Prefs.GetInt(IdleKeys.IdleActivePhase));

    public override void OpenSlot()
    {
        proggression = 0;
        Prefs.SetInt(IdleKeys.FixProgress(idleBuildingType), 0);
        connectedBuilding.InvasionFixedState();
        OnInvasionSlotFilled?.Invoke();
    }

    protected override void OnEnable()
    {
        if (IdleAreaController.Instance is { } root)
            SetUnlockPrice(root.idleRemotes);
        proggression = Math.Clamp(Prefs.GetInt(IdleKeys.FixProgress(idleBuildingType)), 0, unlockPrice);
        isSlotOpened = false;
        UpdateSlot();
    }

    protected override void StoreProgress() => Prefs.SetInt(IdleKeys.FixProgress(idleBuildingType), proggression);
}
