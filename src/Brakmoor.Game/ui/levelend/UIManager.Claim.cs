/*
 * Pays out the level's earnings once and then moves on to the town or the next level.
 * DynamicBarStartAction opens the panel and runs DynamicBar, which turns the needle's angle into a
 * multiplier each frame. The plain buttons pay at once, while the ad buttons fix a multiplier,
 * show an ad and reach SettleClaim through its callback. Both ways must pass TakeClaim before any
 * gold moves, and _finishEarnValue must be set before the panel opens.
 */
namespace Brakmoor.Game;

// The claim: the plain earnings, or a multiple of them for an ad.
public sealed partial class UIManager
{
    const float CountUpSeconds = 2,
        ButtonSeconds = 0.5f;

    public required Node panelDynamicClaim,
        panelDynamicClaimShortAd;
    public required Button buttonDynamicClaim,
        buttonLevelEarnGet;

    /// <summary>Swings the needle, which is its own node.</summary>
    public required Animator dynamicBarIndicators;
    public required Label levelEarnButtonText,
        levelEarnButtonTextShortAd;
    public required Label claimButtonText,
        claimButtonFlagText,
        claimButtonTextShortAdShort,
        claimButtonTextShortAdRegular;

    /// <summary>
    /// The first follows the needle until a claim is tapped; the second is fixed by the short-ad
    /// button chosen. Each is read again when its ad reports back.
    /// </summary>
    float _collectedGetMultiplier,
        _shortAdMultiplier;
    bool _isAdClicked;
    /// <summary>
    /// Set when a payment is accepted, not when an ad is tapped, so a failed ad leaves the claim
    /// open.
    /// </summary>
    bool isClaimed;
    Routine? _levelEndCor;

    /// <param name="angle">In [0, 360), with 0 straight up.</param>
    public static float MultiplierAt(float angle) =>
        angle switch
        {
            > 353 or <= 7 => 3,
            > 340.5f or <= 19.5f => 2.5f,
            > 328 or <= 32 => 2,
            _ => 1.5f,
        };

    public void GetLevelEndEarn()
    {
        if (!TakeClaim())
            return;

        VessaGamesManager.Vibrate(VibrateTypes.Rigid);
        UpdateGoldText(isAnim: false, _finishEarnValue, sendTransactionEvent: true, "claimx1", Level);
        PunchUIElement(buttonLevelEarnGet.Node);
        AfterClaim("level_end");
    }

    /// <summary>Takes the plain earnings and starts the next level, passing the town by.</summary>
    public void ResetGame()
    {
        if (!TakeClaim())
            return;

        VessaGamesManager.Vibrate(VibrateTypes.Rigid);
        UpdateGoldText(isAnim: false, _finishEarnValue);
        // Stored before the load so that the next scene can find it. This path does not go through
        // AfterClaim, so it neither adds medals nor opens the town.
        Prefs.SetInt(Keys.PassIdleArea, 1);
        GameManager.Instance.LoadScene();
    }

    public void DynamicClaimButton()
    {
        if (Remote.isRewardedDisabled && !QLAdvertisementManager.Instance.isInterstitialReady())
            return;

        // The needle stops before the ad starts, so the multiplier on display is the one paid.
        dynamicBarIndicators.Enabled = buttonDynamicClaim.Interactable = false;
        PunchUIElement(buttonDynamicClaim.Node);
        ReportClaimTapped(_collectedGetMultiplier);
        ControllerAds.Instance.ShowAds(
            DynamicClaimCallback,
            QuillonRewardedAd.RewardedAdCategory.Income,
            "dynamic_bar"
        );
    }

    public void DynamicClaimCallback(int val) =>
        SettleClaim(val, _collectedGetMultiplier, countsUp: !JackpotStates.TakesIncome);

    public void DynamicClaimShortAdShort()
    {
        // Availability is tested first because ChooseShortAd uses up the choice: a tap with no ad
        // ready must not block the next one.
        if (!ControllerAds.Instance.IsInterAvailable() || !ChooseShortAd(Remote.shortAdMultiplier))
            return;

        ControllerAds.Instance.ShowInter();
        // The interstitial is shown without a callback, so success is reported from here half a
        // second later.
        After(0.5f, () => DynamicClaimCallbackShortAd(1));
    }

    public void DynamicClaimShortAdRegular()
    {
        if (ControllerAds.Instance.IsRewardedVideoAvailable() && ChooseShortAd(Remote.regularAdMultiplier))
            ControllerAds.Instance.ShowAds(
                DynamicClaimCallbackShortAd,
                QuillonRewardedAd.RewardedAdCategory.Income,
                ""
            );
    }

    public void DynamicClaimCallbackShortAd(int val) => SettleClaim(val, _shortAdMultiplier, countsUp: true);

    /// <summary>To the nearest whole number; a half goes to the even one.</summary>
    int Multiplied(float multiplier) => Math.Max((int)MathF.Round(multiplier * _finishEarnValue), 0);

    /// <summary>A level pays once, whichever button or late ad asks.</summary>
    bool TakeClaim() => !isClaimed && (isClaimed = true);

    void DynamicBarStartAction()
    {
        // The two kinds of claim panel share the get button, which has to hide with whichever is in use.
        buttonLevelEarnGet.Node.SetParent(panelDynamicClaim, keepWorld: false);
        panelDynamicClaim.SetActive(true);
        _levelEndCor = Run(DynamicBar());
        // PopIn shrinks the button at once, so it stays invisible through the delay, which is
        // capped at 10 seconds however large the remote value is.
        PopIn(buttonLevelEarnGet.Node, ButtonSeconds).Delay(Math.Min(Remote.getButtonDelay, 10));
    }

    IEnumerator<Wait> DynamicBar()
    {
        while (true)
        {
            // A needle at 345 degrees gives 2.5, so with plain earnings of 150 the button offers
            // 375.
            var multiplier = MultiplierAt(dynamicBarIndicators.Node.LocalEuler.Z);
            // The texts are rewritten only on a change. The field starts at 0, which no angle
            // yields, so the first frame fills them in.
            if (multiplier != _collectedGetMultiplier)
                (claimButtonFlagText.Text, claimButtonText.Text) = ($"x{multiplier}", $"{Multiplied(multiplier)}");
            _collectedGetMultiplier = multiplier;
            yield return Wait.Frame;
        }
    }

    bool ChooseShortAd(float multiplier)
    {
        if (_isAdClicked)
            return false;

        (_isAdClicked, _shortAdMultiplier) = (true, multiplier);
        ReportClaimTapped(multiplier);
        return true;
    }

    void ReportClaimTapped(float multiplier)
    {
        // Once stopped, the routine can no longer overwrite the multiplier that the ad's callback
        // will read.
        _levelEndCor?.Stop();
        Zembra.Event($"RW_ClaimX{multiplier}", Level);
    }

    void SettleClaim(int val, float multiplier, bool countsUp)
    {
        // Any value but 1 means no reward: the buttons come back for another try, or for the plain
        // earnings. The routine stays stopped, so a second try on the bar is for the same
        // multiplier.
        if (val != 1)
        {
            foreach (var button in (Button[])[buttonDynamicClaim, buttonLevelEarnGet])
            {
                button.Node.ScaleTo(1, ButtonSeconds).Ease(Ease.OutBack).Delay(0.1f);
                button.Interactable = true;
            }
            return;
        }
        // An ad can report back after the scene has gone or after another button has paid. The
        // removal check comes first, so a dead HUD does not take the claim.
        if (IsRemoved || !TakeClaim())
            return;

        var (amount, gold) = (Multiplied(multiplier), Prefs.GetInt(Keys.GoldCounter));
        // Summed as long and capped, as a rich player's total could overflow an int. With 1000
        // gold and a claim of 375 the label counts from 1000 to 1375.
        var total = int.CreateSaturating((long)gold + amount);
        buttonDynamicClaim.Interactable = buttonLevelEarnGet.Interactable = false;
        buttonLevelEarnGet.Node.KillTweens();
        PunchUIElement(GoldLabel.Node, 0.75f, CountUpSeconds);
        Zembra.Event($"RW_ClaimX{multiplier}_completed", Level);
        Zembra.Transaction("money", Level, amount, total, "claim_x3_reward");

        // The balance itself changes only when the count ends. When countsUp is false the label
        // holds the old amount for the same two seconds, since the jackpot takes the income.
        Tweens
            .Count(this, gold, total, CountUpSeconds, shown => GoldLabel.Text = $"{(countsUp ? shown : gold)}")
            .OnComplete(() =>
            {
                // No transaction is requested here, as it was already reported above.
                UpdateGoldText(isAnim: true, amount);
                AfterClaim("dynamic_claim");
            });
    }

    /// <summary>The claim adds the level's medals to the town's; an event level's stay out of its economy.</summary>
    static bool PaysMedals =>
        IsIdleMode && !CustomEventController.isPlayingEventLevel && !CustomEventController.isFinishedEventLevel;

    /// <summary>The medals the level end may show: none where the claim pays none.</summary>
    static int? ShownMedals => PaysMedals ? GameManager.Instance.earnedMedal : null;

    void AfterClaim(string medalSource)
    {
        if (PaysMedals)
        {
            // With landings switched on, an existing town is entered only if it calls for one;
            // with them off, its existence is enough. This branch returns before the medal payment
            // and the scene load below.
            if (IdleAreaController.Instance is { } town && (!Remote.idleLandingActive || town.CheckForceLanding()))
            {
                SendToIdle();
                return;
            }
            UpdateMedalText(GameManager.Instance.earnedMedal, isAnim: false, sendTransactionEvent: true, medalSource);
        }
        GameManager.Instance.LoadScene();
    }
}
