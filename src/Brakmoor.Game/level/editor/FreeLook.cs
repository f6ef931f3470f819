namespace Brakmoor.Game;

/// <summary>The editor's flying camera: WASD and the arrows move it, Q and E go forward and back, the wheel zooms.</summary>
public sealed class FreeLook : Component
{
    public float movementSpeed = 10,
        fastMovementSpeed = 100,
        freeLookSensitivity = 3,
        zoomSensitivity = 10,
        fastZoomSensitivity = 50;

    /// <summary>The mouse turns the camera, here while the secondary button is held.</summary>
    public bool looking;

    /// <summary>Mouse movement in pixels for one unit of the original's mouse axes.</summary>
    const float PixelsPerAxisUnit = 10;

    /// <summary>Road samples, and the reach beside each that must show too: a plane is wider than its middle line.</summary>
    const float SampleEvery = 5,
        RoadReach = 8;
    const int FitSteps = 12;

    /// <summary>The part of the screen that the editor's tools leave to the view; the whole screen without it.</summary>
    public Node? viewArea;

    /// <summary>Where the camera stood when a trial began: the editor comes back to it.</summary>
    static (Vector3 Position, Quaternion Rotation)? keptView;

    /// <summary>How the scene turns the camera: looking down the road, as it comes toward the player in a run.</summary>
    Quaternion homeRotation;

    public void KeepView() => keptView = (Node.Position, Node.Rotation);

    /// <summary>Back from a trial, the camera stands where it stood before it.</summary>
    public void ReturnToKeptView()
    {
        if (keptView is { } view)
            Node.Place(view.Position, view.Rotation);
        keptView = null;
    }

    /// <summary>Looks down on the whole road of the level under <paramref name="level"/>: its path, planes and ground.</summary>
    public void ShowWholeRoad(Node level)
    {
        List<Vector3> points = [];
        if (level.FindInChildren<PathCurve>() is { Length: > 0 } path)
            for (var distance = 0f; distance <= path.Length + SampleEvery; distance += SampleEvery)
                points.AddRange(Around(path.PointAt(MathF.Min(distance, path.Length))));
        foreach (var plane in level.FindAll<PanelController>())
            points.AddRange(
                plane.planeEndPoints.Select(end => end.Position).Append(plane.Node.Position).SelectMany(Around)
            );
        foreach (var ground in level.FindAll<GroundController>())
            points.AddRange(Corners(ground.meshRenderer));
        if (points.Count > 0)
            Show(points);
    }

    /// <summary>Turned as at the start, the camera flies to where every point lies inside the free part of the screen.</summary>
    public void Show(IReadOnlyList<Vector3> points)
    {
        var camera = Node.Get<Camera>();
        var (low, high) = FreeArea();
        var (target, room) = ((low + high) / 2, high - low);
        var middle = points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Count;
        var spread = points.Max(point => Vector3.Distance(point, middle));
        Node.Place(middle - homeRotation.Rotate(Vector3.UnitZ) * (spread * 3 + camera.Near * 2), homeRotation);

        // Each step centres the points and moves in or out by how much too large or small they show.
        for (var step = 0; step < FitSteps; step++)
        {
            var view = camera.ViewProjection(Screen.Aspect);
            var across = new Vector3(view.M11, view.M21, view.M31).Length();
            var upward = new Vector3(view.M12, view.M22, view.M32).Length();
            var depth = Vector3.Dot(middle - Node.Position, Node.Forward);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in points)
            {
                var clip = Vector4.Transform(point, view);
                var seen = new Vector2(clip.X, clip.Y) / MathF.Max(clip.W, camera.Near);
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
            var off = (min + max) / 2 - target;
            var grow = MathF.Max((max.X - min.X) / room.X, (max.Y - min.Y) / room.Y);
            Node.Position +=
                Node.Right * (off.X * depth / across)
                + Node.Up * (off.Y * depth / upward)
                - Node.Forward * (depth * (grow - 1));
        }
    }

    protected override void OnCreate() => homeRotation = Node.Rotation;

    static IEnumerable<Vector3> Around(Vector3 point) =>
        [
            point + Vector3.UnitX * RoadReach,
            point - Vector3.UnitX * RoadReach,
            point + Vector3.UnitZ * RoadReach,
            point - Vector3.UnitZ * RoadReach,
        ];

    static IEnumerable<Vector3> Corners(MeshRenderer renderer)
    {
        var (low, high, world) = (renderer.Mesh.Min, renderer.Mesh.Max, renderer.Node.WorldMatrix);
        for (var corner = 0; corner < 8; corner++)
            yield return Vector3.Transform(
                new(
                    corner % 2 == 0 ? low.X : high.X,
                    corner / 2 % 2 == 0 ? low.Y : high.Y,
                    corner < 4 ? low.Z : high.Z
                ),
                world
            );
    }

    /// <summary>The free part of the screen, from -1 to 1 across and up.</summary>
    (Vector2 Low, Vector2 High) FreeArea()
    {
        if (viewArea is null)
            return (-Vector2.One, Vector2.One);
        var (min, max) = Frame.Of(viewArea).Bounds;
        return (min / Screen.Size * 2 - Vector2.One, max / Screen.Size * 2 - Vector2.One);
    }

    protected override void OnUpdate()
    {
        looking = Input.IsHeld(MouseButton.Secondary);
        if (InputField.Focused is not null)
            return;

        var isFast = Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift);
        var step = (isFast ? fastMovementSpeed : movementSpeed) * Time.RealDelta;
        var move = Vector3.Zero;
        if (Input.IsHeld(Key.A) || Input.IsHeld(Key.Left))
            move -= Node.Right;
        if (Input.IsHeld(Key.D) || Input.IsHeld(Key.Right))
            move += Node.Right;
        if (Input.IsHeld(Key.W))
            move += Node.Up;
        if (Input.IsHeld(Key.S))
            move -= Node.Up;
        if (Input.IsHeld(Key.Q) || Input.IsHeld(Key.Up))
            move += Node.Forward;
        if (Input.IsHeld(Key.E) || Input.IsHeld(Key.Down))
            move -= Node.Forward;
        Node.Position += move * step;

        if (looking)
        {
            var turn = Input.PointerDelta / PixelsPerAxisUnit * freeLookSensitivity;
            var angles = Node.LocalEuler;
            Node.LocalEuler = new(angles.X - turn.Y, angles.Y + turn.X, 0);
        }
        if (!Input.IsPointerOverUi && Input.Wheel != 0)
            Node.Position += Node.Forward * Input.Wheel * (isFast ? fastZoomSensitivity : zoomSensitivity);
    }
}
