/*
 * Draws a picture's batches in two passes, solid surfaces first and blended ones last, with the
 * sky between them. DrawBatches picks a shader for each batch, gives it the scene's values when
 * the shader changes, and uploads a mesh the first time it is met. Each pass takes a span of
 * Surface values, so the order of that enum decides what is drawn when.
 */
namespace Brakmoor.Desktop;

/// <summary>Draws a <see cref="WorldPicture"/>: one instanced call for each batch.</summary>
sealed class WorldRenderer
{
    const int CullFront = 0,
        CullBack = 1;

    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly ShaderProgram plain = new("world"),
        seams = new("world", "SEAMS"),
        grid = new("world", "GRID"),
        patterned = new("world", "PATTERN"),
        sky = new("sky");
    readonly uint emptyArray = Gl.LoadVertexArray();

    /// <summary>
    /// Only ever counted up here; a caller that wants a figure for one frame has to reset it.
    /// </summary>
    public int DrawCalls { get; set; }

    public void Draw(WorldPicture picture, bool withSky)
    {
        Gl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Gl.EnableDepthTest();
        Gl.EnableBackfaceCulling();
        Gl.DisableColorBlend();
        DrawBatches(picture, Surface.Opaque, Surface.Seams);

        // The sky comes after the solid things, so that only what they leave uncovered is painted.
        Gl.DisableDepthMask();
        if (withSky)
            DrawSky(picture);
        Gl.EnableColorBlend();
        // Blended surfaces are tested against the solid depth but write none, so among themselves
        // they cover one another in the order of the picture's batches.
        DrawBatches(picture, Surface.Decal, Surface.Translucent);

        Gl.EnableDepthMask();
        Gl.DisableBackfaceCulling();
        Gl.DisableVertexArray();
    }

    static void SetSky(ShaderProgram shader, Sky colors)
    {
        shader.Set("skyBottom", colors.Bottom.ToVector());
        // The change in colour for each pixel of height, so that bottom plus rise times the
        // screen's height gives the top colour.
        shader.Set("skyRise", (colors.Top.ToVector() - colors.Bottom.ToVector()) / Screen.Height);
    }

    static void SetScene(ShaderProgram shader, WorldPicture picture)
    {
        // Scale and offset of a line that is 0 at from and 1 at to: 40 to 140 gives (0.01, -0.4),
        // so 90 comes to 0.5. No span, or one of no length, gives zeros, which keeps the result at
        // 0 and avoids dividing by zero.
        static Vector2 Ramp((float From, float To)? span) =>
            span is var (from, to) && from != to ? new Vector2(1, -from) / (to - from) : Vector2.Zero;

        var (distance, height) = (Ramp(picture.Fog), Ramp(picture.Mist));
        shader.Set("viewProjection", picture.ViewProjection);
        shader.Set("toLight", picture.ToKeyLight.AsVector4());
        shader.Set("toViewer", picture.ViewRotation.Rotate(-Vector3.UnitZ).AsVector4());
        shader.Set("keyLight", picture.KeyLightColor.ToVector());
        shader.Set("skyFill", Atmosphere.SkyFill.ToVector());
        shader.Set("groundFill", Atmosphere.GroundFill.ToVector());
        shader.Set("fog", new Vector4(distance, height.X, height.Y));
        SetSky(shader, picture.Sky);
        shader.Use();
    }

    void DrawBatches(WorldPicture picture, Surface first, Surface last)
    {
        // Starts empty in each pass, so the first batch sets its shader up again after the sky has
        // put its own in use.
        ShaderProgram? current = null;
        foreach (var batch in picture.Batches)
        {
            if (batch.Surface < first || batch.Surface > last)
                continue;

            // Seams and grid go by surface alone; a pattern or unlit flag on such a batch has no
            // effect here.
            var shader = batch.Surface switch
            {
                Surface.Seams => seams,
                Surface.Grid => grid,
                _ when batch.Pattern != Pattern.None || batch.IsUnlit => patterned,
                _ => plain,
            };
            if (shader != current)
                SetScene(current = shader, picture);
            // Set for each batch, since neighbours can share this shader and differ in pattern or
            // light.
            if (shader == patterned)
                shader.Set("look", new Vector4((int)batch.Pattern, batch.IsUnlit ? 1 : 0, 0, 0));

            // The engine's space is left-handed, so the faces that look at us wind clockwise: GL calls those the backs.
            Gl.SetCullFace(batch.IsMirrored ? CullBack : CullFront);
            if (!meshes.TryGetValue(batch.Mesh, out var mesh))
                meshes[batch.Mesh] = mesh = new GpuMesh(batch.Mesh);
            mesh.Draw(batch.Instances);
            DrawCalls++;
        }
    }

    void DrawSky(WorldPicture picture)
    {
        SetSky(sky, picture.Sky);
        sky.Use();
        Gl.SetCullFace(CullBack);
        // The three vertices come from no buffer, but a vertex array still has to be bound for the
        // draw.
        Gl.EnableVertexArray(emptyArray);
        Gl.DrawVertexArray(0, 3);
        DrawCalls++;
    }
}
