/*
 * Builds the level editor's node tree under a given root. Build constructs the shared part of the
 * game scene without its features, then the editor's panel, camera and level parent, and then
 * attaches the components that work on them. Components receive their partners through their
 * initializers, so the order of statements follows those needs: the panel comes before the free
 * camera, the editor before the loader and the save controls, and the loader before the game
 * manager, which is given both cameras and both screens.
 */
namespace Brakmoor.Content;

/// <summary>
/// The designers' scene: the game scene's managers, which a trial needs, with the editor, its flying camera and its
/// screen. The level being edited lies under "Editor/LevelParent", which is what a save captures.
/// </summary>
public static class EditorScene
{
    public const string Name = "Editor";

    /// <summary>Far enough to see a whole road from above.</summary>
    const float FogStart = 400,
        FogEnd = 900;

    public static void Build(Node root)
    {
        // Only the constructor runs here, not GameScene.Build, so the managers, HUD and game
        // camera exist but the shop, town, live events and special levels are not added. It has to
        // come first, since the code below reads game.Camera and game.Hud and searches root for
        // the PathFollower.
        var game = new GameScene(root, isGameScene: false);
        var panel = new EditorPanel();
        var editorNode = root.AddChild("Editor");
        // The editor and the loader are both given this node; with two different ones they would
        // no longer work on the same level.
        var levelParent = editorNode.AddChild("LevelParent");
        // Nearly straight down, with the road growing down the screen as it comes toward the player in a run: low
        // enough that gates, hazards and their numbers read, over the first planes, which show right of the panel.
        var look = root.AddChild("EditorCamera", new(-15, 60, -28));
        // This pitch is 8 degrees short of straight down. From a height of 60, the middle of the
        // view meets y = 0 about 60 × tan 8° ≈ 8.4 units from the point under the camera.
        look.LocalEuler = new(82, 0, 0);
        // The same instance goes to EditorSaveLoad below as its view, so it is kept in a variable.
        var freeLook = new FreeLook { viewArea = panel.View };
        // Far lies beyond FogEnd, 1200 against 900, so distant road is lost in the fog before the
        // far plane can cut it off. Add returns the component, so editorCamera is the Camera and
        // not its node.
        var editorCamera = look.With(freeLook)
            .Add(
                new Camera
                {
                    FieldOfView = 60,
                    Priority = 10,
                    Far = 1200,
                }
            );
        root.AddChild(panel.Canvas);

        // Buildings, collectables and gates are picked by ItemIds from the same LevelItems.Table
        // that serves as itemTemplates, so a change to an entry there shows up in both. The two
        // doorDropdowns stand in the order left, right.
        var editor = editorNode.Add(
            new ControllerLevelEditor
            {
                obstacles = EditorItems.ObstacleChoices(),
                systems = EditorItems.SystemChoices(),
                itemTemplates = LevelItems.Table,
                firstPathPrefab = Planes.First,
                flatPlanes = Planes.Flat,
                junctionPlanes = Planes.Junctions,
                crossPlane = Planes.Cross,
                endPaths = Planes.EndPaths,
                enemySpawnPointPrefab = EditorItems.Spawner,
                enemyGroupSpawnPointPrefab = EditorItems.GroupSpawner,
                waypointPrefab = Markers.Waypoint,
                buildingPrefab = LevelItems.Table[ItemIds.Building],
                collectableCharPrefab = LevelItems.Table[ItemIds.Collectable],
                rotaterPrefabs = EditorItems.Rotaters,
                doorPrefab = LevelItems.Table[ItemIds.GatePair],
                gunSpawnerPrefab = EditorItems.WeaponPoints,
                selectionMark = Markers.Selection,
                planeSelectionMark = Markers.PlaneSelection,

                removeItemButton = panel.Remove,
                addFlatPlane = panel.AddFlatPlane,
                addJunctionPlane = panel.AddJunctionPlane,
                addCrossPlane = panel.AddCrossPlane,
                addEndPath = panel.AddEndPath,
                resizeButton = panel.Resize,
                rotateButton = panel.Rotate,
                selectToggle = panel.Select,
                editToggle = panel.Edit,
                moveToggle = panel.Move,
                addToggle = panel.Obstacle,
                addEnemySpawnToggle = panel.Spawner,
                addEnemyGroupSpawnToggle = panel.Group,
                addWeaponPointToggle = panel.Weapon,
                addWaypointToggle = panel.Waypoint,
                addBuildingToggle = panel.Building,
                addSystemsToggle = panel.Systems,
                addCollectableCharToggle = panel.Stickman,
                addRotaterToggle = panel.Rotater,
                addGateToggle = panel.Gate,
                obstacleDropdown = panel.ObstacleChoice,
                systemDropdown = panel.SystemChoice,
                doorDropdowns = [panel.GateLeft, panel.GateRight],
                scaleField = panel.Scale,
                maxEnemyCountField = panel.MaxEnemies,
                weaponIDField = panel.WeaponId,
                generalEnemyCountField = panel.EnemyCount,
                gateLinputField = panel.GateLeftValue,
                gateRinputField = panel.GateRightValue,
                statusText = panel.Status,
                modeOptions = panel.ModeOptions,
                levelParent = levelParent,
            }
        );
        // The library and the road are those of the game, but levelPrefabs is EditorItems.Table
        // where GameScene's own loader has LevelItems.Table. The game's table goes into
        // gamePrefabs instead.
        var loader = editorNode.Add(
            new LevelManager
            {
                levelPrefabs = EditorItems.Table,
                gamePrefabs = LevelItems.Table,
                Levels = Levels.Library,
                roadPrefab = Road.Path,
                groundGrid = Planes.Grid,
                editor = editor,
                levelParent = levelParent,
            }
        );
        editorNode.Add(new LevelDataCapturer());
        var saveLoad = editorNode.Add(
            new EditorSaveLoad
            {
                levelIdInputField = panel.LevelId,
                saveButton = panel.Save,
                loadButton = panel.Load,
                tryLevelButton = panel.Try,
                controllerLevelEditor = editor,
                view = freeLook,
            }
        );

        // Commands get the same editor and save object that the panel's buttons are wired to, so
        // both routes act on one state.
        editorNode.Add(
            new EditorCommands
            {
                commandList = panel.CommandList,
                runButton = panel.RunCommand,
                editor = editor,
                saveLoad = saveLoad,
            }
        );

        root.AddChild("RoadPreview")
            .Add(
                new RoadPreview
                {
                    editor = editor,
                    roadPrefab = Road.Path,
                    dot = Markers.RoadDot,
                }
            );

        // A and S set the pace of a trial, which shows only then: in the editor they fly the camera.
        panel.Trial.Add(new EditorGamePlayAdjuster());
        // The input system is added inside the movement's initializer below, so it is on this node
        // before the movement that is given it.
        var steering = editorNode.AddChild("Steering");
        // The PathFollower is found by type among root's descendants, and the ! takes for granted
        // that the game scene has put one there. The game camera is the Camera component on the
        // same node as the CameraMovement.
        editorNode.Add(
            new EditorGameManager
            {
                pathFollower = root.FindInChildren<PathFollower>()!,
                levelManager = loader,
                editorCamera = editorCamera,
                gameCamera = game.Camera.Node.Get<Camera>(),
                movement = steering.Add(
                    new SwerveMovement { _swerveInputSystem = steering.Add(new SwerveInputSystem()) }
                ),
                levelText = panel.LevelText,
                editorScreen = panel.Tools,
                trialScreen = panel.Trial,
                startPanel = panel.StartPanel,
                resultPanel = panel.ResultPanel,
                resultText = panel.ResultText,
                startButton = panel.Start,
                backButton = panel.Back,
            }
        );
        // GameScene's constructor sets the fog to run from 36 to 66, which would nearly swallow
        // ground 60 units below the editor camera; hence these much wider limits.
        editorNode.Add(
            new EditorView
            {
                hud = game.Hud.Canvas,
                fogStart = FogStart,
                fogEnd = FogEnd,
            }
        );
    }
}
