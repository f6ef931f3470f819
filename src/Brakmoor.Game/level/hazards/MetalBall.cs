namespace Brakmoor.Game;

/// <summary>A heavy ball that rolls straight on once it is let go, flattening stickmen and enemies alike.</summary>
public sealed class MetalBall : Component
{
    public float ballSpeed,
        rotateSpeed;
    public required Node ballMesh;
    public bool isBasketball;
    Body ballRB = null!;

    public void SetMetalBall(float ballSpeed, float rotateSpeed) =>
        (this.ballSpeed, this.rotateSpeed) = (ballSpeed, rotateSpeed);

    protected override void OnFirstFrame() => ballRB = Node.Get<Body>();

    protected override void OnUpdate()
    {
        ballRB.Velocity = Node.Forward * ballSpeed;
        var axis = Vector3.UnitX + (isBasketball ? Vector3.UnitY : Vector3.Zero);
        ballMesh.Turn(axis * (Time.Delta * rotateSpeed));
    }
}
