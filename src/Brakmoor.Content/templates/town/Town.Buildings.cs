/*
 * Assembles the node tree of a town building and of the bushes that cover it, then wires the
 * controllers that run them. The constructor calls AddBuilding once for each entry of Lots, in
 * list order, and later AddBush for the lots that have a bundle. AddBuilding lays out the pay pad,
 * signs and bars first, because the controllers take those nodes as fields, and then hands the
 * finished building to the skip and repair slots. Materials and the bush mesh are static, so the
 * buildings and bushes share them.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

// The buildings with their slots, and the bushes in front of them.
public sealed partial class Town
{
    /// <summary>The pay-in pad lies in front of a building, toward the camera.</summary>
    static readonly Vector3 PadOffset = new(0, 0, -15);

    /// <summary>
    /// Skip lies to the right of the pay pad and shop to the left. With widths of 6, 8 and 7 they
    /// cover x 10 to 16, -4 to 4 and -16.5 to -9.5, so the avatar can't stand on two at once by
    /// their footprints.
    /// </summary>
    static readonly Vector3 SkipOffset = new(13, 0, -15),
        ShopOffset = new(-13, 0, -15);
    /// <summary>
    /// Sets the pad's model, its trigger and the bar's length together, for paying and for repair
    /// alike, so that what is seen matches what reacts.
    /// </summary>
    const float PadSize = 8;

    static readonly Material PadMaterial = new(Friend.Lighter(0.2f)),
        SkipMaterial = new(Gold),
        ShopMaterial = new(Purple),
        RepairMaterial = new(Foe),
        LockMaterial = new(White),
        NormalBush = new(Leaf),
        DarkBush = new(Color.Hex(0x6F8A62));

    /// <summary>
    /// Built once and reused by each bush, so a change to its shape or colours shows on all lots.
    /// </summary>
    static readonly Mesh BushMesh = Shape.Detailed(
        9,
        6,
        s =>
            s.Ball(Paint.Shade(0.9f), new(0, 2.2f, 0), new Vector3(3.4f, 2.6f, 3.1f), 9)
                .Ball(Paint.Shade(1.05f), new(1.7f, 3, -0.6f), 2, 8)
                .Ball(Paint.Shade(1), new(-1.8f, 2.7f, 0.7f), 2.1f, 8)
                .Ball(Pink, new(0.6f, 4.6f, 1.4f), 0.38f, 6)
                .Ball(White, new(-1.2f, 4.2f, 1.9f), 0.32f, 6)
    );

    /// <summary>
    /// The caller appends the result to Map.upgraderBuildings, and BuildingOf looks it up by the
    /// lot's position in Lots, so there must be exactly one building per lot, in the same order.
    /// </summary>
    UpgraderBuilding AddBuilding(Lot lot)
    {
        var node = Buildings.AddChild(lot.Type.ToString(), lot.At);
        // The test is for null, not zero: the barrack's bundle 0 also starts inactive, and only a
        // lot without a bundle stands from the start.
        if (lot.Bundle is not null)
            node.SetActive(false);
        var models = node.AddChild("Models");
        // The solid box covers z -7 to 8 and the pay pad z -19 to -11, which leaves the avatar
        // room to reach the pad without being blocked by the walls.
        node.Add(Collider.Box(new(18, 10, 15), new(0, 5, 0.5f)).Solid());
        // The models are given as factories, so no step is built here. Each lambda captures its
        // own step, from Step0 up to TownModels.Steps - 1.
        var data = new UpgradeData
        {
            upgradeString = lot.Name,
            upgradeId = lot.UpgradeId,
            buildingType = lot.Type,
            modelNeededUpgradeAmount = 1,
            modelTemplates =
            [
                .. Enumerable
                    .Range(0, TownModels.Steps)
                    .Select(step =>
                        (Template)(() => Props.Showing(TownModels.Building(lot.Type, step), name: $"Step{step}"))
                    ),
            ],
            constructionTemplate = () => Props.Showing(TownModels.Construction, name: "Construction"),
            invadedTemplate = () => Props.Showing(TownModels.Ruin, name: "Ruin"),
        };

        var moneySlot = node.AddChild("MoneySlot", PadOffset);
        var pad = moneySlot.Model(TownModels.Pad, material: PadMaterial, name: "Pad").Node;
        pad.LocalScale = new(PadSize, 1, PadSize);
        moneySlot.Trigger(IdleTags.AreaSlot, new(PadSize, 5, PadSize));
        // The pad's count stays readable over the avatar who stands on the pad to pay.
        var text = moneySlot.Sign("0/0", 2.6f, new(0, 4.5f, 0));
        text.IsOnTop = true;
        // The bar starts at the pad's left edge, x -4, runs its full width of 8, and sits 0.8 in
        // front of the pad's near edge.
        var fill = WorldBar(
            moneySlot,
            new(-PadSize / 2, 0.35f, -PadSize / 2 - 0.8f),
            new(PadSize, 0.5f, 0.9f),
            Helpful
        );
        var full = moneySlot.Model(TownModels.Medal, new(0, 2, 0), name: "Paid").Node.Scaled(2.2f).Hidden();
        // The lock hangs on the building, not on the money slot, so it can show while that slot is
        // hidden. Its z of -15 repeats PadOffset and has to move with it.
        var lockImage = node.Model(TownModels.Padlock, new(0, 2.2f, -15), LockMaterial, "Lock")
            .Node.Scaled(1.8f)
            .Hidden();
        // A name over a lot, kept clear of the screen's edge and of whatever grows in front of it.
        var label = node.Sign("", 3.2f, new(0, 19, -4));
        label.MaxWidth = 16;
        label.IsOnTop = true;
        label.Node.SetActive(false);

        var rewarded = node.AddChild("SkipSlot", SkipOffset).Hidden();
        // Repair takes the very place of the pay pad and carries the same trigger tag, so the two
        // are meant to be shown in turn; this one starts hidden.
        var repair = node.AddChild("RepairSlot", PadOffset).Hidden();
        var barCanvas = node.AddChild("ConstructionBarParent", new(0, 21, -4));
        // Only the inner node is hidden and given to the building as its progress bar object; the
        // parent above the roof stays active and just holds the place.
        var barNode = barCanvas.AddChild("ConstructionBar").Hidden();
        var constructionBar = WorldBar(barNode, new(-8, 0, 0), new(16, 1.4f, 0.6f), Warning);

        // Here buildingID is the lot's UpgradeId, whereas a bush area's actualBuildingID is the
        // position in Lots. For the barrack these are 10 and 0, so they can't be swapped.
        var slot = node.Add(
            new LevelEndIdleMoneySlot
            {
                idleBuildingType = lot.Type,
                buildingID = lot.UpgradeId,
                slotSpriteBase = pad,
                progressionText = text,
                fillImage = fill,
                item = full,
                lockImage = lockImage,
            }
        );
        var building = node.Add(
            new UpgraderBuilding
            {
                upgradeData = data,
                modelContainer = models,
                slot = slot,
                progressBarObject = barNode,
                progressBar = barNode.Add(new ProgressBarController { bar = constructionBar }),
                rewardedSlot = rewarded,
                moneySlot = moneySlot,
                fixInvadeSlot = repair,
            }
        );
        // One controller goes into both the building and its slot. It needs references to both, so
        // it can only be made after them, outside their initialisers.
        building.infoController = slot.buildingInfoController = node.Add(
            new BuildingInfoController
            {
                buildingInfoText = label,
                buildingInfoNode = label.Node,
                slotInfo = slot,
                upgraderBuilding = building,
            }
        );
        AddSkipSlot(rewarded, building);
        // The shop slot is not hidden by itself, but as a child of the building it stays inactive
        // for as long as the building does.
        if (lot.Type == IdleBuildingType.Shop)
            AddShopSlot(node.AddChild("ShopSlot", ShopOffset));
        AddRepairSlot(repair, building, lot.Type);
        return building;
    }

    /// <summary>
    /// Only the pad is passed as the outline; the play mark and both signs are its siblings, so
    /// hiding the outline alone would leave them visible.
    /// </summary>
    static void AddSkipSlot(Node node, UpgraderBuilding building)
    {
        var outline = node.Model(TownModels.Pad, material: SkipMaterial, name: "Outline").Node;
        outline.LocalScale = new(6, 1, 6);
        node.Model(TownModels.PlayMark, new(0, 0.25f, 0), name: "PlayMark");
        node.Sign("SKIP", 2.6f, new(0, 8.6f, 0));
        node.Sign("watch an ad", 2.4f, new(0, 5.8f, 0));
        var collider = node.Add(Collider.Box(new(6, 5, 6), new(0, 2.5f, 0)));
        node.Add(
            new RewardedOpenerSlot
            {
                inputCollider = collider,
                outlineImage = outline,
                fillImage = WorldBar(node, new(-3, 0.35f, -3.8f), new(6, 0.5f, 0.8f), Gold.Lighter(0.4f)),
                building = building,
            }
        );
    }

    /// <summary>Standing here opens the town's shop, once the shop building stands.</summary>
    static void AddShopSlot(Node node)
    {
        // The outline is an empty parent of the pad, sign and token, so switching that one node
        // shows or hides the three together.
        var outline = node.AddChild("Outline");
        outline.Model(TownModels.Pad, material: ShopMaterial).Node.LocalScale = new(7, 1, 7);
        outline.Sign("SHOP", 2.4f, new(0, 4.6f, 0)).IsOnTop = true;
        outline.Model(TownModels.Token, new(0, 0.6f, 0), name: "Mark").Node.Scaled(2.2f);
        var collider = node.Add(Collider.Box(new(7, 5, 7), new(0, 2.5f, 0)));
        node.Add(
            new ShopOpenSlot
            {
                inputCollider = collider,
                outlineImage = outline,
                fillImage = WorldBar(node, new(-3.5f, 0.35f, -4.3f), new(7, 0.5f, 0.8f), Gold.Lighter(0.4f)),
            }
        );
    }

    /// <summary>
    /// Repeats the pay pad's layout in another colour. It reads the id from building.upgradeData,
    /// so the building must have its data before this is called.
    /// </summary>
    static void AddRepairSlot(Node node, UpgraderBuilding building, IdleBuildingType type)
    {
        var pad = node.Model(TownModels.Pad, material: RepairMaterial, name: "Pad").Node;
        pad.LocalScale = new(PadSize, 1, PadSize);
        node.Trigger(IdleTags.AreaSlot, new(PadSize, 5, PadSize));
        node.Sign("REPAIR", 2.4f, new(0, 8.4f, 0));
        var progress = node.Sign("0/0", 2.6f, new(0, 4.5f, 0));
        progress.IsOnTop = true;
        // The item is an empty node, so a repair that shows it adds nothing to the picture, unlike
        // the medal on the pay pad.
        node.Add(
            new InvasionFixSlot
            {
                idleBuildingType = type,
                buildingID = building.upgradeData.upgradeId,
                connectedBuilding = building,
                slotSpriteBase = pad,
                progressionText = progress,
                fillImage = WorldBar(
                    node,
                    new(-PadSize / 2, 0.35f, -PadSize / 2 - 0.8f),
                    new(PadSize, 0.5f, 0.9f),
                    Helpful
                ),
                item = node.AddChild("Repaired").Hidden(),
            }
        );
    }

    /// <summary>
    /// The id is an index into Lots. The bushes hang on Root rather than on the building, so they
    /// can be seen while the building is still inactive.
    /// </summary>
    BushAreaController AddBush(int id)
    {
        var lot = Lots[id];
        var node = Root.AddChild($"Bushes{lot.Type}", lot.At).Hidden();
        // The projection also creates the nodes, so ToList is needed: it runs it once, where a
        // lazy sequence would plant new bushes at each enumeration.
        var bushes = new (float X, float Z)[] { (-6, -4), (6, -4.5f), (0, 1), (-6.5f, 6), (6, 5.5f), (0, -7) }
            .Select(spot =>
            {
                var bush = node.AddChild("Bush", new(spot.X, 0, spot.Z));
                bush.Shadow(3.5f);
                bush.Scaled(1.35f);
                var renderer = bush.Model(BushMesh, material: NormalBush);
                return bush.Add(
                    new BushController
                    {
                        bushAC = bush.Add(new Animator(TownAnimations.Bush, renderer.Node)),
                        bushRenderer = renderer,
                        normalBushMat = NormalBush,
                        darkBushMat = DarkBush,
                    }
                );
            })
            .ToList();
        node.Add(Collider.Box(new(18, 8, 14), new(0, 4, 0)).Solid());
        // The solid box ends at z -7 and this trigger covers z -10 to -7, so the avatar enters it
        // just before the bushes stop it.
        var trigger = node.Trigger(IdleTags.BushTrigger, new(18, 6, 3), new(0, 0, -8.5f));
        var arrow = node.Model(TownModels.Arrow, new(0, 16, -8), name: "Arrow").Node.Scaled(2.4f).Hidden();
        // The callback sets the whole position, so it must repeat the base of 16 and -8. The
        // height swings between 14.5 and 17.5, and a full sine turn ends where it began, so the
        // loop has no jump.
        arrow.Playing(1, (self, t) => self.LocalPosition = new(0, 16 + 1.5f * MathF.Sin(t * MathF.Tau), -8));
        return node.Add(
            new BushAreaController
            {
                actualBuildingID = id,
                actualBuildingType = lot.Type,
                bushes = bushes,
                triggers = [trigger],
                arrow = arrow,
                neededBundleLevel = lot.Bundle ?? 0,
                mapController = Map,
            }
        );
    }
}
