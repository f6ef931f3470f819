/*
 * Draws the plane and wing icons and builds the air support button with the panels that belong to
 * it. Button is the way in: it fills the slot that the HUD's manager holds, and while it sets up
 * the controller it also builds the level pop-up on the start screen and the refuelling panel
 * among the pop-ups. The controller then holds all of these nodes, and the click is wired to it
 * last.
 */
using static Brakmoor.Content.Draw;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>Air support's side button and its two small panels.</summary>
public static class AirSupportScreens
{
    /// <summary>A plane seen from above.</summary>
    public static readonly Icon Plane = new(
        (
            Line(0.32f, 0, -0.5f, 0, 0.7f)
                .Plus(Polygon(0, 0.42f, 0.8f, -0.06f, 0.8f, -0.2f, 0, -0.04f, -0.8f, -0.2f, -0.8f, -0.06f).Grown(0.06f))
                .Plus(Polygon(0, -0.42f, 0.36f, -0.78f, -0.36f, -0.78f).Grown(0.05f)),
            White
        ),
        (Line(0.16f, 0, 0.36f, 0, 0.56f), Friend)
    );

    /// <summary>
    /// Three strokes fan out from x = -0.7 and grow shorter downwards, ending at 0.66, 0.46 and
    /// 0.16. The shape is that of a right wing; the left one is the same icon mirrored.
    /// </summary>
    static readonly Icon Wing = new(
        (
            Line(0.34f, -0.7f, -0.1f, 0.66f, 0.5f)
                .Plus(Line(0.32f, -0.7f, -0.2f, 0.46f, 0.04f))
                .Plus(Line(0.3f, -0.7f, -0.3f, 0.16f, -0.38f)),
            White
        )
    );

    /// <summary>
    /// Takes the last entry, so the order of AircraftModels.All decides which aircraft is shown,
    /// and an empty list would throw.
    /// </summary>
    static ModelPicture BestAircraft => AircraftModels.All[^1].UpgradedPicture;

    public static AirSupportButtonController Button(Hud hud)
    {
        const float Size = Hud.SlotSize;
        var button = hud.Manager.airSupportButton.Button("AirSupport", Gold, At.Center(0, 0, Size, Size), 32).Hidden();
        var node = button.Node;

        var wings = node.Area("Wings").Hidden();
        wings.Picture(Wing, At.Right(-2, 6, 56, 56));
        // A scale of -1 on x mirrors the icon, so one drawing serves both sides.
        wings.Picture(Wing, At.Left(2, 6, 56, 56)).Node.LocalScale = new(-1, 1, 1);
        wings.Picture(Icons.Play, At.Bottom(0, 4, 64, 64));

        var controller = node.Add(
            new AirSupportButtonController
            {
                button = button,
                icon = node.Picture(Plane, At.Center(0, 14, 104, 104)),
                _supportTextObject = node.Text("Air strike", 34, At.Bottom(0, 4, Size + 40, 44)).Node,
                _rwImageObject = node.Picture(Icons.Play, At.TopLeft(14, -12, 60, 60)).Node,
                _wingObject = wings,
                _airIconSprite = BestAircraft,
                _iconMovementX = 8,
                _iconMovementY = 8,
                _iconMovementStartHeight = 0,
                popUpUpgradePanel = LevelPopUp(hud.StartScreen),
                popUpResetTimePanel = ResetPanel(hud.Popups),
            }
        );
        // The handler is a method of the controller, so this has to wait until the controller
        // exists.
        button.Does(controller.OnClickButton);
        return controller;
    }

    /// <summary>
    /// On the start screen, whose upgrade it follows, so that a panel opened meanwhile lies over it; under the prompt,
    /// between the side buttons.
    /// </summary>
    static Node LevelPopUp(Node parent)
    {
        var pill = parent.Patch(Ink, At.Top(0, -765, 620, 130), 100, "AirSupportLevel").Node.Hidden();
        pill.Picture(Plane, At.Left(80, 0, 96, 96));
        pill.Text("Air support level", 42, At.Fill(140, 0, 130, 0));
        // The label is built empty and given to PopUpUpgrade, which needs it to show the level.
        return pill.With(new PopUpUpgrade(pill.Text("", 72, At.Right(-80, 0, 110, 100), Warning))).PopsIn();
    }

    static Node ResetPanel(Node parent)
    {
        var (panel, card) = parent.Popup("AirSupportReset", "Refuelling", 780, 760);
        card.Picture(BestAircraft, At.Center(0, 110, 380, 380));
        card.Prose("Get your aircraft back in the air at once.", 40, At.Center(0, -120, 660, 100));
        // Closing only deactivates the panel. Its nodes and handlers stay, so it can be shown
        // again without a rebuild.
        card.CloseButton().Does(() => panel.SetActive(false));
        var reset = card.AdButton("ResetTimer", "Refuel now", At.Bottom(0, 100, 460, 124));
        // The component sits on the panel but needs the button, and the button needs the
        // component's method. So the button is made first, then handed over, then wired.
        reset.Does(panel.Add(new ResetTimerPanel { resetTimeButton = reset }).OnClickResetTime);
        return panel;
    }
}
