namespace Brakmoor.Engine;

/// <summary>A stick that appears wherever the finger lands on its node. Ring and knob are anchored at their centres.</summary>
public sealed class Joystick(Rect ring, Rect knob) : Control
{
    Vector2 origin;

    /// <summary>
    /// The share of the reach that the knob may wander from where the finger landed before the stick leans at all, so
    /// that a press and a hand's tremble are not read as a walk. Beyond it the lean grows from 0 to 1 at the ring.
    /// </summary>
    public float DeadZone { get; init; }

    /// <summary>Shown whenever the stick wakes, until the first press: how to use it.</summary>
    public Node? Hint { get; init; }

    /// <summary>Up to 1 long, with y up; zero when let go.</summary>
    public Vector2 Direction { get; private set; }
    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    protected internal override bool TakesDrags => true;

    protected override void OnEnable()
    {
        LetGo();
        Hint?.SetActive(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Direction = Vector2.Zero;
    }

    protected internal override void OnPointerDown(Vector2 position)
    {
        Hint?.SetActive(false);
        ring.Position = origin = Frame.Of(Node).ToLocal(position);
        ring.Node.SetActive(true);
    }

    protected internal override void OnDrag(Vector2 position, Vector2 delta)
    {
        if (!ring.Node.ActiveSelf)
            OnPointerDown(position - delta);

        var reach = ring.Size.X / 2;
        var pull = (Frame.Of(Node).ToLocal(position) - origin) / reach;
        var length = MathF.Min(pull.Length(), 1);
        knob.Position = length > 0 ? Vector2.Normalize(pull) * length * reach : Vector2.Zero;
        Direction = Lean(pull, DeadZone);
    }

    /// <summary>A pull in reaches: nothing inside the dead zone, then a lean that reaches 1 at the ring.</summary>
    public static Vector2 Lean(Vector2 pull, float deadZone)
    {
        var length = pull.Length();
        if (length <= deadZone || length == 0)
            return Vector2.Zero;
        return pull / length * MathF.Min((length - deadZone) / (1 - deadZone), 1);
    }

    protected internal override void OnPointerUp(Vector2 position) => LetGo();

    void LetGo()
    {
        Direction = knob.Position = Vector2.Zero;
        ring.Node.SetActive(false);
    }
}
