namespace Brakmoor.Publisher;

public interface INativeAdController
{
    float ConvertDpToPixel(float dp);
}

/// <summary>Takes the window for a phone of the usual size.</summary>
public sealed class LocalAdController : INativeAdController
{
    static readonly Vector2 PhoneSizeInDp = new(360, 640);

    public float ConvertDpToPixel(float dp) =>
        dp * MathF.Min(Screen.Width / PhoneSizeInDp.X, Screen.Height / PhoneSizeInDp.Y);
}
