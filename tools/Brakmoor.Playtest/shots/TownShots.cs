/*
 * Walks the game's town through set situations and calls shoot with a picture name at each one.
 * Take runs the visits in order, and each starts a game of its own that is disposed before the
 * next starts. What a visit shows is decided before it begins, by the values put over the setup
 * and by the saved keys its Prepare action writes. After that a TownPilot walks the avatar about,
 * and waits between steps let the scene settle or catch it in motion. The picture names are fixed
 * strings or built from a step and a lot, so two shots must not share one.
 */
namespace Brakmoor.Playtest;

/// <summary>The town in its first and its last phase, the way in and out, its work, and each of its panels.</summary>
sealed class TownShots : IShotSet
{
    /// <summary>
    /// Shared by the visits that need the town at once. The last two games in Take start without
    /// it, because they show how the town is reached and offered from the main screen.
    /// </summary>
    static Setup Landing(Setup setup) =>
        setup.With(
            ("idle_is_active", true),
            ("idle_main_screen_on", false),
            ("idle_upgrades_lvl_screen", false),
            ("idle_stickman_coin_stack_limit", 100)
        );

    /// <summary>
    /// Works on a copy, so the same setup can serve one visit after another. Prepare is assigned
    /// here, so a visit that needs further keys hands them in as the prepare argument.
    /// </summary>
    static Setup InTown(Setup setup, Action? prepare = null) =>
        Landing(setup) with
        {
            Prepare = () =>
            {
                Prefs.SetInt("EnteredIdleArea", 1);
                Prefs.SetInt("InfoPanelOpened", 1);
                // Runs last, so a visit's own keys win over the two above.
                prepare?.Invoke();
            },
        };

    public void Take(Setup setup, Action<string> shoot)
    {
        FirstVisit(setup, shoot);
        Work(setup, shoot);
        Panels(setup, shoot);

        // The second phase: the next buildings' bushes stand dark until the quests reach them.
        using (var game = Harness.Start(InTown(setup, SecondPhase)))
        {
            // This stop and the next share one z and lie at x -38 and 38, so the pair shows the
            // two sides of the same row.
            var pilot = new TownPilot(game).Dismiss().WalkTo(new(-38, 0, 223)).Stand(1);
            shoot("town-second-phase-open");
            pilot.WalkTo(new(38, 0, 223)).Stand(1);
            shoot("town-second-phase-dark");
        }

        using (var game = Harness.Start(InTown(setup, Finished)))
        {
            game.Wait(3);
            shoot("town-last-phase");
            var pilot = new TownPilot(game).WalkTo(new(-40, 0, 293)).Stand(1);
            shoot("town-last-phase-bank");
            pilot.WalkTo(new(42, 0, 293)).Stand(0.8f);
            shoot("town-shop-square");
            // The avatar stays where it is, so only the extra waiting tells this picture from the
            // one before.
            game.Wait(2);
            shoot("town-shop");
        }

        // Each building from in front, at the top of its growth, halfway up it and at its first step.
        foreach (var (step, name) in new[] { (4, "top"), (2, "half"), (1, "first") })
        {
            // The step is written into the save before the game starts, so each step needs a fresh
            // game. Three steps and the eight stops of Tour give 24 pictures, named like
            // town-half-smithy.
            using var game = Harness.Start(InTown(setup, () => Grown(step)));
            game.Wait(2);
            var pilot = new TownPilot(game);
            foreach (var (lot, at) in Tour)
            {
                pilot.WalkTo(at).Stand(1);
                shoot($"town-{name}-{lot}");
            }
        }

        // The shipped values: the third level won is the first that leads into the town.
        using (var game = Harness.Start(setup).GoToLevel(3))
        {
            // The win is played and its reward taken by tapping, since the arrival itself is under
            // test and not just the town.
            game.Tap("Start").PlayToEnd().Until(() => game.CanTap("Get"), 20).Tap("Get");
            game.Until(() => TownPilot.IsInTown, 12).Wait(5);
            shoot("town-main-screen-arrival");
        }

        using (var game = Harness.Start(setup.With(("idle_availability_level", 1))))
        {
            game.Wait(1);
            shoot("town-button");
        }
    }

    /// <summary>
    /// Reaches the town by finishing a short road rather than from saved keys: Landing leaves
    /// EnteredIdleArea unset, while InTown would mark the visit as already made.
    /// </summary>
    static void FirstVisit(Setup setup, Action<string> shoot)
    {
        // With maxEnemyCount at 0 the pursuers add nobody, and the eleven extra characters below
        // join the squad for the short run.
        var road = new RoadPlan(Theme.Harbour, Pursuers.Light with { maxEnemyCount = 0 }).Run(4).Finish();
        using var game = Harness.StartOn(road, Landing(setup)).Tap("Start");
        CharacterParent.instance.CharacterSpawn(11, fromUpgrade: false);
        // These waits pick moments within a moving passage, first after the tap and then after the
        // town is reached. Changing one changes what the next picture catches.
        game.Until(() => game.CanTap("Get"), 40).Tap("Get").Wait(1.2f);
        shoot("town-doors");
        game.Until(() => TownPilot.IsInTown, 8).Wait(1.6f);
        shoot("town-bridge");
        game.Wait(3);
        new TownPilot(game).Dismiss();
        shoot("town-first-phase");
        var pilot = new TownPilot(game).CollectMedals();
        shoot("town-carrying");
        pilot.WalkTo(new(-62.5f, 0, 178));
        game.Wait(2.5f);
        shoot("town-axe");
        pilot.Dismiss().WalkTo(new(-103, 0, 176)).Stand(1.5f);
        shoot("town-west-edge");
    }

    /// <summary>
    /// Follows one building from payment to completion in a single game, so each step relies on the
    /// one before it.
    /// </summary>
    static void Work(Setup setup, Action<string> shoot)
    {
        using var game = Harness.Start(
            InTown(
                setup,
                () =>
                {
                    Prefs.SetString("CleanedBushes", "0,1");
                    // Gives the pilot medals to pay with, as this visit collects none.
                    Prefs.SetInt("PlayerLeftMedalAmount", 60);
                    Prefs.SetInt("BuildBossBuilding", 1);
                }
            )
        );
        var pilot = new TownPilot(game).PayInto(IdleBuildingType.Barrack);
        pilot.WalkTo(new(-62.5f, 0, 170)).Stand(3);
        shoot("town-construction");
        pilot.WalkTo(new(-49.5f, 0, 176)).Stand(2.2f);
        shoot("town-skip");
        // The ad has to be closed before the pilot can go back to the building for the last
        // picture.
        game.Until(() => game.CanTap("CloseAd"), 5).Tap("CloseAd").Wait(2);
        pilot.WalkTo(new(-62.5f, 0, 170)).Stand(2);
        shoot("town-barrack-built");
    }

    static void Panels(Setup setup, Action<string> shoot)
    {
        using var game = Harness.Start(
            InTown(
                setup,
                () =>
                {
                    Prefs.SetString("CleanedBushes", "0");
                    Prefs.SetInt("manpower10", 1);
                    Prefs.SetInt(Keys.LevelCounter, 7);
                    Prefs.SetInt("BuildBossBuilding", 1);
                }
            )
        );
        game.Wait(3.5f);
        shoot("town-invasion");
        game.Tap("Close");
        new TownPilot(game).WalkTo(new(-62.5f, 0, 170)).Stand(1);
        shoot("town-ruin");

        new TownPilot(game).Dismiss();
        // Moves the phase on through the game's own controllers instead of playing the quests: the
        // next phase's settings first, then the event that announces the completed one.
        IdlePhaseController.Instance!.SetNextPhaseSettings();
        ControllerMissionSystem.Instance!.InvokePhaseCompletedEvent();
        game.Wait(2.6f);
        shoot("town-phase-doors");
        // The quests open their own panel over the town as the phase changes; it is closed to see the prize.
        game.Until(() => game.CanTap("CLAIM") || (IsPrizeShown && game.TryTap("Close") && false), 20).Wait(0.5f);
        shoot("town-phase-prize");
        game.Tap("CLAIM");

        // The offer is opened by hand. It is filled from the current map before it opens, so the
        // picture has that map's content.
        var offer = GameManager.Instance.idleAreaPrefab!.FindInChildren<PhaseOfferPanel>()!;
        offer.SetPanel(IdleAreaController.Instance!.GetCurrentMap()!);
        offer.OpenPanel();
        game.Wait(0.5f);
        shoot("town-phase-offer");
        game.Tap("CONTINUE");
    }

    /// <summary>
    /// Used while Panels waits for the prize. Close is tapped only when this holds, and that branch
    /// still yields false, so the wait ends only once CLAIM can be tapped.
    /// </summary>
    static bool IsPrizeShown => Scene.FindAll<PhaseCompletedPanel>().Count > 0;

    /// <summary>
    /// The phase counts from zero, so 1 is the second. Only bushes 0 and 1 are cleared, against 0
    /// to 6 in Finished, which leaves the later ones standing.
    /// </summary>
    static void SecondPhase()
    {
        Prefs.SetInt("IdleActivePhase", 1);
        Prefs.SetInt("MAP_COUNT", 1);
        Prefs.SetInt("IdleLevelEnd_bundleID", 3);
        Prefs.SetInt(Keys.LevelCounter, 5);
        Prefs.SetString("CleanedBushes", "0,1");
        Prefs.SetInt("BuiltBarrack", 1);
        Prefs.SetInt("BuildBossBuilding", 1);
        Prefs.SetInt("manpower10", 1);
        Prefs.SetInt("bosscount0", 1);
    }

    /// <summary>Where the avatar stands to see each building whole, walking from the bridge up the town.</summary>
    static readonly (string Lot, Vector3 At)[] Tour =
    [
        ("barrack", new(-50, 0, 170)),
        ("hall", new(12, 0, 182)),
        ("boss", new(62, 0, 170)),
        ("hangar", new(48, 0, 218)),
        ("smithy", new(-48, 0, 218)),
        ("monument", new(-12, 0, 252)),
        ("bank", new(-42, 0, 290)),
        ("shop", new(42, 0, 290)),
    ];

    /// <summary>Every bush cleared, every building at one step of its growth.</summary>
    static void Grown(int step)
    {
        // Has to come first: it sets each lot to 4, and the loop then overwrites that with the
        // wanted step.
        Finished();
        foreach (var lot in Town.Lots)
            Prefs.SetInt(lot.Name + lot.UpgradeId, step);
    }

    /// <summary>Every bush cleared, every building at the top of the last map.</summary>
    static void Finished()
    {
        Prefs.SetInt("IdleActivePhase", 4);
        Prefs.SetInt("MAP_COUNT", 4);
        Prefs.SetString("CleanedBushes", "0,1,2,3,4,5,6");
        Prefs.SetInt("BuiltBarrack", 1);
        Prefs.SetInt("BuildBossBuilding", 1);
        // A lot's growth is saved under its name joined to its upgrade id, the same key that Grown
        // writes.
        foreach (var lot in Town.Lots)
            Prefs.SetInt(lot.Name + lot.UpgradeId, 4);
    }
}
