namespace Brakmoor.Game;

/// <summary>Chooses the shop's layout: a showcase of its own, or a clear view of the squad on the road.</summary>
public sealed class ControllerPanelShop(Node previewPanel, Node panelBg) : Component
{
    protected override void OnCreate()
    {
        var layout = RemoteConfigManager.Instance.shopType;
        if (layout is not (0 or 1))
            return;

        previewPanel.SetActive(layout == 1);
        panelBg.SetActive(layout == 1);
    }
}
