namespace Brakmoor.Game;

/// <summary>A building beside the road. Its place decides which of the theme's models it is.</summary>
public sealed class Scenery(MeshRenderer renderer) : Component
{
    protected override void OnFirstFrame()
    {
        if (LevelTheme.Current?.scenery is { Count: > 0 } models)
            renderer.Mesh = models[
                (int)(Rng.Hash((int)Node.LocalPosition.X, (int)Node.LocalPosition.Z) * models.Count)
            ];
    }
}
