/*
 * Lays text out in ems and queues it as glyph quads. Paint points the shared setter at a typeface
 * and calls Fit, which breaks the text into lines, picks a font size and leaves the lines in
 * Lines. PaintLines then reads them, once for each layer. Since Lines and the font belong to the
 * setter and are overwritten by the next text, Fit has to come before LineStart, FirstLineY or a
 * walk over Lines.
 */
namespace Brakmoor.Desktop;

readonly record struct TextBox(float FontSize, Vector2 Size, Align Align, bool Wraps);

/// <summary>Breaks text into lines and shrinks it until it fits its box, in ems from the box's middle.</summary>
sealed class TextSetter(FontAtlas font)
{
    public const float LineSpacing = 1.15f;
    const float ShrinkStep = 0.93f;

    public FontAtlas Font { get; set; } = font;

    /// <summary>Of the text last fitted.</summary>
    public List<(Range Characters, float Width)> Lines { get; } = [];

    /// <returns>The font size that the text is set in.</returns>
    public float Fit(string text, TextBox box)
    {
        // Only wrapped text goes round again, because a smaller size gives longer lines in ems and
        // so may need fewer of them. Unwrapped text keeps its breaks at any size, so one pass is
        // enough.
        for (var size = box.FontSize; ; size *= ShrinkStep)
        {
            var widest = BreakLines(text, box.Wraps ? box.Size.X / size : float.PositiveInfinity);
            // The largest size at which these lines fit both ways. The first line counts as 1 em
            // and each further one as 1.15, so three lines take 3.3 ems and a box 33 high allows
            // size 10. Empty text has width 0, which divides to infinity and leaves the height to
            // decide.
            var fitting = MathF.Min(box.Size.X / widest, box.Size.Y / (1 + (Lines.Count - 1) * LineSpacing));
            if (!box.Wraps || !(fitting < size))
                return MathF.Min(size, fitting);
        }
    }

    /// <summary>Where a line's pen starts, in ems.</summary>
    public static float LineStart(TextBox box, float size, float width) =>
        box.Align switch
        {
            Align.Left => -box.Size.X / size / 2,
            Align.Right => box.Size.X / size / 2 - width,
            _ => -width / 2,
        };

    /// <summary>The first line's middle of the capitals, in ems above the box's middle.</summary>
    public float FirstLineY => (Lines.Count - 1) * LineSpacing / 2;

    /// <returns>The widest line, in ems.</returns>
    float BreakLines(string text, float maxWidth)
    {
        Lines.Clear();
        var (start, lastSpace, width, widthAtSpace, widest) = (0, -1, 0f, 0f, 0f);
        // The step past the last character closes the final line, so empty text still yields one
        // empty line.
        for (var i = 0; i <= text.Length; i++)
        {
            var isEnd = i == text.Length || text[i] == '\n';
            // Taken before the space's advance is added, so a line broken here doesn't count its
            // trailing space.
            if (!isEnd && text[i] == ' ')
                (lastSpace, widthAtSpace) = (i, width);
            width += isEnd ? 0 : Font[text[i]].Advance;
            // Goes back to the last space and ends the line there; the loop then resumes just
            // after it. With advances of 1 and a maximum of 4, "aa bb" overflows at its last
            // letter and becomes 0..2 and 3..5. A space from an earlier line lies before start and
            // is passed over, so a word too long for the line stays whole and Fit shrinks it
            // instead.
            if (!isEnd && width > maxWidth && lastSpace > start)
                (i, width, isEnd) = (lastSpace, widthAtSpace, true);
            if (!isEnd)
                continue;

            Lines.Add((start..i, width));
            (start, widest, width) = (i + 1, MathF.Max(widest, width), 0);
        }
        return widest;
    }
}

/// <summary>Sets text as <see cref="TextSetter"/> does, and paints it with its outline and shadow.</summary>
/// <param name="fonts">By <see cref="Typeface"/>.</param>
sealed class TextPainter(FontAtlas[] fonts, QuadRenderer quads)
{
    const float OutlineEms = 0.085f,
        ShadowEms = 0.06f;

    readonly TextSetter setter = new(fonts[0]);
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

        (setter.Font, fontTexture) = (fonts[(int)face], quads.FontTexture(face));
        // Measures with the font set just above, and fills the lines that each PaintLines call
        // below reads.
        var size = setter.Fit(text, box);
        if (outline.A > 0)
        {
            // Back to front: the dropped shadow, the outline, then the text itself on top.
            PaintLines(text, box, size, toClip, outline, OutlineEms, ShadowEms);
            PaintLines(text, box, size, toClip, outline, OutlineEms, 0);
        }
        PaintLines(text, box, size, toClip, color, 0, 0);
    }

    void PaintLines(string text, TextBox box, float size, in Matrix4x4 toClip, Color color, float swell, float drop)
    {
        var paint = new QuadPaint(QuadKind.Glyph, color, color)
        {
            Shape = new(0, 0, 0, swell * FontAtlas.StepPerEm),
            Texture = fontTexture,
        };
        var y = setter.FirstLineY - drop;
        foreach (var (characters, width) in setter.Lines)
        {
            var x = TextSetter.LineStart(box, size, width);
            foreach (var character in text.AsSpan(characters))
            {
                var (glyph, pen) = (setter.Font[character], new Vector2(x, y));
                if (character != ' ')
                    quads.Add(
                        toClip,
                        (pen + glyph.Min) * size,
                        (pen + glyph.Max) * size,
                        glyph.AtlasMin,
                        glyph.AtlasMax,
                        paint
                    );
                // A space queues no quad but still moves the pen.
                x += glyph.Advance;
            }
            y -= TextSetter.LineSpacing;
        }
    }
}
