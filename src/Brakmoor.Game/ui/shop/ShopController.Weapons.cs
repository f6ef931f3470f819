namespace Brakmoor.Game;

// Weapons are stored by their template index.
public sealed partial class ShopController
{
    /// <summary>List positions.</summary>
    public int selectedWeaponItem,
        rewardedWeaponItem;
    public int selectedWeaponPrefabIndex;

    /// <summary>Rereads the stored states. Of several selected weapons the last one counts.</summary>
    public void UpdateWeaponItems()
    {
        foreach (var item in weaponItems)
            item.SetDefaultStatus(Stored(Keys.WeaponItem(item.prefabIndex), ItemStatus.Locked));
        if (weaponItems.FindLast(item => item.itemStatus == ItemStatus.Selected) is not { } selected)
            return;

        // The others must not come back into force when this one is put down.
        foreach (var item in weaponItems.Where(item => item.itemStatus == ItemStatus.Selected && item != selected))
        {
            Store(Keys.WeaponItem(item.prefabIndex), ItemStatus.Obtained);
            item.SetDefaultStatus(ItemStatus.Obtained);
        }

        (selectedWeaponItem, selectedWeaponPrefabIndex) = (selected.itemIndex, selected.prefabIndex);
        Prefs.SetInt(Keys.SelectedWeaponItem, selected.prefabIndex);
        CharacterParent.instance.ChangeWeaponSet(selected.prefabIndex);
    }

    public void SelectWeapon(int index, ItemStatus itemStatus)
    {
        if (isRandomSystemActive)
            return;

        if (itemStatus == ItemStatus.Obtained)
            ChangeSelectedWeapon(index);
        else if (itemStatus == ItemStatus.Unlocked)
            WeaponRewardSystem(index);
    }

    /// <param name="index">A list position.</param>
    public void ChangeSelectedWeapon(int index)
    {
        ShowPreview(weaponItems[index]);
        RewardWeapon(weaponItems[index].prefabIndex);
    }

    /// <summary>Grants and selects a weapon. One with no entry yet gets it, and is handed out, in the next scene.</summary>
    /// <param name="index">A template index.</param>
    public void RewardWeapon(int index)
    {
        Store(Keys.WeaponItem(selectedWeaponPrefabIndex), ItemStatus.Obtained);
        Store(Keys.WeaponItem(index), ItemStatus.Selected);
        Prefs.SetInt(Keys.SelectedWeaponItem, index);
        UpdateWeaponItems();
    }

    public void WeaponRewardSystem(int index)
    {
        rewardedWeaponItem = index;
        ControllerAds.Instance.ShowAds(
            WeaponUnlockCallback,
            QuillonRewardedAd.RewardedAdCategory.Cosmetic,
            "weapon_reward"
        );
    }

    public void WeaponUnlockCallback(int v)
    {
        Log.Info($"Weaponcallback : {v}");
        if (v != 1)
            return;

        ChangeSelectedWeapon(rewardedWeaponItem);
        ControllerMissionSystem.NoteWeaponUnlocked();
        Zembra.Event("RW_Shop_success", Level, Params.New().Set("Gun_ID", rewardedWeaponItem));
    }

    /// <summary>The first weapon of the list that the player does not own yet, if any.</summary>
    public ShopItem? NextWeaponToGrant =>
        weaponItems.Find(item => item.itemStatus is ItemStatus.Locked or ItemStatus.Unlocked);

    /// <summary>Gives that weapon as a prize. The weapon in hand stays in hand.</summary>
    /// <returns>The template index of the weapon given; none when every weapon is owned.</returns>
    public int? GrantNextWeapon()
    {
        if (NextWeaponToGrant is not { } item)
            return null;
        Store(Keys.WeaponItem(item.prefabIndex), ItemStatus.Obtained);
        UpdateWeaponItems();
        ControllerMissionSystem.NoteWeaponUnlocked();
        return item.prefabIndex;
    }

    void AddPrizeWeapon(int prefabIndex, bool isSelected)
    {
        weaponItems.Add(newPrizeEntry(ShopItem.ItemType.Weapon, prefabIndex));
        Store(Keys.WeaponItem(prefabIndex), isSelected ? ItemStatus.Selected : ItemStatus.Obtained);
    }
}
