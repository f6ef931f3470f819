/*
 * Builds the node tree in which levels are played. The constructor makes the managers, camera, HUD
 * and loader and publishes them as properties; AddFeatures then hangs the shop, menus, town,
 * events and special levels on them. Build does both, while the editor's scene calls the
 * constructor alone. The features share the Hud, Features and Locator, so the constructor must
 * have finished before any of them is added.
 */
namespace Brakmoor.Content;

/// <summary>
/// The scene in which every level is played. Components are created, and get their first frame, in the order in
/// which their nodes are added here. Each feature adds itself from a file of its own.
/// </summary>
public sealed partial class GameScene
{
    public const string Name = "Game";

    /// <param name="isGameScene">Off, the scene builds no level of its own accord.</param>
    public GameScene(Node root, bool isGameScene = true)
    {
        Root = root;
        // These materials are static and outlast a scene, so their colours are set again for each
        // new one.
        Stickmen.TroopMaterial.Color = Palette.Friend;
        Enemies.Material.Color = Palette.Foe;
        root.AddChild("RemoteConfig").Add(SceneValues.Hub());
        LiveEvents = root.AddChild("LiveEvents");
        // The main nodes are created here in a fixed order and filled further down, because their
        // contents need one another: the camera movement takes the follower, the Hud takes the
        // camera node, and the GameManager takes parts of the Hud.
        var managers = root.AddChild("Managers");
        var follower = root.AddChild(SquadRig.Follower());
        var hud = root.AddChild("Screens");
        var camera = root.AddChild("MainCamera");
        Features = root.AddChild("Features");

        Camera = camera.Add(
            new CameraMovement
            {
                characterT = follower,
                rotationXValue = 46,
                shopTargetPos = new(0, 6.4f, -10),
                colorWheelTargetPos = new(0, 10.2f, -13.6f),
            }
        );
        // The Camera component lands on the same node as the CameraMovement, which is why other
        // code can reach it with Camera.Node.Get<Camera>().
        root.AddChild("Environment")
            .Add(new EnvironmentController { mainCamera = camera.Add(new Camera { FieldOfView = 64 }) });
        (Atmosphere.Sky, Atmosphere.FogStart, Atmosphere.FogEnd) = (Themes.Of(Theme.Harbour).Sky, 36, 66);
        Hud = new Hud(camera, root.AddChild("VerticalFog").With(new HeightFog(-2, -24)));
        hud.With(Hud.Manager).AddChild(Hud.Canvas);

        Flow = managers.Add(
            new GameManager
            {
                isGameScene = isGameScene,
                cameraMovement = Camera,
                upgradeContainer = Hud.Manager.upgradeContainer,
                buttonShop = Hud.ShopButton,
                buttonAds = Hud.Manager.startBigButton,
                levelTextParent = Hud.Caption,
                textLevelCounter = Hud.CaptionText,
            }
        );
        Studio = managers.Add(new VessaGamesManager());
        // The event and stats managers are added while the initializer is evaluated, so they
        // precede the locator on the node. Its air support and bonus level controllers are filled
        // in by AddFeatures.
        Locator = managers.Add(
            new ManagerLocator
            {
                eventManager = managers.Add(new EventManager()),
                statsManager = managers.Add(new StatsManager()),
            }
        );
        Loader = managers.Add(
            new GameLevelManager
            {
                Levels = Levels.Library,
                levelPrefabs = LevelItems.Table,
                roadPrefab = Road.Path,
            }
        );
        managers.Add(
            new LevelController
            {
                colorBulletMat = Stickmen.PaintMaterial,
                colorfulBulletMat = Stickmen.RainbowMaterial,
            }
        );
        managers.Add(new SFXMenager { SFXSource = managers.Add(new AudioSource()), SoundList = Sounds.List });
        managers.Add(new DeviceQualityManager());
        managers.AddChild(Pools.ForScene());
        managers.AddChild(Pools.Newest());
        managers.AddChild("Ads").Add(new ControllerAds());
        managers.AddChild("Milestones").Add(new MilestoneEventController());
    }

    public Node Root { get; }

    /// <summary>Created right after the hub, before the level flow.</summary>
    public Node LiveEvents { get; }

    /// <summary>Created after everything else, and always active: the place for a feature's controller.</summary>
    public Node Features { get; }
    public Hud Hud { get; }
    public CameraMovement Camera { get; }
    public GameManager Flow { get; }
    public GameLevelManager Loader { get; }
    public ManagerLocator Locator { get; }
    public VessaGamesManager Studio { get; }

    public static void Build(Node root) => new GameScene(root).AddFeatures();

    /// <summary>
    /// The shop goes first and creates the start panel that the colour wheel's button needs. It
    /// also takes the prize lists while they are empty; AddMenus and AddLiveEvents fill them
    /// afterwards.
    /// </summary>
    void AddFeatures()
    {
        AddShop();
        AddAirSupport();
        AddMenus();
        AddTown();
        AddLiveEvents();
        AddSpecialLevels();
    }
}
