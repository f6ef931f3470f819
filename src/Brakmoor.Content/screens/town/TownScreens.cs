using static Brakmoor.Content.Draw;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The town's own canvas, shown with the town: the stick, the way back to the road, and the notices of invasions and
/// phases. Features add their buttons to <see cref="Buttons"/> and their panels to <see cref="Popups"/>.
/// </summary>
public sealed class TownScreens
{
    public const int PrizePanels = 5;

    public static readonly Icon House = new(
        (Polygon(-0.8f, 0.05f, 0, 0.8f, 0.8f, 0.05f), Foe),
        (Box(0, -0.38f, 1.2f, 0.86f, 0.05f), Cream),
        (Box(0, -0.55f, 0.34f, 0.52f, 0.05f), DarkWood),
        (Box(-0.36f, -0.2f, 0.26f, 0.26f, 0.03f), Friend),
        (Box(0.36f, -0.2f, 0.26f, 0.26f, 0.03f), Friend)
    );

    public TownScreens(Node town)
    {
        Canvas = town.AddChild(Ui.NewCanvas("TownCanvas", order: 2));
        Joystick = Canvas.Joystick(hint: "DRAG TO WALK");
        Buttons = Canvas.Area("Buttons");
        Popups = Canvas.Area("Popups");

        var play = Buttons.Button("Play", Helpful, At.Bottom(0, Hud.BannerHeight + 150, 360, 150));
        play.Node.Picture(Icons.Stickman, At.Left(70, 7, 84, 84));
        play.Node.Text("PLAY", 64, Ui.OnFace(left: 110));
        var playFace = play.Node.Patch(Ink, At.Fill(), 38, "Fade");
        playFace.Color = Ink.Faded(0);
        playFace.BlocksInput = false;
        Panel = town.Add(new IdlePanelController { playButton = play, playButtonImage = playFace });

        var fade = Canvas.Patch(Cream, name: "Welcome").Hidden();
        Invasion = InvasionNotice();
        IdleUI = town.Add(
            new ControllerIdleUI
            {
                transitionImage = fade,
                idlePlayButton = play.Node,
                invasionPanel = Invasion,
            }
        );
        PhasePrizes = [.. Enumerable.Range(0, PrizePanels).Select(PhasePrize)];
        var tools = Buttons.Area("DeveloperTools", At.TopLeft(150, -560, 220, 100));
        var helper = tools.Add(new IdleAreaHelper());
        tools.TextButton("SpillMedals", "Spill", Palette.Steel, At.Fill()).Does(helper.SpillMedal);
        Offer = PhaseOffer();
    }

    /// <summary>The town's developer tools on the road, shown while a level runs: win it with its squad, or empty the enemy list.</summary>
    public static void RoadTools(Node hud)
    {
        var tools = hud.Area("TownDeveloperTools", At.TopLeft(150, -620, 240, 220));
        var helper = tools.Add(new IdleAreaHelper());
        tools.TextButton("GetToLevelEnd", "To town", Palette.Steel, At.Top(0, 0, 240, 100)).Does(helper.GetToLevelEnd);
        tools
            .TextButton("ClearAllEnemies", "No foes", Palette.Steel, At.Top(0, -116, 240, 100))
            .Does(helper.ClearAllEnemies);
    }

    public Node Canvas { get; }
    public Joystick Joystick { get; }

    /// <summary>Over the stick: the place for the town's buttons.</summary>
    public Node Buttons { get; }

    /// <summary>Over everything else of the town: the place for its panels.</summary>
    public Node Popups { get; }
    public IdlePanelController Panel { get; }
    public ControllerIdleUI IdleUI { get; }
    public InvasionPanelController Invasion { get; }
    public PhaseCompletedPanel[] PhasePrizes { get; }
    public PhaseOfferPanel Offer { get; }

    InvasionPanelController InvasionNotice()
    {
        var (panel, card) = Popups.Popup("InvasionPanel", "Invaded!", 860, 760, Foe);
        card.Picture(Icons.Stickman, At.Top(0, -240, 180, 180), Foe);
        card.Prose(
            "Raiders took one of your buildings.\nPay medals on its red square to repair it.",
            44,
            At.Center(0, -60, 720, 220)
        );
        var controller = panel.Add(new InvasionPanelController());
        card.TextButton("Close", "REPAIR", Helpful, At.Bottom(0, 60, 420, 140)).Does(controller.OnClickContinue);
        return controller;
    }

    PhaseCompletedPanel PhasePrize(int phase)
    {
        var (panel, card) = Popups.Popup($"PhasePrize{phase}", $"Phase {phase + 1} complete!", 860, 760, Gold);
        card.Picture(House, At.Top(0, -230, 200, 200));
        card.Prose("The village grows, and the gates open.", 44, At.Center(0, 0, 720, 120));
        var amount = card.Patch(Ink.Faded(0.75f), At.Center(0, -120, 420, 110), 60, "Prize").Node;
        amount.Picture(Icons.Tag, At.Left(60, 0, 90, 90));
        var text = amount.Text("0", 64, At.Fill(120, 0, 30, 0));
        var prize = panel.Add(new PhaseCompletedPanel { moneyPrizeText = text });
        card.TextButton("Close", "CLAIM", Helpful, At.Bottom(0, 60, 420, 140)).Does(prize.OnClickButton);
        return prize;
    }

    PhaseOfferPanel PhaseOffer()
    {
        var (panel, card) = Popups.Popup("PhaseOffer", "Promotion", 900, 820, Friend);
        var passText = card.Prose("", 46, At.Top(0, -210, 760, 120));
        var icon = card.Picture(Icons.Medal, At.Center(0, -20, 220, 220));
        var promote = card.Text("", 58, At.Center(0, -190, 760, 90), Friend);
        var offer = panel.Add(
            new PhaseOfferPanel
            {
                passPhaseText = passText,
                promoteText = promote,
                promoteIcon = icon,
            }
        );
        card.TextButton("Continue", "CONTINUE", Helpful, At.Bottom(0, 60, 460, 140)).Does(offer.OnClickContinue);
        card.CloseButton().Does(offer.ClosePanel);
        return offer;
    }

    /// <summary>
    /// The town's side button on the start screen: a house, or, like the other locked side buttons, the house greyed
    /// on stone with a small lock and the level that opens it.
    /// </summary>
    public static IdleButtonController Button(Node slot)
    {
        const float Size = Hud.SlotSize;
        var button = slot.Button("Town", Helpful, At.Center(0, 0, Size, Size), 32);
        var open = button.Node.Area("Open");
        var icon = open.Picture(House, At.Center(0, 14, 84, 84));
        // Like the other side buttons, its caption sits on its lower edge, clear of the button below.
        open.Text("TOWN", 34, At.Bottom(0, 2, Size, 40));
        var locked = button.Node.Area("Locked");
        locked.Patch(Stone.Darker(0.2f), At.Fill(), 32, "Grey").Outlined();
        locked.Picture(House, At.Center(0, 14, 84, 84), White.Faded(0.6f));
        locked.Picture(Icons.Lock, At.TopRight(-6, 10, 58, 58));
        var level = locked.Text("", 34, At.Bottom(0, 2, Size + 60, 40));
        return slot.Add(
            new IdleButtonController
            {
                button = button,
                activeButton = open,
                deactiveButton = locked,
                idleButtonImage = icon,
                activeSprite = House,
                deactiveSprite = House,
                unlockLevelText = level,
            }
        );
    }

    /// <summary>After a lost level in a town that exists: try again, or go back to the town.</summary>
    public static ChoicePanelController FailChoice(Node popups)
    {
        var (panel, card) = popups.Popup("TownChoice", "Level failed", 820, 620, Foe);
        card.Prose("Try the level again, or spend your medals in the town first?", 44, At.Center(0, 40, 700, 200));
        var retry = card.TextButton("Retry", "RETRY", Friend, At.Bottom(-190, 60, 340, 140));
        var town = card.TextButton("BackTown", "TOWN", Helpful, At.Bottom(190, 60, 340, 140));
        town.Node.Picture(House, At.Left(56, 7, 64, 64));
        return panel.Add(new ChoicePanelController { retryButton = retry, backTownButton = town });
    }

    /// <summary>
    /// The two doors that close over every crossing, with the town's picture between them. It lies outside the HUD's
    /// canvas, which is hidden in the town, and lets every tap through.
    /// </summary>
    public static (IdleTransitionAnimation Doors, Image Fade) Doors(Node parent)
    {
        var canvas = parent.AddChild(Ui.NewCanvas("TownDoors", order: 40));
        var overlay = canvas.Area("Overlay").Hidden();
        var group = overlay.Add(new Group { BlocksInput = false });
        overlay.Add(new Overlapping { Reason = "The doors shut over the whole screen.", ShutsOver = true });
        var fade = overlay.Patch(Ink, name: "TransitionImage");
        fade.Color = Ink.Faded(0);
        var left = Door(overlay, "LeftDoor", -1);
        var right = Door(overlay, "RightDoor", 1);
        var town = overlay.Area("TownPicture", At.Center(0, 80, 420, 420));
        town.Patch(Cream, At.Fill(), 210).Outlined(8);
        town.Picture(House, At.Fill(70));
        town.Text("TOWN", 72, At.Bottom(0, -70, 400, 100));
        var doors = overlay.Add(
            new IdleTransitionAnimation
            {
                leftDoor = left,
                rightDoor = right,
                townImage = town,
                canvasGroup = group,
            }
        );
        return (doors, fade);
    }

    static Rect Door(Node overlay, string name, int side)
    {
        var door = overlay.Area(name, At.Center(270 * side, 0, 560, 2100));
        door.Patch(DarkWood, At.Fill(), 0).Outlined(10);
        door.Patch(Wood, At.Fill(26), 8);
        // Planks, and two iron straps with their studs, as on the town's gate.
        for (var i = 1; i < 4; i++)
            door.Patch(Wood.Darker(0.12f), At.Center(-270 + 135 * i, 0, 12, 2040), 6);
        foreach (var y in (float[])[-560, 560])
        {
            door.Patch(Steel, At.Center(0, y, 560, 70), 10).Outlined(4);
            for (var i = 0; i < 5; i++)
                door.Patch(Silver, At.Center(-220 + 110 * i, y, 26, 26), 13);
        }
        door.Patch(Steel, At.Center(-200 * side, 0, 40, 150), 14).Outlined(4);
        foreach (var image in door.FindAll<Image>())
            image.BlocksInput = false;
        return door.Get<Rect>();
    }
}
