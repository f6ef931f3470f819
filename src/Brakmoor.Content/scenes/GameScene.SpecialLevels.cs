/*
 * Adds the levels that play by other rules, as the last step of AddFeatures. Their screens and
 * controllers are made at once, but the Halloween arena and the finish's obstacle field are handed
 * over as functions, to be built on demand. The results are reached through the Loader and the
 * Locator, which the constructor has made.
 */
namespace Brakmoor.Content;

// The bonus levels, the shooting finish, the jackpot streak and the Halloween arena.
public sealed partial class GameScene
{
    void AddSpecialLevels()
    {
        AddBonusLevels();
        JackpotScreens.Build(Hud.Manager.colorWheelButton, Hud);
        AddNewLevelEnd();
        var arena = new HalloweenScreens(Hud);
        // Stores a function, so the arena is built when the loader calls it, while its screens
        // exist from the start and are captured here.
        Loader._halloweenObject = () => HalloweenArena.Build(arena);
    }

    void AddNewLevelEnd()
    {
        var node = Features.AddChild("NewLevelEnd");
        // Build is passed as a method and not called, so adding the controller creates no
        // obstacles yet.
        node.Add(new NewLevelEndController { _newLevelEndObject = ObstacleField.Build });
        // The camera controller is added while this initializer is evaluated, so it lands on the
        // node before the spawner does.
        node.Add(
            new NewLevelEndPlayerSpawner
            {
                _newLevelEndCameraController = node.Add(
                    new NewLevelEndCameraController { _cameraMovement = Camera, _camera = Camera.Node.Get<Camera>() }
                ),
            }
        );
        node.Add(new NewLevelEndEventSender());
    }

    void AddBonusLevels()
    {
        var node = Features.AddChild("BonusLevels");
        BonusScreens.ExitButton(Hud.Manager.exitBonusLevelButton);
        Locator.bonusLevelController = node.Add(
            new BonusLevelController
            {
                bonusLevelPanelController = BonusScreens.Offer(Hud.Popups),
                bonusLevelPrizePanelController = BonusScreens.Prize(Hud.Popups),
                bonusLevelDataController = node.Add(new BonusLevelDataController { bonusLevelDatas = BonusRecords() }),
            }
        );
    }

    /// <summary>
    /// Makes a new array on each call. Settings that a record leaves out keep their default values,
    /// and the Active flags go with the values that they switch on.
    /// </summary>
    static BonusLevelData[] BonusRecords() =>
        [
            new()
            {
                levelId = Levels.BonusCrowdId,
                icon = new ModelPicture(Crowd, yaw: 160, pitch: 20),
                header = Icons.Star,
                changeStartCountActive = true,
                startCount = 45,
            },
            new()
            {
                levelId = Levels.BonusOneManId,
                icon = new ModelPicture(() => Stickmen.Portrait(Skins.All[0]), yaw: 200),
                header = Icons.Star,
                changeStartCountActive = true,
                startCount = 1,
                changeStartScaleActive = true,
            },
            new()
            {
                levelId = Levels.BonusGolemId,
                icon = new ModelPicture(Golem.Portrait, yaw: 200, pitch: 10),
                header = Icons.Star,
                changeStartCountActive = true,
                isOnlyBossChars = true,
                specialEnemyActive = true,
                specialEnemyTemplate = Golem.Build,
                specialEnemyStartDistance = 16,
            },
        ];

    /// <summary>A handful of stickmen, for the crowd level's offer.</summary>
    static Node Crowd()
    {
        var crowd = new Node("Crowd");
        Vector3[] places =
        [
            new(0, 0, 0),
            new(-0.9f, 0, 0.6f),
            new(0.9f, 0, 0.6f),
            new(-0.45f, 0, 1.3f),
            new(0.45f, 0, 1.3f),
        ];
        // AddChild returns the child, so the position is set on the new stickman and not on the
        // crowd. The first place is the front one, with two pairs staggered behind it along z.
        foreach (var place in places)
            crowd.AddChild(Stickmen.Portrait(Skins.All[0])).LocalPosition = place;
        return crowd;
    }
}
