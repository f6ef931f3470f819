/*
 * Shows and hides the chest offer panel, and does nothing where panelChestOffer is null.
 */
namespace Brakmoor.Game;

public sealed partial class UIManager
{
    public Node? panelChestOffer;

    bool IsChestOfferShowing => panelChestOffer is { ActiveSelf: true };

    public void OpenChestOfferPanel() => panelChestOffer?.SetActive(true);

    public void CloseChestOfferPanel() => panelChestOffer?.SetActive(false);
}
