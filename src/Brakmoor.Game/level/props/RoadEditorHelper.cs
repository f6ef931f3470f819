namespace Brakmoor.Game;

/// <summary>Lays road pieces end to end while a level is built by hand.</summary>
public sealed class RoadEditorHelper : Component
{
    public bool isZdirection,
        isXdirection;
    public float zAmount = 13.5f;
    public int zFactor = 1;
    public float xAmount = 13.5f;
    public int xFactor = 1;

    public void SetRoad() =>
        Node.Position += isZdirection ? Vector3.UnitZ * (zAmount * zFactor) : Vector3.UnitX * (xAmount * xFactor);
}
