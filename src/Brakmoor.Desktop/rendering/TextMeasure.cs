namespace Brakmoor.Desktop;

/// <summary>Where the window paints a label's text: the box round each line's ink, in screen pixels.</summary>
public sealed class TextMeasure
{
    readonly TextSetter[] setters;

    TextMeasure(FontAtlas[] fonts) => setters = [.. fonts.Select(font => new TextSetter(font))];

    /// <summary>Reads the sizes of the typefaces' glyphs, which needs no window.</summary>
    public static TextMeasure Load() =>
        new([.. Window.FontFiles.Select(file => new FontAtlas(Window.FontPath(file), withField: false))]);

    /// <summary>Adds the box of each of the label's lines, set in its frame as the painter sets it.</summary>
    public void AddLines(Label label, Frame frame, List<(Vector2 Min, Vector2 Max)> boxes)
    {
        var box = new TextBox(label.Size, frame.Size, label.Align, label.Wraps);
        if (!(box.Size.X > 0 && box.Size.Y > 0) || frame.ToScreen.GetDeterminant() == 0)
            return;

        var setter = setters[(int)label.Typeface];
        var size = setter.Fit(label.Text, box);
        var y = setter.FirstLineY;
        foreach (var (characters, width) in setter.Lines)
        {
            var (x, min, max) = (
                TextSetter.LineStart(box, size, width),
                new Vector2(float.MaxValue),
                new Vector2(float.MinValue)
            );
            foreach (var character in label.Text.AsSpan(characters))
            {
                var glyph = setter.Font[character];
                if (character != ' ')
                {
                    var (inkMin, inkMax) = glyph.Ink;
                    min = Vector2.Min(min, new Vector2(x, y) + inkMin);
                    max = Vector2.Max(max, new Vector2(x, y) + inkMax);
                }
                x += glyph.Advance;
            }
            if (min.X <= max.X)
                boxes.Add(OnScreen(min * size, max * size, frame.ToScreen));
            y -= TextSetter.LineSpacing;
        }
    }

    static (Vector2 Min, Vector2 Max) OnScreen(Vector2 min, Vector2 max, Matrix3x2 toScreen)
    {
        Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var onScreen = Vector2.Transform(corner, toScreen);
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }
        return (low, high);
    }
}
