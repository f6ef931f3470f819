namespace Brakmoor.Game;

/// <summary>The three stars of a phase prize: one for each bundle of the phase that is done.</summary>
public sealed class PrizePanelController : Component
{
    public required Image[] stars;
    public required Picture filledStar,
        emptyStar;

    public void SetPanelStars(int filledStars)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].Picture = i < filledStars ? filledStar : emptyStar;
    }

    public void ResetStars() => SetPanelStars(0);

    protected override void OnDisable() => ResetStars();
}
