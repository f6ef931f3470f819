namespace Brakmoor.Game;

/// <summary>What an upgrade's button offers at the moment.</summary>
public enum UpgradeOffer
{
    ForGold,
    ForAd,
    TooDear,
    Maxed,
}

/// <summary>A button for one upgrade. The gun upgrades have two each: on the start screen and at the level end.</summary>
public sealed class UpgradeView
{
    public required int upgradeIndex;
    public required Button button;
    public required Image background,
        iconBase,
        icon,
        levelBar;
    public required Label moneyText,
        lvlText;
    public required Node priceButton,
        moneyImage,
        videoButton;

    /// <summary>The currency on the price, and the mark on the free offer: gold and an ad, or the town's tags.</summary>
    public required Image moneyIcon,
        rwIcon;

    public void Show(UpgradeOffer offer, int level, int topLevel, int price)
    {
        button.Interactable = offer is UpgradeOffer.ForGold or UpgradeOffer.ForAd;
        videoButton.SetActive(offer == UpgradeOffer.ForAd);
        priceButton.SetActive(offer != UpgradeOffer.ForAd);
        moneyImage.SetActive(offer != UpgradeOffer.Maxed);
        moneyText.Text = offer == UpgradeOffer.Maxed ? "MAX" : $"{price}";
        lvlText.Text = $"{level}";
        levelBar.FillAmount = (float)level / topLevel;
    }

    public void ShowTownCurrency(Picture tagIcon, Picture rwTagIcon) =>
        (moneyIcon.Picture, rwIcon.Picture) = (tagIcon, rwTagIcon);

    public void Restyle(Color color, Picture newBase, Picture newIcon) =>
        (background.Color, iconBase.Picture, icon.Picture) = (color, newBase, newIcon);

    public void Punch()
    {
        button.Node.KillTweens();
        button.Node.LocalScale = new(UpgradeController.ButtonScale);
        button.Node.PunchScale(UpgradeController.ButtonScale / 10, 0.2f);
    }
}
