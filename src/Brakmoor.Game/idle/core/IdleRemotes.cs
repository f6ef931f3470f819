/*
 * Reads the town's settings from the remote config into plain fields, then hands itself to
 * subscribers through a static event. The text getters return raw strings, which GetRemotes
 * parses, replacing unusable lists by their defaults. IdleGameData and IdleMap copy what they need
 * in their event handlers, while others, such as the chest, read the fields directly. Subscribers
 * must be registered before OnCreate runs here, or they keep their own initial values.
 */
namespace Brakmoor.Game;

/// <summary>
/// The town's own block of remote values, read once when it is created. A list that is absent, empty or does not
/// parse takes its default as a whole, so that no later lookup meets an empty list.
/// </summary>
public sealed class IdleRemotes : Component
{
    /// <summary>
    /// Entries are separated by '*' and looked up by map index in IdleMap.Init: map 0 needs upgrade
    /// level 1, map 3 needs 4, and so does every later map.
    /// </summary>
    public const string neededUpgradesDefault = "1*2*3*4";
    public const string neededLevelsDefault = "5*10*15*20";
    /// <summary>
    /// Two levels of separator: ',' parts the price lists, '*' the prices within one.
    /// </summary>
    public const string upgradePricesDefault =
        "50*150*250*450*550*650*750*850,55*150*250*450*550*650*750*850,60*150*250*450*550*650*750*850,"
        + "65*150*250*450*550*650*750*850,70*150*250*450*550*650*750*850,75*150*250*450*550*650*750*850,"
        + "80*150*250*450*550*650*750*850,85*150*250*450*550*650*750*850";
    public const string invasionLevelsDefault = "7*13*18*26*31*39*44*53";
    public const string fixingBuildingPricesDefault = "300*500*700*900";
    public const string phaseCompletePrizesDefault = "1000*2000*3000*4000";
    /// <summary>
    /// Indexed by claim count: the first claim finds 0, the weapon prize, then come 1000, 1500 and
    /// 2000, and later claims stay at 2000. If no weapon is left to win, the 0 is replaced by the
    /// largest entry, 2000.
    /// </summary>
    const string ChestPrizesDefault = "0*1000*1500*2000";
    const int StackLimitDefault = 30;

    /// <summary>
    /// The lists are empty until GetRemotes has run; EntryAt answers 0 for an empty one.
    /// </summary>
    public int[] neededUpgradePerPhase = [];
    public int[] neededLevelPerPhase = [];
    public int[] fixingBuildingPrices = [];
    public int[] phaseCompletePrizes = [];
    public List<int> invasionLevels = [];
    public string[] buildingUpgradePrices = [];
    public int stackLimit;
    public float playerSpeed,
        currencyDropSpeed,
        currencyCollectPace,
        currencyGenerateSpeed,
        currencyConversionRatio,
        cameraOrthoSize;
    public bool isInfiniteUpgradeActive,
        isIdleMusicActive,
        isChestActive;
    public int[] chestPrizes = [];
    public int chestFreqLevel,
        chestStartLevel;
    public bool isAgentActive;
    public int agentStartLevel,
        agentRepeatLevelCount,
        agentCaptureMedalCount,
        agentExecuteMedalCount;

    /// <summary>Raised once, right after the block has been filled.</summary>
    public static event Action<IdleRemotes>? OnIdleRemotesInitilized;

    static RemoteConfig Remote => RemoteConfig.GetInstance();

    public string GetNeededUpgrades() => Remote.Get("idle_building_level_for_phases", neededUpgradesDefault)!;

    public string GetNeededLevels() => Remote.Get("idle_level_progress_for_phases", neededLevelsDefault)!;

    public string GetBuildingFixPrices() => Remote.Get("fixing_building_price", fixingBuildingPricesDefault)!;

    public string GetPhaseCompletedPrizes() => Remote.Get("phase_reward", phaseCompletePrizesDefault)!;

    public string GetInvasionLevels() => Remote.Get("invasion_levels", invasionLevelsDefault)!;

    public string GetBuildingupgradePrices() => Remote.Get("idle_building_upgrade_price", upgradePricesDefault)!;

    public string GetChestPrizes() => Remote.Get("idle_chest_prize", ChestPrizesDefault)!;

    /// <summary>A whole list of integers, or the default list when any piece of it is not one.</summary>
    public static int[] IntList(string? text, string fallback) => [.. RemoteList.IntsOr(text ?? "", fallback)];

    /// <summary>The entry for an index; past the end, the last one.</summary>
    public static int EntryAt(int[] list, int index) => list.Length == 0 ? 0 : list.AtClamped(index);

    protected override void OnCreate()
    {
        // The fields are filled before the event is raised, because the handlers read them at
        // once: IdleGameData takes stackLimit, and each IdleMap its two entries.
        GetRemotes();
        OnIdleRemotesInitilized?.Invoke(this);
    }

    void GetRemotes()
    {
        neededUpgradePerPhase = IntList(GetNeededUpgrades(), neededUpgradesDefault);
        neededLevelPerPhase = IntList(GetNeededLevels(), neededLevelsDefault);
        // A repair that costs nothing or less can never be paid into, and its slot threw as it opened.
        fixingBuildingPrices = IntList(GetBuildingFixPrices(), fixingBuildingPricesDefault);
        // One bad price discards the whole list: "300*0*700" becomes 300, 500, 700, 900. Mixing in
        // single defaults would give a price order nobody configured.
        if (!fixingBuildingPrices.All(price => price > 0))
            fixingBuildingPrices = IntList(fixingBuildingPricesDefault, fixingBuildingPricesDefault);
        phaseCompletePrizes = IntList(GetPhaseCompletedPrizes(), phaseCompletePrizesDefault);
        // The parsed array is spread into a new List<int>, the type this field has, unlike the
        // other lists.
        invasionLevels = [.. IntList(GetInvasionLevels(), invasionLevelsDefault)];
        var prices = GetBuildingupgradePrices();
        // Only empty text takes the default here. Each piece stays text, such as "50*150*250", so
        // whoever reads one has to parse it.
        buildingUpgradePrices = (prices.Length > 0 ? prices : upgradePricesDefault).Split(',');

        stackLimit = Remote.GetInt("idle_stickman_coin_stack_limit", StackLimitDefault);
        // A limit of 0 is kept; only a negative one, such as -1, turns into 30.
        if (stackLimit < 0)
            stackLimit = StackLimitDefault;
        // From here on a scalar's fallback stands beside its key, and the value is stored as read.
        playerSpeed = Remote.GetFloat("idle_stickman_pace", 35);
        currencyDropSpeed = Remote.GetFloat("idle_building_upgrade_zone_pace", 0.15f);
        currencyCollectPace = Remote.GetFloat("idle_currency_collect_pace", 0.2f);
        currencyGenerateSpeed = Remote.GetFloat("idle_monument_currency_generation", 3);
        currencyConversionRatio = Remote.GetFloat("idle_bank_conversion_ratio", 1);
        cameraOrthoSize = Remote.GetFloat("idle_zoom_in_ratio", 60);
        isInfiniteUpgradeActive = Remote.GetBool("idle_upgrades_infinite", false);
        isIdleMusicActive = Remote.GetBool("idle_music_active", false);
        // Without a remote value the chest is off, and IdleChestController hides its node on
        // enabling.
        isChestActive = Remote.GetBool("idle_chest_active", false);
        chestPrizes = IntList(GetChestPrizes(), ChestPrizesDefault);
        // With the defaults the chest is due at levels 20, 25, 30 and so on. A frequency of 0 is
        // meaningful to IdleChestController.IsDue: one chest, at the start level.
        chestFreqLevel = Remote.GetInt("chest_freq_level", 5);
        chestStartLevel = Remote.GetInt("chest_start_level", 20);
        isAgentActive = Remote.GetBool("is_agent_active", true);
        agentStartLevel = Remote.GetInt("agent_start_level", 10);
        agentRepeatLevelCount = Remote.GetInt("agent_repeat_level_count", 7);
        agentCaptureMedalCount = Remote.GetInt("agent_capture_medal_count", 500);
        agentExecuteMedalCount = Remote.GetInt("agent_execute_medal_count", 1500);
    }
}
