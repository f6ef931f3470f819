namespace Brakmoor.Game;

// The ways into and out of the shop, from the start screen and from the town.
public sealed partial class UIManager
{
    public Node? panelShop;

    /// <summary>Where the shop's panel hangs in the HUD, while the town has borrowed it.</summary>
    Node? shopHome;
    Routine? idleShopClosing;

    public bool IsShopInTown => shopHome is not null;

    static bool IsRouletteRunning => ShopController.instance is { isRandomSystemActive: true };

    public void PanelShopOpen(bool isIdle)
    {
        panelMain.SetActive(false);
        panelShop?.SetActive(true);
        ShopController.instance?.OpenShopPanel();
        if (isIdle)
            Zembra.Event("idle_shop_open", Level);
        else
            GameManager.Instance.cameraMovement.SetShopPos(true);
    }

    public void BackFromShop(bool isIdle)
    {
        if (IsRouletteRunning)
            return;

        if (!isIdle)
            GameManager.Instance.cameraMovement.SetShopPos(false);
        panelMain.SetActive(true);
        panelShop?.SetActive(false);
    }

    public void IdleShopOpen(Node newParent)
    {
        idleShopClosing?.Stop();
        shopHome ??= panelShop?.Parent;
        MoveShopUnder(newParent);
        PanelShopOpen(isIdle: true);
    }

    /// <summary>Asked for in mid-roulette, it happens when the roulette has ended.</summary>
    public void IdleShopClose()
    {
        idleShopClosing?.Stop();
        idleShopClosing = Run(TakeShopBack());
    }

    IEnumerator<Wait> TakeShopBack()
    {
        while (IsRouletteRunning)
            yield return Wait.Frame;

        if (shopHome is not null)
            MoveShopUnder(shopHome);
        shopHome = null;
        BackFromShop(isIdle: true);
    }

    void MoveShopUnder(Node parent)
    {
        if (panelShop is null)
            return;

        panelShop.SetParent(parent, keepWorld: false);
        (panelShop.LocalRotation, panelShop.LocalScale) = (Quaternion.Identity, Vector3.One);
        panelShop.Get<Rect>().FillParent();
    }
}
