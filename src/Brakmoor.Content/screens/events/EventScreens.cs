/*
 * Builds the screens of the live events and keeps their controllers as properties for the rest of
 * the game. Each builder makes its nodes, hands the changing ones to a controller, and adds that
 * controller to the scene. Where two states use the same spot, such as watching an ad and playing,
 * both are built in place and one is hidden, here or by the controller. The strip of steps is
 * built before the second-chance panel, which takes it as an argument.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The live events' button, entry panel, level panel, prize panel, and the basketball finale's screens.</summary>
public sealed class EventScreens
{
    /// <summary>
    /// Used for the width of a page, the length of the scroll and the step at which it stops, which
    /// have to agree.
    /// </summary>
    const float PageWidth = 860;

    public EventScreens(Hud hud)
    {
        Button = EventButton(hud.Manager.customEventButton);
        Button.slotsBelow = [hud.Manager.startBigButton, hud.Manager.airSupportButton];
        Strip = FunnelStrip(hud.Popups);
        Entry = EntryPanel(hud.Popups);
        LevelPanel = HalloweenLevels(hud.Popups);
        Prize = PrizePanel(hud.Popups);
        Bar = DunkBar(hud.Popups);
        // Strip must be set by now, because the finale's controller keeps a reference to it.
        Finale = SecondChance(hud.Popups, Strip);
    }

    public ControllerCustomEventButton Button { get; }
    public CustomEventPanel Entry { get; }
    public CustomEventLevelPanelController LevelPanel { get; }
    public EventPrizePanelController Prize { get; }
    public EventLevelFunnelController Strip { get; }
    public DunkDynamicBar Bar { get; }
    public BasketballEventUIController Finale { get; }

    /// <summary>
    /// Gives the image in the button's child named Face. A button without that child makes this
    /// throw.
    /// </summary>
    static Image FaceOf(Button button) => button.Node.FindChild("Face")!.Get<Image>();

    /// <summary>Two layouts: an icon with a caption, or an emblem with a title over the event's level.</summary>
    static ControllerCustomEventButton EventButton(Node slot)
    {
        var button = slot.Button("EventButton", Orange, At.Fill(), 32);
        var node = button.Node;
        // The first layout shows at the start and the second is hidden. Both hang from the button,
        // so its pulse moves whichever is visible.
        var v1 = node.Area("Layout1");
        var icon = v1.Picture(null, At.Center(0, 14, 104, 104));
        var lockIcon = v1.Picture(Icons.Lock, At.TopRight(-6, 10, 58, 58)).Node;
        var caption = v1.Text("", 34, At.Bottom(0, 4, Hud.SlotSize + 60, 44));

        // The emblem fills the button whatever its size; the labels sit by the button's middle.
        var v2 = node.Area("Layout2").Hidden();
        var face = v2.Picture(null, At.Fill(14, 44, 14, 8));
        var title = v2.Text("", 34, At.Center(0, -38, Hud.SlotSize + 60, 44));
        var level = v2.Text("", 32, At.Center(0, -84, Hud.SlotSize + 60, 40), Warning);
        // Stands between the title at -38 and the level at -84, and overlaps both. It is meant for
        // a state in which those two are empty or hidden.
        var open = v2.Text("", 34, At.Center(0, -55, Hud.SlotSize + 60, 44));
        node.Pulses();
        // The controller goes on the slot, so it is not switched off along with the button.
        return slot.Add(
            new ControllerCustomEventButton
            {
                customEventButton = button,
                buttonFace = face,
                customEventButtonActiveLevelText = caption,
                customEventButtonIconImage = icon,
                lockObj = lockIcon,
                buttonV1 = v1,
                buttonV2 = v2,
                customEventButtonActiveLevelTextV2 = level,
                customEventButtonTitleTextV2 = title,
                unlockedEventTitleTextV2 = open,
            }
        );
    }

    static CustomEventPanel EntryPanel(Node parent)
    {
        var (panel, card) = parent.Popup("EventEntry", "LIVE EVENT!", 860, 1120, Orange);
        var background = card.Patch(Cream, At.Fill(6), 50, "Background");
        // Made last but moved to second place, above the card's first child and below the rest, so
        // that it doesn't cover what Popup has already put on the card.
        background.Node.SetSiblingIndex(1);
        card.Picture(Icons.Rays, At.Top(0, -340, 520, 520), Warning.Faded(0.5f)).Node.Spins(16);
        var emblem = card.Picture(null, At.Top(0, -340, 330, 330));
        emblem.Node.Pulses();
        card.Prose(
            "Play the event's own levels, with its own squad, gun and foes. Win them all for a prize!",
            42,
            At.Center(0, -40, 740, 170)
        );
        var counter = card.Patch(Ink.Faded(0.8f), At.Center(0, -200, 300, 96), 48).Node;
        counter.Picture(Icons.Play, At.Left(54, 0, 70, 70));
        // A starting text only. The controller holds this label as rewardedCountText.
        var count = counter.Text("0/1", 58, At.Fill(90, 0, 20, 0));

        var watch = card.AdButton("WatchEventAd", "Unlock", At.Bottom(0, 200, 480, 130));
        // Has the same place and size as the ad button, so only one of the two may show. The ad
        // button is the one visible at first.
        var play = card.TextButton("PlayEvent", "PLAY", Helpful, At.Bottom(0, 200, 480, 130)).Hidden();
        play.Node.Pulses();
        var close = card.TextButton("Close", "No thanks", Friend, At.Bottom(0, 56, 340, 104));
        // The faces of the two large buttons are passed as well as the buttons, so their look can
        // change on its own. For the close button it is the image on the node itself, not the one
        // on its Face child.
        return panel.Add(
            new CustomEventPanel
            {
                panelBg = background,
                rewardedCountText = count,
                closeButton = close,
                watchRewardedButton = watch,
                playEventButton = play,
                noThanksbuttonImage = close.Node.Get<Image>(),
                topTitleImage = emblem,
                watchRewardedFace = FaceOf(watch),
                playEventFace = FaceOf(play),
            }
        );
    }

    /// <summary>Halloween's three levels, one to a page.</summary>
    static CustomEventLevelPanelController HalloweenLevels(Node parent)
    {
        var (panel, card) = parent.Popup("EventLevels", "HALLOWEEN", 940, 1240, Purple);
        var night = card.Patch(Color.Hex(0x2A1B4A), At.Fill(30, 150, 30, 120), 36);
        night.Shading = 0.3f;
        // Three pages of 860 make the content 2580 long, and the page size lets it come to rest on
        // whole pages.
        var scroll = night.Node.Scroll("Pages", At.Fill(10), 3 * PageWidth, isHorizontal: true, pageSize: PageWidth);
        List<CustomEventLevelPanelItem> items = [];
        // Added from left to right, so a level's place in items equals its levelIndex.
        for (var i = 0; i < 3; i++)
            items.Add(LevelItem(scroll.Content.Node, i));

        var dots = card.Area("Dots", At.Bottom(0, 90, 300, 40));
        // The bright dots, at -60, 0 and 60. They are kept in page order, as the page's number
        // picks the one to show.
        var markers = Enumerable
            .Range(0, 3)
            .Select(i => dots.Patch(Warning, At.Center(60 * (i - 1), 0, 30, 30), 15).Node)
            .ToArray();
        // A faint dot for each page, moved to the bottom of the stack so that the bright one
        // covers it. These are not given to the controller, so they remain when a bright one is
        // hidden.
        for (var i = 0; i < 3; i++)
            dots.Patch(White.Faded(0.35f), At.Center(60 * (i - 1), 0, 30, 30), 15).Node.SetSiblingIndex(0);
        var offer = dots.Add(new ControllerEventLevelOfferPanel { levelMarkers = markers });
        // The scroll reports each change of page straight to the dots.
        scroll.PageChanged += offer.SetCurrentMarker;
        // No page has changed yet, so the first dot must be set by hand. Without this the markers
        // would stay as they were built, all visible.
        offer.SetCurrentMarker(0);

        return panel.Add(
            new CustomEventLevelPanelController
            {
                levelPanelItems = [.. items],
                closePanel = card.CloseButton(),
                panelRect = card.Get<Rect>(),
                pagedScrollView = scroll,
                eventType = CustomEventDataType.Halloween,
            }
        );
    }

    static CustomEventLevelPanelItem LevelItem(Node pages, int index)
    {
        // Pinned to the left edge of the content at half its height. The middles are at 430, 1290
        // and 2150, and a page is 800 wide, which leaves 30 free on either side.
        var page = pages.Area(
            $"Level{index + 1}",
            At.Pinned(0, 0.5f, PageWidth * (index + 0.5f), 0, PageWidth - 60, 860)
        );
        page.Picture(Icons.Rays, At.Top(0, -250, 480, 480), Orange.Faded(0.35f)).Node.Spins(20);
        var icon = page.Picture(EventIcons.Pumpkin(), At.Top(0, -250, 340, 340));
        page.Text($"NIGHT {index + 1}", 64, At.Top(0, -470, 600, 90), Warning);
        // Starts empty; the item holds it as lockedLevelStatus.
        var status = page.Text("", 42, At.Top(0, -560, 660, 60), Stone);

        var play = page.Button("PlayLevel", Helpful, At.Bottom(0, 70, 440, 140));
        var face = FaceOf(play);
        // This caption and the ad's mark with its text lie on the same face. They are two states
        // of one button, so the item has to show one and hide the other.
        var caption = play.Node.Text("", 56, Ui.OnFace());
        var withAd = play.Node.Area("Unlock", Ui.OnFace());
        var rwIcon = withAd.Picture(Icons.Play, At.Left(50, 0, 76, 76)).Node;
        var playText = withAd.Text("Unlock", 52, At.Fill(90, 0, 0, 0)).Node;
        // levelIndex counts from 0, while the title shown to the player counts from 1. The ad's
        // mark and text are passed as separate nodes; the area that holds them is not, so it stays
        // active.
        return page.Add(
            new CustomEventLevelPanelItem
            {
                playButton = play,
                playButtonImage = face,
                playText = playText,
                rwIcon = rwIcon,
                levelText = caption,
                lockedLevelStatus = status,
                levelIcon = icon,
                levelIndex = index,
                playColor = Helpful.Lighter(0.1f),
                adColor = Gold.Lighter(0.1f),
            }
        );
    }

    static EventPrizePanelController PrizePanel(Node parent)
    {
        var (panel, card) = parent.Popup("EventPrize", "EVENT COMPLETE!", 880, 1100, Gold);
        var background = card.Patch(Cream, At.Fill(6), 50, "Background");
        background.Node.SetSiblingIndex(1);
        card.Picture(Icons.Rays, At.Center(0, 150, 620, 620), Warning.Faded(0.55f)).Node.Spins(12);
        // Skin and money share the middle of the card, since a prize is one or the other. The
        // picture is empty until showSkin sets it.
        var skin = card.Picture(null, At.Center(0, 150, 480, 480));
        var up = card.Prose("You earned", 48, At.Center(0, 390, 600, 70)).Node;
        var below = card.Text("A new skin is yours!", 56, At.Center(0, -150, 760, 80), Helpful).Node;

        var money = card.Area("Money", At.Center(0, 150, 560, 200));
        var coin = money.Picture(Icons.Coin, At.Left(90, 0, 170, 170));
        var amount = money.Text("0", 120, At.Fill(190, 0, 0, 0), Warning);

        var claim = card.TextButton("ClaimPrize", "Claim", Helpful, At.Bottom(0, 90, 460, 140));
        claim.Node.Pulses();
        // moneyObj is the coin's image alone, while moneyAmountObj is the area with both coin and
        // number. Hiding the area hides the two together.
        var controller = panel.Add(
            new EventPrizePanelController
            {
                bgImage = background,
                moneyObj = coin,
                moneyAmountText = amount,
                claimButton = claim,
                moneyAmountObj = money,
                moneyButtonImage = FaceOf(claim),
                upText = up,
                belowText = below,
            }
        );
        // Lets the controller show a skin without knowing this picture. The event's
        // eventPrizeCharIndex must be a valid index into Skins.All. The picture is set before the
        // node is made active, so an old or empty one is not seen.
        controller.showSkin = data =>
        {
            skin.Picture = Skins.All[data.eventPrizeCharIndex].Picture;
            skin.Node.SetActive(true);
        };
        return controller;
    }

    const float StepSpacing = 124;

    static EventLevelFunnelController FunnelStrip(Node parent)
    {
        // Between the settings button and the currency bars, so that five steps clear both.
        var strip = parent.Area("EventSteps", At.Top(-100, -200, 620, 150)).Hidden();
        // First among its siblings, so the pop-ups in the same parent are drawn over it.
        strip.SetSiblingIndex(0);
        // Four gaps of 124 give 496, exactly from the middle of the first step to that of the
        // last. It is drawn before the steps, which therefore lie on it.
        var track = strip.Patch(Ink.Faded(0.55f), At.Center(0, 20, 4 * StepSpacing, 16), 8).Node.Get<Rect>();
        List<Image> images = [];
        List<Label> texts = [];
        for (var k = 0; k < 5; k++)
        {
            // The steps stand at -248, -124, 0, 124 and 248.
            var x = StepSpacing * (k - 2);
            images.Add(strip.Picture(EventIcons.Step, At.Center(x, 20, 84, 84)));
            // The label is a child of the step just added, so it moves with that step. Both lists
            // grow together, and one index fits both.
            texts.Add(images[^1].Node.Text("", 32, At.Bottom(0, -44, 180, 40)));
        }
        // The controller also gets the track and the spacing, the measures it needs to lay the
        // strip out for another number of steps.
        return strip.Add(
            new EventLevelFunnelController
            {
                levelImages = [.. images],
                levelTexts = [.. texts],
                activeLevelSprite = EventIcons.CurrentStep,
                normalLevelSprite = EventIcons.Step,
                wonLevelSprite = EventIcons.WonStep,
                stripParent = strip,
                track = track,
                spacing = StepSpacing,
            }
        );
    }

    /// <summary>An arc with a gold middle, and a needle that swings over it; a tap anywhere takes the shot.</summary>
    static DunkDynamicBar DunkBar(Node parent)
    {
        const float Radius = 250;
        var node = parent.Area("DunkBar").Hidden();
        // The tap area comes first and so lies beneath the gauge. It fires when the finger goes
        // down rather than when it lifts, because the moment of the tap decides the shot.
        var tap = node.Surface("Dunk").Add(new Button { FiresOnPress = true });

        // High on the screen, over the empty sky, where it hides neither the player nor the hoop.
        var gauge = node.Area("Gauge", At.Top(0, -560, 2 * Radius, 2 * Radius));
        // Lets taps on the dial pass through to the surface behind it; otherwise a tap there would
        // not take the shot.
        var dial = gauge.Add(new Group { BlocksInput = false });
        gauge.Picture(Gauge, At.Fill());
        // A small area at the dial's centre, with the hand as a child that rises from it. Turning
        // this area swings the hand round the centre. The hand is 225 long, within the dial's
        // radius of 250.
        var needle = gauge.Area("Needle", At.Center(0, 0, 10, 10));
        needle.Patch(Ink, At.Bottom(0, Radius * 0.45f, 30, Radius * 0.9f), 15).Outlined(4, White);
        // Drawn after the hand, so that it covers the root.
        gauge.Patch(White, At.Center(0, 0, 64, 64), 32).Outlined();
        var prompt = node.Text("TAP TO DUNK!", 84, At.Bottom(0, Hud.BannerHeight + 120, 900, 110), Warning)
            .Node.Pulses();
        var bar = node.Add(
            new DunkDynamicBar
            {
                indicator = needle,
                claimButton = tap,
                dial = dial,
                prompt = prompt,
            }
        );
        // Connected last, because the method belongs to the bar, which in turn needs the tap
        // button.
        tap.Does(bar.OnClickScreen);
        return bar;
    }

    /// <summary>The upper half of a dial: red at both ends, gold in the middle 36 degrees.</summary>
    static readonly Icon Gauge = new(
        (Draw.Circle(0, 0, 0.98f).Minus(Draw.Circle(0, 0, 0.52f)).Within(Draw.Box(0, 0.5f, 2, 1, 0)), Foe),
        (Ring(48), Orange),
        (Ring(18), Warning),
        (Draw.Circle(0, 0, 0.98f).Minus(Draw.Circle(0, 0, 0.52f)).Within(Wedge(4)), White)
    );

    /// <summary>The part of the dial within an angle either side of straight up.</summary>
    static Outline Ring(float degrees) =>
        Draw.Circle(0, 0, 0.98f).Minus(Draw.Circle(0, 0, 0.52f)).Within(Wedge(degrees));

    /// <summary>
    /// A triangle with its point at the dial's centre. Its far side is straight and lies 2 * cos
    /// up, which must be more than the dial's 0.98 or the arc would be cut flat. At 48 degrees that
    /// is about 1.34; beyond about 60 it would be too low.
    /// </summary>
    static Outline Wedge(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Space.Radians);
        return Draw.Polygon(0, 0, -2 * sin, 2 * cos, 2 * sin, 2 * cos);
    }

    static BasketballEventUIController SecondChance(Node parent, EventLevelFunnelController strip)
    {
        // The panel is given to the controller as rwOfferPanel, so that it can be opened from
        // outside.
        var (panel, card) = parent.Popup("SecondChance", "MISSED!", 860, 820, Foe);
        card.Picture(EventIcons.Ball(), At.Center(0, 160, 260, 260)).Node.Pulses();
        card.Prose("So close! Take one more shot at the hoop.", 44, At.Center(0, -40, 700, 120));
        var offer = card.AdButton("SecondChanceAd", "One more shot", At.Bottom(0, 210, 560, 130));
        var noThanks = card.TextButton("Close", "No thanks", Friend, At.Bottom(0, 64, 340, 104));
        // It listens for the end of every dunk, so it lives beside the panel rather than on it.
        var controller = parent
            .Area("BasketballScreens")
            .Add(
                new BasketballEventUIController
                {
                    rwOfferPanel = panel,
                    eventLevelFunnelController = strip,
                    rwOfferButton = offer,
                    noThanksButton = noThanks,
                }
            );
        // Both taps are connected here because they call methods of the controller, which itself
        // needs the two buttons first.
        offer.Does(controller.OnClickSecondChanceRw);
        noThanks.Does(controller.OnClickNoThanks);
        return controller;
    }
}
