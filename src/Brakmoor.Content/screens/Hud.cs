/*
 * Builds the whole canvas in one constructor and hands its parts to a single UIManager, which runs
 * them from then on. The layers come first, then the start screen, settings, counters and level
 * end, and last the manager, whose initialiser calls the remaining helpers. Handlers are therefore
 * lambdas that look Manager up when tapped, as it is null while they are wired. Other screens
 * attach themselves through the public nodes, such as HardModeSlot and Popups.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The game scene's canvas: the start screen with a slot for each feature's button, the bars and the settings.</summary>
public sealed partial class Hud
{
    /// <summary>The strip at the bottom that is kept free for the banner.</summary>
    public const float BannerHeight = 110;

    /// <summary>A side button's width and height.</summary>
    public const float SlotSize = 150;

    /// <summary>
    /// The camera becomes the parent of both confetti showers; the fog is only passed on to the
    /// manager.
    /// </summary>
    public Hud(Node camera, Node verticalFog)
    {
        // Siblings are drawn in order: play, start screen, level end, pop-ups, and the currencies over them all.
        var game = Canvas.Area("Game").Hidden();
        StartScreen = Canvas.Area("StartScreen");
        // A sibling of the start screen and not its child, so hiding that screen leaves the
        // caption in view.
        Caption = Canvas.Area("Caption", At.Top(0, -88, 380, 100));
        var levelEnd = Canvas.Area("LevelEnd");
        Popups = Canvas.Area("Popups");
        Bars = Canvas.Area("Bars");

        var touchPanel = game.Surface("Steering").With(new TouchPanel());
        // This surface must be the start screen's first child, so that the prompt, the gear and
        // the slots made later lie over it. It fires on the press and does not wait for the
        // release.
        StartScreen
            .Surface("Start")
            .Add(new Button { FiresOnPress = true })
            .Does(() => GameManager.Instance.StartGame());
        StartPrompt = Prompt(StartScreen);
        // The inner assignment keeps the label in CaptionText and passes the same one to the
        // component.
        Caption.Add(new UILevelText(CaptionText = Caption.Text("", 76)));

        var (settings, settingsCard) = Popups.Popup("Settings", "Settings", 760, 600);
        // Must be set before the manager's initialiser, because Switch puts its buttons on this
        // card.
        SettingsCard = settingsCard;
        settingsCard.CloseButton().Does(() => Manager.SettingsHandler(false));
        StartScreen
            .IconButton("OpenSettings", Icons.Gear, Friend, At.TopLeft(88, -90, 112, 118))
            .Does(() => Manager.SettingsHandler(true));

        // Gold and tags share row 0, and tags and medals are hidden further down, so only gold
        // shows at first. Showing tags calls for hiding gold. Each label's parent is the whole
        // counter, which is why the manager gets both.
        var (gold, tags) = (Bars.Counter("Gold", Icons.Coin, BarAt(0)), Bars.Counter("Tags", Icons.Tag, BarAt(0)));
        var medals = Bars.Counter("Medals", Icons.Medal, BarAt(1));
        // There are two win panels because the idle one also carries the scores. Each gets
        // progression cards of its own, as a node has only one place in the tree.
        var (success, successIdle, fail) = (
            Outcome(levelEnd, isWon: true),
            Outcome(levelEnd, isWon: true),
            Outcome(levelEnd, isWon: false)
        );
        // Claim and offer come after the outcomes in the same parent, so they are drawn over them.
        // The offer must exist before Progression, which ties each card to its panel.
        var claim = new ClaimScreen(levelEnd);
        var offer = new WeaponOfferScreen(levelEnd);
        // ExitBonusSlot has this same side and row, so the two would cover each other if shown
        // together.
        ShopButton = Slot("ShopSlot", Side.Left, 0);
        // Rows are 206 apart, a slot of 150 and a gap of 56. Row 3 is at -370 - 3 * 206 = -988
        // from the top.
        HardModeSlot = Slot("HardModeSlot", Side.Left, 3);

        // The initialiser also creates nodes, in the order of its lines, so moving a line can
        // change what is drawn over what. Some fields share one object: claim.GetAmount serves two
        // of them, and a text written through either appears in both.
        Manager = new UIManager
        {
            uiCanvas = Canvas,
            panelMain = StartScreen,
            panelGame = game,
            panelSettings = settings,
            touchPanel = touchPanel,
            verticalFog = verticalFog,
            floatingJoystick = game.Joystick().Hidden(),

            upgradeContainer = StartScreen.Area("UpgradeSlot", At.Bottom(0, BannerHeight + 240, 1040, 460)),
            shopButton = ShopButton,
            colorWheelButton = Slot("ColorWheelSlot", Side.Left, 1),
            idleButton = Slot("TownSlot", Side.Left, 2),
            customEventButton = Slot("EventSlot", Side.Right, 0),
            startBigButton = Slot("StartBigSlot", Side.Right, 1),
            airSupportButton = Slot("AirSupportSlot", Side.Right, 2),
            exitBonusLevelButton = Slot("ExitBonusSlot", Side.Left, 0),

            buttonSoundOn = Switch("SoundOn", Icons.SoundOn, -1, true, () => Manager.SoundValue(false)),
            buttonSoundOff = Switch("SoundOff", Icons.SoundOff, -1, false, () => Manager.SoundValue(true)),
            buttonVibrationOn = Switch("VibrationOn", Icons.VibrationOn, 1, true, () => Manager.VibrationValue(false)),
            buttonVibrationOff = Switch(
                "VibrationOff",
                Icons.VibrationOff,
                1,
                false,
                () => Manager.VibrationValue(true)
            ),
            // Its shake swells it by up to a quarter, and even then it stays between the side buttons.
            startFeedbackText = Bars.Text("", 76, At.Center(0, 560, 560, 140), Warning).Hidden(),
            eventFeedbackText = Bars.Text("", 92, At.Center(0, 560, 900, 260)).Hidden(),

            gameScoreText = gold,
            tagCurrencyText = tags,
            medalCurrencyText = medals,
            moneyCurrencyUI = gold.Node.Parent!,
            tagCurrencyUI = tags.Node.Parent!.Hidden(),
            medalCurrencyUI = medals.Node.Parent!.Hidden(),

            panelSuccess = success,
            panelSuccessIdle = successIdle,
            panelFail = fail,
            panelGunUpgrade = GunUpgrade(),
            idleScores = Scores(successIdle),
            idleFailScores = Scores(fail),
            progressionItems = Progression(success, offer.Panel),
            progressionItemsIdle = Progression(successIdle, offer.Panel),
            confettiObject = Shower(camera, Warning, Friend, Helpful, Pink, Orange),
            confettiObjectFail = Shower(camera, Foe, Steel, Stone),

            panelDynamicClaim = claim.Panel,
            panelDynamicClaimShortAd = claim.ShortAdPanel,
            dynamicBarIndicators = claim.Needle,
            buttonDynamicClaim = claim.Claim,
            buttonLevelEarnGet = claim.Get,
            levelEarnButtonText = claim.GetAmount,
            levelEarnButtonTextShortAd = claim.GetAmount,
            claimButtonText = claim.ClaimAmount,
            claimButtonFlagText = claim.Multiplier,
            claimButtonTextShortAdShort = claim.ShortAmount,
            claimButtonTextShortAdRegular = claim.RegularAmount,

            panelSpecialOffer = offer.Panel,
            buttonSpecialOffer = offer.Take,
            buttonSpecialNoThanks = offer.Decline,
            buttonSpecialOk = offer.Ok,
            specialOfferImage = offer.Weapon,
            specialOfferDescText = offer.Description,
        };
    }

    /// <summary>
    /// Set by the constructor's last statement. Code that runs during construction must not use it.
    /// </summary>
    public UIManager Manager { get; } = null!;
    /// <summary>
    /// Created before the constructor's body runs, which adds the layers to it.
    /// </summary>
    public Node Canvas { get; } = Ui.NewCanvas("Hud", order: 0);
    public Node StartScreen { get; }
    public Label StartPrompt { get; }
    public Node Caption { get; }
    public Label CaptionText { get; }
    public Node SettingsCard { get; }
    public Node ShopButton { get; }
    public Node HardModeSlot { get; }

    /// <summary>Where full-screen panels go: over the start screen and the level end, under the currencies.</summary>
    public Node Popups { get; }
    public Node Bars { get; }

    /// <summary>
    /// Row 0 is 88 below the top and row 1 is 184. The step of 96 leaves 20 between counters 76
    /// high.
    /// </summary>
    static At BarAt(int row) => At.TopRight(-160, -88 - 96 * row, 260, 76);

    /// <summary>
    /// Builds the hint with its sliding hand and returns only the label above it, so callers can
    /// change the words but not the hint.
    /// </summary>
    static Label Prompt(Node screen)
    {
        var prompt = screen.Area("Prompt", At.Center(0, -240, 700, 240));
        var hint = prompt.Patch(Ink.Faded(0.3f), At.Bottom(0, 76, 420, 22), 20).Node;
        // Replaces only X, so the hand keeps its height. The track is 420 wide, 210 to either
        // side, so a wave between -1 and 1 keeps the hand's centre 20 short of the ends.
        hint.Picture(Icons.Hand, At.Center(0, -34, 110, 110))
            .Node.Playing(
                2,
                (hand, t) => hand.LocalPosition = hand.LocalPosition with { X = 190 * Animations.Wave(t) }
            );

        // Just above the hint, under the squad's count wherever a squad's size lifts it, and clear of the side buttons.
        return prompt.Text("TAP TO START", 80, At.Top(0, -60, 680, 110));
    }

    /// <summary>
    /// Makes a hidden shower as a child of the camera, half a unit down and six along its z axis,
    /// so that it stays in view wherever the camera goes.
    /// </summary>
    static Node Shower(Node camera, params Color[] colors)
    {
        var shower = camera.AddChild(Effects.Confetti(colors).Hidden());
        shower.LocalPosition = new(0, -0.5f, 6);
        return shower;
    }

    /// <summary>A place for a side button, counted from the top.</summary>
    Node Slot(string name, Side side, int row) =>
        StartScreen.Area(
            name,
            At.Pinned(side == Side.Left ? 0 : 1, 1, -104 * (int)side, -370 - 206 * row, SlotSize, SlotSize)
        );

    /// <summary>
    /// A switch is a pair of buttons in one place, and each calls for the opposite of the state it
    /// shows: SoundOn passes false. Both are built visible, so one of each pair has to be hidden.
    /// The side sets the place and the caption: -1 is Sound at x -150, 1 is Vibration at x 150.
    /// </summary>
    Node Switch(string name, Icon icon, int side, bool isOn, Action flip) =>
        SettingsCard
            .IconButton(
                name,
                icon,
                isOn ? Helpful : Stone,
                At.Center(150 * side, 70, 200, 200),
                side < 0 ? "Sound" : "Vibration"
            )
            .Does(flip)
            .Node;
}
