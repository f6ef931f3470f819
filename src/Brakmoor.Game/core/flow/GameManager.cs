/*
 * Holds the state of the level on screen and prepares the start screen around it. OnCreate bounds
 * the saved counts and derives the stats from them; OnFirstFrame then stores a new player's
 * defaults, builds the level and opens whatever the start screen owes. Play begins with StartGame
 * and ends in FinishGame or GameOver, and LoadScene replaces this instance with a fresh one. What
 * must outlive that load is kept in Prefs or in static members.
 */
namespace Brakmoor.Game;

/// <summary>Runs one level, from the scene's creation to the next scene load.</summary>
public sealed partial class GameManager : Component
{
    public const int GameSceneIndex = 1;

    /// <summary>Seconds since the last full-screen ad.</summary>
    public static float LevelPlayTimer;
    /// <summary>
    /// Static, so it survives the scene load between the town and the level. OpenInIdleMode clears
    /// it once it has been used.
    /// </summary>
    public static bool isComingFromIdle;

    public required bool isGameScene;
    public required CameraMovement cameraMovement;
    public required Node upgradeContainer,
        buttonShop,
        buttonAds,
        levelTextParent;
    public required Label textLevelCounter;

    public AppClosedLocation PreviousLocation,
        AppClosedLocation;

    /// <summary>From 0; the player sees <see cref="DisplayedLevel"/>.</summary>
    public int activeLevel;
    public bool isPlaying;
    public int selectedChar;
    public float damagePower,
        fireRateLevel;
    /// <summary>
    /// The enemies' factor from the remote list, eased in some event levels. SetStats multiplies it
    /// by the hard-level ratio and clamps the result to get gameDiffuculty.
    /// </summary>
    public float currentDifficulty = 1;
    public float gameDiffuculty,
        gunPowerDiffuculty;

    /// <summary>
    /// Static events outlive the scene: a component that subscribes must unsubscribe when disabled,
    /// as LevelController does, or a dead one would still be called.
    /// </summary>
    public static event Action? OnLevelStarted,
        OnLevelCompleted,
        OnLevelFailed;

    public static GameManager Instance { get; private set; } = null!;

    public int DisplayedLevel => activeLevel + 1;

    /// <summary>
    /// The level's caption. A hard level counts on the hard track, from 1, and says so, or its number would read as
    /// if the campaign had started again.
    /// </summary>
    public string LevelCaption =>
        BonusLevelController.isPlayingBonusLevel ? "Bonus Level"
        : DifficultLevelSettings.IsOnHardTrack ? $"Hard Level {DisplayedLevel}"
        : $"Level {DisplayedLevel}";

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>The only way to the next level: the whole game scene is built anew, whatever the index.</summary>
    public void LoadScene(int index = GameSceneIndex)
    {
        if (Remote.newestPoolActive)
            NewPoolController.Instance?.ResetPools();
        NewLevelEndEvents.OnBeforeLoadingScene?.Invoke();
        Scene.Load(GameSceneIndex);
    }

    public void SetNewStats(float newFireRateLevel, float newDamagePowerLevel) =>
        (fireRateLevel, damagePower) = (newFireRateLevel, newDamagePowerLevel);

    public void RateThisApp() => Prefs.SetInt("isRateShow", 1);

    /// <summary>Opens the offers that are due on the start screen.</summary>
    public void CheckForceLandings()
    {
        UIManager.Instance.OpenRateUs();
        BonusLevelController.Instance?.CheckForceLanding();
    }

    /// <summary>
    /// The right side is read before either field is written, so going from tap_to_start to in_game
    /// leaves tap_to_start in PreviousLocation.
    /// </summary>
    public void SetAppClosedLocation(AppClosedLocation location) =>
        (PreviousLocation, AppClosedLocation) = (AppClosedLocation, location);

    /// <summary>
    /// Goes back one step only: PreviousLocation keeps its value, so a second call changes nothing.
    /// </summary>
    public void SetPreviousAppClosedLocation() => AppClosedLocation = PreviousLocation;

    public void CloseLevelParent() => levelTextParent.SetActive(false);

    public void StartBigBoosterEnabled() => CharacterParent.instance.CharacterSpawn(Remote.startBigAmount, true);

    protected override void OnCreate()
    {
        Instance = this;
        // Must precede SetStats, which reads the level counter and would otherwise work from a
        // value out of bounds.
        SavedCounts.Hold();
        SetStats();
    }

    /// <summary>
    /// The event is static, so this is paired with OnDisable to keep one subscription per living
    /// manager.
    /// </summary>
    protected override void OnEnable() => StartBigButtonController.OnStartBigEnabled += StartBigBoosterEnabled;

    protected override void OnDisable() => StartBigButtonController.OnStartBigEnabled -= StartBigBoosterEnabled;

    protected override void OnFirstFrame()
    {
        StartDeveloperConsole();
        App.TargetFrameRate = 60;
        // The level counter marks a known player: while its key is missing, the defaults are
        // written, before the gold label and the level are set up.
        if (!Prefs.Has(Keys.LevelCounter))
            StoreFirstRun();

        UIManager.Instance.UpdateGoldText(isAnim: false, amount: 0);
        ClearFreeUpgrades(Upgrades.FireRate, Upgrades.Damage, Upgrades.AirSupport);

        if (LevelController.instance.Exists() && isGameScene)
            BuildLevel();

        // The first level shows no upgrades or shop, and neither does any level while upgrades are
        // off remotely.
        if (activeLevel == 0 || !Remote.upgradeAvailable)
            foreach (var element in (Node[])[upgradeContainer, buttonShop, buttonAds])
                element.SetActive(false);

        // Must run before OpenInIdleMode, which resets isComingFromIdle: the other way round, a
        // player back from the town would get the start screen's offers.
        if (!isComingFromIdle)
            CheckForceLandings();
        if (Remote.isIdleLevelEndActive)
            OpenInIdleMode();
        // Set directly rather than through SetAppClosedLocation, so PreviousLocation is left as it
        // was.
        AppClosedLocation = AppClosedLocation.tap_to_start;
    }

    protected override void OnUpdate() => LevelPlayTimer += Time.Delta;

    protected override void OnAppQuit()
    {
        if (Remote.dynamicDifficultyActive)
            DynamicDifficultyCalculator.OnGameClosed();
    }

    /// <summary>The saved state of a new player. Gold already given, as the build for footage gives it, stays.</summary>
    public static void StoreFirstRun()
    {
        Prefs.SetInt(Keys.LevelCounter, 0);
        Prefs.SetInt(Keys.GoldCounter, Prefs.GetInt(Keys.GoldCounter));
        Prefs.SetInt(Keys.Sound, 1);
        Prefs.SetInt(Keys.Vibration, 1);
        Prefs.SetString(Keys.WeaponItem(0), "Selected");
        Prefs.SetString(Keys.WeaponItem(1), "Obtained");
        Prefs.SetString(Keys.WeaponItem(2), "Obtained");
        Prefs.SetString(Keys.CharacterItem(0), "Selected");
        Prefs.Save();
    }

    /// <summary>
    /// Takes objects because callers pass both the Upgrades constants and plain string names; each
    /// becomes part of a key whose value is set to 0.
    /// </summary>
    static void ClearFreeUpgrades(params ReadOnlySpan<object> upgrades)
    {
        foreach (var upgrade in upgrades)
            Prefs.SetInt(Keys.FreeUpgrade(upgrade), 0);
    }

    /// <summary>
    /// An event level wins over a bonus level, and that over the campaign. If the controller for
    /// either is missing, the choice falls through to the next, down to activeLevel.
    /// </summary>
    void BuildLevel()
    {
        if (CustomEventController.PlayedEvent is { } played && CustomEventController.Instance is { } events)
        {
            GameLevelManager.instance.LoadLevel(
                played.isLevelPanelActive ? events.GetLevelEventFromPanel() : events.GetLevelEvent()
            );
            events.SetEventButton();
        }
        else if (BonusLevelController.isPlayingBonusLevel && BonusLevelController.Instance is { } bonus)
            GameLevelManager.instance.LoadLevel(bonus.GetLevelId());
        else
            GameLevelManager.instance.StartLevel(activeLevel);
    }
}
