/*
 * Builds the node trees for a banner, an interstitial, a rewarded ad and a mediation report. Views
 * passes on the four builder methods as delegates, so nothing is built until the ad source calls
 * one, and a further call builds a further canvas. The two full-screen ads share FullScreen, which
 * lays out the common parts and returns them as a tuple. Each builder then attaches a view object
 * that holds references to the nodes it must later change.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The local ad source's house cards. They are plainly placeholders, and name no product.</summary>
public static class AdScreens
{
    /// <summary>
    /// The names on the right are this class's methods, not calls to them. Reading the property
    /// makes a new LocalAdViews but no nodes.
    /// </summary>
    public static LocalAdViews Views =>
        new()
        {
            Banner = Banner,
            Interstitial = Interstitial,
            Rewarded = Rewarded,
            Debugger = Debugger,
        };

    static Node Banner()
    {
        var canvas = Ui.NewCanvas("BannerAd", LocalAds.BannerOrder);
        var strip = canvas.Surface("Strip", At.Bottom(0, 52, 640, 100));
        var background = strip.Patch(White, radius: 12).Outlined(3);
        strip.Patch(Warning, At.Left(62, 0, 84, 56), 12).Node.Prose("AD", 36);
        strip.Prose("Placeholder banner", 38, At.Fill(120, 0, 20, 0));
        // The note starts hidden and fills the strip but for a margin of 4. The view receives its
        // node as details and can show it without building anything.
        var details = strip.Patch(Cream, At.Fill(4), 10).Hidden().Node;
        strip.Add(new Overlapping { Reason = "The note on the house card covers the banner's face while it shows." });
        details.Prose("A house card. No ad network is connected.", 32, At.Fill(8));
        return canvas.With(
            new BannerAdView
            {
                background = background,
                adButton = strip.Add(new Button()),
                details = details,
            }
        );
    }

    static Node Interstitial()
    {
        var ad = FullScreen("InterstitialAd", "A short break");
        return ad.Canvas.With(
            new InterstitialAdView
            {
                backdrop = ad.Backdrop,
                adButton = ad.Card,
                closeButton = ad.Close,
                countdown = ad.Countdown,
                progress = ad.Progress,
            }
        );
    }

    /// <summary>
    /// Takes the same shared parts as the interstitial and adds a way to skip, a notice and a
    /// second message. Message is handed over as a label, so its text can change to earnedMessage
    /// in place. Skip has the same middle as Close, at -690, so the two would overlap if both
    /// showed. The notice spans 595 to 685, clear of the card's top at 510.
    /// </summary>
    static Node Rewarded()
    {
        var ad = FullScreen("RewardedAd", "Watch to earn your reward");
        return ad.Canvas.With(
            new RewardedAdView
            {
                backdrop = ad.Backdrop,
                adButton = ad.Card,
                closeButton = ad.Close,
                countdown = ad.Countdown,
                progress = ad.Progress,
                skipButton = ad.Canvas.TextButton("Skip", "Skip, no reward", Stone, At.Center(0, -690, 460, 110)),
                earnedNotice = ad.Canvas.Text("Reward earned!", 64, At.Center(0, 640, 800, 90), Warning).Node,
                message = ad.Message,
                earnedMessage = "Your reward is earned",
            }
        );
    }

    static Node Debugger()
    {
        var canvas = Ui.NewCanvas("MediationDebugger", LocalAds.FullScreenOrder);
        var backdrop = canvas.Dim(0.95f);
        // Sized for the report's usual dozen lines, which the label centres in its height.
        var card = canvas.Card(At.Center(0, 0, 960, 980), "Mediation");
        card.Prose("Each ad format, its units and what they hold, kept up to date.", 36, At.Top(0, -150, 860, 60));
        // The top margin of 210 clears the line of prose above, which ends 180 below the card's
        // top. The report is inset further, by 34 at the sides and 20 above and below, so its text
        // stays inside this patch.
        card.Patch(Sand, At.Fill(36, 50, 36, 210), 30);
        return canvas.With(
            new MediationDebuggerView
            {
                backdrop = backdrop,
                report = card.Prose("", 34, At.Fill(70, 70, 70, 230), Align.Left),
                closeButton = card.CloseButton(),
            }
        );
    }

    static (
        Node Canvas,
        Image Backdrop,
        Button Card,
        Label Message,
        Button Close,
        Label Countdown,
        Image Progress
    ) FullScreen(string name, string message)
    {
        var canvas = Ui.NewCanvas(name, LocalAds.FullScreenOrder);
        var backdrop = canvas.Dim(1);
        var card = canvas.Card(At.Center(0, 80, 860, 860), "PLACEHOLDER AD", Purple);
        card.Picture(Icons.Rays, At.Center(0, 90, 500, 500), Warning.Faded(0.5f));
        card.Picture(Icons.Play, At.Center(0, 90, 280, 280));
        var line = card.Prose(message, 54, At.Center(0, -220, 760, 80));
        card.Prose("A house card. No ad network is connected.", 34, At.Center(0, -320, 760, 60));
        // The card itself gets the button for a tap on the ad. Close, the countdown and the bar
        // hang on the canvas instead, below the card, whose lower edge is at 80 - 430 = -350; the
        // bar, the nearest, starts at -428. A tap on them therefore does not land on the ad's
        // button.
        return (
            canvas,
            backdrop,
            card.Add(new Button()),
            line,
            canvas.TextButton("Close", "Continue", Helpful, At.Center(0, -690, 460, 140)),
            canvas.Text("", 64, At.Center(0, -540, 700, 80)),
            canvas.Bar(Warning, At.Center(0, -450, 760, 44))
        );
    }
}
