namespace Brakmoor.Game;

/// <summary>A barrier, painted in the theme's colour.</summary>
public sealed class ThemedBarrier : Component
{
    protected override void OnFirstFrame()
    {
        if (LevelTheme.Current is { } theme)
            Node.FindAll<MeshRenderer>().ForEach(renderer => renderer.SetColor(Material.MainColor, theme.barrierColor));
    }
}
