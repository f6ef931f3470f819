/*
 * Builds the hard track's node trees and gathers their nodes and labels in one
 * DifficultLevelUIManager on the host. Build is the only entry: it puts the side button in the
 * Hud's slot, the two panels under Popups and the banner under Bars, so the Hud must be complete
 * before it runs. Each helper makes its nodes first, then a component that receives them or takes
 * their taps. Which part shows at a given moment is left to those components.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The hard track's side button, its select and fail panels and its start banner.</summary>
public static class HardScreens
{
    /// <summary>
    /// The one colour of the hard track, on its button, panels, choice card and banner. Choices
    /// that lead to the normal road use Friend instead, so the two stay apart at a glance.
    /// </summary>
    static readonly Color Danger = Color.Hex(0xB0206A);

    /// <param name="host">Always active, unlike the start screen, so that the manager hears a lost level.</param>
    public static DifficultLevelUIManager Build(Hud hud, Node host)
    {
        // The slot belongs to the start screen, so the button and its locked twin are shown and
        // hidden along with it.
        var slot = hud.HardModeSlot;
        var (button, disabled, disabledText) = SideButton(slot);
        var select = SelectPanel(hud.Popups);
        var fail = FailPanel(hud.Popups);
        // Bars is drawn after Popups, so under it the banner lies over an open panel.
        var banner = Banner(hud.Bars);
        return host.Add(
            new DifficultLevelUIManager
            {
                _difficultLevelDisabledText = disabledText,
                _difficultLevelDisabledButton = disabled,
                _difficultLevelButton = button,
                _difficultLevelSelectPanel = select,
                _difficultLevelFailPanel = fail,
                _difficultLevelStartPanel = banner,
            }
        );
    }

    /// <summary>
    /// Builds two nodes that fill the same slot: the working button and a locked plate. Both start
    /// hidden, because the manager receives both and showing the two together would lay one over
    /// the other.
    /// </summary>
    static (Node Button, Node Disabled, Label DisabledText) SideButton(Node slot)
    {
        var button = slot.Button("HardMode", Danger, At.Fill(), 32);
        var node = button.Node.Hidden();
        // The button has two faces in one place. Only the NORMAL face is hidden, so a button that
        // is merely switched on reads HARD. The captions are 210 wide (150 + 60), 30 beyond the
        // slot on either side, which leaves room for the longer word.
        var toHard = node.Area("ToHard");
        toHard.Picture(EventIcons.Hard, At.Center(0, 14, 100, 100));
        toHard.Text("HARD", 34, At.Bottom(0, 4, Hud.SlotSize + 60, 44));
        var toNormal = node.Area("ToNormal").Hidden();
        toNormal.Picture(Icons.Back, At.Center(0, 14, 90, 90));
        toNormal.Text("NORMAL", 34, At.Bottom(0, 4, Hud.SlotSize + 60, 44));
        // The fields go crosswise to the captions: _normalLevelButton holds the face that reads
        // HARD, and _difficultLevelButton the one that reads NORMAL. Swapping them to match the
        // words would exchange the faces.
        var controller = node.Add(
            new DifficultLevelUIButton { _normalLevelButton = toHard, _difficultLevelButton = toNormal }
        );
        button.Does(controller.OnClick);

        // The locked plate is a plain patch with no handler, with a faded copy of the icon under
        // the lock. Its text starts empty and is returned, so that the manager can fill it in.
        var disabled = slot.Patch(Stone.Darker(0.2f), At.Fill(), 32, "HardModeLocked").Outlined().Node.Hidden();
        disabled.Picture(EventIcons.Hard, At.Center(0, 14, 100, 100), White.Faded(0.6f));
        disabled.Picture(Icons.Lock, At.TopRight(-6, 10, 58, 58));
        var text = disabled.Text("", 34, At.Bottom(0, 4, Hud.SlotSize + 60, 44));
        return (node, disabled, text);
    }

    static Node SelectPanel(Node parent)
    {
        var (panel, card) = parent.Popup("HardSelect", "CHOOSE YOUR ROAD", 920, 1200, Danger);
        // The initialiser runs from top to bottom, and the order matters. Each Choice call must
        // come before the use of its out button, and HardLocked must be made after the hard card
        // to be drawn over it. The cover has the same place and size as that card, so a move of
        // one needs the same move of the other.
        var controller = panel.Add(
            new DifficultLevelUISelectPanel
            {
                _normalLevelText = Choice(card, "SelectNormal", "NORMAL", Friend, Icons.Stickman, 290, out var normal),
                _difficultLevelText = Choice(card, "SelectHard", "HARD", Danger, EventIcons.Hard, -70, out var hard),
                _difficultLevelButton = hard,
                _disabledImage = card.Area("HardLocked", At.Center(0, -70, 760, 320)).Hidden(),
            }
        );
        // The cover must stop input as well as dim the card, or a tap would go through to the hard
        // choice while it is locked.
        controller._disabledImage.Patch(Ink.Faded(0.6f), radius: 40).BlocksInput = true;
        controller._disabledImage.Picture(Icons.Lock, At.Center(-250, 0, 130, 130));
        controller._disabledImage.Text("Beat your next\nnormal level first", 44, At.Center(90, 0, 460, 130));
        // Choosing the road already taken just closes the panel, so the tap is never lost.
        normal.Does(controller.SelectNormalLevel).Does(controller.ClosePanel);
        // One tap carries two handlers, the choice and the closing of the panel.
        hard.Does(controller.SelectHardLevel).Does(controller.ClosePanel);
        card.Prose(
            "Hard levels are a second run through the road, with fiercer hordes and more gold.",
            38,
            At.Bottom(0, 230, 760, 120)
        );
        card.TextButton("Close", "Not now", Steel, At.Bottom(0, 90, 340, 110)).Does(controller.ClosePanel);
        return panel;
    }

    /// <summary>
    /// Makes one choice card and returns the empty line under its title, which the select panel
    /// gets as its text field. The card itself comes back through the out parameter, since the
    /// caller wires its taps only once the controller exists. With a height of 320, the cards at
    /// 290 and -70 leave a gap of 40 between them.
    /// </summary>
    static Label Choice(Node card, string name, string title, Color color, Picture icon, float y, out Button button)
    {
        button = card.Button(name, color, At.Center(0, y, 760, 320), 40);
        button.Node.Picture(icon, At.Left(150, 8, 200, 200));
        button.Node.Text(title, 96, At.Center(110, 50, 420, 120));
        return button.Node.Text("", 56, At.Center(110, -56, 420, 80), Warning);
    }

    static Node FailPanel(Node parent)
    {
        // This controller is given no nodes. Both buttons call it alone, without the separate
        // closing handler that the select panel's choices have.
        var (panel, card) = parent.Popup("HardFail", "TOO HARD?", 860, 860, Danger);
        var controller = panel.Add(new DifficultLevelUIFailPanel());
        card.Picture(EventIcons.Hard, At.Center(0, 160, 240, 240)).Node.Pulses();
        card.Prose(
            "The horde got you this time. Try the hard level again, or go back to the normal road.",
            42,
            At.Center(0, -60, 720, 150)
        );
        card.TextButton("RetryHard", "Try again", Danger, At.Bottom(0, 220, 480, 130))
            .Does(controller.RetryDifficultLevel);
        card.TextButton("Close", "Back to normal", Friend, At.Bottom(0, 70, 480, 110))
            .Does(controller.GoBackNormalLevels);
        return panel;
    }

    static Node Banner(Node parent)
    {
        // The banner as a whole is hidden, but neither plate inside it is. Both are centred on the
        // same spot, so the start panel receives the two of them and must leave only one on view.
        var banner = parent.Area("TrackBanner", At.Top(0, -300, 760, 150)).Hidden().PopsIn();
        var hard = banner.Patch(Danger, radius: 40).Outlined().Node;
        hard.Picture(EventIcons.Hard, At.Left(80, 0, 110, 110));
        hard.Text("HARD LEVEL!", 84, At.Fill(140, 0, 20, 0));
        var normal = banner.Patch(Friend.Faded(0.85f), At.Center(0, 0, 520, 110), 40).Outlined().Node;
        normal.Text("Normal road", 60, At.Fill(20, 0, 20, 0));
        return banner.With(new DifficultLevelUIStartPanel { _normalLevelPanel = normal, _hardLevelPanel = hard });
    }
}
