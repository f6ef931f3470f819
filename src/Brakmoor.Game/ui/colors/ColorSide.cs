namespace Brakmoor.Game;

/// <summary>What differs between recolouring the squad and recolouring the enemies.</summary>
public sealed record ColorSide(string Name, string PurchaseSource, string PurchaseEvent)
{
    public static readonly ColorSide Troop = new("Troop", "troop_color_purchase", "color_troops_purchased"),
        Enemy = new("Enemy", "enemy_color_purchase", "color_enemy_purchased");

    public List<ColorItem> Colors =>
        this == Troop ? ColorManager.Instance!.troopColorList : ColorManager.Instance!.enemyColorList;

    /// <summary>A stored id that names no colour reads as 0.</summary>
    public int SelectedId
    {
        get => Prefs.GetInt(SelectedKey) is >= 0 and var id && id < Colors.Count ? id : 0;
        set => Prefs.SetInt(SelectedKey, value);
    }

    public Color SelectedColor => Colors[SelectedId].materialColor;

    string SelectedKey => $"SelectedColorIDFor{Name}";
}
