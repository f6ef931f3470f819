namespace Brakmoor.Engine;

/// <summary>A view of the world. Of the enabled cameras, the one with the highest priority is shown.</summary>
public sealed class Camera : Component
{
    /// <summary>In a window narrower than this the view grows taller, so that nothing at the sides is lost.</summary>
    const float NarrowestAspect = 9f / 16;

    static List<Camera> Running => field ??= [];

    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Running)
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            return best;
        }
    }

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 10;
    public float Near { get; set; } = 1;
    public float Far { get; set; } = 300;

    /// <summary>A backdrop of this camera's own, in place of the scene's.</summary>
    public Sky? Sky { get; set; }

    public Matrix4x4 ViewProjection(float aspect)
    {
        var stretch = MathF.Max(1, NarrowestAspect / aspect);
        var height = 2 * OrthographicSize * stretch;
        var angle = 2 * MathF.Atan(MathF.Tan(FieldOfView * Space.Radians / 2) * stretch);
        return Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up)
            * (
                IsOrthographic
                    ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far)
                    : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, Near, Far)
            );
    }

    /// <summary>In pixels from the bottom left corner.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection(Screen.Aspect));
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
    }

    public Ray ScreenRay(Vector2 pixel)
    {
        Matrix4x4.Invert(ViewProjection(Screen.Aspect), out var back);
        Vector3 Unproject(float depth)
        {
            var point = Vector4.Transform(new Vector3(pixel / Screen.Size * 2 - Vector2.One, depth), back);
            return point.AsVector3() / point.W;
        }

        return new(Unproject(0), (Unproject(0.9f) - Unproject(0)).Normalized());
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
