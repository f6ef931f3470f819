/*
 * Holds the remote values of the live events and special levels in public fields, which ReadEvents
 * fills in one pass. Until it has run, numbers are 0, flags are false and lists are empty; the
 * shipped values are the second arguments of the reads, not field initialisers. Lists arrive as
 * one text, fetched by a static getter and split by RemoteList. Lengths, speeds and sizes that the
 * level end's run depends on go through Course, and its row count through a range check; the other
 * numbers are taken as they come.
 */
namespace Brakmoor.Game;

// Live events and special levels.
public sealed partial class RemoteConfigManager
{
    public float basketball_dunk_arrow_pace;
    public int basketballBulletType;
    /// <summary>
    /// Filled from is_basketball_shader_changable. The key has to keep that spelling, or the lookup
    /// no longer matches and the fallback of false is used.
    /// </summary>
    public bool isShaderChange;
    public bool isBonusLevelActive;
    public int bonusLevelStartLevel;
    public int bonusLevelFrequency;
    public int bonusLevelPrize;
    /// <summary>
    /// Its key speaks of a gate, bonus_level_gate_impact, so a search for the field's name will not
    /// find it on the remote side.
    /// </summary>
    public float scaleDoorImpact;
    /// <summary>
    /// The three sizes are read independently of each other; as shipped, the start of 1 lies
    /// between the smallest, 0.5, and the largest, 2.8.
    /// </summary>
    public float bonusLevelStartSize;
    public float bonusLevelMaxSize;
    public float bonusLevelMinSize;
    /// <summary>
    /// This and the fire rate below are whole numbers from keys that end in _def. The same keys
    /// without that ending fill the two size factors, so a swapped ending would still read a
    /// number, but the wrong one.
    /// </summary>
    public int oneManLevelFirePower;
    public int oneManLevelFireRate;
    public float bonusLevelSizeFireRateFactor;
    public float bonusLevelSizeFirePowerFactor;
    public float bonusLevelSizeEnemyImpact;
    public int bonusLevelBossFireRate;
    public int bonusLevelBossFirePower;
    public int bonusLevelBossStartCount;
    public float bonusLevelBossHealth;
    /// <summary>
    /// This and the two lists below ship with three items each, but a remote list may have fewer or
    /// none, so check the count before indexing.
    /// </summary>
    public List<int> hwEnemyLives = [];
    public List<int> hwEnemySpeeds = [];
    public List<int> hwEnemySpawnDurations = [];
    public float hwPumpkinSpawnDuration;
    public int hwSecondChanceMenCount;
    public int hwPumpkinCount;
    public int hwEnemyKillCount;
    public int hwBossHealth;
    public float hwCameraX;
    public float hwCameraY;
    /// <summary>
    /// Shipped as -18: the sign belongs to the value and is not added while reading.
    /// </summary>
    public float hwCameraZ;
    public float hwCameraRotation;
    public float hwBossSpeed;
    public float hwBossAttackTime;
    /// <summary>
    /// The one flag among these that ships switched on, so it stays true unless the remote config
    /// turns it off.
    /// </summary>
    public bool hwIsRewardedEnterActive;
    public bool isDifficultLevelActive;
    public int difficultLevelStart;
    public int difficultLevelPopUpInterval;
    public int difficultLevelPopUpCount;
    public float difficultLevelMaxSpeed;
    public float difficultLevelEarnFactor;
    public bool isJackpotActive;
    public int jackpotStartLevel;
    public int jackpotPopUpLimit;
    public int jackpotPopUpInterval;
    public bool newLevelEndActive;
    public int newLevelEndFrequency;
    public float newLevelEndFireRateFactor;
    public float newLevelEndFireRateLimit;
    public float newLevelEndFirePowerFactor;
    public float newLevelEndFirePowerLimit;
    public float newLevelEndFireRateStartDuration;
    public int newLevelEndObjectIndex;
    public int newLevelEndObstacleFactor;
    /// <summary>
    /// Ships with a single item, 10, so a reader cannot count on a second one.
    /// </summary>
    public List<int> newLevelEndObstacleFunnel = [];
    public float newLevelEndObstacleSetStartInterval;
    public float newLevelEndObstacleSetVerticalInterval;
    public float newLevelEndObstacleSetHorizontalInterval;
    /// <summary>
    /// Between 1 and 500 once read.
    /// </summary>
    public int newLevelEndObstacleSetCount;
    public float newLevelEndObstacleHitEffectDuration;
    public int newLevelEndGunIndex;
    public float newLevelEndMergeDuration;
    public float newLevelEndTurnDuration;
    /// <summary>
    /// Above 0 and at most 100 once read, so it can be divided by without a check for zero.
    /// </summary>
    public float newLevelEndVerticalSpeed;
    public float newLevelEndHorizontalSpeed;
    public float newLevelEndHorizontalLimit;
    public float newLevelEndCameraAngle;
    public float newLevelEndCameraDistance;
    public float newLevelEndCameraHeight;
    public float newLevelEndMedalFactor;
    /// <summary>
    /// Has a tighter ceiling than the other values read through Course: a remote 12 is refused and
    /// gives 1.7, while 10 itself is still accepted.
    /// </summary>
    public float newLevelEndCharacterScale;
    public float newLevelEndCharacterFireRateRatio;
    public List<int> newLevelEndCharacterUpgradeFunnel = [];

    /// <summary>
    /// The shipped lists. A remote list is taken as it is written, short or empty; its readers fall back to these
    /// for an entry that it lacks.
    /// </summary>
    public const string HwEnemyLivesDefault = "6*7*8",
        HwEnemySpeedsDefault = "2*2*2",
        HwEnemySpawnDurationsDefault = "2*2*2",
        NewLevelEndObstacleFunnelDefault = "10",
        NewLevelEndCharacterUpgradeFunnelDefault = "5*10*15";

    /// <summary>
    /// Returns the raw text, not the list. ReadEvents calls this same getter, so the key and its
    /// fallback are written in one place; being static, it also works without an instance of the
    /// hub.
    /// </summary>
    public static string GetHwEnemyLives() => Text("hw_enemy_lives", HwEnemyLivesDefault);

    public static string GetHwEnemySpeeds() => Text("hw_enemy_speeds", HwEnemySpeedsDefault);

    /// <summary>
    /// The key is singular, hw_enemy_spawn_duration, unlike the method, the field and the two keys
    /// above.
    /// </summary>
    public static string GetHwEnemySpawnDurations() => Text("hw_enemy_spawn_duration", HwEnemySpawnDurationsDefault);

    public static string GetNewLevelEndObstacleFunnelString() =>
        Text("new_level_end_obstacle_funnel", NewLevelEndObstacleFunnelDefault);

    /// <summary>
    /// Named for counts, but it returns the funnel's text, which ReadEvents turns into
    /// newLevelEndCharacterUpgradeFunnel.
    /// </summary>
    public static string GetNewLevelEndCharacterUpgradeCounts() =>
        Text("new_level_end_character_upgrade_funnel", NewLevelEndCharacterUpgradeFunnelDefault);

    /// <summary>
    /// Each read names its key and the value used when the remote config has none. A new field
    /// needs a line here as well, or it stays at 0, false or empty. The order of the lines does not
    /// matter, as no read uses the result of another.
    /// </summary>
    void ReadEvents()
    {
        basketball_dunk_arrow_pace = Remote.GetFloat("basketball_dunk_arrow_pace", 0.4f);
        basketballBulletType = Remote.GetInt("basketball_ball_weapon_type", 0);
        isShaderChange = Remote.GetBool("is_basketball_shader_changable", false);
        isBonusLevelActive = Remote.GetBool("is_bonus_level_active", false);
        // A level number, from a key that ends in availability and not in start level.
        bonusLevelStartLevel = Remote.GetInt("bonus_level_availability", 6);
        bonusLevelFrequency = Remote.GetInt("bonus_level_frequency", 5);
        bonusLevelPrize = Remote.GetInt("bonus_level_prize", 1000);
        scaleDoorImpact = Remote.GetFloat("bonus_level_gate_impact", 0.05f);
        bonusLevelStartSize = Remote.GetFloat("bonus_level_starting_size", 1);
        bonusLevelMaxSize = Remote.GetFloat("bonus_level_max_size", 2.8f);
        bonusLevelMinSize = Remote.GetFloat("bonus_level_min_size", 0.5f);
        oneManLevelFirePower = Remote.GetInt("bonus_level_size_fire_power_def", 5);
        oneManLevelFireRate = Remote.GetInt("bonus_level_size_fire_rate_def", 5);
        bonusLevelSizeFireRateFactor = Remote.GetFloat("bonus_level_size_fire_rate", 1);
        bonusLevelSizeFirePowerFactor = Remote.GetFloat("bonus_level_size_fire_power", 1);
        bonusLevelSizeEnemyImpact = Remote.GetFloat("bonus_level_enemy_impact", 0.1f);
        bonusLevelBossFireRate = Remote.GetInt("bonus_level_boss_fire_rate", 5);
        bonusLevelBossFirePower = Remote.GetInt("bonus_level_boss_fire_power", 5);
        bonusLevelBossStartCount = Remote.GetInt("bonus_level_boss_starting_number", 5);
        bonusLevelBossHealth = Remote.GetFloat("bonus_level_boss_enemy_health", 2000);
        // Each list is replaced whole, so running this again leaves no items of an earlier read
        // behind.
        hwEnemyLives = RemoteList.Ints(GetHwEnemyLives());
        hwEnemySpeeds = RemoteList.Ints(GetHwEnemySpeeds());
        hwEnemySpawnDurations = RemoteList.Ints(GetHwEnemySpawnDurations());
        hwPumpkinSpawnDuration = Remote.GetFloat("hw_pumpkin_spawn_duration", 3);
        hwSecondChanceMenCount = Remote.GetInt("hw_second_chance_men", 10);
        hwPumpkinCount = Remote.GetInt("hw_pumpkin_count", 30);
        hwEnemyKillCount = Remote.GetInt("hw_enemy_kill_count", 50);
        hwBossHealth = Remote.GetInt("hw_boss_health", 500);
        hwCameraX = Remote.GetFloat("hw_camera_x", 0);
        hwCameraY = Remote.GetFloat("hw_camera_y", 24);
        hwCameraZ = Remote.GetFloat("hw_camera_z", -18);
        hwCameraRotation = Remote.GetFloat("hw_camera_rotation", 50);
        hwBossSpeed = Remote.GetFloat("hw_boss_speed", 1);
        hwBossAttackTime = Remote.GetFloat("hw_boss_attack_time", 5);
        hwIsRewardedEnterActive = Remote.GetBool("is_halloween_rw_active", true);
        isDifficultLevelActive = Remote.GetBool("is_difficult_level_active", false);
        difficultLevelStart = Remote.GetInt("difficult_level_start", 7);
        difficultLevelPopUpInterval = Remote.GetInt("difficult_level_pop_up_interval", 3);
        difficultLevelPopUpCount = Remote.GetInt("difficult_level_pop_up_count", 3);
        difficultLevelMaxSpeed = Remote.GetFloat("difficult_level_max_speed", 14);
        // A factor and not a percentage, although its key calls it a rate: the shipped 1.2 stands
        // for a fifth more.
        difficultLevelEarnFactor = Remote.GetFloat("difficult_level_earnings_rate", 1.2f);
        isJackpotActive = Remote.GetBool("is_jackpot_active", false);
        jackpotStartLevel = Remote.GetInt("jackpot_start_level", 21);
        jackpotPopUpLimit = Remote.GetInt("jackpot_pop_up_limit", 3);
        jackpotPopUpInterval = Remote.GetInt("jackpot_pop_up_interval", 5);
        newLevelEndActive = Remote.GetBool("new_level_end_active", false);
        newLevelEndFrequency = Remote.GetInt("new_level_end_frequency", 3);
        newLevelEndFireRateFactor = Remote.GetFloat("new_level_end_fire_rate_factor", 1.05f);
        newLevelEndFireRateLimit = Remote.GetFloat("new_level_end_fire_rate_limit", 100);
        newLevelEndFirePowerFactor = Remote.GetFloat("new_level_end_fire_power_factor", 1.05f);
        newLevelEndFirePowerLimit = Remote.GetFloat("new_level_end_fire_power_limit", 20);
        newLevelEndFireRateStartDuration = Remote.GetFloat("new_level_end_fire_rate_start_duration", 2);
        newLevelEndObjectIndex = Remote.GetInt("new_level_end_object_index", 0);
        newLevelEndObstacleFactor = Remote.GetInt("new_level_end_obstacle_factor", 10);
        newLevelEndObstacleFunnel = RemoteList.Ints(GetNewLevelEndObstacleFunnelString());
        // Course refuses zero, negative and oversized values: -5 or 250 here gives 10. A refused
        // value is replaced by the shipped one and not moved to the nearest limit.
        newLevelEndObstacleSetStartInterval = Course("new_level_end_obstacle_set_start_interval", 10);
        newLevelEndObstacleSetVerticalInterval = Course("new_level_end_obstacle_set_vertical_interval", 5);
        newLevelEndObstacleSetHorizontalInterval = Remote.GetFloat("new_level_end_obstacle_set_horizontal_interval", 2);
        // Out of range means the shipped 30, not the nearest bound: 0 and 501 both give 30, while
        // 1 and 500 are kept.
        newLevelEndObstacleSetCount = Remote.GetInt("new_level_end_obstacle_set_count", 30) switch
        {
            < 1 or > MaxLevelEndRows => 30,
            var rows => rows,
        };
        newLevelEndObstacleHitEffectDuration = Remote.GetFloat("new_level_end_obstacle_hit_effect_duration", 0.25f);
        newLevelEndGunIndex = Remote.GetInt("new_level_end_gun_index", 0);
        newLevelEndMergeDuration = Remote.GetFloat("new_level_end_merge_duration", 0.5f);
        newLevelEndTurnDuration = Remote.GetFloat("new_level_end_turn_duration", 1);
        newLevelEndVerticalSpeed = Course("new_level_end_vertical_speed", 5);
        newLevelEndHorizontalSpeed = Remote.GetFloat("new_level_end_horizontal_speed", 5);
        // Also above 0 and at most 100, so the run always has some width to move in.
        newLevelEndHorizontalLimit = Course("new_level_end_horizontal_limit", 2);
        newLevelEndCameraAngle = Remote.GetFloat("new_level_end_camera_angle", 20);
        newLevelEndCameraDistance = Remote.GetFloat("new_level_end_camera_distance", 12);
        newLevelEndCameraHeight = Remote.GetFloat("new_level_end_camera_height", 4);
        newLevelEndMedalFactor = Remote.GetFloat("new_level_end_medal_factor", 0);
        // The ceiling of 10 replaces Course's usual 100, because this value is a scale and not a
        // length or speed.
        newLevelEndCharacterScale = Course("new_level_end_character_scale", 1.7f, most: 10);
        newLevelEndCharacterFireRateRatio = Remote.GetFloat("new_level_end_character_fire_rate_ratio", 2);
        newLevelEndCharacterUpgradeFunnel = RemoteList.Ints(GetNewLevelEndCharacterUpgradeCounts());
    }

    /// <summary>More rows than this are never run to their end.</summary>
    const int MaxLevelEndRows = 500;

    /// <summary>
    /// A length, width, speed or size of the level end's run. One that is not above zero, or so large that the run
    /// never reaches its last row or its runners fill the world, falls back to the shipped value, as the run can end
    /// nowhere else.
    /// </summary>
    static float Course(string key, float fallback, float most = 100) =>
        Remote.GetFloat(key, fallback) is var value and > 0 && value <= most ? value : fallback;
}
