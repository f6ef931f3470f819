namespace Brakmoor.Game;

/// <summary>One of the six cards. What it holds is decided as it is opened.</summary>
public sealed class ChestPrize : Component
{
    public required Button prizeButton;

    /// <summary>The closed chest, and later a best prize.</summary>
    public required Image prizeIcon;
    public required Node selectedPrizeButtonBackground,
        moneyPrize;
    public required Label moneyPrizeText;
    public bool isSelected;

    public static event Action<ChestPrize>? OnChestSelected;

    public void SetPrizeSelected()
    {
        var chests = ChestSystemController.Instance!;
        if (isSelected || chests.currentPrizeCounter >= ChestSystemController.KeysPerPanel)
            return;

        selectedPrizeButtonBackground.SetActive(true);
        OnChestSelected?.Invoke(this);
        (isSelected, prizeButton.Enabled) = (true, false);
        chests.currentPrizeCounter++;
        UIManager.PunchUIElement(Node, 0.15f, 0.25f);
    }

    /// <summary>The amount's own icon is the coin, or in idle mode the tag.</summary>
    public void SetMoneyPrize(int amount)
    {
        prizeIcon.Node.SetActive(false);
        moneyPrize.SetActive(true);
        moneyPrizeText.Text = $"{amount}";
        SFXMenager.instance?.PlayCorrectSound();
    }

    public void SetPrizeIcon(Picture icon) => prizeIcon.Picture = icon;

    protected override void OnEnable() => prizeButton.Clicked += SetPrizeSelected;

    protected override void OnDisable() => prizeButton.Clicked -= SetPrizeSelected;
}
