/*
 * Draws colour buttons and handles buying and choosing for either side. A tap goes through
 * BuyOrChoose to Choose, which announces the colour, stores the choice and raises
 * OnColorButtonSelection, on which every enabled button redraws itself. The statuses live in
 * ColorManager's lists and the chosen id in Prefs through ColorSide; Refresh brings the two into
 * line.
 */
namespace Brakmoor.Game;

/// <summary>The widgets of one half of a colour button. Exactly one of the three statuses shows.</summary>
public sealed record ColorSwatch(Image Splash, Label Text, Node LockedStatus, Node UnlockedStatus, Node SelectedStatus)
{
    public void Show(ColorItem item, int price)
    {
        (Splash.Color, Text.Text) = (item.materialColor, $"{price}");
        LockedStatus.SetActive(item.colorStatus == ColorStatus.Locked);
        UnlockedStatus.SetActive(item.colorStatus == ColorStatus.Unlocked);
        SelectedStatus.SetActive(item.colorStatus == ColorStatus.Selected);
    }
}

/// <summary>One colour id, with a half for the squad and a half for the enemies. Each is bought once, then chosen freely.</summary>
public sealed class ColorButton : Component
{
    const int DefaultCost = 300;

    public required int itemID;
    public required ColorSwatch troop,
        enemy;

    public static event Action<Color, int>? OnCharacterColorChange;
    public static event Action<Color>? OnEnemyColorChange;
    public static event Action? OnColorButtonSelection;

    /// <summary>
    /// Falls back to 300 without a colour wheel panel or with a negative price; a price of 0
    /// stands.
    /// </summary>
    public int itemCost =>
        UIColorWheelPanel.Instance?.colorPriceList.ElementAtOrDefault(itemID) is >= 0 and var price
            ? price
            : DefaultCost;

    /// <summary>
    /// The id must fit both lists, since one button serves both sides.
    /// </summary>
    bool HasColors => itemID >= 0 && itemID < ColorSide.Troop.Colors.Count && itemID < ColorSide.Enemy.Colors.Count;

    public void TroopButton() => BuyOrChoose(ColorSide.Troop);

    public void EnemyButton() => BuyOrChoose(ColorSide.Enemy);

    public void SetButton()
    {
        if (!HasColors)
            return;

        Refresh(ColorSide.Troop, troop);
        Refresh(ColorSide.Enemy, enemy);
    }

    protected override void OnEnable() => OnColorButtonSelection += SetButton;

    protected override void OnDisable() => OnColorButtonSelection -= SetButton;

    void Refresh(ColorSide side, ColorSwatch swatch)
    {
        var item = side.Colors[itemID];
        // Choose never resets the former choice. When the choice moves from 2 to 4, button 2 finds
        // itself marked Selected against a SelectedId of 4, and steps back to Unlocked, still
        // owned.
        if (item.colorStatus == ColorStatus.Selected && side.SelectedId != itemID)
        {
            item.colorStatus = ColorStatus.Unlocked;
            ColorManager.Instance!.SaveToFile();
        }
        swatch.Show(item, itemCost);
    }

    void BuyOrChoose(ColorSide side)
    {
        if (!HasColors)
            return;

        // An owned colour costs nothing; a locked one that the gold does not cover is left as it
        // is.
        if (side.Colors[itemID].colorStatus != ColorStatus.Locked)
            Choose(side);
        else if (Prefs.GetInt(Keys.GoldCounter) >= itemCost)
        {
            UIManager.Instance.UpdateGoldText(isAnim: true, -itemCost, sendTransactionEvent: true, side.PurchaseSource);
            Choose(side);
            Zembra.Event(side.PurchaseEvent, GameManager.Instance.DisplayedLevel, Params.New().Set("color_id", itemID));
        }
    }

    void Choose(ColorSide side)
    {
        var item = side.Colors[itemID];
        if (side == ColorSide.Troop)
            OnCharacterColorChange?.Invoke(item.materialColor, itemID);
        else
            OnEnemyColorChange?.Invoke(item.materialColor);

        (item.colorStatus, side.SelectedId) = (ColorStatus.Selected, itemID);
        ColorManager.Instance!.SaveToFile();
        // Must follow the new SelectedId, or Refresh would take the colour just chosen for an old
        // choice and demote it.
        OnColorButtonSelection?.Invoke();
    }
}
