namespace Brakmoor.Game;

/// <summary>On the click grid of a loaded road's ground: the way the ground faces, which is the way its road runs.</summary>
public sealed class RoadRun : Component
{
    public Quaternion facing = Quaternion.Identity;
}
