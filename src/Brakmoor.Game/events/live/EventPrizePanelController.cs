namespace Brakmoor.Game;

/// <summary>The panel that a completed event opens: its skin the first time, money after that.</summary>
public sealed class EventPrizePanelController : Component
{
    public required Image bgImage;
    public required Image moneyObj;
    public required Label moneyAmountText;
    public required Button claimButton;
    public required Node moneyAmountObj;
    public required Image moneyButtonImage;
    public required Node upText,
        belowText;

    /// <summary>Shows the event's prize skin, which content places on the panel.</summary>
    public Action<CustomEventData>? showSkin;

    public void SetPrizeUI(CustomEventData data)
    {
        if (data.prizePanelBg is not null)
            bgImage.Picture = data.prizePanelBg;
        moneyObj.Node.SetActive(false);
        moneyAmountText.Node.SetActive(false);
        moneyAmountObj.SetActive(false);
        upText.SetActive(false);
        belowText.SetActive(true);
        showSkin?.Invoke(data);
    }

    public void SetMoneyUI(CustomEventData data, int moneyPrize)
    {
        if (data.moneypanelBg is not null)
            bgImage.Picture = data.moneypanelBg;
        var isTown = RemoteConfigManager.Instance.isIdleLevelEndActive;
        moneyObj.Picture = isTown ? data.tagSprite : data.moneySprite;
        if ((isTown ? data.tagButtonSprite : data.moneyButtonSprite) is { } face)
            moneyButtonImage.Picture = face;
        moneyObj.Node.SetActive(true);
        moneyAmountText.Text = moneyPrize.ToString(System.Globalization.CultureInfo.InvariantCulture);
        moneyAmountText.Node.SetActive(true);
        moneyAmountObj.SetActive(true);
        upText.SetActive(true);
        belowText.SetActive(false);
    }

    readonly List<Action> claims = [];

    public void SetButtonFunction(Action action)
    {
        claims.Add(action);
        claimButton.Clicked += action;
    }

    /// <summary>Takes back every claim, and leaves the button's other listeners, such as its sound.</summary>
    protected override void OnDisable()
    {
        foreach (var claim in claims)
            claimButton.Clicked -= claim;
        claims.Clear();
    }
}
