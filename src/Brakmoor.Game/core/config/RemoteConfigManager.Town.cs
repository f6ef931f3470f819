/*
 * Fills the idle town's settings from the remote values, as the third reader that
 * GetDataFromZembra runs. Scalars are either read with a default or overlaid on the scene's value,
 * and lists are split at "*" into texts or integers.
 */
namespace Brakmoor.Game;

// The idle town.
public sealed partial class RemoteConfigManager
{
    /// <summary>
    /// Twenty values falling by 2 from 50 to 12, used for both stickmen and bosses when their keys
    /// are missing.
    /// </summary>
    public const string DefaultGenerationTimes = "50*48*46*44*42*40*38*36*34*32*30*28*26*24*22*20*18*16*14*12";

    public bool isIdleLevelEndActive;
    public int idleAvailabilityLevel;
    public bool idleLandingActive;
    public int idleMaxTransitionCount;
    public string[] idleTagRandomLevel = [];
    public string[] idleTagRandomVariable = [];
    public float idleMedalConversionRate;
    public bool idleResetMedalActive;
    public List<int> stickmanGenerationTimes = [];
    public List<int> bossGenerationTimes = [];
    public int idleReminderInterval;
    public int idleBuildingConstructionTime;
    public int forceLandingStartLevel;
    public int forceLandingRepeatLevel;
    public bool fastMedalTransferActive;

    void ReadTown()
    {
        Overlay("idle_is_active", ref isIdleLevelEndActive);
        Overlay("idle_availability_level", ref idleAvailabilityLevel);
        idleLandingActive = Remote.GetBool("idle_main_screen_on", false);
        // The 15 is passed on only when the key is present, as GetInt's default. With no key the
        // scene's number stays, so 15 is not the usual default.
        Overlay("idle_max_stickman_transition", ref idleMaxTransitionCount, 15);
        Overlay("idle_tag_random_level", ref idleTagRandomLevel);
        Overlay("idle_tag_random_variable", ref idleTagRandomVariable);
        Overlay("idle_medal_conversion_rate", ref idleMedalConversionRate, 1);
        idleResetMedalActive = Remote.GetBool("idle_level_medal_reset", false);
        // Items that do not parse are dropped and later ones move up: "50*x*46" gives 50 and 46.
        // If none parses, the list is empty, since the default covers only a missing key.
        stickmanGenerationTimes = RemoteList.Ints(Text("idle_man_generation_time", DefaultGenerationTimes));
        bossGenerationTimes = RemoteList.Ints(Text("idle_boss_generation_time", DefaultGenerationTimes));
        Overlay("idle_time_spent", ref idleReminderInterval, 30);
        Overlay("building_construction_time", ref idleBuildingConstructionTime, 30);
        forceLandingStartLevel = Remote.GetInt("idle_forcelanding_start_level", 3);
        forceLandingRepeatLevel = Remote.GetInt("idle_forcelanding_repeat_level", 5);
        fastMedalTransferActive = Remote.GetBool("fast_medal_transfer_active", false);
    }
}
