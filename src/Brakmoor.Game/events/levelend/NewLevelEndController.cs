/*
 * Decides, once a level has loaded, whether it ends in the mini-game, and if so spawns the field
 * at the finish. Enabling works out fire rate and damage from the level index and subscribes to
 * the level load, whose handler sets IsNewLevelEndActive and lays out the field. The settings and
 * the runner's spawn pose are static, while the runner's parent belongs to the instance. The high
 * score methods work on the stored score of the current track.
 */
namespace Brakmoor.Game;

/// <summary>
/// The shooting mini-game that takes the place of the finish every few levels: the squad merges into one big runner,
/// which shoots its way down a field of point obstacles until it runs into one still standing.
/// </summary>
public sealed class NewLevelEndController : Component
{
    /// <summary>
    /// In the field's local units. A barrier is hidden when its local Z is below 0 and it is less
    /// than this from the centre line: at X 5 it goes, at X 6 it stays.
    /// </summary>
    const float FieldHalfWidth = 6;

    public required Template _newLevelEndObject;

    public static bool IsNewLevelEndActive { get; set; }
    public static float NewLevelEndFireRate { get; set; } = 1;
    public static int NewLevelEndFireDamage { get; set; } = 1;
    public static Vector3 NewLevelEndCharacterSpawnPoint { get; set; }
    public static Quaternion NewLevelEndCharacterSpawnRotation { get; set; } = Quaternion.Identity;

    public Node? NewLevelEndCharacterParent { get; private set; }

    public static NewLevelEndController? Current
    {
        get => field.Exists() ? field : null;
        private set;
    }

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>Whether a 0-based level index is one of the mini-game's: 0 means the first alone, -1 every level.</summary>
    public static bool IsNewLevelEndIndex(int levelIndex, int frequency) =>
        frequency switch
        {
            0 => levelIndex == 0,
            -1 => true,
            _ => levelIndex % Math.Abs(frequency) == 0,
        };

    public static int GetCurrentHighScore() => Prefs.GetInt(NewLevelEndPrefs.InUse);

    public static void SetLevelEndHighScore(int value)
    {
        // An equal score returns too, so the event marks a real improvement.
        if (value <= GetCurrentHighScore())
            return;

        Prefs.SetInt(NewLevelEndPrefs.InUse, value);
        NewLevelEndEvents.OnNewLevelEndHighScore?.Invoke();
    }

    public static void SetNewLevelEndSettings(int levelIndex)
    {
        // Grows as a power of the level index up to a cap: a factor of 1.1 at index 2 gives 1.21,
        // which a limit of 1.2 cuts to 1.2. Index 0 gives 1 unless the limit is lower.
        NewLevelEndFireRate = MathF.Min(
            MathF.Pow(Remote.newLevelEndFireRateFactor, levelIndex),
            Remote.newLevelEndFireRateLimit
        );
        // Capped first, then rounded to a whole number with halves going to the even side: 2.5
        // becomes 2 and 3.5 becomes 4.
        NewLevelEndFireDamage = (int)
            MathF.Round(
                MathF.Min(MathF.Pow(Remote.newLevelEndFirePowerFactor, levelIndex), Remote.newLevelEndFirePowerLimit),
                MidpointRounding.ToEven
            );
    }

    public void CheckIfNewLevelEndIsActive()
    {
        var levelIndex = GameManager.Instance.activeLevel;
        // Blocks the mini-game on a chest key level while the stored key count is exactly 2.
        // Without a chest controller nothing is blocked.
        var isChestKeyBlocked =
            ChestSystemController.Instance?.IsChestKeyLevel() == true && Prefs.GetInt("ChestKeyCollectedAmount") == 2;
        // An event or bonus level has an end of its own.
        var isSpecialLevel = CustomEventController.isPlayingEventLevel || BonusLevelController.isPlayingBonusLevel;
        // With a frequency of 3, indices 0, 3 and 6 qualify; -3 gives the same levels, since the
        // sign is dropped for values other than -1.
        IsNewLevelEndActive =
            Remote.newLevelEndActive
            && IsNewLevelEndIndex(levelIndex, Remote.newLevelEndFrequency)
            && !isChestKeyBlocked
            && !isSpecialLevel;
        // Without a finish node there is nowhere to put the field, so the flag is taken back and
        // readers do not wait for a mini-game that has no field.
        if (IsNewLevelEndActive && LevelController.instance.enemyFinishT is { } finish)
            LayOutField(finish);
        else
            IsNewLevelEndActive = false;
    }

    protected override void OnCreate()
    {
        Current = this;
        // The flag is static and would otherwise carry its value over from the scene before.
        IsNewLevelEndActive = false;
    }

    protected override void OnEnable()
    {
        SetNewLevelEndSettings(GameManager.Instance.activeLevel);
        GameLevelManager.OnLevelLoaded += CheckIfNewLevelEndIsActive;
    }

    /// <summary>
    /// The event is static and would keep calling a disabled controller if the handler stayed on.
    /// </summary>
    protected override void OnDisable() => GameLevelManager.OnLevelLoaded -= CheckIfNewLevelEndIsActive;

    void LayOutField(Node finish)
    {
        var forward = finish.Forward;
        // The runner stands 3 units back from the finish against its forward, and the field's
        // origin 5 units back. Both heights are fixed, whatever the finish's own height is.
        NewLevelEndCharacterSpawnPoint = (finish.Position - 3 * forward) with { Y = 0.2f };
        NewLevelEndCharacterSpawnRotation = finish.Rotation;
        var field = _newLevelEndObject.Spawn(
            (finish.Position - 5 * forward) with
            {
                Y = 0.01f,
            },
            finish.Rotation,
            GameLevelManager.instance.levelParent
        );
        NewLevelEndCharacterParent = field.Get<NewLevelEndObject>().NewLevelEndCharacterParent;

        // The road's end cap would stand across the field.
        foreach (var barrier in Scene.FindAll<ThemedBarrier>())
            if (field.ToLocal(barrier.Node.Position) is { Z: < 0 } local && MathF.Abs(local.X) < FieldHalfWidth)
                barrier.Node.SetActive(false);
    }
}
