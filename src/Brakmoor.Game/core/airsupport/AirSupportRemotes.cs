/*
 * Reads air support's values from the remote config in OnCreate and hands out the numbers for a
 * step or level. The values for starting support are read in any case, those of the upgrade track
 * only while isAirSupportActive is on; otherwise its plain fields stay zero or false and its lists
 * empty. CooldownReduction, ActiveTimeIncrease and ImpactArea fall back to the shipped lists, so
 * an empty or short list still gives a number. AirSupportController looks at
 * isStartAirSupportActive in its OnEnable, so the values must be read by then.
 */
namespace Brakmoor.Game;

/// <summary>Air support's remote values, which it reads itself and not through the hub.</summary>
public sealed class AirSupportRemotes : Component
{
    const string defaultUpgradePrices =
        "500*750*1000*1250*1500*1750*2000*2250*2500*2750*3000*3250*3500*3750*4000*4250*4500*4750*5000*5250";
    const string airSupportCooldownReducePerUpgrade = "0*1*1.5*2";
    const string airSupportActiveTimeIncreasePerUpgrade = "0*3*3*6";
    /// <summary>
    /// One item for each of the 20 levels, whereas the two lists above have one for each of a
    /// model's four steps.
    /// </summary>
    const string defaultImpactAreas = "0.5*0.6*0.8*0.9*1.0*1.2*1.3*1.5*1.7*1.8*1.9*2.0*2.1*2.2*2.3*2.5*2.7*2.8*2.9*3.0";

    public bool isAirSupportActive,
        isAirSupportNewSystemActive,
        isStartAirSupportActive;
    public List<int> airSupportUpgradePrices = [];
    public float startAirSupportShootingFrequency,
        startAirSupportShootingRadius,
        startAirSupportStartLevel,
        startAirSupportActiveTime;

    // Read only while the upgrade track is on.
    public bool isRwAirSupportActive,
        isRwMainMenuActive,
        isAirSupportLevelEndActive;

    /// <summary>In minutes, like its reductions.</summary>
    public float airSupportCooldown;
    public float airSupportActiveTime,
        airSupportShootingFrequency,
        airSupportShootingDistance;
    public List<float> cooldownReducePerUpgrade = [],
        activeTimeIncreasePerUpgrade = [],
        airSupportImpactAreas = [];

    static RemoteConfig Remote => RemoteConfig.GetInstance();

    public float CooldownReduction(int step) =>
        ItemOrDefault(cooldownReducePerUpgrade, airSupportCooldownReducePerUpgrade, step);

    public float ActiveTimeIncrease(int step) =>
        ItemOrDefault(activeTimeIncreasePerUpgrade, airSupportActiveTimeIncreasePerUpgrade, step);

    /// <summary>
    /// Levels count from 1 and items from 0: level 6 reads item 5, which is 1.2 in the shipped
    /// list.
    /// </summary>
    public float ImpactArea(int level) => ItemOrDefault(airSupportImpactAreas, defaultImpactAreas, level - 1);

    protected override void OnCreate()
    {
        isAirSupportActive = Remote.GetBool("airsupport_active", false);
        // A negative price would pay the player for each upgrade, past the top of the gold counter.
        airSupportUpgradePrices = ReadList<int>(
            "airsupport_upgrade_prices",
            defaultUpgradePrices,
            item => RemoteList.Int(item) is >= 0 and var price ? price : null
        );
        isAirSupportNewSystemActive = Remote.GetBool("airsupport_new_system_active", false);
        isStartAirSupportActive = Remote.GetBool("is_start_with_airsupport_active", false);
        startAirSupportShootingFrequency = Remote.GetFloat("start_with_airsupport_frequency", 10);
        startAirSupportShootingRadius = Remote.GetFloat("start_with_airsupport_radius", 2);
        startAirSupportStartLevel = Remote.GetInt("start_with_airsupport_availability_level", 3);
        startAirSupportActiveTime = Remote.GetInt("start_with_airsupport_length", 20);
        if (isAirSupportActive)
            ReadUpgradeTrack();
    }

    /// <summary>
    /// A missing item is taken from the same place in the shipped list: if the remote cooldown list
    /// is 0*1, step 2 still gives 1.5.
    /// </summary>
    static float ItemOrDefault(List<float> items, string defaults, int index) =>
        index >= 0 && index < items.Count ? items[index] : RemoteList.AllFloats(defaults)!.AtClamped(index);

    /// <summary>An item that does not parse is replaced by the default list's, so that the later ones keep their levels.</summary>
    static List<T> ReadList<T>(string key, string defaults, Func<string, T?> parse)
        where T : struct
    {
        var text = Remote.Get(key, defaults);
        // The result is as long as the remote text, not the shipped one. If the second price of
        // 700*x*900 does not parse, the list becomes 700, 750, 900. The shipped lists themselves
        // must parse, as their items are taken without a check.
        return
        [
            .. (string.IsNullOrWhiteSpace(text) ? defaults : text)
                .Split('*')
                .Select((item, i) => parse(item) ?? parse(defaults.Split('*').AtClamped(i))!.Value),
        ];
    }

    void ReadUpgradeTrack()
    {
        isRwAirSupportActive = Remote.GetBool("airsupport_rw_option_active", false);
        // GetCooldownTime multiplies this by 60, so the shipped 4 is a wait of 240 seconds at a
        // model's first step.
        airSupportCooldown = Remote.GetFloat("airsupport_filling_time", 4);
        airSupportActiveTime = Remote.GetFloat("airsupport_usage_time", 5);
        airSupportShootingFrequency = Remote.GetFloat("airsupport_shooting_frequency", 1);
        cooldownReducePerUpgrade = ReadList(
            "airsupport_filling_time_pace_perupgrade",
            airSupportCooldownReducePerUpgrade,
            RemoteList.Float
        );
        // Taken whole or not at all, unlike the lists read by ReadList: it must have exactly four
        // items, one for each step. A remote 0*2*4 has three, so all of 0*3*3*6 is used instead.
        activeTimeIncreasePerUpgrade = RemoteList.AllFloats(Remote.Get("airsupport_usage_time_perupgrade", ""))
            is { Count: AirSupportController.StepsPerModel } increases
            ? increases
            : RemoteList.AllFloats(airSupportActiveTimeIncreasePerUpgrade)!;
        airSupportImpactAreas = ReadList("airsupport_impact_area", defaultImpactAreas, RemoteList.Float);
        isRwMainMenuActive = Remote.GetBool("airsupport_rw_option_mainmenu_active", false);
        isAirSupportLevelEndActive = Remote.GetBool("airsupport_levelend_active", false);
        airSupportShootingDistance = Remote.GetFloat("airsupport_shootingdistance_z", 12);
    }
}
