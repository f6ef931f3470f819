/*
 * Holds the HUD's shared panels, labels and helpers, and sets them up for the kind of level being
 * played. OnCreate publishes the instance and applies the idle mode's layout; OnFirstFrame then
 * hides what bonus and event levels do not use and picks the claim panel. After that other code
 * drives it through small public switches, while captions also react to events. The level end,
 * claim, currency and town code work on the same fields, so a panel swapped here is swapped for
 * them too.
 */
namespace Brakmoor.Game;

/// <summary>The heads-up display: it switches the screens as a level goes by, and is the way in which currencies change.</summary>
public sealed partial class UIManager : Component
{
    public required Node uiCanvas,
        panelMain,
        panelGame,
        panelSettings,
        touchPanel,
        verticalFog;

    /// <summary>The start screen's elements. Each wraps its button, which shows and hides itself by its own rules.</summary>
    public required Node upgradeContainer,
        shopButton,
        colorWheelButton,
        idleButton,
        startBigButton,
        airSupportButton,
        customEventButton,
        exitBonusLevelButton;
    public required Node buttonSoundOn,
        buttonSoundOff,
        buttonVibrationOn,
        buttonVibrationOff;
    public required Label startFeedbackText,
        eventFeedbackText;
    public required Joystick floatingJoystick;

    /// <summary>
    /// Replaced by each new HUD in OnCreate; code that runs before then finds null despite the
    /// declared type.
    /// </summary>
    public static UIManager Instance { get; private set; } = null!;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;
    static bool IsIdleMode => Remote.isIdleLevelEndActive;
    static int Level => GameManager.Instance.DisplayedLevel;

    /// <summary>Stops whatever the element is doing and punches it from its normal size.</summary>
    public static void PunchUIElement(
        Node givenUI,
        float punchPower = 0.25f,
        float duration = 0.15f,
        int vibrato = 1,
        float elasticity = 1
    )
    {
        // Without the kill and the reset, a punch that interrupts another would start from a
        // half-changed scale, and quick taps could leave the element at the wrong size.
        givenUI.KillTweens();
        givenUI.LocalScale = Vector3.One;
        givenUI.PunchScale(punchPower, duration, vibrato, elasticity);
    }

    /// <summary>Shows an element by growing it from nothing, with a little overshoot.</summary>
    public static Tween PopIn(Node element, float seconds)
    {
        // The scale is zeroed before the element is activated, so it does not flash at full size.
        // A caller that delays the returned tween keeps it active but invisible until then.
        element.LocalScale = Vector3.Zero;
        element.SetActive(true);
        return element.ScaleTo(1, seconds).Ease(Ease.OutBack);
    }

    public void LevelStart()
    {
        panelMain.SetActive(false);
        panelGame.SetActive(true);
    }

    public void SetMainPanelStatus(bool isActive) => panelMain.SetActive(isActive);

    public void SetUICanvas(bool activeStatus) => uiCanvas.SetActive(activeStatus);

    public void SettingsHandler(bool status) => panelSettings.SetActive(status);

    public void SoundValue(bool val)
    {
        // The setting is stored first because ShowSwitches reads it back from Prefs.
        Prefs.SetInt(Keys.Sound, val ? 1 : 0);
        ShowSwitches();
    }

    public void VibrationValue(bool val)
    {
        Prefs.SetInt(Keys.Vibration, val ? 1 : 0);
        ShowSwitches();
    }

    public void EnableFloatingJoystick() => floatingJoystick.Node.SetActive(true);

    public Joystick GetFloatingJoystick() => floatingJoystick;

    public void CloseVerticalFog() => verticalFog.SetActive(false);

    public void CloseLevelElements()
    {
        // The event and exit buttons are left out, since OnFirstFrame decides on them separately.
        foreach (
            var element in (Node[])
                [upgradeContainer, shopButton, colorWheelButton, idleButton, startBigButton, airSupportButton]
        )
            element.SetActive(false);
    }

    public void SetFeedbackText(string text) => startFeedbackText.Text = text;

    public void PerformStartFeedbackTextAnimation() => ShakeCaption(startFeedbackText);

    public void SetColorfulGateFeedback() => ShowEventCaption("Go wild!\n All Colors!");

    /// <summary>Names the colour that the squad's bullets have taken.</summary>
    public void SetColorFeedback(string colorName) => ShowEventCaption($"Shooting {colorName}");

    protected override void OnCreate()
    {
        Instance = this;
        // Everything below is for idle mode alone; otherwise the nodes keep the state they were
        // set up with.
        if (!IsIdleMode)
            return;

        moneyCurrencyUI.SetActive(false);
        tagCurrencyUI.SetActive(true);
        medalCurrencyUI.SetActive(Remote.idleLandingActive);
        if (!Remote.isIdleUpgradesLvlScreenActive)
            upgradeContainer.SetActive(false);
        progressionItems = progressionItemsIdle;
    }

    protected override void OnEnable()
    {
        // These events belong to types, not to this HUD, so OnDisable has to take the handlers off
        // again. Otherwise a HUD from an earlier scene would still be called.
        NewLevelEndEvents.OnNewLevelEndCameraRotateComplete += HideTouchPanel;
        ColorDoorController.OnColorSelected += SetColorFeedback;
    }

    protected override void OnDisable()
    {
        NewLevelEndEvents.OnNewLevelEndCameraRotateComplete -= HideTouchPanel;
        ColorDoorController.OnColorSelected -= SetColorFeedback;
    }

    protected override void OnFirstFrame()
    {
        ShowSwitches();
        // An event level wins when both flags are set: it still hides the level elements, but
        // keeps the event button and gets no exit button for a bonus level.
        var isBonusLevel = BonusLevelController.isPlayingBonusLevel && !CustomEventController.isPlayingEventLevel;
        if (isBonusLevel || CustomEventController.isPlayingEventLevel)
            CloseLevelElements();
        if (isBonusLevel)
            customEventButton.SetActive(false);
        exitBonusLevelButton.SetActive(isBonusLevel);

        // From here on the claim code works with the short-ad panel and label through the usual
        // fields. Code that touches them earlier would reach the regular ones.
        if (Remote.isShortRewardedActive)
            (panelDynamicClaim, levelEarnButtonText) = (panelDynamicClaimShortAd, levelEarnButtonTextShortAd);
    }

    static void ShakeCaption(Label caption)
    {
        var node = caption.Node;
        // Killing the previous shake lets a new caption have its full quarter of a second before
        // it is hidden.
        node.KillTweens();
        node.LocalScale = Vector3.One;
        node.SetActive(true);
        node.ShakeScale(1.5f, 0.25f, vibrato: 5).OnComplete(() => node.SetActive(false));
    }

    void ShowEventCaption(string text)
    {
        eventFeedbackText.Text = text;
        ShakeCaption(eventFeedbackText);
    }

    void ShowSwitches()
    {
        // Only a stored 1 counts as on. Each on button is the opposite of its off button, so
        // exactly one of the pair is active.
        var (hasSound, hasVibration) = (Prefs.GetInt(Keys.Sound) == 1, Prefs.GetInt(Keys.Vibration) == 1);
        buttonSoundOn.SetActive(hasSound);
        buttonSoundOff.SetActive(!hasSound);
        buttonVibrationOn.SetActive(hasVibration);
        buttonVibrationOff.SetActive(!hasVibration);
    }

    void HideTouchPanel() => touchPanel.SetActive(false);
}
