namespace Brakmoor.Content;

public static partial class Ui
{
    /// <summary>A clipped window onto a row of cards. Add each to the menu's <c>content</c>, centred; it lines them up.</summary>
    public static SwipeMenu Carousel(this Node parent, string name, At place, float cardSpacing)
    {
        var node = parent.Surface(name, place).With(new Group { Clips = true });
        return node.Add(new SwipeMenu { content = node.Area("Content"), cardSpacing = cardSpacing });
    }
}
