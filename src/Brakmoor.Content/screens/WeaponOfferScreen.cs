using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The card that offers a weapon whose bar has filled. It leaves room for the claim beneath it.</summary>
sealed class WeaponOfferScreen
{
    public WeaponOfferScreen(Node parent)
    {
        // Under the victory's stars and ribbon, with its own ribbon clear of that one, and over the claim.
        Panel = parent.Card(At.Center(0, 215, 880, 520), "NEW WEAPON!", Purple).Hidden();
        Panel.Picture(Icons.Rays, At.Center(0, 84, 310, 310), Warning.Faded(0.55f)).Node.Spins(14);
        Weapon = Panel.Picture(null, At.Center(0, 86, 230, 230));
        Description = Panel.Prose("", 40, At.Center(0, -86, 760, 90));
        Take = Panel
            .AdButton("TakeWeapon", "Take it", At.Bottom(200, 70, 390, 116))
            .Does(() => UIManager.Instance.GetSpecialOfferCarFromLevelEnd());
        Decline = Panel
            .TextButton("Close", "No thanks", Friend, At.Bottom(-210, 70, 350, 116))
            .Does(() => UIManager.Instance.GetSpecialOfferNoThanks());
        Ok = Panel
            .TextButton("Close", "OK", Helpful, At.Bottom(0, 70, 390, 116))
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
