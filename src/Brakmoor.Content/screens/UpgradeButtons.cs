/*
 * Builds the upgrade cards and connects their taps to the UpgradeController. Build makes one card
 * per upgrade in a grid of three columns, and then two more for the gun row, so fire rate and
 * damage each have two views. Card takes name, colour and picture from Looks by the upgrade's
 * index and returns the view with the parts that change later. StartBig is separate and has a
 * controller of its own.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The upgrade cards of the start screen and of the level end, and the start-big button.</summary>
static class UpgradeButtons
{
    /// <summary>
    /// The size of a card's button before ButtonScale is applied. The surface behind it is 348 by
    /// 224, the same as the grid's steps.
    /// </summary>
    const float Width = 366,
        Height = 232;

    /// <summary>By upgrade.</summary>
    static readonly (string Name, string Title, Color Color, Picture Icon)[] Looks =
    [
        ("Manpower", "TROOPS", Color.Hex(0x35B6F2), ShopIcons.Troops),
        ("Income", "INCOME", Color.Hex(0x19B5A5), ShopIcons.Income),
        ("Boss", "BOSS", Purple, ShopIcons.Boss),
        ("FireRate", "FIRE RATE", Orange, ShopIcons.FireRate),
        ("Damage", "DAMAGE", Color.Hex(0xEE4F6B), ShopIcons.Damage),
        ("AirSupport", "AIRCRAFT", Color.Hex(0x5A6CF0), AirSupportScreens.Plane),
    ];

    /// <summary>The node name of an upgrade's button.</summary>
    public static string NameOf(int upgrade) => $"Upgrade{Looks[upgrade].Name}";

    /// <summary>
    /// Upgrades.Count must not exceed the entries in Looks. Index 4 falls in column 1 of row 1, so
    /// it stands at 0, -128. The last two views repeat upgrades from the grid, so a place in this
    /// array is not always an upgrade index; upgradeIndex is.
    /// </summary>
    public static UpgradeView[] Build(Hud hud) =>
        [
            .. Enumerable
                .Range(0, Upgrades.Count)
                .Select(i => Card(hud.Manager.upgradeContainer, i, 348 * (i % 3 - 1), 96 - 224 * (i / 3))),
            Card(hud.GunUpgradeRow, Upgrades.FireRate, -180, 0),
            Card(hud.GunUpgradeRow, Upgrades.Damage, 180, 0),
        ];

    public static Node StartBig(Node slot)
    {
        var button = slot.IconButton("StartBig", ShopIcons.Troops, Gold, At.Center(0, 0, Hud.SlotSize, Hud.SlotSize))
            .Hidden();
        button.Node.Picture(Icons.Play, At.TopLeft(10, -10, 64, 64));
        var count = button.Node.Text("", 34, At.Bottom(0, 4, Hud.SlotSize + 40, 44));
        // The controller is added to the button's node first, since the tap calls its method.
        // Callers get the node, which is still hidden.
        return button.Does(button.Node.Add(new StartBigButtonController(count)).OnStartBigClicked).Node.Pulses();
    }

    static UpgradeView Card(Node parent, int upgrade, float x, float y)
    {
        var (_, title, color, picture) = Looks[upgrade];

        // The surface round the button keeps a tap on a greyed card, or between two cards, from starting the level.
        var card = parent
            .Surface("Upgrade", At.Center(x, y, 348, 224))
            .Button(NameOf(upgrade), color, At.Center(0, 0, Width, Height), radius: 34)
            .Does(() => UpgradeController.Instance?.UpgradeButton(upgrade));
        // The parts below are children of this node, so they shrink or grow with it.
        var node = card.Node.Scaled(UpgradeController.ButtonScale);

        var glow = node.Patch(White.Faded(0.6f), At.TopLeft(78, -74, 118, 118), 100);
        glow.Softness = 14;
        var icon = node.Picture(picture, At.TopLeft(78, -72, 128, 128));
        node.Text(title, 38, At.TopRight(-114, -42, 204, 50));
        var bar = node.Bar(Warning, At.TopRight(-88, -98, 140, 32));
        var badge = node.Patch(Ink, At.TopRight(-182, -98, 64, 56), 20).Node;

        // Price and video use the same place, with the video hidden at first. Showing both would
        // put one over the other.
        var tag = At.Bottom(0, 58, Width - 36, 66);
        var price = node.Patch(Helpful, tag, 24, "Price").Outlined(4);
        var video = node.Patch(Gold, tag, 24, "Video").Outlined(4).Hidden();
        price.Shading = video.Shading = 0.16f;
        var mark = video.Node.Picture(Icons.Play, At.Center(-72, 0, 60, 60));
        var coin = price.Node.Picture(Icons.Coin, At.Left(60, 0, 56, 56));
        video.Node.Text("FREE", 44, At.Center(32, 0, 140, 60));

        // The face is looked up by name among the button's children; without a child called Face
        // this would throw. The coin is handed over twice, as a node to show or hide and as an
        // image.
        return new UpgradeView
        {
            upgradeIndex = upgrade,
            button = card,
            background = node.FindChild("Face")!.Get<Image>(),
            iconBase = glow,
            icon = icon,
            levelBar = bar,
            lvlText = badge.Text("1", 38, At.Fill(4), Warning),
            priceButton = price.Node,
            moneyImage = coin.Node,
            moneyIcon = coin,
            rwIcon = mark,
            moneyText = price.Node.Text("", 46, At.Fill(88, 0, 88, 0)),
            videoButton = video.Node,
        };
    }
}
