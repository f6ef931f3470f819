/*
 * Batches rectangles into one vertex buffer and draws them in the order they were added. Add turns
 * each into six corners already in clip space and flushes whenever the shader or texture changes
 * or the array is full. The last run stays pending until somebody calls Flush, so a caller must do
 * that before drawing anything else that has to lie on top.
 */
namespace Brakmoor.Desktop;

/// <summary>
/// The names and their order both matter: each name in capitals is the variant defined for its
/// shader, and the value is the index into the array of shaders.
/// </summary>
enum QuadKind
{
    Flat,
    Box,
    Glyph,
    Picture,
}

/// <summary>What the quad shader needs besides the corners; see quad.glsl.</summary>
readonly record struct QuadPaint(QuadKind Kind, Color Top, Color Bottom)
{
    public Color Edge { get; init; }
    public Vector4 Shape { get; init; }
    public Vector4 Style { get; init; }
    public uint Texture { get; init; }
}

/// <summary>Gathers quads, and draws each run that shares a shader and a texture in one call.</summary>
sealed unsafe class QuadRenderer
{
    /// <summary>
    /// In corners, six to a quad, so 1024 quads. As a multiple of six it is reached only between
    /// quads, and one check in Add is enough.
    /// </summary>
    const int Capacity = 6 * 1024;

    readonly ShaderProgram[] shaders =
    [
        .. Enum.GetNames<QuadKind>().Select(kind => new ShaderProgram("quad", kind.ToUpperInvariant())),
    ];
    readonly Corner[] corners = new Corner[Capacity];
    readonly uint vertexArray = Gl.LoadVertexArray();
    readonly uint buffer;
    readonly uint[] fontTextures;
    (QuadKind Kind, uint Texture) run;
    int count;

    /// <param name="fonts">By <see cref="Typeface"/>.</param>
    public QuadRenderer(FontAtlas[] fonts)
    {
        fontTextures =
        [
            .. fonts.Select(font =>
                Gpu.LoadTexture(
                    font.Pixels,
                    FontAtlas.Width,
                    FontAtlas.Height,
                    Raylib_cs.PixelFormat.UncompressedGrayscale
                ).Id
            ),
        ];
        Gl.EnableVertexArray(vertexArray);
        buffer = Gl.LoadVertexBuffer(null, Capacity * sizeof(Corner), true);
        Gpu.DescribeFloats(0, perInstance: false, 4, 2, 4, 4, 4, 4);
    }

    /// <summary>
    /// Only ever counts up here; whoever wants the number for one picture sets it to 0 first.
    /// </summary>
    public int DrawCalls { get; set; }

    public uint FontTexture(Typeface face) => fontTextures[(int)face];

    /// <summary>Adds the rectangle from min to max, over which the shader's point runs from one value to another.</summary>
    public void Add(
        in Matrix4x4 toClip,
        Vector2 min,
        Vector2 max,
        Vector2 pointMin,
        Vector2 pointMax,
        in QuadPaint paint
    )
    {
        // The pending corners must be drawn while run still names their own shader and texture, so
        // the flush comes before run is replaced. On the very first quad there is nothing to draw
        // and Flush returns at once.
        var wanted = (paint.Kind, paint.Texture);
        if (wanted != run || count == Capacity)
            Flush();
        run = wanted;

        // Two triangles that share the diagonal from min to max. Corners at max.Y take the Top
        // colour and those at min.Y the Bottom one, and the shader sees them blended between.
        foreach (var share in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)])
            corners[count++] = new(
                Vector4.Transform(Vector2.Lerp(min, max, share), toClip),
                Vector2.Lerp(pointMin, pointMax, share),
                share.Y > 0 ? paint.Top : paint.Bottom,
                paint.Edge,
                paint.Shape,
                paint.Style
            );
    }

    public void Flush()
    {
        if (count == 0)
            return;

        shaders[(int)run.Kind].Use();
        Gl.ActiveTextureSlot(0);
        Gl.EnableTexture(run.Texture);
        Gl.EnableVertexArray(vertexArray);
        Gpu.Upload<Corner>(buffer, corners.AsSpan(0, count));
        Gl.DrawVertexArray(0, count);
        Gl.DisableVertexArray();
        (count, DrawCalls) = (0, DrawCalls + 1);
    }

    /// <summary>
    /// The order of the fields must match the sizes 4, 2, 4, 4, 4, 4 described in the constructor:
    /// 22 floats, or 88 bytes a corner.
    /// </summary>
    readonly record struct Corner(
        Vector4 Position,
        Vector2 Point,
        Color Color,
        Color Edge,
        Vector4 Shape,
        Vector4 Style
    );
}
