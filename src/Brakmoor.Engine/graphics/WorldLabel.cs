namespace Brakmoor.Engine;

/// <summary>Outlined text in the world, centred on its node and readable from the node's -z side.</summary>
public sealed class WorldLabel : Drawable, IText
{
    public string Text { get; set; } = "";

    /// <summary>The height of a line, in the node's units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Longer text shrinks to fit this width.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; } = Label.DefaultOutline;
    public bool FacesCamera { get; set; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool IsOnTop { get; set; }

    protected internal override void Draw(WorldPicture picture) => picture.Add(this);
}
