using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

/// <summary>
/// What the level end shows is what the player gets: the figures are read from the labels on screen, the claim is made
/// by the finger, and the wallet is looked at once the next screen is up.
/// </summary>
public class LevelEndPayTests
{
    static readonly Setup TownOn = TownSetup.MainScreen;

    /// <param name="Open">Plays a level of the mode to its claim panel.</param>
    /// <param name="ShowsMedals">Whether the claim pays medals, and the screen must say how many.</param>
    sealed record Mode(Func<Harness> Open, string Claim, bool ShowsMedals);

    static readonly Dictionary<string, Mode> Modes = new()
    {
        ["campaign, town off"] = new(() => Won(Plain), "Get", ShowsMedals: false),
        ["campaign, town on"] = new(() => Won(TownOn), "Get", ShowsMedals: true),
        ["rewarded claim"] = new(() => Won(TownOn), "ClaimMultiplied", ShowsMedals: true),
        ["short ad"] = new(() => Won(TownOn.With(("is_short_rewarded_active", true))), "ClaimShortAd", true),
        ["short-ad panel's full ad"] = new(
            () => Won(TownOn.With(("is_short_rewarded_active", true))),
            "ClaimRegularAd",
            ShowsMedals: true
        ),
        ["offers"] = new(OfferedUpgrades, "Get", ShowsMedals: true),
        ["town landing"] = new(() => Won(TownSetup.Landing), "Get", ShowsMedals: true),
        ["hard road"] = new(HardLevel, "Get", ShowsMedals: true),
        ["shooting finish"] = new(ShootingFinish, "Get", ShowsMedals: true),
        ["colour-match level"] = new(ColourMatchLevel, "Get", ShowsMedals: false),
        ["Halloween night"] = new(HalloweenNight, "Get", ShowsMedals: false),
        ["basketball level"] = new(BasketballLevel, "Get", ShowsMedals: false),
        ["colour-match money prize"] = new(ColourMatchPrize, "ClaimPrize", ShowsMedals: false),
        ["bonus level"] = new(BonusLevel, "Get", ShowsMedals: false),
        ["jackpot streak"] = new(JackpotWin, "Get", ShowsMedals: true),
    };

    [Theory]
    [InlineData("campaign, town off")]
    [InlineData("campaign, town on")]
    [InlineData("rewarded claim")]
    [InlineData("short ad")]
    [InlineData("short-ad panel's full ad")]
    [InlineData("offers")]
    [InlineData("town landing")]
    [InlineData("hard road")]
    [InlineData("shooting finish")]
    [InlineData("colour-match level")]
    [InlineData("Halloween night")]
    [InlineData("basketball level")]
    [InlineData("colour-match money prize")]
    [InlineData("bonus level")]
    [InlineData("jackpot streak")]
    public void Each_figure_the_level_end_shows_arrives_after_the_claim(string name)
    {
        var mode = Modes[name];
        using var game = mode.Open();
        game.Until(() => game.CanTap(mode.Claim), 20);
        var (gold, medals, scene) = (Gold, Medals, GameManager.Instance);
        var shownMedals = ShownMedals();
        var tags = UIManager.Instance.idleScores.TagPanel;
        if (shownMedals is null && tags.IsActive)
            Assert.Equal(0, tags.LocalPosition.X); // alone, the tag line takes the row's middle

        var shownGold = Claim(game, mode.Claim);
        // An event's prize comes before its level end, in the same scene; every other claim leaves the scene.
        if (mode.Claim == "ClaimPrize")
            game.Wait(3);
        else
            game.Until(() => GameManager.Instance != scene || TownPilot.IsInTown, 20);
        if (TownPilot.IsInTown)
            game.TryUntil(() => Medals + Piled > medals, 8);
        game.Step(3);

        Assert.Equal((shownGold, shownMedals ?? 0), (Gold - gold, Medals + Piled - medals));
        Assert.True(shownGold > 0);
        Assert.Equal(mode.ShowsMedals, shownMedals is not null);
    }

    /// <summary>With the pot of a running jackpot streak, where the level end's gold goes until the streak is won.</summary>
    static int Gold => Prefs.GetInt(Keys.GoldCounter) + JackpotStates.GetJackpotEarnAmount();

    static int Medals => Prefs.GetInt(Keys.TotalMedal);

    /// <summary>The medals on the town's piles, which the avatar carries to the buildings.</summary>
    static int Piled =>
        TownPilot.IsInTown
            ? GameManager.Instance.idleAreaPrefab!.FindAll<MedalController>().Sum(pile => pile.Count)
            : 0;

    /// <summary>The medal score of the victory screen, where it is on screen.</summary>
    static int? ShownMedals()
    {
        var label = UIManager.Instance.idleScores.MedalText;
        return label.Node.IsActive ? int.Parse(label.Text) : null;
    }

    /// <summary>Makes the claim, and says the gold that its button showed when it was tapped.</summary>
    static int Claim(Harness game, string button)
    {
        var ui = UIManager.Instance;
        var bonusPrize = ManagerLocator.Instance.bonusLevelController?.bonusLevelPrizePanelController;
        var label = button switch
        {
            "Get" when bonusPrize is { Node.IsActive: true } => bonusPrize.prizeText,
            "Get" => ui.levelEarnButtonText,
            "ClaimPrize" => Scene.FindAll<EventPrizePanelController>().Single().moneyAmountText,
            "ClaimMultiplied" => ui.claimButtonText,
            "ClaimShortAd" => ui.claimButtonTextShortAdShort,
            _ => ui.claimButtonTextShortAdRegular,
        };
        Assert.True(label.Node.IsActive, $"The figure of {button} is not on screen.");
        if (button is "Get" or "ClaimPrize")
        {
            var shown = int.Parse(label.Text);
            game.Tap(button);
            return shown;
        }

        // The needle stops as the finger comes down, and the figure under it is the one that counts.
        game.Tap(button);
        var frozen = int.Parse(label.Text);
        if (button == "ClaimShortAd")
            game.Wait(3).Tap("CloseAd");
        else
            game.WatchAd();
        return frozen;
    }

    static Harness Won(Setup setup) => Running(EmptyRoad().Run(3).Finish(), squad: 6, setup: setup);

    /// <summary>The gun-upgrade panel comes first, and is closed once it has grown.</summary>
    static Harness OfferedUpgrades()
    {
        var game = Won(TownOn.WithPreset("offers"));
        return game.Until(() => game.CanTap("Continue")).Wait(0.5f).Tap("Continue");
    }

    static Harness HardLevel()
    {
        var game = Harness.Start(
            TownOn.With(
                ("basketball_event_active", false),
                ("is_difficult_level_active", true),
                ("difficult_level_start", 7),
                ("level_funnel_v1", "1")
            ) with
            {
                Prepare = () =>
                {
                    LevelLibrary.Save(1, EmptyRoad().Run(12).Finish());
                    Prefs.SetInt(Keys.LevelCounter, 9);
                },
            }
        );
        game.Tap("SelectHard").Step(3);
        Assert.True(DifficultLevelStates.IsDifficultLevel);
        return game.Tap("Start").PlayToEnd();
    }

    static Harness ShootingFinish()
    {
        var game = Harness.Start(TownOn.WithPreset("new-level-end"));
        Assert.True(NewLevelEndController.IsNewLevelEndActive);
        return game.Tap("Start").PlayToEnd();
    }

    static Harness ColourMatchLevel()
    {
        var game = Harness.Start(ColourEvent(TownOn));
        var pilot = new Autopilot(game);
        Assert.True(pilot.EnterEvent());
        Assert.True(pilot.PlayEventLevel());
        return game;
    }

    /// <summary>The last step of an event that was completed before, which pays money in place of its skin.</summary>
    static Harness ColourMatchPrize()
    {
        var setup = ColourEvent(TownOn);
        var game = Harness.Start(
            setup with
            {
                Prepare = () =>
                {
                    setup.Prepare!();
                    Prefs.SetInt("finished_event_colormatch", 1);
                    Prefs.SetInt("prize_counter_event_colormatch", 1);
                },
            }
        );
        var pilot = new Autopilot(game);
        Assert.True(pilot.EnterEvent());
        Prefs.SetInt("levelInd_event_colormatch", 1);
        Assert.True(pilot.PlayEventLevel());
        return game;
    }

    static Harness BonusLevel()
    {
        var game = Harness.Start(
            TownOn.With(("is_bonus_level_active", true), ("bonus_level_availability", 1), ("bonus_level_prize", 900))
        );
        game.Until(ControllerAds.Instance.IsRewardedVideoAvailable).Tap("PlayBonus").WatchAd().Loaded().Step(3);
        Assert.True(BonusLevelController.isPlayingBonusLevel);
        game.Tap("Start").PlayToEnd();
        Assert.True(LevelController.instance.isSuccess);
        return game;
    }

    /// <summary>The first win of a streak, whose gold goes into the pot.</summary>
    static Harness JackpotWin()
    {
        var game = Harness.StartOn(
            EmptyRoad().Run(3).Finish(),
            TownOn.With(("is_jackpot_active", true), ("jackpot_start_level", 1))
        );
        game.Tap("StartJackpot").Tap("Start");
        Assert.True(JackpotStates.IsJackpotActive());
        return game;
    }

    static Harness HalloweenNight()
    {
        var game = Harness.Start(
            TownOn.WithPreset("halloween").With(("halloween_unlock_levels", "1*1*1"), ("halloween_active_level", 1))
        );
        var pilot = new Autopilot(game);
        Assert.True(pilot.EnterNight());
        game.Tap("Start");
        Assert.True(pilot.RunArena() && LevelController.instance.isSuccess);
        return game;
    }

    static Harness BasketballLevel()
    {
        var game = Harness.Start(Court(TownOn));
        var pilot = new Autopilot(game);
        Assert.True(pilot.EnterEvent());
        Assert.True(pilot.PlayEventLevel());
        return game;
    }
}
