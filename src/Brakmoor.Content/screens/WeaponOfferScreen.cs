using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The card that offers a weapon whose bar has filled. It leaves room for the claim beneath it.</summary>
sealed class WeaponOfferScreen
{
    public WeaponOfferScreen(Node parent)
    {
        Panel = parent.Card(At.Center(0, 350, 880, 700), "NEW WEAPON!", Purple).Hidden();
        Panel.Picture(Icons.Rays, At.Center(0, 80, 400, 400), Warning.Faded(0.55f)).Node.Spins(14);
        Weapon = Panel.Picture(null, At.Center(0, 84, 330, 330));
        Description = Panel.Prose("", 40, At.Center(0, -140, 760, 100));
        Take = Panel
            .AdButton("TakeWeapon", "Take it", At.Bottom(200, 86, 390, 124))
            .Does(() => UIManager.Instance.GetSpecialOfferCarFromLevelEnd());
        Decline = Panel
            .TextButton("Close", "No thanks", Friend, At.Bottom(-210, 86, 350, 124))
            .Does(() => UIManager.Instance.GetSpecialOfferNoThanks());
        Ok = Panel
            .TextButton("Close", "OK", Helpful, At.Bottom(0, 86, 390, 124))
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
