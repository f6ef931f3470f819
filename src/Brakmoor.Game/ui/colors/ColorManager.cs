namespace Brakmoor.Game;

/// <summary>The colours of both sides, and which of them the player owns.</summary>
public sealed class ColorManager : Component
{
    public const string StoreKey = "colorListItemFile";

    public required List<ColorItem> troopColorList,
        enemyColorList;

    public static ColorManager? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public void SaveToFile() => ColorStore.Save(StoreKey, new Stored(troopColorList, enemyColorList));

    /// <summary>With nothing sound in the store, the lists stay as they are.</summary>
    public void LoadDataFromFile()
    {
        if (
            ColorStore.Load<Stored>(StoreKey) is var (troop, enemy)
            && ColorListSO.IsSound(troop)
            && ColorListSO.IsSound(enemy)
        )
            (troopColorList, enemyColorList) = (troop, enemy);
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            RemoveComponent();
    }

    sealed record Stored(List<ColorItem>? TroopColorList, List<ColorItem>? EnemyColorList);
}
