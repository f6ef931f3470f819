/*
 * Averages the draw time and writes it to the label once per drawn frame.
 */
namespace Brakmoor.Game;

/// <summary>Shows the smoothed time between drawn frames.</summary>
public sealed class FPSDisplay(Label label) : Component
{
    const float Smoothing = 0.1f;

    float deltaTime;
    long shownFrame = -1;

    protected override void OnCreate() => App.TargetFrameRate = 60;

    protected override void OnUpdate()
    {
        if (shownFrame == Time.DrawnFrames)
            return;

        // The first sample is taken whole; later ones move the average by a tenth, so 16 ms and
        // then 26 give 17.
        deltaTime = shownFrame < 0 ? Time.DrawDelta : float.Lerp(deltaTime, Time.DrawDelta, Smoothing);
        shownFrame = Time.DrawnFrames;
        label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
