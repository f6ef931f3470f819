/*
 * Builds one tile for each weapon, skin or aircraft, together with the large preview that belongs
 * to it. Weapon, Flier and Skin look up a model by index, make its preview, and hand both to Tile
 * with the place that NextCell gives. Tile returns a ShopItem holding the nodes whose visibility
 * marks the entry's state. The three lists and the showcase must exist before any of this runs. A
 * cell has to be asked for before its tile is added, because the number of tiles already there
 * decides the place.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

// The tiles of the three tabs.
sealed partial class ShopScreen
{
    const float ListWidth = 1000,
        ListMargin = 8;

    static readonly Color Owned = Color.Hex(0xBFE2FF);

    /// <summary>The next cell of a list's grid. The list grows to hold it.</summary>
    static At NextCell(ScrollView list, int columns, float height)
    {
        // The count is taken before the new tile joins the list. With 5 tiles in 4 columns, the
        // next one goes to row 1, column 1.
        var (row, column) = Math.DivRem(list.Content.Node.Children.Count, columns);
        var width = ListWidth / columns;
        list.Content.Size = new(0, (row + 1) * height + 2 * ListMargin);
        // Across, the cell is measured from the list's middle: four columns are 250 wide each, so
        // column 0 sits at -375 and column 3 at 375. Taking 16 off both sizes leaves a gap between
        // neighbours.
        return At.Top(
            width * (column - (columns - 1) / 2f),
            -ListMargin - height * (row + 0.5f),
            width - 16,
            height - 16
        );
    }

    static ShopItem Tile(
        ScrollView list,
        ShopItem.ItemType type,
        int prefabIndex,
        string name,
        Picture picture,
        Node preview,
        At cell,
        At art,
        At caption,
        float captionSize = 32
    )
    {
        // Read before Surface adds the tile, so the first one gets 0. This is the place in the
        // list, while prefabIndex is the place in the model table; the two can differ for a prize
        // added later.
        var position = list.Content.Node.Children.Count;
        var tile = list.Content.Node.Surface(name, cell);
        Node Ground(Color color, string part)
        {
            var ground = tile.Patch(color, radius: 30, name: part).Outlined(5, color.Darker(0.3f));
            ground.Shading = 0.16f;
            return ground.Node;
        }

        // The bottom layer. Locked and Offered are made after it, so they cover it for as long as
        // they show.
        Ground(Owned, "Owned");
        var (locked, offered) = (Ground(Sand, "Locked"), Ground(Warning.Lighter(0.3f), "Offered"));
        var (icon, silhouette) = (tile.Picture(picture, art), tile.Picture(picture, art, Ink.Faded(0.62f)));
        tile.Text(name, captionSize, caption);
        locked.Picture(Icons.Lock, At.TopLeft(36, -38, 52, 52));
        if (type == ShopItem.ItemType.Weapon)
            offered.Picture(Icons.Play, At.TopLeft(42, -36, 60, 60)).Node.Pulses();

        // The border reaches 5 beyond the tile on each side. The tick is its child, so hiding or
        // showing the border takes the tick along.
        var border = tile.Patch(Color.Clear, At.Fill(-5), 35, "Selected").Outlined(12, Helpful).Node.Hidden();
        var tick = border.Patch(Helpful, At.TopLeft(34, -34, 60, 60), 30).Node;
        tick.Picture(Icons.Check, At.Fill(10));

        return tile.Add(
            new ShopItem
            {
                itemType = type,
                itemIndex = position,
                prefabIndex = prefabIndex,
                button = tile.Add(new Button()).Does(() => SFXMenager.instance?.PlayTapSound()),
                previewObject = preview,
                selectBorder = border,
                unlockBG = offered,
                lockedBG = locked,
                itemIcon = icon,
                itemLockedIcon = silhouette,
            }
        );
    }

    ShopItem Weapon(int index)
    {
        var gun = GunModels.All[index];
        var preview = Preview(gun.Picture, gun.Name, gun.Description);
        Stats(preview, index);

        // A picture fills its square, so a stubby weapon is drawn smaller than a long one.
        var side = gun.Reach > 0.5f ? 184 : 134;
        var item = Tile(
            weapons,
            ShopItem.ItemType.Weapon,
            index,
            gun.Name,
            gun.Picture,
            preview,
            NextCell(weapons, 4, 210),
            At.Center(0, 20, side, side),
            At.Bottom(0, 30, 226, 42)
        );
        // Added after Tile has finished, so that it lies over the picture. The caption that drives
        // it sits on the locked ground instead.
        var hint = item.Node.Patch(Ink.Faded(0.72f), At.Center(0, 0, 214, 52), 26, "UnlockHint").Node.Hidden();
        item.lockedBG.Add(new WeaponUnlockCaption(hint, hint.Text("", 32, At.Fill(8, 0, 8, 0)), index));
        return item;
    }

    ShopItem Flier(int index)
    {
        var model = AircraftModels.All[index];
        var preview = Preview(model.Picture, model.Name, "Covers you from above");
        Plate(preview).Text("Upgrade AIRCRAFT to add\nnew ones to your hangar", 34, At.Fill(20));
        var item = Tile(
            aircraft,
            ShopItem.ItemType.Air_Support,
            index,
            model.Name,
            model.Picture,
            preview,
            NextCell(aircraft, 1, 168),
            At.Left(190, 0, 164, 164),
            At.Center(150, 28, 600, 64),
            captionSize: 52
        );
        // Only aircraft tiles get a status text; it starts empty, below the name.
        item.statusText = item.Node.Prose("", 36, At.Center(150, -36, 600, 48));
        return item;
    }

    ShopItem Skin(int index)
    {
        var skin = Skins.All[index];
        var preview = Preview(skin.Picture, skin.Name, "Worn by the whole squad");
        LineUp(preview, skin.Picture);
        return Tile(
            skins,
            ShopItem.ItemType.Character,
            index,
            skin.Name,
            skin.Picture,
            preview,
            NextCell(skins, 3, 316),
            At.Center(0, 22, 250, 250),
            At.Bottom(0, 32, 280, 46),
            captionSize: 38
        );
    }
}
