namespace Brakmoor.Desktop;

readonly record struct TextBox(float FontSize, Vector2 Size, Align Align, bool Wraps);

/// <summary>Breaks text into lines, shrinks it until it fits its box, and paints it with its outline and shadow.</summary>
/// <param name="fonts">By <see cref="Typeface"/>.</param>
sealed class TextPainter(FontAtlas[] fonts, QuadRenderer quads)
{
    const float LineSpacing = 1.15f,
        OutlineEms = 0.085f,
        ShadowEms = 0.06f,
        ShrinkStep = 0.93f;

    readonly List<(Range Characters, float Width)> lines = [];
    FontAtlas font = fonts[0];
    uint fontTexture;

    public void Paint(
        string text,
        TextBox box,
        in Matrix4x4 toClip,
        Color color,
        Color outline,
        Typeface face = Typeface.Heavy
    )
    {
        if (!(box.Size.X > 0 && box.Size.Y > 0))
            return;

        (font, fontTexture) = (fonts[(int)face], quads.FontTexture(face));
        var size = Fit(text, box);
        if (outline.A > 0)
        {
            PaintLines(text, box, size, toClip, outline, OutlineEms, ShadowEms);
            PaintLines(text, box, size, toClip, outline, OutlineEms, 0);
        }
        PaintLines(text, box, size, toClip, color, 0, 0);
    }

    float Fit(string text, TextBox box)
    {
        for (var size = box.FontSize; ; size *= ShrinkStep)
        {
            var widest = BreakLines(text, box.Wraps ? box.Size.X / size : float.PositiveInfinity);
            var fitting = MathF.Min(box.Size.X / widest, box.Size.Y / (1 + (lines.Count - 1) * LineSpacing));
            if (!box.Wraps || !(fitting < size))
                return MathF.Min(size, fitting);
        }
    }

    /// <returns>The widest line, in ems.</returns>
    float BreakLines(string text, float maxWidth)
    {
        lines.Clear();
        var (start, lastSpace, width, widthAtSpace, widest) = (0, -1, 0f, 0f, 0f);
        for (var i = 0; i <= text.Length; i++)
        {
            var isEnd = i == text.Length || text[i] == '\n';
            if (!isEnd && text[i] == ' ')
                (lastSpace, widthAtSpace) = (i, width);
            width += isEnd ? 0 : font[text[i]].Advance;
            if (!isEnd && width > maxWidth && lastSpace > start)
                (i, width, isEnd) = (lastSpace, widthAtSpace, true);
            if (!isEnd)
                continue;

            lines.Add((start..i, width));
            (start, widest, width) = (i + 1, MathF.Max(widest, width), 0);
        }
        return widest;
    }

    void PaintLines(string text, TextBox box, float size, in Matrix4x4 toClip, Color color, float swell, float drop)
    {
        var paint = new QuadPaint(QuadKind.Glyph, color, color)
        {
            Shape = new(0, 0, 0, swell * FontAtlas.StepPerEm),
            Texture = fontTexture,
        };
        var y = (lines.Count - 1) * LineSpacing / 2 - drop;
        foreach (var (characters, width) in lines)
        {
            var x = box.Align switch
            {
                Align.Left => -box.Size.X / size / 2,
                Align.Right => box.Size.X / size / 2 - width,
                _ => -width / 2,
            };
            foreach (var character in text.AsSpan(characters))
            {
                var (glyph, pen) = (font[character], new Vector2(x, y));
                if (character != ' ')
                    quads.Add(
                        toClip,
                        (pen + glyph.Min) * size,
                        (pen + glyph.Max) * size,
                        glyph.AtlasMin,
                        glyph.AtlasMax,
                        paint
                    );
                x += glyph.Advance;
            }
            y -= LineSpacing;
        }
    }
}
