namespace Brakmoor.Content;

// The idle town: its root, which outlives the scene, the quests, and the doors over every crossing.
public sealed partial class GameScene
{
    void AddTown()
    {
        // The root is created before its remote block, so that the maps hear the block being filled. A later scene's
        // root removes itself at once, and so does any root while the town is switched off.
        var node = Features.AddChild("IdleAreaController").Hidden();
        var remotes = new IdleRemotes();
        node.Add(
            new IdleAreaController
            {
                idleAreaData = new IdleAreaData
                {
                    tagIcon = Icons.Tag,
                    rwTagVideoIcon = ShopIcons.RewardedTag,
                    areaTemplate = Town.Build,
                },
                idleRemotes = remotes,
                idleGameData = new IdleGameData(),
                idleMaps = Town.Maps(),
                idleCharacterTemplate = TownTroops.Troop,
                idleBossCharacterTemplate = TownTroops.Boss,
                idleMusicAudioSource = node.Add(new AudioSource { Clip = TownSounds.Music, Volume = 0 }),
            }
        );
        node.Add(remotes);
        node.SetActive(true);

        Features.AddChild("Quests").Add(new ControllerMissionSystem { allMissionData = [TownQuests.Set()] });
        var (doors, fade) = TownScreens.Doors(Root);
        Hud.Manager.idleTransitionAnimation = doors;
        Hud.Manager.transitionImage = fade;
        Hud.Manager.idleChoicePanel = TownScreens.FailChoice(Hud.Popups);
        TownScreens.Button(Hud.Manager.idleButton);
        TownScreens.RoadTools(Hud.Manager.panelGame);
    }
}
