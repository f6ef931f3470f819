namespace Brakmoor.Game;

/// <summary>Wanders about the place it was put, from one random spot to the next at a steady pace.</summary>
public sealed class Spinner : Component
{
    const float Speed = 1.5f;
    static readonly Vector2 Roam = new(3.5f, 2);

    public Vector3 defaultPos,
        targetPos;

    protected override void OnFirstFrame()
    {
        defaultPos = Node.Position;
        Wander();
    }

    void Wander()
    {
        targetPos = defaultPos + new Vector3(Rng.Range(-Roam.X, Roam.X), 0, Rng.Range(-Roam.Y, Roam.Y));
        Node.MoveTo(targetPos, Vector3.Distance(Node.Position, targetPos) / Speed).Ease(Ease.Linear).OnComplete(Wander);
    }
}
