using static Brakmoor.Game.Tests.Sandbox;

namespace Brakmoor.Game.Tests;

/// <summary>The town in each of its modes, on a quiet road.</summary>
static class TownSetup
{
    /// <summary>Every won level leads into the town, and the medals are carried.</summary>
    public static readonly Setup Landing = Plain.With(("idle_is_active", true), ("idle_main_screen_on", false));

    /// <summary>The town has its button on the start screen, and the medals go into the wallet.</summary>
    public static readonly Setup MainScreen = Plain.With(("idle_is_active", true), ("idle_main_screen_on", true));

    /// <summary>Restarts with saved numbers changed while the game was closed, as a player's device might hold them.</summary>
    public static Harness RestartWith(this Harness game, params (string Key, int Value)[] values) =>
        game.Restart(() =>
            {
                var file = Path.Combine(game.DataFolder, "prefs.json");
                var saved = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!;
                foreach (var (key, value) in values)
                    saved["ints"]![key] = value;
                File.WriteAllText(file, saved.ToJsonString());
            })
            .Loaded();

    /// <summary>Opens straight in a town that has been entered before.</summary>
    public static Harness InTown(Setup? setup = null, Action? prepare = null)
    {
        var game = Harness.Start(
            (setup ?? Landing) with
            {
                Prepare = () =>
                {
                    Prefs.SetInt("EnteredIdleArea", 1);
                    Prefs.SetInt("InfoPanelOpened", 1);
                    prepare?.Invoke();
                },
            }
        );
        game.Until(() => TownPilot.IsInTown);
        new TownPilot(game).Dismiss();
        return game;
    }
}
