namespace Brakmoor.Game;

/// <summary>
/// The running live event: the first authored one whose remote switch is on. Its flags outlive scene loads, so an
/// event level is entered by setting one and reloading, and the level flow asks here what to play.
/// </summary>
public sealed partial class CustomEventController : Component
{
    public const string Basketball = "basketball",
        ColorMatch = "colormatch",
        Halloween = "halloween";

    /// <summary>The events whose completion pays the skin once and money after that.</summary>
    static readonly string[] PrizeEvents = [Basketball, ColorMatch, Halloween];

    public static bool isPlayingEventLevel,
        isFinishedEventLevel,
        isFinishedEvent;
    public static int levelFailCount;

    /// <summary>The event level chosen on the level panel.</summary>
    public static int levelIndex;

    public required CustomEventData[] customEvents;
    public required ControllerCustomEventButton customEventButton;
    public required CustomEventPanel customEventPanel;
    public required CustomEventLevelPanelControllerList customEventLevelPanelControllerList;
    public required EventLevelEndController eventLevelEndController;
    public CustomEventLevelPanelController? customEventLevelPanel;
    public bool isEventActive;
    public CustomEventData? activeEventData;
    public CustomEventRemotes customEventRemotes = null!;
    public bool isSkinPrize;

    public static CustomEventController? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>What the horde wears at this step of the event being played, in place of the colour the player chose.</summary>
    public static Color? EnemyColor =>
        PlayedEvent is { isEnemyMaterialChangable: true, enemyMatColors: [_, ..] colors } && !IsBasicEnemyLook
            ? colors.AtClamped(Instance!.GetActiveLevel())
            : null;

    /// <summary>A weak machine, told to, draws the event's enemies unlit in their print alone, keeping their colour.</summary>
    static bool IsBasicEnemyLook => DeviceQualityManager.IsLowQuality && RemoteConfigManager.Instance.isShaderChange;

    /// <summary>The event whose level is being played, if one is.</summary>
    public static CustomEventData? PlayedEvent => isPlayingEventLevel ? Instance?.activeEventData : null;

    CustomEventData Data => activeEventData!;
    string Name => Data.eventName;
    int[] Funnel => customEventRemotes.eventLevelFunnel;

    public int GetActiveLevel() => Prefs.GetInt(EventKeys.Step(Name));

    /// <summary>The level id of the funnel step being played. A stored step past the end plays the last one.</summary>
    public int GetLevelEvent() => Funnel.AtClamped(GetActiveLevel());

    public int GetLevelEventFromPanel() => Funnel.AtClamped(Prefs.GetInt(EventKeys.PlayedPanelLevel(Name)));

    public void SetEventButton() => customEventButton.SetEventButtonBackToLevels();

    public int GetStartingStickmanCount() => customEventRemotes.eventStartStickmanCount;

    public int GetMaxEnemyCount() => customEventRemotes.maxEnemyCount;

    public bool IsEasingActive() => customEventRemotes.eventLevelEaseActive;

    public float GetEaseAmountPerFail() => customEventRemotes.easeAmountPerFail;

    public float GetMinDiffuculty() => customEventRemotes.minDifficulty;

    public bool IsLevelEndActive() => customEventRemotes.eventLevelEndActive;

    public int GetMoneyPrizeAmount() => customEventRemotes.eventMoneyPrize;

    public int[] GetUnlockedLevelLimits() => customEventRemotes.eventUnlockLevels;

    public int GetLevelLength() => Funnel.Length;

    /// <summary>
    /// Whether the event ends its levels itself. A level-end switch left on for an event that has no level end of its
    /// own would leave the level with none at all, so then the normal one plays.
    /// </summary>
    public bool CheckLevenEndActive() =>
        isPlayingEventLevel
        && customEventRemotes.eventLevelEndActive
        && EventLevelEndController.HasLevelEnd(activeEventData);

    public void StartLevelEnd() => eventLevelEndController.StartLevelEnd(Data);

    /// <summary>The difficulty of an event level after some failures, when easing is on.</summary>
    public static float Eased(float difficulty, float easePerFail, int fails, float minimum)
    {
        var eased = difficulty - easePerFail * fails;
        return eased < minimum ? minimum : MathF.Min(difficulty, eased);
    }

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            Node.Remove();
            return;
        }

        Instance = this;
        ResetEnemyLooks();
        customEventRemotes = Node.Get<CustomEventRemotes>();
        isSkinPrize = false;
        activeEventData = Array.Find(
            customEvents,
            data => RemoteConfig.GetInstance().GetBool(data.remoteActiveName, false)
        );
        isEventActive = activeEventData is not null;
        if (activeEventData is null)
        {
            customEventButton.CloseButton();
            customEventPanel.ClosePanel();
            return;
        }

        customEventLevelPanel = customEventLevelPanelControllerList.GetCustomEventLevelPanelController(
            activeEventData.eventType
        );
        customEventRemotes.SetRemotes(activeEventData);
        CheckReturningUser();
        if (activeEventData.isLevelPanelActive)
            SetRemotesForLevelPanelEnteranceSystem();
        InitilizeCustomEventElements();
    }

    protected override void OnEnable()
    {
        isFinishedEventLevel = false;
        GameManager.OnLevelStarted += OnLevelStarted;
        GameManager.OnLevelCompleted += OnLevelCompleted;
        GameManager.OnLevelFailed += OnLevelFailed;
        CharacterParent.OnWeaponSet += OnWeaponSet;
        BasketballPlayerController.OnDunkEnded += OnDunkEnded;
    }

    protected override void OnDisable()
    {
        GameManager.OnLevelStarted -= OnLevelStarted;
        GameManager.OnLevelCompleted -= OnLevelCompleted;
        GameManager.OnLevelFailed -= OnLevelFailed;
        CharacterParent.OnWeaponSet -= OnWeaponSet;
        BasketballPlayerController.OnDunkEnded -= OnDunkEnded;
    }

    protected override void OnFirstFrame()
    {
        if (isEventActive && IsPopUpPossible())
            Run(ForcePopUp());
    }

    /// <summary>Once per event and device: a player already past the first unlock level meets the event where they are.</summary>
    void CheckReturningUser()
    {
        if (Prefs.GetInt(EventKeys.IsReturningUser(Name)) != 0)
            return;

        var displayed = Prefs.GetInt(Keys.LevelCounter) + 1;
        if (customEventRemotes.eventUnlockLevels[0] < displayed)
            Prefs.SetInt(EventKeys.ReturningUserLevel(Name), displayed);
        Prefs.SetInt(EventKeys.IsReturningUser(Name), 1);
    }

    void SetRemotesForLevelPanelEnteranceSystem()
    {
        var remotes = customEventRemotes;
        var returningLevel = Prefs.GetInt(EventKeys.ReturningUserLevel(Name));
        if (returningLevel != 0)
            for (var i = 0; i < remotes.eventUnlockLevels.Length; i++)
                remotes.eventUnlockLevels[i] = returningLevel + remotes.returningUserLevelFrequency * i;

        remotes.eventForceLandingLevels = remotes.eventUnlockLevels;
        remotes.eventActiveLevel = remotes.eventUnlockLevels[0];
    }

    void InitilizeCustomEventElements()
    {
        customEventButton.SetButton(Data, customEventPanel, customEventLevelPanel, customEventRemotes.eventActiveLevel);
        if (!Data.isLevelPanelActive)
            customEventPanel.SetPanel(Data, customEventRemotes.eventEnteranceRwAmount);
        DressEnemies();
        customEventButton.OpenButton();
    }

    /// <summary>The enemies of an event level wear the print and colour of the step being played.</summary>
    void DressEnemies()
    {
        if (PlayedEvent is not { isEnemyMaterialChangable: true, enemyMat: { } material })
            return;

        if (Data.enemyMatTextures is [_, ..] prints)
            material.Pattern = prints.AtClamped(GetActiveLevel());
        material.IsUnlit = IsBasicEnemyLook;
        if (EnemyColor is { } color)
            material.Color = color;
    }

    /// <summary>The materials are shared and outlive the scene, so a print left by the last event level comes off.</summary>
    void ResetEnemyLooks()
    {
        foreach (var data in customEvents)
            if (data.enemyMat is { } material)
                (material.Pattern, material.IsUnlit) = (Pattern.None, false);
    }
}
