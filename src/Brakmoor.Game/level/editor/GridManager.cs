namespace Brakmoor.Game;

/// <summary>The click grid of a road plane: one point over the middle of each unit cell.</summary>
public sealed class GridManager : Component
{
    /// <summary>How far over its ground a grid lies, so that a click meets the grid first.</summary>
    public const float Rise = 0.04f;

    const float ShowDelay = 0.02f,
        PointHeight = 2;

    public required MeshRenderer GridRenderer;
    public readonly List<Vector3> GridPoints = [];
    public Node? gridObject;

    Routine? activation;

    /// <summary>Shows the grid and lays its points once the plane has settled.</summary>
    public IEnumerator<Wait> ActivateGrid()
    {
        yield return Wait.Seconds(ShowDelay);
        GridRenderer.Enabled = true;
        var scale = GridRenderer.Node.WorldScale;
        GridRenderer.Material.Tiling = new(scale.X, scale.Z);
        CreateGridPoints();
    }

    public void CreateGridPoints()
    {
        GridPoints.Clear();
        var (position, scale, tiling) = (
            GridRenderer.Node.Position,
            GridRenderer.Node.WorldScale,
            GridRenderer.Material.Tiling
        );
        var height = (gridObject ?? Node).Position.Y;
        for (var i = 0; i < (int)tiling.X; i++)
        for (var j = 0; j < (int)tiling.Y; j++)
            GridPoints.Add(
                new(position.X + scale.X / 2 - 0.5f - i, height + PointHeight, position.Z + scale.Z / 2 - 0.5f - j)
            );
    }

    protected override void OnCreate() => GridRenderer.Material = GridRenderer.Material.Copy();

    protected override void OnEnable() => activation = Run(ActivateGrid());

    protected override void OnDisable()
    {
        activation?.Stop();
        GridRenderer.Enabled = false;
    }
}
