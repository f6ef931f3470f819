/*
 * Fills a bar while the avatar stands in the collider and raises OnShopSlotFilled once per visit.
 * The building event switches the collider and outline on or off, so the slot follows the level of
 * the bound building.
 */
namespace Brakmoor.Game;

/// <summary>Standing here for two seconds opens the town's shop, once the shop building stands.</summary>
public sealed class ShopOpenSlot : Component
{
    public required Collider inputCollider;
    public required Node outlineImage;
    public required FillBar fillImage;
    public float fillTime = 2;
    public float startTime;
    public bool isShopOpen;
    public IdleBuildingType bindedBuildingType = IdleBuildingType.Shop;

    public static event Action? OnShopSlotFilled;
    public static event Action? OnShopSlotLeft;

    protected override void OnEnable() => UpgraderBuilding.OnBuildingUpgraded += OnBuildingUpgraded;

    protected override void OnDisable() => UpgraderBuilding.OnBuildingUpgraded -= OnBuildingUpgraded;

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Player)
            startTime = 0;
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.Tag != Tags.Player || isShopOpen || IdlePlayerController.IsAvatarHeld)
            return;

        if (!DwellFill.Stand(fillImage, ref startTime, fillTime))
            return;

        // Stays set until the avatar steps off, so a full bar does not raise the event again on
        // each contact.
        isShopOpen = true;
        OnShopSlotFilled?.Invoke();
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        // Raised on every departure, even when the bar never filled, so listeners must accept it
        // without a shop having been opened.
        OnShopSlotLeft?.Invoke();
        isShopOpen = false;
        DwellFill.Leave(fillImage);
    }

    void OnBuildingUpgraded(IdleBuildingType type, int upgradeId, int level, bool isStart)
    {
        // Buildings also raise this as the town starts, with their stored level, so a shop built
        // on an earlier visit enables the slot without a new upgrade.
        if (type != bindedBuildingType)
            return;
        inputCollider.Enabled = level > 0;
        outlineImage.SetActive(level > 0);
    }
}
