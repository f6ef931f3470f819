namespace Brakmoor.Content;

public sealed partial class GameScene
{
    /// <summary>The live events' prizes, for the shop to list once they are won.</summary>
    public List<EventPrizeInfo> EventPrizes { get; } = [];

    /// <summary>The chests' best prizes in order, for the shop to list once they are won.</summary>
    public List<(ItemType Type, int PrefabIndex)> ChestPrizes { get; } = [];

    public UIPanelStart StartPanel =>
        field ??= Hud.StartScreen.Add(
            new UIPanelStart { startBigButton = UpgradeButtons.StartBig(Hud.Manager.startBigButton) }
        );

    void AddShop()
    {
        _ = StartPanel;
        Features.AddChild("Upgrades").Add(new UpgradeController { upgradeButtons = UpgradeButtons.Build(Hud) });

        var shop = Features.AddChild("Shop").Add(new ShopScreen(Hud).Controller);
        (shop.eventPrizeInfos, shop.chestPrizes) = (EventPrizes, ChestPrizes);
    }
}
