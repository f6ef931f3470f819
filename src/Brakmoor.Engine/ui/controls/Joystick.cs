namespace Brakmoor.Engine;

/// <summary>A stick that appears wherever the finger lands on its node. Ring and knob are anchored at their centres.</summary>
public sealed class Joystick(Rect ring, Rect knob) : Control
{
    Vector2 origin;

    /// <summary>Up to 1 long, with y up; zero when let go.</summary>
    public Vector2 Direction { get; private set; }
    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    protected internal override bool TakesDrags => true;

    protected override void OnEnable() => LetGo();

    protected override void OnDisable()
    {
        base.OnDisable();
        Direction = Vector2.Zero;
    }

    protected internal override void OnPointerDown(Vector2 position)
    {
        ring.Position = origin = Frame.Of(Node).ToLocal(position);
        ring.Node.SetActive(true);
    }

    protected internal override void OnDrag(Vector2 position, Vector2 delta)
    {
        if (!ring.Node.ActiveSelf)
            OnPointerDown(position - delta);

        var reach = ring.Size.X / 2;
        var pull = (Frame.Of(Node).ToLocal(position) - origin) / reach;
        Direction = pull.Length() > 1 ? Vector2.Normalize(pull) : pull;
        knob.Position = Direction * reach;
    }

    protected internal override void OnPointerUp(Vector2 position) => LetGo();

    void LetGo()
    {
        Direction = knob.Position = Vector2.Zero;
        ring.Node.SetActive(false);
    }
}
