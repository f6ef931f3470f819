namespace Brakmoor.Content;

// The bonus levels, the shooting finish, the jackpot streak and the Halloween arena.
public sealed partial class GameScene
{
    void AddSpecialLevels()
    {
        AddBonusLevels();
        JackpotScreens.Build(Hud.Manager.colorWheelButton, Hud);
        AddNewLevelEnd();
    }

    void AddNewLevelEnd()
    {
        var node = Features.AddChild("NewLevelEnd");
        node.Add(new NewLevelEndController { _newLevelEndObject = ObstacleField.Build });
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

    static BonusLevelData[] BonusRecords() =>
        [
            new()
            {
                levelId = Levels.BonusCrowdId,
                icon = new ModelPicture(() => Stickmen.Portrait(Skins.All[0]), yaw: 160),
                changeStartCountActive = true,
                startCount = 45,
            },
            new()
            {
                levelId = Levels.BonusOneManId,
                icon = new ModelPicture(() => Stickmen.Portrait(Skins.All[0]).Scaled(1.4f), yaw: 200),
                changeStartCountActive = true,
                startCount = 1,
                changeStartScaleActive = true,
            },
            new()
            {
                levelId = Levels.BonusGolemId,
                icon = new ModelPicture(Golem.Build, yaw: 200, pitch: 10),
                changeStartCountActive = true,
                isOnlyBossChars = true,
                specialEnemyActive = true,
                specialEnemyTemplate = Golem.Build,
                specialEnemyStartDistance = 16,
            },
        ];
}
