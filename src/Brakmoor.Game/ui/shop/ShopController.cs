namespace Brakmoor.Game;

/// <summary>The shop's three tabs. It owns the stored state of every weapon and skin, and hands the chosen ones to the squad.</summary>
public sealed partial class ShopController : Component
{
    public const int WeaponsTab = 0,
        SkinsTab = 1,
        AirSupportTab = 2;

    /// <summary>How far the open tab's button stands above the others.</summary>
    public const float TabRise = 70;

    public required IReadOnlyList<Node> topButtons,
        panels;

    /// <summary>The authored entries, and then the prizes that have been won.</summary>
    public required List<ShopItem> weaponItems,
        characterItems;

    public required IReadOnlyList<ShopItem> airSupportItems;

    /// <summary>Appends an entry for a template index to the tab of its type.</summary>
    public required Func<ShopItem.ItemType, int, ShopItem> newPrizeEntry;
    public IReadOnlyList<EventPrizeInfo> eventPrizeInfos = [];

    /// <summary>The chests' best prizes, in the order in which they are won.</summary>
    public IReadOnlyList<(ItemType Type, int PrefabIndex)> chestPrizes = [];
    public int selectedTopPanel = -1;
    public Node? activePreview;

    public enum ItemStatus
    {
        Locked = 0,

        /// <summary>A weapon can be taken for an ad; a skin is in the roulette.</summary>
        Unlocked = 1,
        Obtained = 2,
        Selected = 3,
    }

    /// <summary>Raised with a change of gold that the shop is about to make.</summary>
    public static event Action<int>? OnMoneyUpdate;

    public static ShopController? instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;
    static AirSupportController? AirSupport => ManagerLocator.Instance.airSupportController;
    static int Level => GameManager.Instance.DisplayedLevel;

    public static bool IsLandingLevel(int level, int startLevel, int frequency) =>
        level == startLevel || (level > startLevel && frequency != 0 && ((long)level - startLevel) % frequency == 0);

    public void OpenShopPanel()
    {
        SelectTopPanel(WeaponsTab);

        // Selections and the air-support level can change while the shop is shut.
        ShowSelection();
        if (AirSupport?.airSupportElements is not { } pictures)
            return;
        foreach (var item in airSupportItems)
            item.CheckItem(
                Upgrades.Level(Upgrades.AirSupport),
                pictures.shopItemIcons[item.itemIndex],
                pictures.shopLockedIcons[item.itemIndex]
            );
    }

    public void SelectTopPanel(int index)
    {
        if (isRandomSystemActive || index == selectedTopPanel)
            return;

        if (selectedTopPanel >= 0)
            SetTab(selectedTopPanel, isOpen: false);
        SetTab(selectedTopPanel = index, isOpen: true);
        ShowSelection();
        Zembra.Event("shop_tab_type", Level, Params.New().Set($"index={index}", 1));
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (var prize in eventPrizeInfos.Where(prize => prize.IsWon))
        {
            if (prize.itemType == ItemType.Character)
                AddPrizeSkin(prize.itemIndex);
            else
                AddPrizeWeapon(prize.itemIndex, isSelected: true);
        }

        foreach (var (type, prefabIndex) in chestPrizes.Take(Prefs.GetInt("ChestPrizeIndex")))
        {
            if (type == ItemType.Character)
                AddPrizeSkin(prefabIndex);
            else
                AddPrizeWeapon(prefabIndex, Prefs.GetInt(Keys.SelectedWeaponItem) == prefabIndex);
        }
    }

    protected override void OnFirstFrame()
    {
        UpdateWeaponItems();
        UpdateCharacterItems();
        topButtons[AirSupportTab].SetActive(AirSupport is { airSupportRemotes.isAirSupportActive: true });
        CheckForceLanding();
    }

    static ItemStatus Stored(string key, ItemStatus fallback) =>
        Prefs.GetString(key) is var name && Enum.IsDefined(typeof(ItemStatus), name)
            ? Enum.Parse<ItemStatus>(name)
            : fallback;

    static void Store(string key, ItemStatus status) => Prefs.SetString(key, status.ToString());

    static void CheckForceLanding()
    {
        const string ShownKey = "ShopForceLandingShowLevel";
        if (
            !Remote.isShopForceLandingActive
            || Prefs.GetInt(ShownKey) >= Level
            || !IsLandingLevel(Level, Remote.shopForceLandingStartLevel, Remote.shopForceLandingFrequency)
        )
            return;

        Prefs.SetInt(ShownKey, Level);
        UIManager.Instance.PanelShopOpen(isIdle: false);
    }

    void SetTab(int index, bool isOpen)
    {
        topButtons[index].KillTweens();
        topButtons[index].MoveLocalYTo(isOpen ? TabRise : 0, 1).Ease(Ease.OutBack);
        panels[index].SetActive(isOpen);
    }

    void ShowSelection() =>
        ShowPreview(
            selectedTopPanel switch
            {
                SkinsTab => characterItems[selectedCharacterItem],
                AirSupportTab => airSupportItems[AirSupport?.currentModelIndex ?? 0],
                _ => weaponItems[selectedWeaponItem],
            }
        );

    void ShowPreview(ShopItem item)
    {
        activePreview?.SetActive(false);
        (activePreview = item.previewObject).SetActive(true);
    }
}
