using System.Runtime;

namespace Brakmoor.Engine;

/// <summary>
/// Keeps collections out of a level. One blocking collection at each scene load takes the old scene's garbage and
/// promotes the new scene, so that what a level then allocates (a gate's stickmen, pooled bullets coming back) has
/// room of its own and no collection stalls a frame in the middle of play.
/// </summary>
static class Garbage
{
    /// <summary>Enough for several levels at the rate a frame allocates; a busy level that outgrows it just collects.</summary>
    const long RoomBytes = 64L << 20;

    public static void CollectBetweenScenes()
    {
        try
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The room had been outgrown, or a collection asked for elsewhere had ended it.
        }

        GC.Collect();
        try
        {
            GC.TryStartNoGCRegion(RoomBytes, disallowFullBlockingGC: true);
        }
        catch (Exception problem) when (problem is InvalidOperationException or ArgumentOutOfRangeException)
        {
            // Another app in this process is holding its own room, or this runtime cannot set aside so much; the
            // level then collects as it goes.
        }
    }
}
