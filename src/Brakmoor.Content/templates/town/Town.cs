using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The idle town: a village on grass behind a bridge, seen from above along +z. It is built hidden, at the origin of
/// its own node; the town root places the copy. Components are created in the order in which their nodes are added:
/// the map controller first, then the pool, the bridge, the buildings and their bushes, the phases and the tutorial.
/// Each further feature adds itself from a file of its own, in <see cref="AddFeatures"/>.
/// </summary>
public sealed partial class Town
{
    public const float CameraHeight = 111.1f,
        CameraPitch = 45,
        StartZ = 165,
        AvatarHeight = 3.5f,
        AvatarScale = 3.4f;

    /// <summary>Each building's place; its position in this list is its id. Bundles are those of its bush.</summary>
    public static readonly Lot[] Lots =
    [
        new(IdleBuildingType.Barrack, "manpower", 10, new(-62.5f, 0, CameraHeight + 80), Bundle: 0),
        new(IdleBuildingType.BossGenerator, "bosscount", 0, new(75, 0, CameraHeight + 80), Bundle: 1),
        new(IdleBuildingType.Blacksmith, "blacksmith", 0, new(-60, 0, 238), Bundle: 3),
        new(IdleBuildingType.Hangar, "hangar", 0, new(60, 0, 238), Bundle: 4),
        new(IdleBuildingType.Statue, "monument", 0, new(0, 0, 270), Bundle: 6),
        new(IdleBuildingType.Bank, "bank", 0, new(-55, 0, 308), Bundle: 9),
        new(IdleBuildingType.Shop, "shop", 0, new(55, 0, 308), Bundle: 10),
        new(IdleBuildingType.Achievement, "hall", 0, new(24, 0, 203), Bundle: null),
    ];

    /// <summary>The phases' walls, and the ids of the buildings whose bushes each phase opens.</summary>
    public static readonly (float? WallZ, int[] Ids)[] PhasePlan =
    [
        (216, [0, 1]),
        (256, [0, 1, 2, 3]),
        (284, [0, 1, 2, 3, 4]),
        (null, [0, 1, 2, 3, 4, 5, 6]),
        (null, [0, 1, 2, 3, 4, 5, 6]),
    ];

    /// <summary>The ranks that passing each map brings.</summary>
    static readonly string[] Ranks = ["Squire", "Knight", "Captain", "Baron", "Lord"];

    /// <summary>The grass grows greener and the bridge richer with each map.</summary>
    static readonly Color[] GrassByMap =
    [
        Color.Hex(0x8CC15E),
        Color.Hex(0x7CC35A),
        Color.Hex(0x6FC45C),
        Color.Hex(0x66C866),
        Color.Hex(0x5ECB70),
    ];
    static readonly Color[] BridgeByMap = [Wood, Wood, Wood.Lighter(0.1f), DarkWood, Stone];

    /// <summary>
    /// The grass, the river and its shore reach far past the walls on either side, so that the camera, which follows
    /// the avatar up to a wall, sees land and water to the edge of the screen and never the sky under the map.
    /// </summary>
    const float GroundWidth = 700;

    /// <summary>How far the grass reaches north from the river, well past the town's last wall.</summary>
    const float GroundDepth = 500;

    /// <summary>How far the far shore reaches south from the river's edge.</summary>
    const float ShoreDepth = 260;

    Town(IdleAreaController root)
    {
        Root = new Node("IdleArea").Hidden();
        Root.Add(
            Map = new IdleMapController
            {
                groundRenderer = Root.Model(
                    TownModels.Ground,
                    new(0, 0, 90 + GroundDepth / 2),
                    new Material(GrassByMap[0]),
                    "Ground"
                ),
                bridgeRenderer = Root.Model(TownModels.Bridge, new(0, 0, 125), new Material(Wood), "Bridge"),
                upgraderBuildings = [],
            }
        );
        Map.groundRenderer.Node.LocalScale = new(GroundWidth, 1, GroundDepth);
        Pool = Root.AddChild("Pool").Add(new IdlePoolController { medalTemplate = Medal, tagTemplate = Token });
        Scenery();
        Canvas = new TownScreens(Root);
        Avatar = AddAvatar(root.idleGameData);
        Bridge();
        Buildings = Root.AddChild("Buildings");
        foreach (var lot in Lots)
            Map.upgraderBuildings.Add(AddBuilding(lot));
        Bushes = [.. Lots.Index().Where(entry => entry.Item.Bundle is not null).Select(entry => AddBush(entry.Index))];
        CameraNode = AddCamera();
        AddPhases();
        Features = Root.AddChild("Features");
        AddFeatures();
    }

    public Node Root { get; }
    public IdleMapController Map { get; }
    public IdlePoolController Pool { get; }
    public IdlePlayerController Avatar { get; }
    public Node Buildings { get; }
    public List<BushAreaController> Bushes { get; }
    public Node CameraNode { get; }
    public TownScreens Canvas { get; }
    public IdleCameraController Camera => CameraNode.Get<IdleCameraController>();
    public IdlePhaseController Phase { get; private set; } = null!;

    /// <summary>Added after everything else, and shown with the town: the place for a feature's objects.</summary>
    public Node Features { get; }

    public UpgraderBuilding BuildingOf(IdleBuildingType type) =>
        Map.upgraderBuildings[Array.FindIndex(Lots, lot => lot.Type == type)];

    /// <summary>The town as its template: a copy for each game scene, made while the town root exists.</summary>
    public static Node Build() => new Town(IdleAreaController.Instance!).Root;

    public static List<IdleMap> Maps() =>
        [
            .. Enumerable
                .Range(0, PhasePlan.Length)
                .Select(index => new IdleMap
                {
                    mapIndex = index,
                    groundMaterial = new Material(GrassByMap[index]),
                    bridgeMaterial = new Material(BridgeByMap[index]),
                    promoteString = Ranks[index],
                    promoteIcon = Icons.Medal,
                }),
        ];

    /// <summary>
    /// The pick-up areas are wider than what they show: the avatar walks fast and straight, so a pass near a medal
    /// takes it, and the bridge's three piles meet in one band that a walk along the bridge's end cannot miss.
    /// </summary>
    static readonly Vector3 LooseMedalReach = new(4.5f, 2, 4.5f),
        PileReach = new(9, 5, 10);

    static Node Medal()
    {
        var node = Props.Showing(TownModels.Medal, name: "Medal");
        node.Tag = IdleTags.SlotCurrency;
        var currency = new SlotCurrency
        {
            rb = node.Add(Body.Kinematic()),
            col = node.Add(Collider.Box(LooseMedalReach, new(0, LooseMedalReach.Y / 2, 0))),
        };
        currency.col.Enabled = false;
        return node.With(currency);
    }

    static Node Token() => Props.Showing(TownModels.Token, name: "Token").Scaled(2);

    /// <summary>A sub-feature's way into the town: one line here for each.</summary>
    void AddFeatures()
    {
        AddTownHud();
        AddStations();
        AddAssembly();
        AddProducers();
        AddExtras();
        AddQuests();
    }

    void Scenery()
    {
        var scenery = Root.AddChild("Scenery");
        scenery.Model(TownModels.PathTile, new(0, 0, 235), name: "MainPath").Node.LocalScale = new(10, 1, 170);
        foreach (var z in (float[])[176, 223, 255, 293])
            scenery.Model(TownModels.PathTile, new(0, 0, z), name: "Path").Node.LocalScale = new(170, 1, 7);
        var river = scenery.Model(TownModels.Ground, new(0, 0.04f, 125), new Material(TownModels.Water), "River");
        river.Node.LocalScale = new(GroundWidth, 1, 46);
        // The far shore runs on south well past what the landing's camera and the banner's strip can show.
        scenery
            .Model(TownModels.Ground, new(0, 0.02f, 106 - ShoreDepth / 2), new Material(TownModels.DarkGrass), "Shore")
            .Node.LocalScale = new(GroundWidth, 1, ShoreDepth);

        for (var i = 0; i < 13; i++)
        {
            var z = 160 + 14 * i;
            scenery.Model(i % 2 == 0 ? TownModels.Tree : TownModels.Pine, new(-100 + 3 * (i % 3), 0, z), name: "Tree");
            scenery.Model(i % 2 == 1 ? TownModels.Tree : TownModels.Pine, new(100 - 3 * (i % 3), 0, z), name: "Tree");
        }
        for (var row = 0; row < 3; row++)
        for (var i = 0; i < 9; i++)
            scenery.Model(
                (i + row) % 2 == 0 ? TownModels.Pine : TownModels.Tree,
                new(-96 + 24 * i + 8 * (row % 2), 0, 340 + 14 * row),
                name: "Tree"
            );
        foreach (var x in (float[])[-20, 20])
            for (var z = 160f; z < 320; z += 40)
                scenery.Model(TownModels.Lamp, new(x * 0.45f, 0, z), name: "Lamp");
        foreach (var x in (float[])[-30, -18, 18, 30])
            scenery.Model(TownModels.Fence, new(x, 0, 152), name: "Fence");
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(-22, 160), (24, 162), (-34, 206), (-14, 246), (16, 280), (-20, 318), (22, 318)]
        )
            scenery.Model(TownModels.Tree, new(x, 0, z), name: "Tree").Node.Scaled(0.8f);
        foreach (
            var (x, z, roof) in (ReadOnlySpan<(float, float, Color)>)
                [
                    (-42, 158, TownModels.Roof),
                    (44, 160, TownModels.Slate),
                    (-88, 266, Purple),
                    (86, 270, TownModels.Roof),
                ]
        )
            scenery.Model(Cottage(roof), new(x, 0, z), name: "Cottage").Node.Scaled(4.2f);
        Signpost(scenery, new(-12, 0, 168), "Barrack", -1);
        Signpost(scenery, new(12, 0, 168), "Boss Hub", 1);

        // Solid edges: the river bank either side of the bridge, the woods and the back hedge.
        Wall(scenery, new(-57, 0, 150), new(96, 10, 2));
        Wall(scenery, new(57, 0, 150), new(96, 10, 2));
        Wall(scenery, new(-104, 0, 245), new(2, 10, 200));
        Wall(scenery, new(104, 0, 245), new(2, 10, 200));
        Wall(scenery, new(0, 0, 334), new(210, 10, 2));
        Wall(scenery, new(-9.5f, 0, 125), new(1, 10, 52));
        Wall(scenery, new(9.5f, 0, 125), new(1, 10, 52));
        Wall(scenery, new(0, 0, 100), new(20, 10, 1));
    }

    static readonly Dictionary<Color, Mesh> Cottages = [];

    static Mesh Cottage(Color roof) =>
        Cottages.TryGetValue(roof, out var mesh) ? mesh : Cottages[roof] = new Shape(6).Cottage(roof);

    static void Signpost(Node parent, Vector3 at, string text, int side)
    {
        var post = parent.AddChild("Signpost", at);
        post.Model(TownModels.Signpost);
        // Read over the bridge's medal piles, which may grow taller than the post.
        post.Sign(side < 0 ? "< " + text : text + " >", 2.6f, new(0, 5, -0.6f)).IsOnTop = true;
    }

    static Node Wall(Node parent, Vector3 at, Vector3 size) =>
        parent.AddChild("Edge", at).With(Collider.Box(size, new(0, size.Y / 2, 0)).Solid());

    MedalController[] piles = [];

    void Bridge()
    {
        var bridge = Root.AddChild("BridgeRun");
        piles = new[] { -9f, 0, 9 }
            .Select(x =>
            {
                var pile = bridge.AddChild("Pile", new(x, 0.3f, 157));
                pile.Shadow(2.4f);
                pile.Trigger(IdleTags.MedalCollect, PileReach);
                return pile.Add(new MedalController());
            })
            .ToArray();
        bridge.Add(
            new ControllerMedalTransition
            {
                idleCharacterSpawnPoint = bridge.AddChild("RunnersStart", new(0, 1.2f, 104)),
                idleCharacterTargetPoint = bridge.AddChild("RunnersEnd", new(0, 1.2f, 156)),
                medalSpawnPoints = piles,
            }
        );
        // Where the runners burst into the medals: across the bridge's end, just in front of the piles.
        bridge.Trigger(Tags.MedalTrigger, new(20, 6, 6), new(0, 0, 155));
    }

    IdlePlayerController AddAvatar(IdleGameData data)
    {
        var node = Root.AddChild(
            new Node("Avatar") { Tag = Tags.Player, LocalPosition = new(0, AvatarHeight, StartZ) }
        );
        var body = node.Add(new Body { UseGravity = false, Mass = 1 });
        node.Add(Collider.Capsule(1.6f, 6, new(0, 0, 0)).Solid());
        var figure = node.AddChild(Stickmen.Display(Skins.All[0]));
        figure.LocalPosition = new(0, -AvatarHeight, 0);
        figure.LocalScale = new(AvatarScale);
        figure.Get<Animator>().RemoveComponent();
        var rig = figure.FindChild("Rig")!;
        var animator = figure.Add(new Animator(TownAnimations.Avatar, rig));
        var carry = node.AddChild("Carry", new(0, 0.6f, -1.9f));
        var axe = rig.Children[0].AddChild(Props.Showing(TownModels.Axe, name: "Axe"));
        var bar = WorldBar(
            node.AddChild("BarFacing").With(new IdlePlayerProgressCircle()),
            new(-3, 6.2f, 0),
            new(6, 0.6f, 0.4f),
            Warning
        );
        var avatar = new IdlePlayerController
        {
            idleGameData = data,
            animationController = new PlayerAnimationController(animator),
            currencyContainer = carry,
            rb = body,
            movement = null!,
            axeGun = axe,
            progressBar = bar,
            stackItemHeight = 0.34f,
        };
        avatar.movement = node.Add(new JoystickMovement { player = avatar, variableJoystick = Canvas.Joystick });
        node.Add(avatar);
        node.Add(new IdlePlayerTriggerController { player = avatar });
        return avatar;
    }

    /// <summary>A bar that fills from its left end, as a flat strip in the world.</summary>
    public static FillBar WorldBar(Node parent, Vector3 leftEnd, Vector3 size, Color color)
    {
        var node = parent.AddChild("Bar", leftEnd);
        node.LocalScale = size;
        node.Model(TownModels.BarTrack, material: new Material(Ink), name: "Track");
        var fill = node.Model(TownModels.BarTrack, new(0, 0.15f, 0), new Material(color), "Fill").Node;
        fill.LocalScale = new(1, 1.2f, 1.3f);
        return node.Add(new FillBar { fill = fill });
    }

    Node AddCamera()
    {
        var node = Root.AddChild("TownCamera", new(0, CameraHeight, StartZ - CameraHeight));
        node.LocalEuler = new(CameraPitch, 0, 0);
        var camera = node.Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = 60,
                Priority = 10,
                Near = 1,
                Far = 400,
            }
        );
        var view = node.Add(
            new IdleCameraController
            {
                idleCamera = camera,
                characterT = Avatar.Node,
                zDistance = -CameraHeight,
                // The village opens whole, its barrack and boss building at the sides, and closes in on the avatar.
                startDistance = 150,
                startAnimDuration = 3.5f,
            }
        );
        node.Add(
            new ReadableSigns
            {
                view = view,
                signs = Root,
                covers = [Canvas.Buttons, Canvas.Popups],
            }
        );
        node.Add(
            new SeeThroughPiles
            {
                camera = camera,
                avatar = Avatar.Node,
                piles = piles,
            }
        );
        return node;
    }

    void AddPhases()
    {
        var node = Root.AddChild("Phases");
        var walls = PhasePlan.Select(phase => phase.WallZ is { } z ? PhaseWall(node, z) : null).ToArray();
        var camera = CameraNode.Get<Camera>();
        var animation = node.Add(
            new PhaseAnimationController
            {
                idleCamera = camera,
                cameraSizes = [90, 100, 110, 120, 120],
                phaseCompletedUIs = Canvas.PhasePrizes,
                idlePhaseController = null!,
            }
        );
        var phases = node.Add(
            new IdlePhaseController
            {
                phaseAreaInfos = [.. PhasePlan.Select((phase, i) => new PhaseAreaInfo(walls[i], phase.Ids))],
                bushAreaControllers = Bushes,
                phaseAnimationController = animation,
            }
        );
        animation.idlePhaseController = phases;
        Map.idlePhaseController = phases;
        Phase = phases;
        Root.AddChild("Tutorial").Add(new ControllerIdleTutorial { bushAreas = Bushes, idleCam = Camera });
        Root.AddChild("Decoration").Add(Decoration());
    }

    static Node PhaseWall(Node parent, float z)
    {
        var wall = parent.AddChild("PhaseWall", new(0, 0, z)).Hidden();
        wall.Model(TownModels.PhaseWall);
        wall.Add(Collider.Box(new(210, 10, 3), new(0, 5, 0)).Solid());
        return wall;
    }

    /// <summary>Flower beds and banners that the village gains with each map.</summary>
    PlayerMapController Decoration()
    {
        var node = Root.FindChild("Scenery")!.AddChild("ByMap");
        List<Node> all = [];
        var byMap = Enumerable
            .Range(0, PhasePlan.Length)
            .Select(map =>
            {
                var objects = Enumerable
                    .Range(0, map + 1)
                    .Select(i =>
                    {
                        var bed = node.AddChild("Flowers", new(i % 2 == 0 ? -14 : 14, 0, 168 + 10 * i));
                        bed.Model(FlowerBed(i));
                        all.Add(bed);
                        return bed;
                    })
                    .ToArray();
                return new MapObjects(objects);
            })
            .ToArray();
        return new PlayerMapController { lvlObjects = all, mapObjects = byMap };
    }

    static Mesh FlowerBed(int index) =>
        Beds[index % Beds.Length] ??= new Shape(6)
            .Box(DarkWood, new(0, 0.4f, 0), new(7, 0.8f, 4), 0.2f)
            .Repeat(
                6,
                (s, i) => s.Ball(FlowerColors[(i + index) % 4], new(-2.5f + i, 1.2f, (i % 2 - 0.5f) * 1.6f), 0.6f, 6)
            );

    static readonly Mesh?[] Beds = new Mesh?[5];
    static readonly Color[] FlowerColors = [Pink, Warning, Cyan, White];
}

/// <summary>A building's place in the town, its storage name, and the bundle from which its bushes can be cleared.</summary>
public sealed record Lot(IdleBuildingType Type, string Name, int UpgradeId, Vector3 At, int? Bundle);
