/*
 * Photographs the screens that each IShotSet brings up and checks their layout. ShotsVerb finds
 * the sets by reflection, opens a window per picture size and hands each set a callback. The set
 * calls it once a screen is showing, which draws the PNG, checks the layout and prints a JSON
 * line.
 */
using Brakmoor.Desktop;

namespace Brakmoor.Playtest;

/// <summary>Brings up some screens and has each photographed. Every class of this kind is part of <c>shots</c>.</summary>
interface IShotSet
{
    /// <summary>
    /// Names passed to shoot must differ across sets, since they become file names in one shared
    /// folder.
    /// </summary>
    void Take(Setup setup, Action<string> shoot);

    /// <summary>The window's size for these pictures.</summary>
    Vector2 WindowSize => Window.Portrait;
}

sealed class ShotsVerb()
    : Verb(
        "shots",
        "Saves a picture of every screen and mode, from the real renderer, and checks each screen's layout."
    )
{
    static readonly Argument<string> Folder = new("DIR") { Description = "Where the PNG files go." };
    static readonly Option<string> Only = new("--only")
    {
        HelpName = "SET",
        Description = "Only the sets whose names start like this.",
    };

    protected override void AddOptions(Command command)
    {
        command.Add(Folder);
        command.Add(Only);
    }

    protected override bool Run(ParseResult arguments, Setup setup)
    {
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(Folder)).FullName;
        var sets = All<IShotSet>()
            .Where(set =>
                set.GetType().Name.StartsWith(arguments.GetValue(Only) ?? "", StringComparison.OrdinalIgnoreCase)
            );
        var isClear = true;
        // Sets of equal size share one window, which is disposed, after its layout watch, before
        // the next size opens.
        foreach (var sameSize in sets.GroupBy(set => set.WindowSize))
        {
            using var window = Window.Open(sameSize.Key, smoothEdges: true);
            using var layout = new LayoutWatch(sameSize.Key, everyFrame: false);
            foreach (var set in sameSize)
                set.Take(
                    setup,
                    name =>
                    {
                        window.Draw(Path.Combine(folder, $"{name}.png"));
                        var hits = layout.CheckNow();
                        // A hit doesn't stop the run: later shots are still taken, and the exit
                        // code becomes 1.
                        isClear &= hits.Count == 0;
                        Print(new { shot = name, layout = hits });
                    }
                );
        }
        return isClear;
    }
}
