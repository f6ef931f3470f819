/*
 * Lays out the whole shop panel and hands its parts to a ShopController, which takes over from
 * there. The constructor first makes the showcase and the three lists, because the entry builders
 * write into both. It then creates the controller, whose item arrays are filled by running those
 * builders. Taps reach the controller through the Controller property, which is read at the moment
 * of the tap.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The shop: a showcase above, and below it a card with three tabs.</summary>
sealed partial class ShopScreen
{
    const int ShopWeapons = 13;
    /// <summary>
    /// CardTop is the height of the card's upper edge above the screen's bottom: the banner, a gap
    /// of 24, then the card. The tabs and the showcase are placed from it too.
    /// </summary>
    const float CardHeight = 880,
        CardTop = Hud.BannerHeight + 24 + CardHeight,
        RouletteRow = 170;

    static readonly Color Night = Color.Hex(0x3D4FC4);

    readonly Node showcase;
    readonly ScrollView weapons,
        skins,
        aircraft;

    public ShopScreen(Hud hud)
    {
        var manager = hud.Manager;
        hud.ShopButton.IconButton(
                "OpenShop",
                ShopIcons.Shop,
                Purple,
                At.Center(0, 0, Hud.SlotSize, Hud.SlotSize),
                "SHOP"
            )
            .Does(() => manager.PanelShopOpen(isIdle: false));

        // The panel has a holder of its own, so that it keeps its place among the pop-ups when the town returns it.
        var panel = manager.panelShop = hud.Popups.Area("ShopHolder").Surface("Shop").Hidden();
        var backdrop = panel.Patch(Night, name: "Backdrop");
        backdrop.Shading = 0.6f;
        showcase = panel.Area("Showcase", At.Fill(0, CardTop + 150, 0, 150));
        panel.Add(new ControllerPanelShop(showcase, backdrop.Node));
        Stage();

        backdrop.Node.Text("SHOP", 76, At.Top(0, -88, 380, 100));
        // IsShopInTown is read when the button is tapped, so it tells how the shop stands at that
        // time.
        panel
            .IconButton("Close", Icons.Back, Foe, At.TopLeft(88, -90, 112, 118))
            .Does(() => manager.BackFromShop(manager.IsShopInTown));

        // An area of no height on the card's upper edge. The tabs are 210 high and centred on it,
        // so 105 stands above the card and the rest is hidden behind it, which needs the card to
        // be made after this area.
        var tabs = panel.Area("Tabs", At.Bottom(0, CardTop, 1000, 0));
        var card = panel.Card(At.Bottom(0, CardTop - CardHeight / 2, 1040, CardHeight));
        tabs.Add(new Overlapping { With = card, Reason = "The tabs tuck under the card's top edge." });
        // Kept in the order of the tab buttons below. All start hidden.
        Node[] pages = [card.Area("Weapons").Hidden(), card.Area("Skins").Hidden(), card.Area("Aircraft").Hidden()];
        // The content starts with no height, because NextCell sets it as each tile is placed.
        weapons = pages[0].Scroll("WeaponList", At.Fill(12), 0);
        skins = pages[1].Scroll("SkinList", At.Fill(12, RouletteRow, 12, 12), 0);
        aircraft = pages[2].Scroll("AircraftList", At.Fill(12), 0);

        // It lies under the two buttons, and shows while they are away.
        var hint = pages[1].Prose("One skin dresses the whole squad", 40, At.Bottom(0, 94, 900, 60)).Node;
        hint.Name = "Hint";
        // The controller gets this row as one node, so both buttons go together and uncover the
        // hint.
        var row = pages[1].Patch(Cream, At.Bottom(0, 94, 960, 140), name: "Roulette").Node;
        row.Add(new Overlapping { With = hint, Reason = "The hint waits under the two buttons until they go." });
        // Controller is still null while this is built. The lambda reads it on a tap, after the
        // constructor has set it.
        var spin = row.Button("UnlockRandom", Helpful, At.Center(-200, 0, 560, 140))
            .Does(() => Controller!.UnlockRandom())
            .Node;
        spin.Picture(ShopIcons.Dice, At.Left(76, 7, 100, 100));
        spin.Text("RANDOM\nSKIN", 38, At.Left(222, 7, 180, 96));
        // The coin covers 320 to 384 from the left, so the cost text set up below starts at 388.
        spin.GoldIcon(At.Left(352, 7, 64, 64));
        var earn = row.Button("FreeGold", Gold, At.Center(290, 0, 380, 140))
            .Does(() => Controller!.RewardMoneyRequest())
            .Node;
        earn.Picture(Icons.Play, At.Left(66, 7, 84, 84));
        earn.GoldIcon(At.Right(-56, 7, 64, 64));

        // Both showcase and lists must be assigned by now, as the three item arrays are built
        // here. The ranges run from 0, so tiles and model indices begin in step. newPrizeEntry
        // appends one more tile at the end of its list; a type other than Weapon gives a skin.
        Controller = new ShopController
        {
            topButtons =
            [
                Tab(tabs, ShopController.WeaponsTab, "WEAPONS", GunModels.All[Guns.Rifle].Picture, Orange),
                Tab(tabs, ShopController.SkinsTab, "SKINS", ShopIcons.Hat, Purple),
                Tab(tabs, ShopController.AirSupportTab, "AIRCRAFT", AirSupportScreens.Plane, Friend),
            ],
            panels = pages,
            weaponItems = [.. Enumerable.Range(0, ShopWeapons).Select(Weapon)],
            characterItems = [.. Enumerable.Range(0, Skins.FirstChestPrize).Select(Skin)],
            airSupportItems = [.. Enumerable.Range(0, AircraftModels.All.Length).Select(Flier)],
            newPrizeEntry = (type, index) => type == ShopItem.ItemType.Weapon ? Weapon(index) : Skin(index),
            randomUnlockButton = row,
            unlockRandomCostText = spin.Text("", 54, Ui.OnFace(left: 388, right: 20)),
            addMoneyButton = earn,
            addMoneyText = earn.Text("", 54, Ui.OnFace(left: 114, right: 92)),
        };
    }

    public ShopController Controller { get; }

    /// <summary>A tab stands behind the card, and shows an arrow when it rises.</summary>
    Node Tab(Node tabs, int index, string title, Picture picture, Color color)
    {
        // Indices 0, 1 and 2 stand at -322, 0 and 322. With a width of 312 that leaves 10 between
        // tabs.
        var tab = tabs.Button($"Tab{index}", color, At.Center(322 * (index - 1), 0, 312, 210), radius: 40)
            .Does(() => Controller.SelectTopPanel(index))
            .Node;
        // An Icon is drawn at 76, and other kinds of picture at 100.
        var side = picture is Icon ? 76 : 100;
        tab.Picture(picture, At.TopLeft(60, -50, side, side));
        tab.Text(title, 38, At.TopRight(-110, -52, 190, 56));
        tab.Picture(Icons.Down, At.Top(0, -138, 52, 52));
        return tab;
    }
}
