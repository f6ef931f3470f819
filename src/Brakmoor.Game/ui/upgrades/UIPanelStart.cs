namespace Brakmoor.Game;

/// <summary>Sets up the colour-wheel and start-big buttons each time the start screen is shown.</summary>
public sealed partial class UIPanelStart : Component
{
    const float AdPollSeconds = 0.1f;

    public required Node startBigButton;

    /// <summary>Set by the colour wheel, when the scene has one.</summary>
    public Node? wheelButton,
        lockedImage;
    public Label? wheelButtonText;

    public static UIPanelStart? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>Counts the normal track, also while a hard level is shown.</summary>
    public static int CampaignLevel => Prefs.GetInt(Keys.LevelCounter) + 1;

    public static bool IsColorWheelUnlocked => CampaignLevel >= Remote.colorActivationlevel;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    public void ColorWheelButton()
    {
        if (IsColorWheelUnlocked)
            UIColorWheelPanel.Instance?.TurnOn(buttonClicked: true);
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            RemoveComponent();
    }

    protected override void OnEnable()
    {
        ShowColorWheel();
        if (
            Remote.isStartBigActive
            && CampaignLevel >= Remote.startBigAvailabilityLevel
            && !StartBigButtonController.IsGranted
        )
            Run(OfferStartBig());
    }

    void ShowColorWheel()
    {
        // The jackpot's icon takes the wheel's place.
        wheelButton?.SetActive(Remote.isColorWheelActive && !Remote.isJackpotActive);
        lockedImage?.SetActive(!IsColorWheelUnlocked);
        wheelButtonText?.Text = IsColorWheelUnlocked ? "COLORS" : $"LEVEL {Remote.colorActivationlevel}";
        if (Remote.isColorWheelActive)
            UIColorWheelPanel.Instance?.ShowColorFeatureReminder();
    }

    IEnumerator<Wait> OfferStartBig()
    {
        do yield return Wait.Seconds(AdPollSeconds);
        while (!ControllerAds.Instance.IsRewardedVideoAvailable());
        startBigButton.SetActive(true);
    }
}
