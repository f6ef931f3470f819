namespace Brakmoor.Game;

/// <summary>
/// Runs down the road at a little more than the squad's pace. Its velocity is set once, when it starts: a turn
/// changes which way it faces, not which way it goes, so its road is straight.
/// </summary>
public sealed class GolemMovementController : Component
{
    const float ExtraSpeed = 0.1f;

    public required Body rb;
    public bool isMove;
    public PathCurve? roadPath;
    public float distanceTravelled;
    public float zDistance = 20;

    float _speed;

    public float Speed => _speed;

    public void TakePath()
    {
        roadPath = PathFollower.instance.roadPath;
        _speed = PathFollower.instance.speed + ExtraSpeed;
    }

    public void StartMoving()
    {
        isMove = true;
        rb.Velocity = Node.Forward * _speed;
    }

    public void Stop()
    {
        isMove = false;
        rb.Velocity = Vector3.Zero;
    }

    /// <summary>Turns to a rotater's exit, at about six units a second.</summary>
    public void TurnTowards(Node exit)
    {
        var seconds = Vector3.Distance(Node.Position, exit.Position) / 6;
        Node.RotateTo(exit.Rotation, seconds).Ease(Ease.Linear);
    }

    protected override void OnUpdate()
    {
        if (isMove)
            distanceTravelled += _speed * Time.Delta;
    }
}
