/*
 * Wraps the graphics calls that the renderers share: compiling embedded shaders and setting their
 * values, describing and filling vertex buffers, and making smoothed textures. DescribeFloats and
 * Upload act on buffers that the caller has made, and DescribeFloats also needs the right vertex
 * array and buffer to be bound beforehand.
 */
namespace Brakmoor.Desktop;

/// <summary>A program made from one of the embedded shader files.</summary>
sealed class ShaderProgram
{
    readonly Raylib_cs.Shader shader;
    readonly Dictionary<string, int> locations = [];

    /// <param name="variant">A name that the file tests with #ifdef.</param>
    public ShaderProgram(string file, string variant = "PLAIN")
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var (header, source) = ($"#version 330\n#define {variant}\n", reader.ReadToEnd());
        // Both stages come from the same text, and VERTEX is defined for the vertex stage alone.
        // The header goes first because GLSL wants #version ahead of the code.
        shader = Raylib.LoadShaderFromMemory($"{header}#define VERTEX\n{source}", header + source);
    }

    public void Use() => Gl.EnableShader(shader.Id);

    public void Set(string name, Vector4 value) =>
        Raylib.SetShaderValue(shader, Locate(name), value, Raylib_cs.ShaderUniformDataType.Vec4);

    /// <summary>
    /// System.Numerics keeps a translation in the fourth row, raylib in the fourth column, hence
    /// the transpose.
    /// </summary>
    public void Set(string name, Matrix4x4 value) =>
        Raylib.SetShaderValueMatrix(shader, Locate(name), Matrix4x4.Transpose(value));

    /// <summary>
    /// Asks the driver once for each name. A name that the shader lacks gives -1, which is
    /// remembered too.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = Raylib.GetShaderLocation(shader, name);
}

static unsafe class Gpu
{
    const int Float = 0x1406;

    /// <summary>Lays the bound buffer out as runs of floats, one run for each attribute.</summary>
    public static void DescribeFloats(uint firstLocation, bool perInstance, params ReadOnlySpan<int> sizes)
    {
        var (stride, offset, location) = (0, 0, firstLocation);
        // The whole stride must be known before the first attribute is described. Sizes 3, 3, 4,
        // 2, 3 make 15 floats, so a stride of 60 bytes with offsets 0, 12, 24, 40 and 48.
        foreach (var size in sizes)
            stride += size * sizeof(float);
        foreach (var size in sizes)
        {
            Gl.SetVertexAttribute(location, size, Float, false, stride, offset);
            // With 1 the attribute moves on once per instance, with 0 once per vertex.
            Gl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
            Gl.EnableVertexAttribute(location++);
            offset += size * sizeof(float);
        }
    }

    /// <summary>
    /// Overwrites the buffer from its first byte and does not enlarge it, so the caller must have
    /// made it big enough for the items.
    /// </summary>
    public static void Upload<T>(uint buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        fixed (T* data = items)
            Gl.UpdateVertexBuffer(buffer, data, items.Length * sizeof(T), 0);
    }

    public static Raylib_cs.Texture2D LoadTexture(byte[] pixels, int width, int height, Raylib_cs.PixelFormat format)
    {
        fixed (byte* data = pixels)
            return Smoothed(
                Raylib.LoadTextureFromImage(
                    new()
                    {
                        Data = data,
                        Width = width,
                        Height = height,
                        Mipmaps = 1,
                        Format = format,
                    }
                )
            );
    }

    public static Raylib_cs.Texture2D Smoothed(Raylib_cs.Texture2D texture)
    {
        // Must come before the filter is set: it writes the number of levels into the struct, and
        // raylib falls back from trilinear to bilinear when it reads only one.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, Raylib_cs.TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, Raylib_cs.TextureWrap.Clamp);
        return texture;
    }
}
