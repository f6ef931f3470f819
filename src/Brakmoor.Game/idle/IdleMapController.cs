namespace Brakmoor.Game;

public sealed class IdleMapController : Component
{
    /// <summary>Seconds spent in the town since it was entered, or since the last full-screen ad.</summary>
    public static float idleAreaPlaytime;
}
