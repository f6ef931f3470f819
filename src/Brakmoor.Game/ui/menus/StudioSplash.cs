namespace Brakmoor.Game;

/// <summary>Lies over the first moments of the loading screen, which goes on beneath it, and then fades away.</summary>
public sealed class StudioSplash(Image backdrop, Group group) : Component
{
    const float HoldSeconds = 0.9f,
        FadeSeconds = 0.25f;

    protected override void OnCreate()
    {
        // The branding colours the first scene's camera, which is gone long before the splash is.
        if (Camera.Main?.Sky is { } sky)
            backdrop.Color = sky.Top;
        Node.MakePersistent();
        group.FadeTo(0, FadeSeconds).Delay(HoldSeconds).OnComplete(Node.Remove);
    }
}
