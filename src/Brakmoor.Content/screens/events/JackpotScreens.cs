/*
 * Builds the whole jackpot interface once, through Build, and wires its clicks to the components
 * that hold the rules. Build makes the five popups, the two marks on the gold bar, the area for
 * flying gold and the side button, then gives them all to one manager. Each panel method makes its
 * widgets, passes them to a panel component and binds the buttons to that component's methods.
 * Steps, PotCaption and Glow are the pieces that several panels share. No state is kept here
 * beyond the constant icons and step names, and later changes go through the nodes handed to the
 * components.
 */
using static Brakmoor.Content.Draw;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The jackpot streak: its button, its five panels, the pot's marker on the gold bar and the flying gold.</summary>
public static class JackpotScreens
{
    /// <summary>A pot brimming with coins.</summary>
    public static readonly Icon Pot = new(
        (Circle(-0.3f, 0.28f, 0.3f).Plus(Circle(0.28f, 0.3f, 0.3f)).Plus(Circle(0, 0.46f, 0.32f)), Gold),
        (Draw.Star(0, 0.46f, 0.2f), Cream),
        (Box(0, -0.28f, 1.5f, 0.96f, 0.34f), Steel),
        (Box(0, 0.14f, 1.7f, 0.26f, 0.12f), Steel.Lighter(0.25f)),
        (Draw.Star(0, -0.3f, 0.3f), Warning)
    );

    /// <summary>
    /// Repeats the body and rim boxes of Pot in grey, without coins or stars. Change the boxes in
    /// both icons together, or the pot will shift when one picture replaces the other.
    /// </summary>
    static readonly Icon Locked = new(
        (Box(0, -0.28f, 1.5f, 0.96f, 0.34f), Stone),
        (Box(0, 0.14f, 1.7f, 0.26f, 0.12f), Stone)
    );

    /// <summary>
    /// The length decides how many lights Steps makes. The first name gets a smaller font because
    /// it is a word, and the last one gets its own colour.
    /// </summary>
    static readonly string[] StepNames = ["START", "x1", "x2", "x3", "x4"];

    /// <summary>
    /// Order matters: the panels, marks and button come first because the manager takes their nodes
    /// when it is created.
    /// </summary>
    public static void Build(Node slot, Hud hud)
    {
        // The panels and the flight area all become children of this one node.
        var popups = hud.Popups;
        var start = StartPanel(popups);
        var state = StatePanel(popups);
        var complete = CompletePanel(popups);
        var secondChance = SecondChancePanel(popups);
        var fail = FailPanel(popups);

        var (line, money) = RedTag(hud.Bars);
        var flight = popups.Area("JackpotFlight");
        var button = Button(slot);
        // The seven spawn points run from x = -240 to 240 in steps of 80, and the sine moves their
        // y between -80 and 0, so that they don't form a straight row. For i = 0 the point is
        // (-240, -40), and for i = 1 it is about (-160, 0). The tag and money fields hold
        // functions, not nodes, so each call makes a new flying icon.
        var manager = flight.Add(
            new JackpotUIManager
            {
                _jackpotStartPanel = start,
                _jackpotButton = button.Node,
                _jackpotFailPanel = fail,
                _jackpotSecondChancePanel = secondChance,
                _jackpotCurrentStatePanel = state,
                _jackpotCompletePanel = complete,
                _tagSpawnPoints =
                [
                    .. Enumerable
                        .Range(0, 7)
                        .Select(i =>
                            flight.Area("From", At.Center(-240 + 80 * i, 40 * MathF.Sin(i * 1.7f) - 40, 10, 10))
                        ),
                ],
                _tagObject = () => FlyingIcon(Icons.Tag),
                _moneyObject = () => FlyingIcon(Icons.Coin),
                _tagCurrencyTransform = hud.Manager.moneyCurrencyUI,
                _redTagLine = line,
                _redTagMoney = money,
            }
        );
        // Bound only now because the two need each other: the manager takes the button's node, and
        // the click needs the manager.
        button.Does(manager.OnClickJackpotButton);
        flight.Add(new JackpotController());
        flight.Add(new JackpotEventHandler());
    }

    /// <summary>
    /// Returns the Button and not its node, since Build needs both: the node for the manager and
    /// the button for the click.
    /// </summary>
    static Button Button(Node slot)
    {
        var button = slot.Button("Jackpot", Gold, At.Center(0, 0, Hud.SlotSize, Hud.SlotSize), 32);
        var node = button.Node;
        var image = node.Picture(Pot, At.Center(0, 16, 100, 100));
        node.Text("Jackpot", 34, At.Bottom(0, 4, Hud.SlotSize + 40, 44));
        // Receives both pictures and the Image that shows them. Its own label starts empty and
        // lies over the picture, apart from the fixed caption at the bottom.
        node.Add(
            new JackpotUIButton
            {
                _jackpotButton = button,
                _jackpotImage = Pot,
                _blackedImage = Locked,
                _image = image,
                _buttonText = node.Text("", 32, At.Center(0, 20, Hud.SlotSize, 44), Warning),
            }
        );
        // Starts hidden, so the slot shows no jackpot button until something reveals this node.
        node.Hidden();
        return button;
    }

    /// <summary>
    /// The lights here are only an illustration: the list that Steps returns is dropped, so no
    /// component is given them to switch.
    /// </summary>
    static Node StartPanel(Node popups)
    {
        var (panel, card) = popups.Popup("JackpotStart", "Jackpot!", 900, 1060, Gold);
        Glow(card, 200);
        card.Picture(Pot, At.Center(0, 200, 300, 300)).Node.Pulses();
        card.Prose("Win 4 levels in a row. Each win multiplies the gold of the next!", 40, At.Center(0, -20, 760, 120));
        Steps(card, -150);
        card.Prose("Lose twice and the pot is gone.", 34, At.Center(0, -250, 760, 50));
        var rules = panel.Add(new JackpotUIStartPanel());
        card.TextButton("StartJackpot", "Start", Helpful, At.Bottom(0, 90, 440, 132)).Does(rules.StartJackpot);
        card.CloseButton().Does(rules.ClosePanel);
        return panel;
    }

    /// <summary>
    /// The component is created before it is added, and its claim button is made inside the
    /// initializer, so the click can be bound only afterwards, through the field.
    /// </summary>
    static Node StatePanel(Node popups)
    {
        var (panel, card) = popups.Popup("JackpotState", "Jackpot streak", 900, 1000, Gold);
        Glow(card, 190);
        card.Picture(Pot, At.Center(0, 190, 260, 260));
        var (pot, tag, money) = PotCaption(card, 20);
        // The initializer also builds widgets: Steps and TextButton add their nodes to the card as
        // the fields are filled.
        var state = new JackpotUICurrentStatePanel
        {
            _rewardedText = pot,
            _tagIcon = tag,
            _moneyIcon = money,
            _panels = Steps(card, -120),
            _claimButton = card.TextButton("ClaimJackpot", "Claim", Gold, At.Bottom(-170, 90, 300, 124)),
        };
        panel.Add(state);
        state._claimButton.Does(state.ClaimReward);
        card.TextButton("Close", "Continue", Helpful, At.Bottom(170, 90, 300, 124)).Does(state.ContinueJackpot);
        return panel;
    }

    /// <summary>
    /// Both chests are centred on the same point and both start visible, as do the rays behind
    /// them. The component gets the two nodes separately, so that it can tell them apart by
    /// currency.
    /// </summary>
    static Node CompletePanel(Node popups)
    {
        var (panel, card) = popups.Popup("JackpotComplete", "Jackpot won!", 900, 940, Helpful);
        card.Picture(Icons.Rays, At.Center(0, 170, 600, 600), Warning.Faded(0.6f)).Node.Spins(9);
        var tagChest = card.Picture(Icons.Tag, At.Center(0, 170, 300, 300)).Node.Pulses();
        var moneyChest = card.Picture(Pot, At.Center(0, 170, 320, 320)).Node.Pulses();
        var (pot, tag, money) = PotCaption(card, -70);
        var complete = panel.Add(
            new JackpotUICompletePanel
            {
                _rewardedText = pot,
                _tagIcon = tag,
                _moneyIcon = money,
                _tagChest = tagChest,
                _moneyChest = moneyChest,
            }
        );
        card.TextButton("Get", "Claim", Gold, At.Bottom(0, 90, 420, 132)).Does(complete.GetReward);
        return panel;
    }

    /// <summary>
    /// Holds two views in the lower part of one card: the offer, and the last chance, which starts
    /// hidden. Text and buttons are children of their view, so switching a view switches everything
    /// in it, while the pot, caption and lights above stay common to both.
    /// </summary>
    static Node SecondChancePanel(Node popups)
    {
        var (panel, card) = popups.Popup("JackpotSecondChance", "Don't lose it!", 900, 1040, Foe);
        Glow(card, 210);
        card.Picture(Pot, At.Center(0, 210, 240, 240));
        var (pot, tag, money) = PotCaption(card, 50);
        var steps = Steps(card, -80);

        var offer = card.Area("SecondChanceView");
        // The pot's currency leads its line, which starts beside it.
        offer.Prose(
            "One level lost. Watch an ad to keep your streak and its pot.",
            38,
            At.Bottom(60, 310, 620, 100),
            Align.Left
        );
        // Both currency icons take the same place left of the text. They reach from x = -348 to
        // -272 and the text starts at -250, which leaves a gap of 22.
        var rewardTag = offer.Picture(Icons.Tag, At.Bottom(-310, 310, 76, 76)).Node;
        var rewardMoney = offer.Picture(Icons.Coin, At.Bottom(-310, 310, 76, 76)).Node;
        var lastChance = card.Area("LastChanceView").Hidden();
        lastChance.Prose("Last chance! Another loss ends the streak.", 38, At.Bottom(0, 310, 760, 100));

        // Created after both views and their icons, because it takes all of them as fields, and
        // before the buttons, which call its methods.
        var chance = new JackpotUISecondChancePanel
        {
            _rewardedText = pot,
            _tagIcon = tag,
            _moneyIcon = money,
            _panels = steps,
            _secondChancePanel = offer,
            _lastChancePanel = lastChance,
            _tagRewardIcon = rewardTag,
            _moneyRewardIcon = rewardMoney,
        };
        panel.Add(chance);
        offer.AdButton("SecondChance", "Keep it", At.Bottom(-170, 90, 320, 124)).Does(chance.AcceptSecondChance);
        offer.TextButton("Close", "Give up", Stone, At.Bottom(170, 90, 300, 124)).Does(chance.RefuseSecondChance);
        // These two buttons stand where the offer's buttons stand, so the two views should not be
        // visible at once.
        lastChance.TextButton("ClaimJackpot", "Claim", Gold, At.Bottom(-170, 90, 300, 124)).Does(chance.ClaimReward);
        lastChance.TextButton("Close", "Continue", Helpful, At.Bottom(170, 90, 300, 124)).Does(chance.ContinueJackpot);
        return panel;
    }

    /// <summary>
    /// Uses the same grey pot that the side button receives as its blacked image.
    /// </summary>
    static Node FailPanel(Node popups)
    {
        var (panel, card) = popups.Popup("JackpotFail", "Streak lost", 820, 760, Steel);
        card.Picture(Locked, At.Center(0, 110, 280, 280));
        card.Prose("Two levels lost: the pot is gone. Start a new streak any time!", 40, At.Center(0, -110, 700, 120));
        var fail = panel.Add(new JackpotUIFailPanel());
        card.TextButton("Close", "OK", Friend, At.Bottom(0, 90, 360, 124)).Does(fail.CloseFailPanel);
        return panel;
    }

    /// <summary>Five lights, one for each step; the lit ones are the step objects that the panel switches.</summary>
    static List<Node> Steps(Node card, float y)
    {
        List<Node> lit = [];
        for (var i = 0; i < StepNames.Length; i++)
        {
            // The offsets are -300, -150, 0, 150 and 300, so lights 128 wide stand 22 apart. The 2
            // is the middle index of five names and must change if their number does.
            var at = At.Center(150 * (i - 2), y, 128, 128);
            var socket = card.Patch(Steel.Faded(0.35f), at, 64, $"Step{i}").Outlined(5, Steel).Node;
            socket.Add(new Overlapping { Reason = "The lit step is laid over the unlit one." });
            // The name is written twice, here in grey and again on the lit face, because the lit
            // face covers this one.
            socket.Text(StepNames[i], i == 0 ? 32 : 46, At.Fill(6), Stone);
            // The radius of 64 is half of the light's 128, which makes it a circle.
            var face = socket.Patch(i == StepNames.Length - 1 ? Helpful : Gold, radius: 64, name: "Lit").Outlined(5);
            face.Shading = 0.2f;
            var light = face.Node;
            light.Text(StepNames[i], i == 0 ? 32 : 46, At.Fill(6));
            // Added in step order, so the index in the list is the index in StepNames.
            lit.Add(light);
        }
        return lit;
    }

    /// <summary>
    /// Both currency icons share one place, with the tag visible and the coin hidden at first, so a
    /// caller that pays in coins has to swap them. They end 103 from the left edge, and the amount
    /// starts at 110 to stay clear of them.
    /// </summary>
    static (Label Pot, Node Tag, Node Money) PotCaption(Node card, float y)
    {
        var bar = card.Patch(Ink.Faded(0.8f), At.Center(0, y, 440, 110), 56, "Pot").Node;
        var tag = bar.Picture(Icons.Tag, At.Left(60, 0, 86, 86)).Node;
        var money = bar.Picture(Icons.Coin, At.Left(60, 0, 86, 86)).Node.Hidden();
        return (bar.Text("0", 72, At.Fill(110, 0, 20, 0), Warning), tag, money);
    }

    /// <summary>
    /// Callers pass the height of the pot they add next, so that the rays turn about its middle.
    /// Move the two together.
    /// </summary>
    static void Glow(Node card, float y) =>
        card.Picture(Icons.Rays, At.Center(0, y, 460, 460), Warning.Faded(0.45f)).Node.Spins(16);

    /// <summary>A red rim round the gold bar, and a pot under it: the gold goes into the jackpot.</summary>
    static (Node Line, Node Money) RedTag(Node bars)
    {
        // The clear fill lets the gold bar show through, leaving just the outline visible.
        var line = bars.Patch(Color.Clear, At.TopRight(-160, -88, 272, 88), 100, "JackpotRim").Outlined(6, Foe).Node;
        // Under the settings, above the side buttons: on the right it would lie over the outcome's stars, and beside
        // the settings there is no room for the whole pot beside the level's caption.
        var money = bars.Patch(Foe, At.TopLeft(150, -215, 236, 100), 32, "JackpotPot").Node;
        // Icon and caption fill the upper half of the marker, and the amount fills the lower half:
        // margins of 4 below and 46 above leave it 50 of the 100 units.
        money.Picture(Pot, At.Left(40, 22, 44, 44));
        money.Text("IN POT", 32, At.Fill(70, 50, 12, 4));
        money.Add(new JackpotPotMarker(money.Text("0", 40, At.Fill(12, 4, 12, 46), Warning)));
        return (line.Hidden(), money.Hidden());
    }

    /// <summary>
    /// The node has no parent yet, so whoever asks for it must place it in the tree.
    /// </summary>
    static Node FlyingIcon(Icon icon)
    {
        var node = new Node("FlyingGold").With(new Rect { Size = new(90, 90) });
        node.Add(new Image { Picture = icon });
        return node;
    }
}
