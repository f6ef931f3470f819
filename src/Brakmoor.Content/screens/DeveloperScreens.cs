/*
 * Builds two tool panels: a console of shortcuts on a canvas of its own, and a camera panel inside
 * the start screen. Console passes the buttons straight to DeveloperOptions and leaves opening and
 * closing to a DeveloperConsole component. CreativePanel also writes to its arguments: it stores
 * its nodes in the studio object and adds its sliders to the camera's list. The order of the
 * sliders is what links each one to a camera value.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>What only the makers see: the developer console, and the camera panel of the build for marketing footage.</summary>
static class DeveloperScreens
{
    const int AboveTheHud = 450;

    /// <summary>In the order that the camera expects them.</summary>
    static readonly (string Caption, float Min, float Max)[] CameraSliders =
    [
        ("Right", -15, 15),
        ("Up", 2, 40),
        ("Back", 0, 40),
        ("Pitch", 0, 90),
        ("Yaw", -90, 90),
    ];

    public static Node Console(DeveloperOptions options)
    {
        var canvas = Ui.NewCanvas("DeveloperConsole", AboveTheHud).With(new EditorGamePlayAdjuster());
        var frameTime = canvas.Text("", 38, At.TopLeft(274, -19, 540, 38), new Color(0, 0, 0.5f), Align.Left);
        frameTime.Outline = Color.Clear;
        // The counter is on the canvas and not on the page, so opening or closing the page does
        // not affect it.
        canvas.Add(new FPSDisplay(frameTime));

        var opener = canvas.IconButton("OpenConsole", MenuIcons.Prompt, Steel, At.TopLeft(206, -90, 96, 102));
        var (page, card) = canvas.Popup("Page", "Developer", 920, 1340, Steel);
        // Draws a section's bar. Headings are 200 apart, and each section's controls start 100 or
        // 120 below its heading.
        void Heading(string text, float y) =>
            card.Patch(Sand, At.Top(0, y, 820, 60), 16).Node.Prose(text, 36, At.Fill(20, 0, 20, 0), Align.Left);

        Heading(DeveloperOptions.LevelCategory, -130);
        Heading(DeveloperOptions.MissionCategory, -330);
        Heading("Actions", -530);
        card.Prose("A: faster    S: slower    ` opens this page", 34, At.Bottom(0, 70, 820, 50));
        // Made before the list of actions because the last one captures it. That action joins two
        // delegates, which run in order: the level is won first, then the page closes.
        var console = new DeveloperConsole
        {
            options = options,
            page = page,
            customLevel = card.Toggle("CustomLevel", "Play a custom level", At.Top(-130, -230, 560, 90)),
            customLevelValue = card.InputField("CustomLevelValue", "Level", At.Top(300, -230, 220, 84)),
            missionShortcut = card.Toggle("MissionShortcut", "Do-it completes a quest", At.Top(0, -430, 820, 90)),
        };

        (string Text, Color Color, Action Run)[] actions =
        [
            ("Restart level", Friend, options.RestartLevel),
            ("Pass level", Friend, options.PassLevel),
            ("Unlock weapons", Purple, options.UnlockWeapons),
            ("Unlock characters", Purple, options.UnlockCharacters),
            ("Add money", Orange, options.AddMoney),
            ("Add medals", Orange, options.AddMedal),
            ("Win level", Helpful, options.WinLevel + new Action(() => console.SetOpen(false))),
        ];
        // Two to a row at x = -210 and 210, with the last one centred: i = 6 gives x = 0, y =
        // -1088. This relies on an odd count. With eight, the last would sit at 0 in the same row
        // as one at -210, and buttons 400 wide would overlap.
        foreach (var (i, (text, color, run)) in actions.Index())
        {
            var x = i == actions.Length - 1 ? 0 : 420 * (i % 2) - 210;
            card.TextButton(text, text, color, At.Top(x, -650 - 146 * (i / 2), 400, 112)).Does(run);
        }

        // Opening and closing both go through SetOpen and not straight to the page, so the console
        // component hears of every change made here.
        opener.Does(() => console.SetOpen(true));
        card.CloseButton().Does(() => console.SetOpen(false));
        return canvas.With(console);
    }

    /// <summary>It is on the start screen, so that it is out of the picture once the level runs.</summary>
    public static void CreativePanel(Node startScreen, VessaGamesManager studio, CameraMovement camera)
    {
        // One hidden area is kept both here and in the studio object, which can then show the
        // opener; the panel inside it stays hidden until it is tapped.
        var tools = studio.buttonCreativePanel = startScreen.Area("Creative").Hidden();
        var panel = tools.Surface("CameraPanel").Hidden();
        tools
            .IconButton("OpenCreative", MenuIcons.Camera, Purple, At.TopLeft(88, -220, 104, 108))
            .Does(() => panel.SetActive(!panel.ActiveSelf));

        var card = panel.Card(At.Bottom(0, Hud.BannerHeight + 380, 1000, 700), "Camera", Purple);
        card.CloseButton().Does(() => panel.SetActive(false));
        // The position i must equal the slider's place in creativeSliders, since ChangeValue
        // receives only the number. That holds when the list is empty at the start, so a second
        // call on the same camera would break the match. Rows are 86 apart and the fifth ends 498
        // below the top; a sixth would reach the buttons, which begin at 542.
        foreach (var (i, (caption, min, max)) in CameraSliders.Index())
        {
            var y = -124 - 86 * i;
            card.Prose(caption, 40, At.TopLeft(120, y, 150, 60), Align.Left);
            var slider = card.Slider(caption, min, max, At.Top(-10, y, 550, 60));
            camera.creativeSliders.Add((slider, card.Prose("", 34, At.TopRight(-120, y, 190, 60), Align.Right)));
            slider.Changed += _ => camera.ChangeValue(i);
        }

        // Both buttons lie in this one place and take turns. The caption tells the present state
        // and a tap changes it, so the one that says off calls GreenScreenOpen. Off is the one
        // shown at first.
        var greenScreen = At.Bottom(-180, 100, 540, 116);
        studio.buttonGreenScreenOff = card.TextButton("GreenScreenOff", "Green screen: off", Stone, greenScreen)
            .Does(studio.GreenScreenOpen)
            .Node;
        studio.buttonGreenScreenOn = card.TextButton("GreenScreenOn", "Green screen: on", Helpful, greenScreen)
            .Does(studio.GreenScreenClose)
            .Hidden()
            .Node;
        card.TextButton("ResetCamera", "Reset", Friend, At.Bottom(285, 100, 330, 116)).Does(studio.ResetDefault);
    }
}
