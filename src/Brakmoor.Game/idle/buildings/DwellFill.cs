namespace Brakmoor.Game;

/// <summary>The bar of a square that acts once the avatar has stood on it for a while.</summary>
static class DwellFill
{
    const float EmptySeconds = 0.3f;

    /// <summary>Counts one more frame of standing and shows it; true once the bar is full.</summary>
    public static bool Stand(FillBar bar, ref float stoodSeconds, float fillSeconds)
    {
        stoodSeconds += Time.Delta;
        bar.FillAmount = Math.Min(stoodSeconds / fillSeconds, 1);
        return stoodSeconds >= fillSeconds;
    }

    /// <summary>The avatar stepped off: the bar drains.</summary>
    public static void Leave(FillBar bar)
    {
        Tween.Kill(bar);
        bar.FillTo(0, EmptySeconds);
    }
}
