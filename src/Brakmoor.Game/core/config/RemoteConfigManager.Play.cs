/*
 * Fills the public play settings from the remote values. GetDataFromZembra calls ReadPlay first of
 * its readers, from OnCreate, and other code then takes the fields through Instance, as
 * GameLevelManager does with the level funnel. Direct reads with a default overwrite whatever the
 * scene holds, while Overlay reads start from the scene's value. Nothing is range-checked here, so
 * a consumer has to cope with odd numbers or text.
 */
namespace Brakmoor.Game;

// Level order, difficulty, the squad and its enemies.
public sealed partial class RemoteConfigManager
{
    /// <summary>
    /// Level ids joined by commas, unlike the other lists, which use "*". GameLevelManager.GetLevel
    /// splits it and picks one entry by position.
    /// </summary>
    public string levelIndexes = "";
    public int loopStartIndex;
    public string gameDifficultyArrayV3 = "";
    public string newGameDifficultyArray = "";
    public int gameDifficultyPassFreq;
    public float gameDifficultyPassDiff;
    public int gameDifficultyFailFreq;
    public float gameDifficultyFailEase;
    public bool dynamicDifficultyActive;
    public int fireRateIncreaseAmount;
    public int damagePowerIncreaseAmount;
    public bool upgradeAvailable;
    public bool developerConsoleActive;
    public bool verticalMovement;
    public bool isScalingSystem;
    public bool optimizedStickmanActive;
    public bool optimizedBaseCharActive;
    public bool newestOptimizedStickmanActive;
    public bool spriteBulletsOpenv2;
    public bool newestPoolActive;
    public bool newestEnemyPoolActive;
    public bool isReducedJerseyOn;
    public bool isEnemyJerseyOn;
    public bool truckEnemyNavMeshRadiusOn;
    public bool isMergeGateActive;
    public int mergeGateType;
    public int mergeGateThreshold;
    public int colorMatchDoorValue;
    public bool isStartBigActive;
    public int startBigAmount;
    public int startBigAvailabilityLevel;
    public bool isAirSupportMoving;

    /// <summary>
    /// No read depends on another's result, so their order is free. The Overlay calls read the
    /// current field through ref, so the scene's values must be in place before this runs.
    /// </summary>
    void ReadPlay()
    {
        // The default is "1,2,3" and so on up to 50, which plays the levels in plain order. It
        // replaces only a missing value, not one that is malformed.
        levelIndexes = Text("level_funnel_v1", defaultLevelFunnel);
        loopStartIndex = Remote.GetInt("level_funnel_loop_start_pivot", defaultLoopStartIndex);
        Overlay("Game_Difficulty_Array_v3", ref gameDifficultyArrayV3);
        newGameDifficultyArray = Text("new_game_difficulty_array", "1*1*1*1*1*1");
        gameDifficultyPassFreq = Remote.GetInt("game_difficulty_pass_frequency", 3);
        gameDifficultyPassDiff = Remote.GetFloat("game_difficulty_pass_diff", 0.1f);
        gameDifficultyFailFreq = Remote.GetInt("game_difficulty_fail_frequency", 3);
        gameDifficultyFailEase = Remote.GetFloat("game_difficulty_fail_ease", 0.1f);
        dynamicDifficultyActive = Remote.GetBool("dynamic_difficulty_active", false);
        // With the key present, GetInt is handed 0 as its default and not the scene's value, so
        // the scene's number survives only a missing key.
        Overlay("FireRate_Upgrade_Percent", ref fireRateIncreaseAmount);
        Overlay("DamagePower_Upgrade_Percent", ref damagePowerIncreaseAmount);
        Overlay("Upgrade_Button_State", ref upgradeAvailable);
        developerConsoleActive = Remote.GetBool("developer_console_active", false);
        Overlay("Vertical_Movement", ref verticalMovement);
        Overlay("Characters_Scaling_System", ref isScalingSystem);
        Overlay("optimized_stickman_active", ref optimizedStickmanActive);
        // The key says stickman but the value lands in the base character flag; the two
        // neighbouring stickman flags have keys of their own.
        optimizedBaseCharActive = Remote.GetBool("stickman_optimization_new", false);
        newestOptimizedStickmanActive = Remote.GetBool("newest_stickman_active", false);
        Overlay("bullet_optimization_on_v2", ref spriteBulletsOpenv2);
        newestPoolActive = Remote.GetBool("pooling_newest_on", false);
        newestEnemyPoolActive = Remote.GetBool("pooling_newest_enemy_on", false);
        isReducedJerseyOn = Remote.GetBool("reduced_jersey_on", false);
        isEnemyJerseyOn = Remote.GetBool("enemy_jersey_on", false);
        Overlay("Truck_Enemy_NavMesh_Radius_On", ref truckEnemyNavMeshRadiusOn);
        // The three boss_gate keys feed the mergeGate fields, and the conversion rate becomes the
        // threshold. Renaming a key to match its field would cut it off from the remote value.
        Overlay("boss_gate_active", ref isMergeGateActive);
        Overlay("boss_gate_type", ref mergeGateType);
        Overlay("boss_gate_conversion_rate", ref mergeGateThreshold);
        colorMatchDoorValue = Remote.GetInt("color_match_door_value", 15);
        isStartBigActive = Remote.GetBool("is_start_big_active", false);
        startBigAmount = Remote.GetInt("start_big_amount", 15);
        startBigAvailabilityLevel = Remote.GetInt("start_big_availability_level", 3);
        isAirSupportMoving = Remote.GetBool("is_air_support_moving", false);
    }
}
