using ItemStatus = Brakmoor.Game.ShopController.ItemStatus;

namespace Brakmoor.Game;

/// <summary>One entry of a shop tab.</summary>
public sealed class ShopItem : Component
{
    public required ItemType itemType;

    /// <summary>The position in its tab.</summary>
    public required int itemIndex;

    /// <summary>The template index of its model.</summary>
    public required int prefabIndex;
    public required Button button;
    public required Node previewObject,
        selectBorder,
        unlockBG,
        lockedBG;
    public required Image itemIcon,
        itemLockedIcon;

    /// <summary>Only aircraft have one.</summary>
    public Label? statusText;
    public ItemStatus itemStatus;

    public enum ItemType
    {
        Weapon = 0,
        Character = 1,
        Air_Support = 2,
    }

    public bool IsOwned => itemStatus is ItemStatus.Obtained or ItemStatus.Selected;

    public void OnClick()
    {
        if (itemType == ItemType.Weapon)
            ShopController.instance?.SelectWeapon(itemIndex, itemStatus);
        else if (itemType == ItemType.Character)
            ShopController.instance?.SelectCharacter(itemIndex, itemStatus);
    }

    public void SetDefaultStatus(ItemStatus status)
    {
        itemStatus = status;

        // A skin that the roulette can still land on looks locked.
        var looksLocked =
            status == ItemStatus.Locked || (status == ItemStatus.Unlocked && itemType == ItemType.Character);
        lockedBG.SetActive(looksLocked);
        itemLockedIcon.Node.SetActive(looksLocked);
        itemIcon.Node.SetActive(!looksLocked);
        unlockBG.SetActive(status == ItemStatus.Unlocked && !looksLocked);
        selectBorder.SetActive(status == ItemStatus.Selected);
    }

    /// <summary>Aircraft are not bought here: each comes with a level of the air-support upgrade.</summary>
    public void CheckItem(int upgradeLevel, Picture icon, Picture lockedIcon)
    {
        if (itemType != ItemType.Air_Support)
            return;

        (itemIcon.Picture, itemLockedIcon.Picture) = (icon, lockedIcon);
        var needed = itemIndex * AirSupportController.StepsPerModel + 1;
        SetDefaultStatus(upgradeLevel >= needed ? ItemStatus.Unlocked : ItemStatus.Locked);
        statusText?.Text = upgradeLevel >= needed ? "Owned" : $"Level {needed} Air Support Needed";
    }

    protected override void OnEnable() => button.Clicked += OnClick;

    protected override void OnDisable() => button.Clicked -= OnClick;
}
