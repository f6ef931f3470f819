/*
 * Builds several small pieces of interface that share no state. Each method creates its nodes,
 * puts them into a controller or view, and attaches that to the node it belongs to. RateUs,
 * Privacy, BannerStrips and Splash make something new, the last three on a canvas of their own
 * whose order sets what they cover. MedalTeaser and ViewerCount instead add to nodes that are
 * already in place.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The rating card, the privacy view, the banner's strips and the splash.</summary>
static class SmallMenus
{
    /// <summary>
    /// Canvas orders, where the higher one lies on top: the splash covers the privacy view.
    /// </summary>
    const int AboveTheHud = 400,
        AboveTheLoadingScreen = 600;

    public static RateUs RateUs(Node popups)
    {
        var (panel, card) = popups.Popup("RateUs", "Enjoying Brakmoor?", 880, 640);
        card.Prose("Tap a star to tell us how we're doing.", 42, At.Top(0, -140, 800, 60));
        // The sockets take the taps, and the stars lie inside them. They stand at -300 to 300 in
        // steps of 150.
        Node[] sockets =
        [
            .. Enumerable.Range(1, 5).Select(n => card.Surface($"Star{n}", At.Center(150 * (n - 3), 20, 146, 146))),
        ];
        // Each socket holds a sand-coloured star with a bright one as its child. Only the bright
        // ones go into the array, so the sand-coloured star remains when its child is hidden.
        var rateUs = new RateUs
        {
            button = card.TextButton("SubmitRating", "Rate", Helpful, At.Bottom(0, 116, 420, 140)),
            stars =
            [
                .. sockets.Select(socket =>
                    socket.Picture(Icons.Star, tint: Sand).Node.Picture(Icons.Star, tint: Warning).Node.PopsIn()
                ),
            ],
        };
        // FillStar counts from 1 while the index starts at 0, so the leftmost star passes 1. This
        // has to follow the creation of rateUs, whose method the taps call.
        foreach (var (i, socket) in sockets.Index())
            socket.Add(new Button()).Does(() => rateUs.FillStar(i + 1));
        rateUs.button.Does(rateUs.ButtonClick);
        card.CloseButton().Does(rateUs.CloseRateUs);
        return panel.Add(rateUs);
    }

    public static Node Privacy()
    {
        // The policy's button is only shown when there is an address for it; without it the card is shorter.
        var policyRoom = ZembraCore.Settings.Get("privacy_policy_url") == "" ? 0 : 110;
        var canvas = Ui.NewCanvas("Privacy", AboveTheHud);
        canvas.Dim();
        // The extra room is added to the card's height and to the height of the message. With 110
        // the message covers 280 to 364 above the bottom edge, just clear of the policy button,
        // which ends at 275.
        var card = canvas.Card(At.Center(0, 0, 920, 750 + policyRoom), "Privacy").PopsIn();

        // Places an explanation 86 below the toggle's own line and returns only the toggle. At
        // -150 the text is centred on -236.
        Toggle Choice(string name, string caption, string explanation, float y)
        {
            card.Prose(explanation, 34, At.Top(52, y - 86, 696, 90), Align.Left);
            return card.Toggle(name, caption, At.Top(0, y, 800, 100), 46);
        }

        card.Prose("Your player id", 32, At.Bottom(0, 124, 800, 44));
        return canvas.With(
            new ZembraSettingsView
            {
                gdprToggle = Choice(
                    "PersonalisedAds",
                    "Personalised ads",
                    "Ads may be chosen by what is known of your interests.",
                    -150
                ),
                ccpaToggle = Choice(
                    "ShareData",
                    "Share my data",
                    "Your data may be sold to or shared with advertising partners.",
                    -360
                ),
                messageLabel = card.Prose("", 34, At.Bottom(0, 212 + policyRoom, 800, 84)),
                privacyPolicyButton = card.TextButton("Policy", "Privacy policy", Friend, At.Bottom(0, 220, 500, 110)),
                userIdLabel = card.Prose("", 34, At.Bottom(0, 76, 840, 50)),
                closeButton = card.CloseButton(),
            }
        );
    }

    public static Node BannerStrips()
    {
        // Anchored from the lower left to the lower right corner, so the width follows the screen.
        // The y is the middle of the strip: a height of 8 needs 4 to rest on the bottom edge.
        static At Across(float y, float height) => new(Vector2.Zero, Vector2.UnitX, new(0, y), new(0, height));

        const float SafeHeight = 8;
        // One below the banner's own order, so the strips lie behind the ad.
        var canvas = Ui.NewCanvas("BannerStrips", LocalAds.BannerOrder - 1);
        var strip = canvas.Patch(Steel, Across(Hud.BannerHeight / 2, Hud.BannerHeight)).Hidden();
        (strip.Shading, strip.BlocksInput) = (0.3f, true);
        var safeArea = canvas.Patch(Ink, Across(SafeHeight / 2, SafeHeight)).Hidden();
        return canvas.With(new UIBannerManager(strip.Node, safeArea.Node));
    }

    /// <summary>Puts the medal bar's teaser in a window over its number.</summary>
    public static void MedalTeaser(Label medals)
    {
        // The label must already hang in its bar, as the window is added to the label's parent.
        var bar = medals.Node.Parent!;
        // Clipping cuts off whatever part of the text lies outside the window.
        var window = bar.Area("Teaser", At.Fill(68, 0, 16, 0)).With(new Group { Clips = true });
        bar.Add(new MedalCurrrencyAnim(window.Text("", 36, At.Center(268, 0, 350, 60)), medals.Node));
    }

    /// <summary>Hangs a count of viewers over an ad button, whose play mark then becomes the pupil of an eye.</summary>
    public static void ViewerCount(Node adButton)
    {
        var count = adButton.Patch(Purple, At.Top(-70, 22, 400, 58), 40, "Viewers").Outlined(4).Hidden().Node;
        // The button must hold a play mark, even if hidden; without one, First throws. The count
        // added above has no such picture, so it can't be taken for the mark.
        var playMark = adButton.FindAll<Image>(includeHidden: true).First(image => image.Picture == Icons.Play);
        adButton.Add(
            new PeopleWatchingPanel(count, count.Text("", 34, At.Fill(12, 0, 12, 0)), playMark, MenuIcons.Eye)
        );
    }

    /// <summary>Follows a camera in the scene, whose background the branding sets.</summary>
    public static Node Splash()
    {
        // Registers the logo under the name the helper defines, before the helper is made.
        SdkResources.Pictures[ZembraStudioLogoHelper.LogoResource] = MenuIcons.Studio;
        var canvas = Ui.NewCanvas("Splash", AboveTheLoadingScreen);
        var backdrop = canvas.Patch(Ink);
        // It has no picture yet. The helper receives this image as logoImage, and the studio's
        // name hangs from it, so both move and hide together.
        var logo = canvas.Picture(null, At.Center(0, 0, 360, 360));
        logo.Node.Text("VESSA GAMES", 92, At.Bottom(0, -80, 900, 120)).Outline = Color.Clear;

        var publisher = canvas.Area("Publisher", At.Center(0, 330, 900, 200));
        publisher.Text("QUILLON", 110, At.Center(0, 30, 900, 130), Warning).Outline = Color.Clear;
        publisher.Text("presents a game by", 42, At.Center(0, -70, 900, 60), Silver).Outline = Color.Clear;
        return canvas
            .With(
                new ZembraStudioLogoHelper
                {
                    canvas = canvas.Get<Canvas>(),
                    logoImage = logo,
                    quillonLogo = [publisher],
                }
            )
            .With(new StudioSplash(backdrop, canvas.Add(new Group())));
    }
}
