using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The card that offers a weapon whose bar has filled. It leaves room for the claim beneath it.</summary>
sealed class WeaponOfferScreen
{
    public WeaponOfferScreen(Node parent)
    {
        // Under the victory's scores, with its own ribbon clear of them, and over the claim.
        Panel = parent.Card(At.Center(0, 170, 880, 430), "NEW WEAPON!", Purple).Hidden();
        Panel.Picture(Icons.Rays, At.Center(0, 76, 270, 270), Warning.Faded(0.55f)).Node.Spins(14);
        Weapon = Panel.Picture(null, At.Center(0, 80, 170, 170));
        Description = Panel.Prose("", 40, At.Center(0, -50, 760, 80));
        Take = Panel
            .AdButton("TakeWeapon", "Take it", At.Bottom(200, 58, 390, 104))
            .Does(() => UIManager.Instance.GetSpecialOfferCarFromLevelEnd());
        Decline = Panel
            .TextButton("Close", "No thanks", Friend, At.Bottom(-210, 58, 350, 104))
            .Does(() => UIManager.Instance.GetSpecialOfferNoThanks());
        Ok = Panel
            .TextButton("Close", "OK", Helpful, At.Bottom(0, 58, 390, 104))
            .Hidden()
            .Does(() => UIManager.Instance.GetSpecialOfferOkButton());
    }

    public Node Panel { get; }
    public Image Weapon { get; }
    public Label Description { get; }
    public Button Take { get; }
    public Button Decline { get; }
    public Button Ok { get; }
}
