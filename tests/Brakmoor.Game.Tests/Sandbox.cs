namespace Brakmoor.Game.Tests;

/// <summary>A quiet road on which a test places exactly what it needs.</summary>
static class Sandbox
{
    public static readonly EnemySpawnerData Nobody = Pursuers.Light with { maxEnemyCount = 0, enemySpawnRate = 10_000 };

    /// <summary>The run alone, whatever else is switched on in the shipped values.</summary>
    public static readonly Setup Plain = new Setup().With(
        ("idle_is_active", false),
        ("is_chest_available", false),
        ("stickman_coloring_active", false),
        ("rate_us_offer_active", false),
        ("is_bonus_level_active", false),
        ("Game_Difficulty_Array_v3", "1"),
        ("Success_Earning_Value", 50),
        ("Fail_Earning_Value", 10)
    );

    /// <summary>Basketball open from level 1, each step the same short quiet road, and the finale on.</summary>
    public static Setup Court(Setup basis, string funnel = "103*103") =>
        basis.With(
            ("basketball_event_active", true),
            ("basketball_active_level", 1),
            ("basketball_force_landing_levels", "0"),
            ("basketball_entrance_rw_amount", 1),
            ("basketball_level_funnel", funnel),
            ("basketball_level_end_active", true),
            ("basketball_starting_stickman_count", 6)
        ) with
        {
            Prepare = () =>
            {
                GameManager.StoreFirstRun();
                LevelLibrary.Save(103, EmptyRoad().Run(14).Finish());
            },
        };

    /// <summary>The colour event alone, open from level 1, its two steps short quiet roads, the normal road at level 5.</summary>
    public static Setup ColourEvent(Setup basis) =>
        basis
            .WithPreset("colormatch")
            .With(
                ("colormatch_active_level", 1),
                ("colormatch_force_landing_levels", "0"),
                ("colormatch_level_funnel", "108*109"),
                ("colormatch_money_prize", 700)
            ) with
        {
            Prepare = () =>
            {
                GameManager.StoreFirstRun();
                LevelLibrary.Save(108, EmptyRoad().Run(12).Finish());
                LevelLibrary.Save(109, EmptyRoad().Run(16).Finish());
                Prefs.SetInt(Keys.LevelCounter, 4);
            },
        };

    public static CharacterParent Squad => CharacterParent.instance;

    public static RoadPlan EmptyRoad() => new(Theme.Harbour, Nobody);

    /// <summary>Starts a level and brings the squad to a size. With <paramref name="holdFire"/> nobody shoots.</summary>
    public static Harness Running(NewLevelData? level = null, int squad = 1, bool holdFire = false, Setup? setup = null)
    {
        var game = Harness.StartOn(level ?? EmptyRoad().Run(300).Finish(), setup ?? Plain).Tap("Start");
        Squad.CharacterSpawn(squad - 1, fromUpgrade: false);
        if (holdFire)
            Squad.StopFireSystem();
        return game;
    }

    /// <summary>An enemy from the pool, at a place relative to the squad, facing it.</summary>
    public static Enemy Foe(
        Vector3 offset,
        Enemy.EnemyType type = Enemy.EnemyType.Normal,
        int life = 1,
        float speed = 0
    )
    {
        var node = PoolController.instance.GetZombie((int)type).Hidden();
        node.Place(Squad.Node.Position + offset, Space.Yaw(180));
        node.SetActive(true);
        var enemy = node.Get<Enemy>();
        enemy.SetDefaults(life, speed, isAnimated: false, isMoving: speed > 0);
        return enemy;
    }

    public static string Journal(this Harness game) => File.ReadAllText(Path.Combine(game.DataFolder, "journal.jsonl"));
}
