namespace Brakmoor.Game;

/// <summary>A ball that comes in one of three paints each time it is shown.</summary>
public sealed class BasketballController : Component
{
    const int Looks = 3;

    public required MeshRenderer meshRenderer;
    public required IReadOnlyList<Material> materials;

    protected override void OnEnable() => meshRenderer.Material = materials[Rng.Range(0, Looks)];
}
