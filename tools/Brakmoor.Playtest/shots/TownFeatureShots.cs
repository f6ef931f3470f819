/*
 * Starts a game in a town whose stored values make it well developed, then moves the avatar from
 * one feature to the next and pictures each. Stand sets the avatar at an offset from a spot, and
 * Visit finds a stall by its displayed name and calls Stand. Most features answer to the avatar
 * being near, so placing it takes the place of walking. A second game, with almost nothing stored,
 * shows the guide at the end.
 */
namespace Brakmoor.Playtest;

/// <summary>The town's quests, stalls, assembly grid, bank, monument, chest and spy, in a village well under way.</summary>
sealed class TownFeatureShots : IShotSet
{
    /// <summary>
    /// Whole numbers only, as each entry is written with SetInt; the list of cleaned bushes is text
    /// and is stored apart. The 9 kept for the mission bundle must match the bundle whose missions
    /// Take completes.
    /// </summary>
    static readonly (string Key, int Value)[] GrownTown =
    [
        ("EnteredIdleArea", 1),
        ("InfoPanelOpened", 1),
        ("InfoPanelShown", 1),
        ("LevelCounter", 24),
        ("IdleActivePhase", 3),
        ("MAP_COUNT", 3),
        ("IdleLevelEnd_bundleID", 9),
        ("CompletedMissionBundle", 9),
        ("BuiltBarrack", 3),
        ("BuildBossBuilding", 1),
        ("manpower10", 3),
        ("bosscount0", 3),
        ("blacksmith0", 3),
        ("hangar0", 2),
        ("monument0", 3),
        ("bank0", 1),
        ("upgrade0_level", 9),
        ("upgrade2_level", 8),
        ("troopgeneratespeed", 20),
        ("bossgeneratespeed", 20),
        ("CurrencyGeneratedCount", 11),
        ("GoldCounter", 2450),
        ("KilledEnemy", 57),
        ("PlayerLeftMedalAmount", 18),
        ("LastAgentLevel", 10),
    ];

    public void Take(Setup setup, Action<string> shoot)
    {
        var town = setup.With(("idle_is_active", true), ("idle_main_screen_on", false), ("idle_chest_active", true));
        using var game = Harness.Start(
            town with
            {
                Prepare = () =>
                {
                    foreach (var (key, value) in GrownTown)
                        Prefs.SetInt(key, value);
                    Prefs.SetString("CleanedBushes", "0,1,2,3,4,5");
                },
            }
        );
        // The town's area becomes active some time after the start, and may not exist at first.
        // The pattern is false for null as well, so the wait covers both.
        game.Until(() => GameManager.Instance.idleAreaPrefab is { IsActive: true }).Wait(8);
        shoot("town-grown");

        game.Tap("Quests").Wait(0.6f);
        shoot("town-quests");
        var missions = ControllerMissionSystem.Instance!;
        missions.SetMissionCompleted(IdleAreaController.MissionSet, 9, 30);
        // Two missions are done here and the third is held back, so that a picture can show the
        // list partly complete. The third then brings the star, and 2.7 seconds after it the next
        // bundle is on show.
        missions.SetMissionCompleted(IdleAreaController.MissionSet, 9, 6);
        game.Wait(0.3f);
        shoot("town-quest-done");
        missions.SetMissionCompleted(IdleAreaController.MissionSet, 9, 13);
        game.Wait(1.2f);
        shoot("town-quest-star");
        game.Wait(1.5f);
        shoot("town-quest-next-bundle");
        game.Tap("Close").Wait(0.3f);

        Visit(game, "Drill Yard");
        shoot("town-station-two-rows");
        Visit(game, "Sergeant");
        shoot("town-station-one-row");

        var chest = Scene.FindAll<IdleChestController>()[0];
        var avatar = IdlePlayerController.Instance.Node;
        // The height terms cancel out, so the avatar keeps its own: with the avatar at 1 and the
        // chest at 3, 3 + (1 - 3) = 1. Stand is not used because its wait of one second would
        // overrun the 0.9 at which the ring is pictured.
        avatar.Position = chest.Node.Position + new Vector3(0, avatar.Position.Y - chest.Node.Position.Y, -5);
        game.Wait(0.9f);
        shoot("town-chest-ring");
        // No tap opens the ad: staying by the chest is enough, so the game waits for the ad's
        // close button to appear.
        game.Wait(1).Until(() => game.CanTap("CloseAd")).WatchAd().Until(() => game.CanTap("Claim")).Wait(1.2f);
        shoot("town-chest-prize");
        game.Tap("Claim").Wait(1.5f);

        var spy = Scene.FindAll<IdleAgent>()[0];
        // Beside the spy, so that the avatar's stack of medals does not hide it.
        Stand(game, spy.Node, new(-8, 0, -2));
        game.Wait(0.5f);
        shoot("town-spy");
        // With no offset the avatar stands right on the spy, which brings up the Capture button.
        Stand(game, spy.Node, default);
        game.Until(() => game.CanTap("Capture")).Wait(0.4f);
        shoot("town-spy-caught");
        game.Tap("Capture").Wait(0.5f);

        Stand(game, Scene.FindAll<CurrencyConverter>()[0].Node, new(0, 0, -8));
        game.Wait(1);
        shoot("town-bank-and-monument");

        // Only the entry to the town is stored. InfoPanelOpened and InfoPanelShown, which the
        // grown town sets to 1, are left out so that the guide still opens.
        using var fresh = Harness.Start(town with { Prepare = () => Prefs.SetInt("EnteredIdleArea", 1) });
        fresh.Until(() => fresh.CanTap("Close"), 10).Wait(0.5f);
        shoot("town-guide");
    }

    /// <summary>Puts the avatar at a stall, for its picture.</summary>
    static void Visit(Harness game, string station) =>
        Stand(
            game,
            Scene.FindAll<NPCController>().Find(npc => npc.upgradeData.displayName == station)!.Node,
            new(0, 0, -2)
        );

    static void Stand(Harness game, Node spot, Vector3 offset)
    {
        var avatar = IdlePlayerController.Instance.Node;
        // Only X and Z of the offset count. Y is replaced so that the avatar stays at its own
        // height whatever the height of the spot.
        avatar.Position = spot.Position + offset with { Y = avatar.Position.Y - spot.Position.Y };
        game.Wait(1);
    }
}
