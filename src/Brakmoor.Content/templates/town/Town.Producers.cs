/*
 * Fits the bank with a counter for dropping medals and the monument with a plinth where medals
 * pile up. AddProducers finds both buildings through BuildingOf, so it must run after the
 * buildings have been added to the map. What it adds are children of those buildings and stay
 * inactive with them.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

// The bank, which turns medals into gold, and the monument, which makes medals.
public sealed partial class Town
{
    /// <summary>
    /// Together they give 3 * 2 * 3 = 18 places for medals.
    /// </summary>
    const int MonumentColumns = 3,
        MonumentRows = 2,
        MonumentFloors = 3;
    const float MedalSpacing = 2.6f,
        FloorHeight = 0.55f;

    static readonly Vector3 DropZoneOffset = new(-17, 0, -13),
        PlinthOffset = new(-19, 0, -8);
    static readonly Material DropMaterial = new(White);

    void AddProducers()
    {
        AddBank(BuildingOf(IdleBuildingType.Bank).Node);
        AddMonument(BuildingOf(IdleBuildingType.Statue).Node);
    }

    static void AddBank(Node bank)
    {
        var node = bank.AddChild("Counter", DropZoneOffset);
        var outline = node.Model(TownFeatureModels.DropZone, material: DropMaterial, name: "DropZone").Node.Hidden();
        // Both signs move under the outline so that they appear and vanish with it.
        node.Sign("GOLD", 2.6f, new(0, 7, 0)).Node.SetParent(outline);
        node.Sign("drop medals here", 2.4f, new(0, 3.2f, 0)).Node.SetParent(outline);
        var zone = node.Add(Collider.Box(new(9, 5, 9), new(0, 2.5f, 0)));
        // The drop zone starts switched off, together with its hidden outline, so standing there
        // does nothing until the collider is enabled.
        zone.Enabled = false;
        node.Add(
            new CurrencyConverter
            {
                bindedBuildingType = IdleBuildingType.Bank,
                inputCollider = zone,
                outlineImage = outline,
                targetT = bank.AddChild("Vault", new(0, 14, 0)),
            }
        );
    }

    static void AddMonument(Node monument)
    {
        var node = monument.AddChild("Plinth", PlinthOffset);
        node.Model(TownFeatureModels.Plinth);
        node.Shadow(6);
        var items = new List<SlotCurrency>();
        for (var floor = 0; floor < MonumentFloors; floor++)
        for (var row = 0; row < MonumentRows; row++)
        for (var column = 0; column < MonumentColumns; column++)
        {
            // The 1 and 0.5 centre exactly three columns and two rows, so they must change with
            // those constants. Floor 1, row 0, column 2 gives (2.6, 1.55, -1.3) and is item 8, as
            // columns run fastest and floors slowest.
            var at = new Vector3((column - 1) * MedalSpacing, 1 + floor * FloorHeight, (row - 0.5f) * MedalSpacing);
            var medal = node.AddChild(Medal()).Scaled(1.4f).Hidden();
            medal.LocalPosition = at;
            items.Add(medal.Get<SlotCurrency>());
        }
        var spot = node.Trigger(IdleTags.CollectSlot, new(13, 5, 11));
        node.Sign("MEDALS", 2.2f, new(0, 6, 0));
        var generator = node.Add(
            new CurrencyGenerator
            {
                bindedBuildingType = IdleBuildingType.Statue,
                gridWidth = MonumentColumns,
                gridHeight = MonumentRows,
                neededUpgradeForNextFloor = 1,
                currencyTemplate = Medal,
                generatedCurrencies = items,
            }
        );
        // Sits on the trigger's node, so that entering the collecting area leads to this
        // generator.
        spot.Add(new CurrencyGeneratorSlot { currencyGenerator = generator });
    }
}
