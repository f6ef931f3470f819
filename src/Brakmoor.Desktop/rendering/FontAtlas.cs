namespace Brakmoor.Desktop;

/// <summary>A glyph's quad, in ems from the pen on the middle of the capitals, and its place in the atlas.</summary>
readonly record struct Glyph(float Advance, Vector2 Min, Vector2 Max, Vector2 AtlasMin, Vector2 AtlasMax)
{
    /// <summary>The box of the ink itself, inside the quad's padding.</summary>
    public (Vector2 Min, Vector2 Max) Ink =>
        (Min + new Vector2(FontAtlas.PaddingEms), Max - new Vector2(FontAtlas.PaddingEms));
}

/// <summary>The typeface as a distance field, which stays sharp at any size and gives outlines for free.</summary>
sealed unsafe class FontAtlas
{
    public const int Width = 2048,
        Height = 1024;

    /// <summary>The field's step for one em of distance.</summary>
    public const float StepPerEm = Em / (2f * Padding);

    /// <summary>The field's margin round each glyph's ink.</summary>
    public const float PaddingEms = (float)Padding / Em;

    const int Em = 96,
        Padding = 16;

    /// <summary>The library sizes a font by its line, which in this one is 1.172 em.</summary>
    const int LineHeight = (int)(Em * 1.172f);

    readonly Dictionary<char, Glyph> glyphs = [];

    /// <param name="withField">Without, only the glyphs' sizes are read, which is all that setting text needs.</param>
    public FontAtlas(string file, bool withField = true)
    {
        Pixels = withField ? new byte[Width * Height] : [];
        int[] codes = [.. Enumerable.Range(' ', 95), .. "÷×·…–’é°"];
        var data = File.ReadAllBytes(file);
        Raylib_cs.GlyphInfo* loaded;
        fixed (byte* bytes = data)
        fixed (int* wanted = codes)
            loaded = Raylib.LoadFontData(
                bytes,
                data.Length,
                LineHeight,
                wanted,
                codes.Length,
                Raylib_cs.FontType.Default
            );

        var capital = loaded['H' - ' '];
        var middle = capital.OffsetY + capital.Image.Height / 2f;
        var (x, y) = (0, 0);
        for (var i = 0; i < codes.Length; i++)
        {
            var source = loaded[i];
            var size = new Vector2(source.Image.Width, source.Image.Height) + new Vector2(2 * Padding);
            if (x + size.X > Width)
                (x, y) = (0, y + LineHeight + 2 * Padding);
            if (withField)
                Stamp(source.Image, x, y);

            var topLeft = new Vector2(source.OffsetX - Padding, middle - source.OffsetY + Padding);
            var atlas = new Vector2(Width, Height);
            glyphs[(char)codes[i]] = new(
                (float)source.AdvanceX / Em,
                (topLeft - Vector2.UnitY * size.Y) / Em,
                (topLeft + Vector2.UnitX * size.X) / Em,
                new Vector2(x, y + size.Y) / atlas,
                new Vector2(x + size.X, y) / atlas
            );
            x += (int)size.X;
        }
        Raylib.UnloadFontData(loaded, codes.Length);
    }

    public byte[] Pixels { get; }

    public Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs['?'];

    /// <summary>Turns squared distances at the marked cells into squared distances everywhere, up to the padding.</summary>
    [System.Runtime.CompilerServices.MethodImpl(
        System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization
    )]
    static float[] Spread(float[] cells, int width, int stride)
    {
        var result = new float[cells.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            var (place, length) = stride == 1 ? (i % width, width) : (i / width, cells.Length / width);
            var best = cells[i];
            for (var step = 1; step <= Padding && step * step < best; step++)
            {
                if (place >= step)
                    best = MathF.Min(best, cells[i - step * stride] + step * step);
                if (place + step < length)
                    best = MathF.Min(best, cells[i + step * stride] + step * step);
            }
            result[i] = best;
        }
        return result;
    }

    void Stamp(Raylib_cs.Image glyph, int left, int top)
    {
        const float Far = Padding * Padding;
        var (width, height) = (glyph.Width + 2 * Padding, glyph.Height + 2 * Padding);
        var (toInk, toPaper) = (new float[width * height], new float[width * height]);
        Array.Fill(toInk, Far);
        for (var y = 0; y < glyph.Height; y++)
        for (var x = 0; x < glyph.Width; x++)
        {
            // A partly covered pixel says how far the edge is from its middle.
            var ink = ((byte*)glyph.Data)[y * glyph.Width + x] / 255f;
            var cell = (y + Padding) * width + x + Padding;
            toInk[cell] = ink == 0 ? Far : MathF.Pow(MathF.Max(0.5f - ink, 0), 2);
            toPaper[cell] = ink == 1 ? Far : MathF.Pow(MathF.Max(ink - 0.5f, 0), 2);
        }

        toInk = Spread(Spread(toInk, width, 1), width, width);
        toPaper = Spread(Spread(toPaper, width, 1), width, width);
        for (var cell = 0; cell < toInk.Length; cell++)
        {
            var inside = MathF.Sqrt(toPaper[cell]) - MathF.Sqrt(toInk[cell]);
            Pixels[(top + cell / width) * Width + left + cell % width] = byte.CreateSaturating(
                128 + inside / Padding * 128
            );
        }
    }
}
