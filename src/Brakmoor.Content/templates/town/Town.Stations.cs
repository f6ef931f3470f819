/*
 * Sets up the upgrade stalls and the data each one sells. AddStations walks the Stalls table,
 * hangs a station node on the named building, and calls the row's data function with a factory for
 * the stall's model. The data functions differ only in their texts, icons and upgrades, and use
 * Upgrade to fill in each entry. BuildingOf must already work, so this runs after the buildings
 * are in the map.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

// The five stalls that sell the squad's upgrades, each beside its building.
public sealed partial class Town
{
    /// <summary>
    /// Applies to the stall's model alone; the keeper and the sign are placed in unscaled units and
    /// must be moved by hand if this changes.
    /// </summary>
    const float StallScale = 1.5f;

    /// <summary>Each stall's building, its place beside the building, its awning, and the look of its keeper.</summary>
    static readonly (
        IdleBuildingType Building,
        Vector3 Offset,
        Color Awning,
        int Keeper,
        Func<Template, NPCUpgradeData> Data
    )[] Stalls =
    [
        (IdleBuildingType.Barrack, new(-17, 0, 2), Friend, 1, AssemblyStation),
        (IdleBuildingType.Barrack, new(17, 0, 2), Helpful, 2, BarrackStation),
        (IdleBuildingType.BossGenerator, new(-17, 0, 2), Purple, 3, BossStation),
        (IdleBuildingType.Blacksmith, new(17, 0, 2), Orange, 4, BlacksmithStation),
        (IdleBuildingType.Hangar, new(-17, 0, 2), Cyan, 5, HangarStation),
    ];

    void AddStations()
    {
        foreach (var (building, offset, awning, keeper, data) in Stalls)
        {
            // As a child of the building, the station stays inactive until its building is active.
            var node = BuildingOf(building).Node.AddChild("Station", offset);
            // The zone is shifted toward the camera and covers z -6.5 to 2.5, where a customer
            // stands. It is disabled below, so nothing reacts until it is switched on.
            var zone = node.Add(Collider.Box(new(9, 6, 9), new(0, 3, -2)));
            zone.Enabled = false;
            // Declared before it is assigned because the factory reads the name from the very data
            // it is stored in. That works only while the data functions store the factory without
            // calling it: an earlier call would find null here.
            NPCUpgradeData station = null!;
            station = data(() => Stall(station.displayName, awning, keeper));
            node.Add(new NPCController { upgradeData = station, npcCollider = zone });
        }
    }

    /// <summary>A stall with its keeper behind the counter, and its name over the awning.</summary>
    static Node Stall(string name, Color awning, int skin)
    {
        // The node has no parent; whoever calls the factory places it.
        var node = new Node("Stall");
        var stall = node.Model(TownFeatureModels.Stall);
        stall.SetColor(Material.MainColor, awning);
        stall.Node.Scaled(StallScale);
        node.Shadow(6);
        // The remainder wraps a number past the end of the list: with four skins, keeper 5 would
        // wear skin 1. The table starts at 1, as the avatar wears skin 0.
        var keeper = node.AddChild(Stickmen.Display(Skins.All[skin % Skins.All.Length]));
        keeper.LocalPosition = new(-7, 0, -1);
        keeper.LocalScale = new(AvatarScale * 0.9f);
        // Turns the keeper round to face the camera, which looks along +z.
        keeper.LocalEuler = new(0, 180, 0);
        node.Sign(name, 2.4f, new(0, 13.5f, 0)).IsOnTop = true;
        return node;
    }

    /// <summary>
    /// Both names come from eventName: "manpower" gives idle_manpower_prices and idle_npc_manpower,
    /// so renaming it changes the remote price key as well as the event. Prices are separated by
    /// asterisks, and the list may be shorter than max.
    /// </summary>
    static NPCUpgrade Upgrade(
        int id,
        string key,
        int max,
        string prices,
        int step,
        string description,
        string eventName
    ) =>
        new()
        {
            upgradeId = id,
            upgradeString = key,
            maxUpgrade = max,
            priceRemoteName = $"idle_{eventName}_prices",
            defaultPrices = prices,
            fixedIncreasePerUpgrade = step,
            description = description,
            eventName = $"idle_npc_{eventName}",
        };

    /// <summary>
    /// Both upgrades carry id 10, so the id doesn't tell them apart and only the key does. The boss
    /// upgrade lists 8 prices for a maximum of 19, with a step of 200 given beside them.
    /// </summary>
    static NPCUpgradeData AssemblyStation(Template model) =>
        new()
        {
            name = NPCUpgradeData.AssemblyStationName,
            displayName = "Drill Yard",
            npcModel = model,
            icon = ShopIcons.Troops,
            title = TownScreens.House,
            bindedBuildingType = IdleBuildingType.Barrack,
            panelId = 0,
            npcUpgrades =
            [
                Upgrade(
                    10,
                    Keys.UpgradeLevel(Upgrades.Manpower),
                    Upgrades.MostManpower,
                    "60*90*130*180*240*310*390*480*580*690",
                    120,
                    "One more soldier in every run",
                    "manpower"
                ),
                Upgrade(
                    10,
                    Keys.UpgradeLevel(Upgrades.Boss),
                    19,
                    "150*220*300*400*520*660*820*1000",
                    200,
                    "Bosses join, and grow stronger",
                    "boss"
                ),
            ],
        };

    /// <summary>
    /// Shares the barrack and panel 0 with the assembly station, so neither identifies a station;
    /// the name does. Its key is a plain string here, not one made by Keys.UpgradeLevel.
    /// </summary>
    static NPCUpgradeData BarrackStation(Template model) =>
        new()
        {
            name = "BarrackNPC",
            displayName = "Sergeant",
            npcModel = model,
            icon = Icons.Stickman,
            title = TownScreens.House,
            bindedBuildingType = IdleBuildingType.Barrack,
            panelId = 0,
            npcUpgrades =
            [
                Upgrade(
                    10,
                    "troopgeneratespeed",
                    20,
                    "80*120*170*230*300*380*470",
                    100,
                    "Train soldiers faster",
                    "troop_speed"
                ),
            ],
        };

    /// <summary>
    /// Six prices stand against a maximum of 20, with a step of 110.
    /// </summary>
    static NPCUpgradeData BossStation(Template model) =>
        new()
        {
            name = "BossHubNPC",
            displayName = "Boss Trainer",
            npcModel = model,
            icon = ShopIcons.Boss,
            title = TownScreens.House,
            bindedBuildingType = IdleBuildingType.BossGenerator,
            panelId = 0,
            npcUpgrades =
            [
                Upgrade(
                    0,
                    "bossgeneratespeed",
                    20,
                    "120*180*250*330*420*520",
                    110,
                    "Raise bosses faster",
                    "boss_speed"
                ),
            ],
        };

    /// <summary>
    /// Fire rate and damage have the same prices, step and cap, so balancing one without the other
    /// makes them drift apart. Unlike the assembly station's, their ids differ.
    /// </summary>
    static NPCUpgradeData BlacksmithStation(Template model) =>
        new()
        {
            name = "BlacksmithNPC",
            displayName = "Smith",
            npcModel = model,
            icon = ShopIcons.Damage,
            title = TownScreens.House,
            bindedBuildingType = IdleBuildingType.Blacksmith,
            panelId = 0,
            npcUpgrades =
            [
                Upgrade(
                    0,
                    Keys.UpgradeLevel(Upgrades.FireRate),
                    NPCUpgrade.GunUpgradeCap,
                    "100*160*240*340*460*600*760*940*1140",
                    220,
                    "Guns fire faster",
                    "fire_rate"
                ),
                Upgrade(
                    1,
                    Keys.UpgradeLevel(Upgrades.Damage),
                    NPCUpgrade.GunUpgradeCap,
                    "100*160*240*340*460*600*760*940*1140",
                    220,
                    "Bullets hit harder",
                    "damage"
                ),
            ],
        };

    /// <summary>
    /// The maximum comes from UpgradeController, so raising it there also lengthens this upgrade,
    /// while the list here keeps its five prices.
    /// </summary>
    static NPCUpgradeData HangarStation(Template model) =>
        new()
        {
            name = "HangarNPC",
            displayName = "Flight Officer",
            npcModel = model,
            icon = AirSupportScreens.Plane,
            title = TownScreens.House,
            bindedBuildingType = IdleBuildingType.Hangar,
            panelId = 0,
            npcUpgrades =
            [
                Upgrade(
                    0,
                    Keys.UpgradeLevel(Upgrades.AirSupport),
                    UpgradeController.maxUpgradeLevel,
                    "200*350*550*800*1100",
                    300,
                    "Stronger aircraft over the road",
                    "air_support"
                ),
            ],
        };
}
