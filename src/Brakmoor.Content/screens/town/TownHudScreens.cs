using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The town's counters, the panel that every station sells through, the one-time guide, and the place where the
/// runner's shop opens inside the town.
/// </summary>
static class TownHudScreens
{
    const float Row = 96;

    public static IdleUIController Build(Node town, TownScreens screens)
    {
        var bars = screens.Buttons.Area("Counters");
        var gold = bars.Counter("TownGold", Icons.Tag, At.TopRight(-170, -88, 280, 80));
        var medals = bars.Counter("TownMedals", Icons.Medal, At.TopRight(-170, -88 - Row, 280, 80));
        var shop = screens.Popups.Area("ShopPlace");
        var panel = StationPanel(screens.Popups);
        panel.Node.Add(
            new Overlapping
            {
                With = screens.Canvas,
                Reason = "The station's panel lies over the town's own buttons while the avatar stands there.",
            }
        );
        // Both stay open while the avatar stands on their square, so a notice that comes meanwhile has to lie over
        // them: its button is the only way on, as it covers the stick.
        shop.SetSiblingIndex(0);
        panel.Node.SetSiblingIndex(1);
        var info = InfoPanel(screens.Popups);
        return town.Add(
            new IdleUIController
            {
                idlePanels = [panel],
                phaseOfferPanel = screens.Offer,
                tagCurrencyText = gold,
                medalCurrencyText = medals,
                medalCurrencyUI = medals.Node.Parent!,
                infoPanel = info,
                invasionPanelController = screens.Invasion,
                shopParent = shop,
            }
        );
    }

    /// <summary>
    /// The station's panel, over the lower part of the screen so that the avatar stays in view: one upgrade in the
    /// middle, or two in rows. Walking away closes it.
    /// </summary>
    static IdleUpgradePanel StationPanel(Node popups)
    {
        var panel = popups.Area("StationPanel", At.Bottom(0, Hud.BannerHeight + 370, 1000, 700)).Hidden();
        var card = panel.Card(At.Fill());
        var title = card.Ribbon("", Friend, At.Top(0, -4, 640, 120));
        var titleImage = card.Picture(null, At.TopLeft(96, -86, 130, 130));
        var icon = card.Picture(null, At.Left(150, -40, 220, 220));

        var level = card.Patch(Friend.Darker(0.2f), At.TopRight(-110, -96, 170, 90), 45, "LevelBadge").Outlined().Node;
        var levelText = level.Text("1", 52, At.Fill());
        // The bare number says little on its own; the badge carries its caption, and hides with it.
        level.Text("Level", 44, At.Left(-100, 0, 180, 90), Friend.Darker(0.2f)).Node.Name = "LevelCaption";
        var description = card.Prose("", 44, At.Fill(280, 210, 40, 170), Align.Left);
        var (buy, price) = BuyButton(card, "Buy", At.Bottom(170, 60, 340, 130));
        var ad = card.AdButton("FreeUpgrade", "FREE", At.Bottom(170, 60, 340, 130));
        var max = MaxMark(card, At.Bottom(170, 60, 340, 130));

        var rows = new Node[2];
        var (descriptions, levels, prices) = (new Label[2], new Label[2], new Label[2]);
        var (buys, ads, maxes) = (new Button[2], new Button[2], new Node[2]);
        for (var i = 0; i < 2; i++)
        {
            var row = card.Area($"Row{i}", At.Top(120, -190 - 240 * i, 700, 220));
            row.Patch(Sand, radius: 34).Outlined(4, Sand.Darker(0.3f));
            descriptions[i] = row.Prose("", 40, At.Fill(26, 96, 290, 16), Align.Left);
            levels[i] = row.Text("Level 1", 44, At.Pinned(0, 0, 150, 50, 260, 70), Friend);
            (buys[i], prices[i]) = BuyButton(row, $"Buy{i}", At.Right(-150, 0, 260, 120));
            ads[i] = row.AdButton($"FreeUpgrade{i}", "FREE", At.Right(-150, 0, 260, 120));
            maxes[i] = MaxMark(row, At.Right(-150, 0, 260, 120));
            rows[i] = row;
        }

        return panel.Add(
            new IdleUpgradePanel
            {
                titleText = title,
                titleImage = titleImage,
                iconImage = icon,
                lvlBg = level,
                maxbutton = max,
                descriptionText = description,
                upgradeLevelText = levelText,
                upgradePriceText = price,
                upgradeButton = buy,
                rwButton = ad,
                multipleRows = rows,
                maxbuttons = maxes,
                descriptionTexts = descriptions,
                upgradeLevelTexts = levels,
                upgradePriceTexts = prices,
                upgradeButtons = buys,
                rwButtons = ads,
            }
        );
    }

    static (Button, Label) BuyButton(Node parent, string name, At place)
    {
        var button = parent.Button(name, Helpful, place);
        button.Node.Picture(Icons.Tag, At.Left(62, 7, 76, 76));
        return (button, button.Node.Text("0", place.Size.Y * 0.42f, Ui.OnFace(left: 104)));
    }

    static Node MaxMark(Node parent, At place)
    {
        var mark = parent.Patch(Stone, place, 38, "Max").Outlined().Node;
        mark.Text("MAX", place.Size.Y * 0.42f);
        return mark;
    }

    /// <summary>How the town works, once: carry medals to the pads, build, and come back after every run.</summary>
    static IdleInfoPanel InfoPanel(Node popups)
    {
        var (panel, card) = popups.Popup("TownGuide", "YOUR TOWN", 900, 1060, Helpful);
        string[] steps =
        [
            "Walk with the stick and pick up the medals you won.",
            "Carry them to a building's pad to build it.",
            "Visit the stalls to make your army stronger.",
            "Play levels to win more medals.",
        ];
        for (var i = 0; i < steps.Length; i++)
        {
            card.Patch(Friend, At.TopLeft(110, -220 - 170 * i, 96, 96), 48, "Step")
                .Outlined()
                .Node.Text($"{i + 1}", 52, At.Fill());
            card.Prose(steps[i], 44, At.Top(60, -220 - 170 * i, 620, 150), Align.Left);
        }
        var gotIt = card.TextButton("Close", "GOT IT", Helpful, At.Bottom(0, 70, 440, 140));
        var info = panel.Add(new IdleInfoPanel { gotItButton = gotIt.Node });
        gotIt.Does(info.OnClickGotIt);
        return info;
    }
}
