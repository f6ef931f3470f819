/*
 * Counts drawn pictures in windows of just over a second and averages the rates of the closed
 * windows for GetAverageFps. SetSessionFPS adds that average to static totals shared by all
 * instances, so it is to be called once per level.
 */
namespace Brakmoor.Game;

/// <summary>Measures how many pictures are drawn each second, for the level and for the whole run.</summary>
public sealed class StatsManager : Component
{
    const float updateInterval = 1;

    static float sessionTotalFps;
    static int levelCompleted;

    long lastPicture;
    float frames,
        seconds,
        framesavtick,
        framesav;

    public static float GetSessionAverageFps() => levelCompleted > 0 ? sessionTotalFps / levelCompleted : 0;

    public float GetAverageFps() => framesavtick > 0 ? framesav / framesavtick : 0;

    public void SetSessionFPS() =>
        (sessionTotalFps, levelCompleted) = (sessionTotalFps + GetAverageFps(), levelCompleted + 1);

    protected override void OnUpdate()
    {
        if (Time.DrawnFrames == lastPicture)
            return;

        lastPicture = Time.DrawnFrames;
        frames++;
        seconds += Time.DrawDelta;
        // 60 pictures in 1.02 s add about 58.8; an unfinished window counts for nothing.
        if (seconds <= updateInterval)
            return;

        framesav += frames / seconds;
        framesavtick++;
        frames = seconds = 0;
    }
}
