/*
 * Works out what a finished level earned and leads the player through its closing panels. LevelEnd
 * and LevelFail store the earnings and start OpenLevelEndPanels, which waits for prizes before it
 * shows the outcome. What follows is the weapon progression after a win or the claim bar after a
 * defeat. It starts straight away, or, when the gun upgrade panel is in use, from CloseGunUpgrade,
 * so that it starts only once.
 */
namespace Brakmoor.Game;

// From the end of a level to the claim panel.
public sealed partial class UIManager
{
    const float PanelSeconds = 0.4f;

    public required Node panelSuccess,
        panelSuccessIdle,
        panelFail,
        panelGunUpgrade,
        confettiObject,
        confettiObjectFail;
    public required IdleScores idleScores,
        idleFailScores;

    /// <summary>Raised as the victory or defeat panel opens, over the top of the screen.</summary>
    public static event Action? OnOutcomeShown;

    /// <summary>The level's plain earnings.</summary>
    int _finishEarnValue;

    /// <summary>A chest or an event's prize is on screen, and the level end has to wait its turn.</summary>
    bool IsPrizeShowing => IsChestOfferShowing;

    public static int Earnings(int incomeLevel, int valuePerLevel, int level, float factor = 1)
    {
        // Level 10 at 20 a level with income level 4 gives 4 + 200 = 204. The long product and the
        // cap keep high levels from wrapping round.
        var plain = int.CreateSaturating(incomeLevel + (long)valuePerLevel * level);
        // A factor of 1.5 turns 204 into 306, with any fraction cut off. A factor of 1 skips the
        // float, which cannot hold every whole number above 16,777,216. Negative results become 0.
        return Math.Max(factor == 1 ? plain : (int)(plain * factor), 0);
    }

    public void LevelEnd()
    {
        confettiObject.SetActive(true);
        var factor = DifficultLevelStates.IsDifficultLevel ? Remote.difficultLevelEarnFactor : 1;
        _finishEarnValue = Earnings(Upgrades.Level(Upgrades.Income), Remote.successEarnValue, Level, factor);
        levelEarnButtonText.Text = $"{_finishEarnValue}";

        // A bonus level has a prize panel of its own.
        if (!BonusLevelController.isPlayingBonusLevel)
            Run(OpenLevelEndPanels(isSuccess: true));
        SFXMenager.instance?.PlayWinnerSound();
    }

    public void LevelFail()
    {
        confettiObjectFail.SetActive(true);
        // The squad is gone: its count would only show a stray 0 through the panel.
        CharacterParent.instance?.countCanvas.SetActive(false);
        // A defeat uses its own value per level and takes no factor for difficult levels.
        _finishEarnValue = Earnings(Upgrades.Level(Upgrades.Income), Remote.failEarnValue, Level);
        Run(OpenLevelEndPanels(isSuccess: false));
    }

    public void CloseGunUpgrade()
    {
        // A second tap while it shrinks would start everything that follows twice.
        if (Tween.IsTweening(panelGunUpgrade))
            return;

        panelGunUpgrade
            .ScaleTo(0, PanelSeconds)
            .Ease(Ease.OutBack)
            .OnComplete(() =>
            {
                // After a defeat the claim bar waits for the panel to be gone, while after a win
                // the weapon progression starts during the shrink.
                panelGunUpgrade.SetActive(false);
                if (panelFail.ActiveSelf)
                    DynamicBarStartAction();
            });

        if (panelSuccess.ActiveSelf || panelSuccessIdle.ActiveSelf)
            Run(GunLoader());
        if (IsIdleMode && panelFail.ActiveSelf)
            idleFailScores.Show(ShownMedals, _finishEarnValue, isAnimated: false);
        VessaGamesManager.Vibrate(VibrateTypes.Medium);
    }

    public void CloseFailPanel() => panelFail.SetActive(false);

    static void RequestInterstitial() =>
        VessaGamesManager.instance.ShowInterstitialAndBannerAds(AdvertisingTypes.Interstitial);

    IEnumerator<Wait> OpenLevelEndPanels(bool isSuccess)
    {
        yield return Wait.Seconds(2);
        // Prizes come first, so the outcome panel does not open over one.
        yield return Wait.For(Run(WaitForPrizes()));

        panelGame.SetActive(false);
        // Written again after the wait, together with the two short-ad amounts, which depend on
        // the same earnings.
        levelEarnButtonText.Text = $"{_finishEarnValue}";
        claimButtonTextShortAdShort.Text = $"{Multiplied(Remote.shortAdMultiplier)}";
        claimButtonTextShortAdRegular.Text = $"{Multiplied(Remote.regularAdMultiplier)}";
        if (Remote.gunUpgradeStatus)
        {
            yield return Wait.Seconds(0.5f);
            // Not waited for: the outcome panel opens beneath it at once. CloseGunUpgrade ignores
            // taps until this tween is over.
            PopIn(panelGunUpgrade, PanelSeconds);
        }

        (
            !isSuccess ? panelFail
            : IsIdleMode ? panelSuccessIdle
            : panelSuccess
        ).SetActive(true);
        OnOutcomeShown?.Invoke();
        if (Remote.interstitialBeforeLevelCompleted)
            RequestInterstitial();
        // With the gun upgrade panel in use neither branch runs, as closing that panel starts the
        // next step.
        if (!Remote.gunUpgradeStatus && isSuccess)
            Run(GunLoader());
        else if (!Remote.gunUpgradeStatus)
            DynamicBarStartAction();

        yield return Wait.Seconds(1);
        if (!Remote.interstitialBeforeLevelCompleted)
            RequestInterstitial();
        // With a start level of 5, the rating request is made from level 4 on.
        if (Level >= Remote.interstitialStartLevel - 1)
            GameManager.Instance.RateThisApp();
    }

    IEnumerator<Wait> WaitForPrizes()
    {
        if (CustomEventController.Instance is { } events && CustomEventController.isFinishedEvent)
        {
            // The flag is static and would outlive the scene, so it is cleared before the wait and
            // serves one level end only.
            CustomEventController.isFinishedEvent = false;
            while (events.eventLevelEndController.IsPrizePanelOpen())
                yield return Wait.Seconds(0.1f);
        }
        // Checked after the event's prize has closed, so a chest offer that appears in the
        // meantime is waited for too.
        while (IsPrizeShowing)
            yield return Wait.Seconds(0.1f);
    }
}
