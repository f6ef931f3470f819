namespace Brakmoor.Game;

/// <summary>A piece of road. It takes its tint from the level's theme or event, and a seam for every two units.</summary>
public sealed class GroundController : Component
{
    public required MeshRenderer meshRenderer;
    public required Color normalGroundColor;

    protected override void OnFirstFrame()
    {
        var material = meshRenderer.Material = meshRenderer.Material.Copy();
        material.Tiling = new(1, Node.LocalScale.Z * 0.5f);
        material.Color = CustomEventController.PlayedEvent is { isLevelGroundMatChangable: true } played
            ? played.levelGroundColor
            : LevelTheme.Current?.roadColor ?? normalGroundColor;
    }
}
