namespace Brakmoor.Playtest;

/// <summary>The town's quests, stalls, assembly grid, bank, monument, chest and spy, in a village well under way.</summary>
sealed class TownFeatureShots : IShotSet
{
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
        game.Until(() => GameManager.Instance.idleAreaPrefab is { IsActive: true }).Wait(8);
        shoot("town-grown");

        game.Tap("Quests").Wait(0.6f);
        shoot("town-quests");
        game.Tap("Close").Wait(0.3f);

        Visit(game, "Drill Yard");
        shoot("town-station-two-rows");
        Visit(game, "Sergeant");
        shoot("town-station-one-row");
    }

    /// <summary>Puts the avatar at a stall, for its picture.</summary>
    static void Visit(Harness game, string station)
    {
        var stall = Scene.FindAll<NPCController>().Find(npc => npc.upgradeData.displayName == station)!;
        var avatar = IdlePlayerController.Instance.Node;
        avatar.Position = stall.Node.Position + new Vector3(0, avatar.Position.Y, -2);
        game.Wait(1);
    }
}
