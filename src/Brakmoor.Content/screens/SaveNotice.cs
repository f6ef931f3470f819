using static Brakmoor.Content.Draw;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The notice that the game cannot save: a steel plate with a warning sign, under the top bars.</summary>
public static class SaveNotice
{
    /// <summary>Over every screen but the full-screen ads and the loading screen, which are soon gone.</summary>
    const int Order = 350;

    static readonly Icon Sign = new(
        (Polygon(0, 0.78f, 0.9f, -0.74f, -0.9f, -0.74f).Grown(0.1f), Warning),
        (Box(0, 0.12f, 0.2f, 0.7f, 0.1f).Plus(Circle(0, -0.44f, 0.12f)), Ink)
    );

    public static Node Build()
    {
        var canvas = Ui.NewCanvas("SaveNotice", Order);

        // Between the side buttons, and clear of the currencies above: the squad and the road ahead stay in view.
        var plate = canvas.Patch(Ink, At.Top(0, -318, 680, 176), 36, "Notice").Outlined(5, Warning).Node;
        plate.Patch(Steel, At.Fill(10), 28, "Face").Shading = 0.16f;
        plate.Picture(Sign, At.Left(70, 0, 96, 96));
        plate.Text("Your progress can't be saved", 38, At.Fill(130, 104, 24, 18), Warning, Align.Left);
        var reason = plate.Text("", 34, At.Fill(130, 18, 24, 72), align: Align.Left);
        reason.Wraps = true;

        // A level's outcome fills the top of the screen, so meanwhile a flatter plate sits between the claim and the
        // banner, where it hides neither the outcome nor a button.
        var low = canvas
            .Patch(Ink, At.Bottom(0, Hud.BannerHeight + 54, 1040, 100), 30, "OutcomeNotice")
            .Outlined(4, Warning)
            .Node;
        low.Patch(Steel, At.Fill(8), 24, "Face").Shading = 0.16f;
        low.Picture(Sign, At.Left(56, 0, 70, 70));
        low.Text("Your progress can't be saved", 34, At.Fill(110, 48, 24, 8), Warning, Align.Left);
        var lowReason = low.Text("", 28, At.Fill(110, 10, 24, 50), align: Align.Left);

        return canvas.With(
            new SaveProblemNotice
            {
                notice = plate,
                reason = reason,
                outcomeNotice = low,
                outcomeReason = lowReason,
            }
        );
    }
}
