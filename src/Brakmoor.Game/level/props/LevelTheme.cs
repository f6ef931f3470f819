namespace Brakmoor.Game;

/// <summary>A level item that sets the mist, the road's tint and the scenery. Fog and skies of special levels win over it.</summary>
public sealed class LevelTheme : Component
{
    public required Sky sky;
    public required Color roadColor,
        barrierColor;
    public required IReadOnlyList<Mesh> scenery;

    public static LevelTheme? Current
    {
        get => field.Exists() ? field : null;
        private set;
    }

    protected override void OnEnable() => (Current, Atmosphere.Sky) = (this, sky);
}
