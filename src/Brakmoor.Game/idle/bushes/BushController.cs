namespace Brakmoor.Game;

/// <summary>One bush of an area: it shakes under the axe and is dark while its area cannot be cleared yet.</summary>
public sealed class BushController : Component
{
    public required Animator bushAC;
    public required MeshRenderer bushRenderer;
    public required Material normalBushMat,
        darkBushMat;

    public void ShakeBush() => bushAC.SetTrigger("isShaking");

    public void DarkenBush() => bushRenderer.Material = darkBushMat;

    public void LightenBush() => bushRenderer.Material = normalBushMat;
}
