/*
 * Builds the two pop-ups of the bonus level and the button that leaves it. In each case the
 * controller is created before the buttons are connected, because the taps call its methods. Offer
 * and Prize return their controllers for the caller to fill and open, while ExitButton keeps its
 * controller on the slot.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The bonus level's offer, its prize, and the way out of it.</summary>
public static class BonusScreens
{
    public static BonusLevelPanelController Offer(Node popups)
    {
        var (panel, card) = popups.Popup("BonusLevelOffer", "Bonus level!", 860, 1360, Gold);
        card.Picture(Icons.Rays, At.Center(0, 290, 500, 500), Warning.Faded(0.55f)).Node.Spins(14);
        var header = card.Picture(Icons.Star, At.Center(0, 290, 400, 400), Gold.Faded(0.45f));
        // Has no picture until the controller's bonusLevelIcon is given one. It lies over the
        // faded star, which is larger and shows round it.
        var icon = card.Picture(null, At.Center(0, 290, 330, 330));
        card.Prose("An extra level, and a big prize at its end!", 42, At.Center(0, -230, 620, 110));
        // Icon and number sit side by side, the pair centred for a four-figure prize.
        var prize = card.Area("Prize", At.Center(0, -320, 400, 80));
        // The coin is 76 wide and centred on 118, so it ends at 156. The number starts at 168,
        // leaving 12 between them.
        prize.GoldIcon(At.Left(118, 0, 76, 76));
        prize.Add(new BonusPrizeCaption(prize.Text("", 64, At.Fill(168, 0, 0, 0), Warning, Align.Left)));

        var controller = panel.Add(
            new BonusLevelPanelController
            {
                bonusLevelIcon = icon,
                bonusLevelHeader = header,
                noThanksButton = card.TextButton("Close", "No thanks", Stone, At.Bottom(0, 70, 320, 100)).Node,
            }
        );
        card.AdButton("PlayBonus", "Play", At.Bottom(0, 210, 460, 132)).Does(controller.OnClickEnterButton);
        // The controller holds this button as a node, so the Button has to be fetched from it
        // again.
        controller.noThanksButton.Get<Button>().Does(controller.OnClickCloseButton);
        return controller;
    }

    public static BonusLevelPrizePanelController Prize(Node popups)
    {
        var (panel, card) = popups.Popup("BonusLevelPrize", "Bonus complete!", 820, 860, Helpful);
        card.Picture(Icons.Rays, At.Center(0, 110, 520, 520), Warning.Faded(0.6f)).Node.Spins(10);
        // Coin and tag share one place, here and in the small pair below. All four start visible,
        // and the controller gets each as a node of its own, so that one kind can be hidden.
        var (bigMoney, bigTag) = (
            card.Picture(Icons.Coin, At.Center(0, 110, 300, 300)).Node.Pulses(),
            card.Picture(Icons.Tag, At.Center(0, 110, 300, 300)).Node.Pulses()
        );
        var amount = card.Area("Amount", At.Center(0, -130, 460, 110));
        var (smallMoney, smallTag) = (
            amount.Picture(Icons.Coin, At.Left(107, 0, 90, 90)).Node,
            amount.Picture(Icons.Tag, At.Left(107, 0, 90, 90)).Node
        );
        var controller = panel.Add(
            new BonusLevelPrizePanelController
            {
                prizeText = amount.Text("", 96, At.Fill(168, 0, 0, 0), Warning, Align.Left),
                prizeBigIconMoney = bigMoney,
                prizeSmallIconMoney = smallMoney,
                prizeBigIconTag = bigTag,
                prizeSmallIconTag = smallTag,
            }
        );
        card.TextButton("Get", "Claim", Helpful, At.Bottom(0, 84, 420, 132)).Does(controller.OnClickClaim);
        return controller;
    }

    public static void ExitButton(Node slot)
    {
        // Added to the slot rather than to the button, so it stays when the button alone is
        // hidden.
        var exit = slot.Add(new ExitBonusLevelButtonController());
        slot.IconButton("ExitBonus", Icons.Back, Foe, At.Center(0, 0, Hud.SlotSize, Hud.SlotSize), "Leave")
            .Does(exit.OnClickButton);
    }
}
