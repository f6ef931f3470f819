namespace Brakmoor.Game;

/// <summary>Shows gold as coins, or in idle mode as the town's tags. It chooses once, when it is created.</summary>
public sealed class CurrencyIcons(Node moneyIcon, Node tagIcon) : Component
{
    protected override void OnCreate()
    {
        tagIcon.SetActive(RemoteConfigManager.Instance.isIdleLevelEndActive);
        moneyIcon.SetActive(!tagIcon.ActiveSelf);
    }
}
