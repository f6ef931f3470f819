/*
 * Checks LayoutCheck, which reports texts and buttons that overlap, are covered or leave the
 * window. Each test hands HitsOn an action that spoils a tidy screen. HitsOn starts an engine,
 * adds the screen, samples it while time passes, and then asks for the hits. Sampling over time
 * matters, because the check leaves out whatever has not been seen at rest for long enough.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Game.Tests;

/// <summary>The playtest tool's look at a whole screen, on small screens built for the purpose.</summary>
public class LayoutCheckTests
{
    /// <summary>A caption, a button and a counter well apart, as a screen at rest has them.</summary>
    static Node Screen(Action<Node> spoil)
    {
        var canvas = Ui.NewCanvas("Screen", 0);
        canvas.Text("Level 12", 76, At.Top(0, -88, 380, 100)).Node.Name = "Caption";
        canvas.TextButton("Play", "PLAY", Helpful, At.Bottom(0, 300, 400, 150));
        canvas.Patch(Ink, At.TopRight(-160, -88, 260, 76), 30, "Counter").Node.Text("250", 50);
        // Runs last, so it can find the named parts, and what it adds comes on top of them.
        spoil(canvas);
        return canvas;
    }

    /// <summary>
    /// Samples every 0.1 s until settle is reached: the default half second gives several samples,
    /// while 0.1 gives just one.
    /// </summary>
    static List<LayoutHit> HitsOn(Action<Node> spoil, float settle = 0.5f)
    {
        using var engine = Harness.StartEngine();
        var check = new LayoutCheck();
        Scene.Root.AddChild(Screen(spoil));
        for (var waited = 0f; waited < settle; waited += 0.1f)
        {
            check.Sample();
            engine.Wait(0.1f);
        }
        return check.Check(Brakmoor.Engine.Screen.Size);
    }

    public static TheoryData<string, string, string> Spoilt =>
        new()
        {
            // What is spoilt, the kind of hit, and the node that the hit is about.
            { "a second caption over the first", "text on text", "Screen/Caption" },
            { "a panel over the caption", "text under", "Screen/Caption" },
            { "the caption pushed past the window's edge", "off screen", "Screen/Caption" },
            { "the counter moved onto the button", "covered button", "Screen/Play" },
            { "a clear catcher over the button's middle", "covered button", "Screen/Play" },
        };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void Each_kind_of_overlap_on_a_screen_at_rest_is_a_hit(string spoilt, string kind, string path)
    {
        // The counter is placed from the top right corner and the button from the bottom, so the
        // move converts between them: 300 up from the bottom becomes 300 - 1920 = -1620 from the
        // top. The last case, the catcher, is 80 by 80 on a button of 400 by 150, so covering the
        // middle alone is enough.
        Action<Node> spoil = spoilt switch
        {
            "a second caption over the first" => canvas => canvas.Text("Level 13", 76, At.Top(40, -96, 380, 100)),
            "a panel over the caption" => canvas => canvas.Patch(Steel, At.Top(60, -88, 120, 60), 10, "Panel"),
            "the caption pushed past the window's edge" => canvas =>
                canvas.FindChild("Caption")!.Get<Rect>().Position = new(520, -88),
            "the counter moved onto the button" => canvas =>
                canvas.FindChild("Counter")!.Get<Rect>().Position = new(-540, 300 - 1920),
            _ => canvas => canvas.Surface("Catcher", At.Bottom(0, 300, 80, 80)),
        };

        var hits = HitsOn(spoil);

        // Other hits may come along with the expected one, since one node can spoil more than one
        // thing.
        Assert.Contains(hits, hit => hit.Kind == kind && hit.Path == path);
    }

    [Fact]
    public void A_screen_whose_parts_lie_apart_has_no_hit_and_a_declared_overlap_is_let_be()
    {
        Assert.Empty(HitsOn(_ => { }));

        var badged = HitsOn(canvas =>
        {
            var play = canvas.FindChild("Play")!;
            // The mark goes on the button, and covers the badge that is added as its child.
            play.Add(new Overlapping { Reason = "A badge on the button's corner." });
            play.Patch(Foe, At.TopRight(0, 0, 160, 76), 30, "Badge").Node.Text("x3", 50);
        });
        Assert.Empty(badged);
    }

    [Fact]
    public void What_is_still_moving_is_not_judged_until_it_has_held_still_for_a_moment()
    {
        // The panel lies over the caption in the same place each time, so only movement and the
        // time at rest can change the verdict.
        static Action<Node> Panel(bool slides) =>
            canvas =>
            {
                var panel = canvas.Patch(Steel, At.Top(60, -88, 120, 60), 10, "Panel").Node;
                if (slides)
                    panel.MoveBy(new Vector3(200, 0, 0), 5);
            };

        // The slide is still under way when sampling ends, so nothing is reported. The same panel
        // standing still is a hit after half a second, but not after a single sample, which cannot
        // show that it is at rest.
        Assert.Empty(HitsOn(Panel(slides: true)));
        Assert.NotEmpty(HitsOn(Panel(slides: false)));
        Assert.Empty(HitsOn(Panel(slides: false), settle: 0.1f));
    }
}
