/*
 * Builds the chest panel, its nested best-prize pop-up and the separate display of held keys.
 * Panel lays out the showcase, the grid of chests and the key row, gathers the nodes that change
 * into a ChestPanelController, and wires the buttons to it once it exists. Keys draws the row for
 * both the panel and KeyDisplay, so a change there shows in both. Prizes lists what can be won,
 * taken by index from the skin and gun tables.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>Six chests under the prize to be won, the keys that open them, and the best prize's pop-up.</summary>
static class ChestScreen
{
    /// <summary>
    /// The order of the list is part of the data. It is built when the class is first used, so the
    /// tables must reach these indices by then: at least 17 guns, and three skins from
    /// FirstChestPrize on.
    /// </summary>
    public static readonly ChestSystemData Prizes = new(
        ChestModels.HeapPicture,
        [Skin(Skins.FirstChestPrize), Weapon(16), Skin(Skins.FirstChestPrize + 1), Skin(Skins.FirstChestPrize + 2)]
    );

    public static ChestPanelController Panel(Node parent)
    {
        var (panel, card) = parent.Popup("Chests", "TREASURE!", 960, 1300, Purple);
        card.LocalPosition = new(0, -10, 0);

        var showcase = card.Patch(Color.Hex(0x2B3F8F), At.Top(0, -230, 840, 280), 40).Outlined();
        showcase.Shading = 0.25f;
        showcase.Node.Picture(Icons.Rays, At.Left(180, 0, 270, 270), White.Faded(0.4f)).Node.Spins(14);
        showcase.Node.Text("BEST PRIZE", 72, At.Right(-260, 44, 480, 90), Warning);
        var line = showcase.Node.Text(ChestPanelController.ToWinLine, 42, At.Right(-260, -56, 480, 110));

        // Three to a row: i = 4 gives column 0 and row 1, so the middle is at x = 0, y = -822.
        // Steps of 288 by 282 leave gaps of 24 and 20 between chests. The second row ends 953
        // below the card's top and the key row begins at 973, so a third row would run into the
        // keys.
        for (var i = 0; i < ChestSystemController.ChestCount; i++)
            Chest(card, At.Top(288 * (i % 3 - 1), -540 - 282 * (i / 3), 264, 262));

        var hint = card.Prose("Tap a chest!", 48, At.Bottom(0, 112, 600, 70)).Node;
        var keys = Keys(card, At.Bottom(0, 262, 440, 130));
        // The prize's card lies exactly over the chests' card, so the two never show as a stack.
        var (popup, prizeCard) = panel.Popup("BestPrize", "BEST PRIZE!", 960, 1300, Gold);
        prizeCard.LocalPosition = card.LocalPosition;
        prizeCard.Picture(Icons.Rays, At.Center(0, 140, 700, 700), Warning.Faded(0.55f)).Node.Spins(14);
        // The hint and the two hidden buttons share the strip along the card's bottom, so showing
        // them together would make them overlap. The buttons themselves lie side by side with 42
        // between them.
        var controller = new ChestPanelController
        {
            bestPrizeIcon = showcase.Node.Picture(null, At.Left(180, 0, 250, 250)),
            keyImages = keys,
            hint = hint,
            rewardedButton = card.AdButton("MoreKeys", "+3 keys", At.Bottom(206, 106, 430, 136)).Hidden().Node,
            laterButton = card.TextButton("Close", "Later", Friend, At.Bottom(-236, 106, 370, 136)).Hidden().Node,
            bestPrizePopup = popup,
            bestPrizePopupImage = prizeCard.Picture(null, At.Center(0, 140, 560, 560)),
            bestPrizeLine = line,
            bestPrizePopupName = prizeCard.Text("", 80, At.Center(0, -250, 800, 100)),
            bestPrizePopupCaption = prizeCard.Prose("", 44, At.Top(0, -150, 800, 70)),
        };

        // The controller keeps these two as nodes, so that it can show and hide them; the Button
        // has to be fetched back from the node to be wired.
        controller.rewardedButton.Get<Button>().Does(controller.WatchRewarded);
        controller.laterButton.Get<Button>().Does(controller.ClosePanel);
        prizeCard.TextButton("Close", "Claim", Helpful, At.Bottom(0, 130, 460, 150)).Does(controller.ClosePopupPanel);
        return panel.Add(controller);
    }

    /// <summary>The keys held, in the corner opposite the gold.</summary>
    public static KeyCollectionUIController KeyDisplay(Node parent)
    {
        var display = parent.Area("Keys", At.TopLeft(244, -92, 440, 124)).Hidden().PopsIn();
        return display.Add(new KeyCollectionUIController(Keys(display, At.Fill())));
    }

    /// <summary>
    /// The index counts within Skins.All here and within GunModels.All in Weapon, so it means
    /// something only together with isSkinReward.
    /// </summary>
    static ChestPrizeData Skin(int index) =>
        new(isSkinReward: true, index, Skins.All[index].Name, Skins.All[index].Picture);

    static ChestPrizeData Weapon(int index) =>
        new(isSkinReward: false, index, GunModels.All[index].Name, GunModels.All[index].Picture);

    /// <summary>
    /// Returns the key pictures from left to right, not the sockets they lie in. Hiding a returned
    /// node therefore leaves its faint socket in view. The range starts at -1, so three keys stand
    /// at -122, 0 and 122; another count would need another start to stay centred.
    /// </summary>
    static Node[] Keys(Node parent, At place)
    {
        var row = parent.Patch(Ink.Faded(0.78f), place, 100, "KeyRow").Node;
        return
        [
            .. Enumerable
                .Range(-1, ChestSystemController.KeysPerPanel)
                .Select(i =>
                    row.Picture(MenuIcons.KeySocket, At.Center(122 * i, 0, 112, 112), White.Faded(0.2f))
                        .Node.Picture(MenuIcons.Key)
                        .Node
                ),
        ];
    }

    /// <summary>
    /// The opened background and the gold start hidden, leaving the closed chest in view. The
    /// amount's label is a child of the gold area, so it appears and disappears with it.
    /// </summary>
    static void Chest(Node card, At place)
    {
        var button = card.Button("Chest", Friend, place);
        var opened = button.Node.Patch(Sand, radius: 38).Outlined().Hidden().Node;
        opened.Picture(Icons.Rays, At.Fill(14), White.Faded(0.7f));

        var gold = button.Node.Area("Gold").Hidden();
        gold.GoldIcon(At.Center(0, 38, 132, 132));
        button.Node.Add(
            new ChestPrize
            {
                prizeButton = button,
                prizeIcon = button.Node.Picture(ChestModels.ChestPicture, At.Center(0, 6, 226, 226)),
                selectedPrizeButtonBackground = opened,
                moneyPrize = gold,
                moneyPrizeText = gold.Text("", 68, At.Center(0, -72, 230, 80)),
            }
        );
    }
}
