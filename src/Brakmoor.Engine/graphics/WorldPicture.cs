/*
 * Gathers what a camera sees into batches of mesh instances and a list of labels. Each Capture
 * calls Begin, which empties the last picture and sets the matrices and frustum, then lets the
 * drawables call Add, and sorts the batches at the end. Add culls against that frustum, so it must
 * follow Begin. The batch objects outlive a picture and are refilled in the next.
 */
namespace Brakmoor.Engine;

/// <summary>One copy of a mesh: the three columns of its world matrix, its colour, and its hinges or tiling.</summary>
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Color, Vector4 Extra);

/// <summary>All the visible copies of one mesh with one kind of surface: one draw call, however large the crowd.</summary>
public sealed record MeshBatch(Mesh Mesh, Surface Surface, bool IsMirrored)
{
    public Pattern Pattern { get; init; }
    public bool IsUnlit { get; init; }

    public List<MeshInstance> Instances { get; } = [];
}

/// <summary>What one camera sees, culled and batched, as plain data for a renderer.</summary>
public sealed class WorldPicture
{
    /// <summary>A mesh whose bounds reach less far than this from their middle is drawn coarse.</summary>
    const float CoarsePixels = 75;

    /// <summary>
    /// Five surfaces and five patterns, each lit or unlit and mirrored or not, make 100 slots for a
    /// mesh.
    /// </summary>
    const int SurfaceCount = (int)Surface.Translucent + 1,
        VariantCount = 2 * SurfaceCount * 2 * ((int)Pattern.Checks + 1);

    static readonly Sky DefaultSky = new(Color.Hex(0x1B2440));

    readonly Dictionary<Mesh, MeshBatch?[]> batchesByMesh = [];
    readonly Plane[] frustum = new Plane[6];

    /// <summary>For a perspective camera, at a distance of one unit.</summary>
    float pixelsPerUnit;

    public List<MeshBatch> Batches { get; } = [];
    public List<(WorldLabel Label, Matrix4x4 World)> Labels { get; } = [];
    public Matrix4x4 ViewProjection { get; private set; }
    public Quaternion ViewRotation { get; private set; } = Quaternion.Identity;
    public Sky Sky { get; private set; } = DefaultSky;
    public (float Start, float End)? Fog { get; private set; }
    public (float Top, float Bottom)? Mist { get; private set; }

    /// <summary>Towards the key light, in the world.</summary>
    public Vector3 ToKeyLight { get; private set; }
    public Color KeyLightColor { get; private set; } = Atmosphere.KeyLight;

    /// <summary>Takes the picture that the main camera sees now.</summary>
    public void Capture()
    {
        var camera = Camera.Main;
        Begin(
            camera?.ViewProjection(Screen.Aspect) ?? Matrix4x4.Identity,
            camera?.Node.Rotation ?? Quaternion.Identity
        );
        if (KeyLight.Current is { } light)
            (ToKeyLight, KeyLightColor) = (light.ToLight, light.Shine);
        // The camera's own sky wins, then a plain one in the fog's colour, then the atmosphere's,
        // then the default.
        Sky = camera?.Sky ?? (Atmosphere.FogColor is { } fog ? new Sky(fog) : Atmosphere.Sky ?? DefaultSky);
        if (camera is null)
            return;

        Fog = camera.IsOrthographic ? null : (Atmosphere.FogStart, Atmosphere.FogEnd);
        Mist = Atmosphere.Mist;
        foreach (var drawable in Drawable.All.Members)
            drawable.Draw(this);
        SortBatches();
    }

    /// <summary>Takes the picture of a model on its own, framed to fill a square.</summary>
    public void Capture(ModelPicture portrait)
    {
        const float Margin = 1.06f;
        var renderers = portrait
            .Model()
            .FindAll<MeshRenderer>()
            .FindAll(part => part.Enabled && part.Material.Surface != Surface.Decal);
        var rotation = Space.Euler(portrait.Pitch, portrait.Yaw, 0);
        // The conjugate of a unit rotation is its inverse, so this turns world space into the
        // portrait camera's space.
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in renderers)
        foreach (var vertex in renderer.Mesh.Vertices)
        {
            var seen = Vector3.Transform(vertex.Position, renderer.Node.WorldMatrix * view);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }

        // The longer side fills the square, with 3% of the model's size left free at either edge.
        var side = MathF.Max(max.X - min.X, max.Y - min.Y) * Margin;
        var depth = Vector3.Distance(min, max);
        // Once centred, the model reaches at most half of depth either way, so the near and far
        // planes cannot cut it.
        var frame =
            Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateOrthographicLeftHanded(side, side, -depth, depth);
        Begin(view * frame, rotation);
        foreach (var renderer in renderers)
            renderer.Draw(this);
        SortBatches();
    }

    public void Add(
        Mesh mesh,
        Surface surface,
        in Matrix4x4 world,
        Color color,
        Vector4 extra = default,
        Pattern pattern = Pattern.None,
        bool isUnlit = false
    )
    {
        var half = (mesh.Max - mesh.Min) / 2;
        // Half the size of the world-aligned box round the turned mesh: a unit half-cube turned
        // 45° about y reaches 1.41 along x and z.
        var reach = Vector4.Abs(world.X) * half.X + Vector4.Abs(world.Y) * half.Y + Vector4.Abs(world.Z) * half.Z;
        var center = Vector3.Transform(mesh.Min + half, world);
        if (!IsInView(center, reach.AsVector3()))
            return;
        // W is the distance in a perspective view, and multiplying by it saves a division. With
        // 1000 pixels per unit and a reach of 1, a distance of 20 gives 1000 < 1500, so coarse; 10
        // gives 1000 < 750, so fine.
        if (
            mesh.Coarse is not null
            && reach.Length() * pixelsPerUnit < CoarsePixels * Vector4.Transform(center, ViewProjection).W
        )
            mesh = mesh.Coarse;

        // A negative determinant means that the scale mirrors the mesh and flips its triangles'
        // winding, so such copies need a batch apart.
        var isMirrored = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0;
        if (!batchesByMesh.TryGetValue(mesh, out var variants))
            batchesByMesh[mesh] = variants = new MeshBatch?[VariantCount];

        // Mixed-radix index: lit Stripes on an unmirrored Grid give ((1 * 2 + 0) * 5 + 3) * 2 + 0
        // = 26, and the highest values give 99. A new enum member must keep within VariantCount.
        var variant = (((int)pattern * 2 + (isUnlit ? 1 : 0)) * SurfaceCount + (int)surface) * 2 + (isMirrored ? 1 : 0);
        var batch = variants[variant] ??= new MeshBatch(mesh, surface, isMirrored)
        {
            Pattern = pattern,
            IsUnlit = isUnlit,
        };
        // A kept batch is listed again by its first instance, so Batches holds no empty ones.
        if (batch.Instances.Count == 0)
            Batches.Add(batch);
        // Translation sits in the fourth row, so after transposing it becomes the W of each
        // column; the dropped fourth column is 0, 0, 0, 1 for an affine matrix.
        var columns = Matrix4x4.Transpose(world);
        batch.Instances.Add(new(columns.X, columns.Y, columns.Z, color.ToVector(), extra));
    }

    internal void Add(WorldLabel label)
    {
        var node = label.Node;
        // A generous bound that takes each character to be as wide as a line is high: five
        // characters at size 1 reach 5 units every way.
        if (
            label.Text.Length == 0
            || !IsInView(node.Position, new Vector3(label.Size * label.Text.Length) * Vector3.Abs(node.WorldScale))
        )
            return;

        var world = label.FacesCamera
            ? Matrix4x4.CreateScale(node.WorldScale)
                * Matrix4x4.CreateFromQuaternion(ViewRotation)
                * Matrix4x4.CreateTranslation(node.Position)
            : node.WorldMatrix;
        Labels.Add((label, world));
    }

    /// <summary>
    /// Fog and mist start as null, so a portrait has none. The key light turns with the view's yaw
    /// alone, not its pitch.
    /// </summary>
    void Begin(Matrix4x4 viewProjection, Quaternion viewRotation)
    {
        (ViewProjection, ViewRotation, Fog, Mist) = (viewProjection, viewRotation, null, null);
        (ToKeyLight, KeyLightColor) = (
            Space.Yaw(viewRotation.ToEuler().Y).Rotate(Atmosphere.ToKeyLight),
            Atmosphere.KeyLight
        );
        // Must run before Batches is emptied: a batch left with old instances would draw them
        // again and, having a count above zero, would not be listed.
        foreach (var batch in Batches)
            batch.Instances.Clear();
        Batches.Clear();
        Labels.Clear();

        var m = Matrix4x4.Transpose(viewProjection);
        // The length of the y column is the vertical scale to clip space, whose height of 2 spans
        // the screen, hence half of Screen.Height.
        pixelsPerUnit = m.Y.AsVector3().Length() * Screen.Height / 2;
        // A point is inside when -w <= x <= w, -w <= y <= w and 0 <= z <= w, so each sum is a
        // plane that is positive inside.
        ReadOnlySpan<Vector4> sides = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z];
        for (var i = 0; i < sides.Length; i++)
            frustum[i] = new Plane(sides[i]);
    }

    /// <summary>
    /// Follows the order of the Surface enum. The sort is not stable, so batches of one surface
    /// have no set order.
    /// </summary>
    void SortBatches() => Batches.Sort(static (a, b) => a.Surface - b.Surface);

    bool IsInView(Vector3 center, Vector3 reach)
    {
        // Tests the corner of the box furthest along each plane's normal. The planes need no
        // normalising, since both terms scale alike and only the sign counts. The negated
        // comparison also rejects NaN.
        foreach (var side in frustum)
            if (!(Plane.DotCoordinate(side, center) + Vector3.Dot(Vector3.Abs(side.Normal), reach) >= 0))
                return false;
        return true;
    }
}
