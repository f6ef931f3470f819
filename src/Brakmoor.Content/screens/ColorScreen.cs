/*
 * Builds the colour offer, the screen where colours are chosen, and the controllers behind them. A
 * colour pair's place in Colors is its id, and that id ties together the two item lists, the
 * ColorButton and its place in the grid, so reordering the pairs changes what an id means. Build
 * makes the panels first and then hands their nodes to the controllers; AddButton separately fills
 * the start screen's slot. Handlers find the wheel panel through Wheel only when they run.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The colour wheel's offer, and its screen: each side's colours lie under the figures that will wear them.</summary>
static class ColorScreen
{
    /// <summary>
    /// The grid has room for three rows of three. The third ends 645 below the card's top and the
    /// gold button begins at 672, so a tenth colour would start a row that covers it.
    /// </summary>
    const int Columns = 3;
    /// <summary>
    /// How far each side's middle column lies from the card's centre. The squad's buttons span -491
    /// to -21 and the enemies' 21 to 491, which leaves the dividing line free.
    /// </summary>
    const float SideOffset = 256;

    /// <summary>Cool for the squad and warm or dark for the horde, so that no two choices make them look alike.</summary>
    static readonly (Color Troop, Color Enemy)[] Colors =
    [
        (Friend, Foe),
        (Helpful, Orange),
        (Cyan, Warning),
        (Purple, Color.Hex(0xF23CA6)),
        (Color.Hex(0xA6E22E), Color.Hex(0x9A5B2E)),
        (Color.Hex(0x12B5A0), Color.Hex(0xFF9E94)),
        (Color.Hex(0x3446D6), Color.Hex(0x9C1B3A)),
        (Color.Hex(0xC3B1FF), Color.Hex(0xA39128)),
        (Color.Hex(0xEAF4FF), Color.Hex(0x45414F)),
    ];

    /// <summary>
    /// Looked up at each use, because the handlers are written before the panel is added in Build.
    /// The mark only quiets the compiler: use before the instance is set would still fail.
    /// </summary>
    static UIColorWheelPanel Wheel => UIColorWheelPanel.Instance!;

    /// <param name="controllers">Always active, unlike the panels.</param>
    public static void Build(Node controllers, Node popups, Node follower)
    {
        var (offer, progress) = Offer(popups);
        var screen = popups.Surface("Colors").Hidden();
        screen.IconButton("Close", Icons.Back, Friend, At.TopLeft(88, -90, 112, 118)).Does(() => Wheel.TurnOff());

        var card = screen.Card(At.Bottom(0, Hud.BannerHeight + 440, 1040, 820));
        card.Ribbon("SQUAD", Friend, At.Top(-SideOffset, -4, 380, 104));
        card.Ribbon("ENEMIES", Foe, At.Top(SideOffset, -4, 380, 104));
        card.Patch(Sand, At.Top(0, -360, 6, 560), 3);

        var gift = card.Button("FreeGold", Gold, At.Bottom(0, 86, 460, 124)).Does(() => Wheel.RewardMoneyRequest());
        gift.Node.Picture(Icons.Play, At.Left(70, 7, 80, 80));
        gift.Node.GoldIcon(At.Left(172, 7, 72, 72));

        // Both lists come from the same pairs in the same order, so one id finds matching entries
        // in each.
        controllers.Add(
            new ColorManager { troopColorList = Items(pair => pair.Troop), enemyColorList = Items(pair => pair.Enemy) }
        );
        // A button is made for each pair at once. The same builder is also handed over as
        // buttonPrefab, so a button the controller makes itself gets its place from its id in the
        // same way.
        controllers.Add(
            new ColorPanel
            {
                colorButtonList = [.. Colors.Select((_, id) => card.AddChild(ButtonFor(id)).Get<ColorButton>())],
                buttonPrefab = ButtonFor,
                buttonParent = card,
            }
        );
        controllers.Add(
            new UIColorWheelPanel
            {
                rwPanel = offer,
                rwText = progress,
                colorChangePanel = screen,
                rewardMoneyText = gift.Node.Text("", 56, Ui.OnFace(left: 216)),
                followerObj = follower,
                troopMat = Stickmen.TroopMaterial,
                enemyMat = Enemies.Material,
                enemyPrefab = PreviewEnemy,
            }
        );
    }

    /// <summary>The start screen's button, which wears a lock until the wheel's level.</summary>
    public static void AddButton(Node slot, UIPanelStart start)
    {
        var place = At.Center(0, 0, Hud.SlotSize, Hud.SlotSize);
        var button = slot.IconButton("OpenColors", MenuIcons.ColorWheel, Pink, place, "COLORS");
        start.wheelButton = button.Does(start.ColorWheelButton).Node;
        // IconButton makes the caption itself and returns only the button, so the label has to be
        // searched for.
        start.wheelButtonText = button.Node.FindInChildren<Label>();
        start.lockedImage = button.Node.Picture(Icons.Lock, At.TopRight(-18, -18, 72, 72)).Node;
    }

    /// <summary>
    /// Called once for each side with a function that picks that side's colour. Id 0 starts
    /// selected and the rest locked, so each side begins with one colour in use.
    /// </summary>
    static List<ColorItem> Items(Func<(Color Troop, Color Enemy), Color> side) =>
        [
            .. Colors.Select(
                (pair, id) =>
                    new ColorItem
                    {
                        id = id,
                        colorStatus = id == 0 ? ColorStatus.Selected : ColorStatus.Locked,
                        materialColor = side(pair),
                    }
            ),
        ];

    /// <summary>A big one that faces the viewer and that nothing can move.</summary>
    static Node PreviewEnemy()
    {
        // The enum's value is used as an index, so Kinds must keep the order of EnemyType.
        var node = Enemies.Build(Enemies.Kinds[(int)Enemy.EnemyType.Big], Detail.Full);
        var enemy = node.Get<Enemy>();
        // Physics, collisions and path finding could each move or disturb the figure, so all three
        // are turned off on this copy.
        enemy.enemyRB.IsKinematic = true;
        enemy.collider.Enabled = enemy.navMeshAgent.Enabled = false;

        // Only the visible mesh is moved under the turned node. The root keeps its own rotation,
        // so whoever places the figure need not allow for the 200 degrees.
        var facing = node.AddChild("Facing").Turned(0, 200);
        facing.AddChild(enemy.skinnedMeshRenderer.Node);
        return node;
    }

    static (Node Panel, Label Progress) Offer(Node popups)
    {
        var (panel, card) = popups.Popup("ColorOffer", "NEW COLORS!", 820, 900, Purple);
        // A point without size, in the same place as the stickman. The figure is added to the card
        // and not to this area, so the paint circles round him while he stands still.
        var wheel = card.Area("Wheel", At.Center(0, 160, 0, 0)).Spins(24);
        Color[] paints = [Foe, Orange, Warning, Helpful, Cyan, Friend, Purple, Pink];
        // Eight paints at 45 degrees close the circle. Each splash sits 146 out on a spoke that is
        // turned as a whole: i = 2 turns it by 90 degrees. Another number of paints needs another
        // angle.
        foreach (var (i, paint) in paints.Index())
            wheel.Area("Spoke").Turned(0, 0, 45 * i).Picture(MenuIcons.Splash, At.Center(0, 146, 112, 112), paint);
        card.Picture(Icons.Stickman, At.Center(0, 160, 170, 170));
        card.Prose("Paint your squad and the horde!", 44, At.Center(0, -104, 740, 60));
        card.Prose("Ads watched:", 40, At.Center(-70, -186, 280, 60));

        card.AdButton("UnlockColors", "Unlock", At.Bottom(0, 110, 460, 140)).Does(() => Wheel.RewardedButton());
        panel.Add(new ColorPopUp(card.CloseButton().Does(() => Wheel.TurnOffOfferPopup()).Node));
        // Begins at x = 70, just where the caption's box ends, so the figure reads on from the
        // words.
        return (panel, card.Text("", 52, At.Center(140, -186, 140, 64), Warning));
    }

    static Node ButtonFor(int id)
    {
        var node = new Node($"Color{id}");
        // Id 5 is column 2, row 1, so x = 160 and y = -360; its troop button lands at x = -96 and
        // its enemy button at 416.
        var (x, y) = (160 * (id % Columns - 1), -166 - 194 * (id / Columns));
        var (troop, enemy) = (
            node.Button($"TroopColor{id}", White, At.Top(x - SideOffset, y, 150, 182), radius: 28),
            node.Button($"EnemyColor{id}", White, At.Top(x + SideOffset, y, 150, 182), radius: 28)
        );
        var button = node.Add(
            new ColorButton
            {
                itemID = id,
                troop = Swatch(troop.Node),
                enemy = Swatch(enemy.Node),
            }
        );
        troop.Does(button.TroopButton);
        enemy.Does(button.EnemyButton);
        return node;
    }

    /// <summary>
    /// Builds the three states of one button: a price, the word Use, or a tick with a green
    /// outline. They take the same spot at the bottom, so they are meant to show one at a time. The
    /// tick is a child of the outlined patch and the coin and price are children of the locked
    /// area, so each state switches as one node.
    /// </summary>
    static ColorSwatch Swatch(Node button)
    {
        var selected = button.Patch(Color.Clear, radius: 28).Outlined(10, Helpful).Node;
        var splash = button.Picture(MenuIcons.Splash, At.Top(0, -66, 108, 108));
        var status = At.Bottom(0, 44, 134, 44);
        selected.Patch(Helpful, At.Bottom(0, 34, 150, 68), 28).Node.Picture(Icons.Check, At.Center(0, 0, 52, 52));

        var locked = button.Area("Locked", status);
        locked.GoldIcon(At.Left(22, 0, 38, 38));
        var price = locked.Prose("", 34, At.Fill(42, 0, 2, 0));
        return new(splash, price, locked, button.Prose("Use", 34, status).Node, selected);
    }
}
