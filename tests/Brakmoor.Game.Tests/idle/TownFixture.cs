using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

/// <summary>Opens a town that has been entered before, with saved numbers of the test's choosing.</summary>
static class TownFixture
{
    public static readonly Setup Landing = Plain.With(("idle_is_active", true), ("idle_main_screen_on", false));
    public static readonly Setup Wallet = Plain.With(("idle_is_active", true), ("idle_main_screen_on", true));

    public static ControllerMissionSystem Missions => ControllerMissionSystem.Instance!;
    public static int Bundle => Missions.GetCurrentBundleID(IdleAreaController.MissionSet);
    public static Node TownNode => GameManager.Instance.idleAreaPrefab!;

    public static Harness OpenTown(Setup? setup = null, params (string Key, int Value)[] saved) =>
        OpenTown(setup, "", saved);

    public static Harness OpenTown(Setup? setup, string cleanedBushes, params (string Key, int Value)[] saved)
    {
        var game = Harness.Start(
            (setup ?? Landing) with
            {
                Prepare = () =>
                {
                    GameManager.StoreFirstRun();
                    foreach (var (key, value) in saved.Prepend(("EnteredIdleArea", 1)).Prepend(("InfoPanelOpened", 1)))
                        Prefs.SetInt(key, value);
                    Prefs.SetString("CleanedBushes", cleanedBushes);
                },
            }
        );
        if (setup == Wallet)
            game.Until(() => game.CanTap("Start"));
        else
            game.Until(() =>
                GameManager.Instance.idleAreaPrefab is { IsActive: true } && IdlePlayerController.IsPresent
            );
        return game;
    }

    /// <summary>The quests of the current bundle whose ids are given, done as the town would do them.</summary>
    public static string Done(int bundle, int quest) => $"IdleLevelEnd_bundleID_{bundle}_missionID_{quest}";

    /// <summary>Places the avatar on a spot, as if it had walked there.</summary>
    public static void Stand(this Harness game, Node spot, Vector3 offset = default)
    {
        var avatar = IdlePlayerController.Instance.Node;
        avatar.Position = spot.Position + offset with { Y = avatar.Position.Y - spot.Position.Y };
        game.Step(2);
    }

    public static List<MissionMenuItem> Rows => Scene.FindAll<MissionMenuItem>();
}
