namespace Brakmoor.Publisher;

/// <summary>An ad that covers the window, counts down in real time and then offers its way out.</summary>
public abstract class FullScreenAdView : Component
{
    /// <summary>The name that <see cref="closeButton"/> is given. Tapping it never costs a reward.</summary>
    public const string CloseButtonName = "CloseAd";

    /// <summary>Fills the window, and so takes all input.</summary>
    public required Image backdrop;

    /// <summary>The ad itself. A tap on it counts as a click and leads nowhere.</summary>
    public required Button adButton;

    /// <summary>Hidden until the countdown is over.</summary>
    public required Button closeButton;

    /// <summary>Shows the whole seconds that are left, and is hidden after them.</summary>
    public required Label countdown;

    /// <summary>Fills as the countdown runs.</summary>
    public required Image progress;

    bool isClosed;

    internal event Action? Clicked;
    internal event Action? Closed;

    internal void Play(float seconds) => Run(CountDown(seconds));

    protected override void OnCreate()
    {
        backdrop.BlocksInput = true;
        adButton.Clicked += () =>
        {
            if (!isClosed)
                Clicked?.Invoke();
        };
        closeButton.Node.Name = CloseButtonName;
        closeButton.Does(Close).Hidden();
    }

    protected virtual void OnCountdownOver() { }

    protected void Close()
    {
        if (isClosed)
            return;

        isClosed = true;
        StopRoutines();
        Closed?.Invoke();
    }

    IEnumerator<Wait> CountDown(float seconds)
    {
        var (end, shown) = (Time.RealNow + seconds, 0);
        for (var left = seconds; left > 0; left = (float)(end - Time.RealNow))
        {
            var whole = (int)MathF.Ceiling(left);
            if (whole != shown)
                countdown.Text = $"{shown = whole}";
            progress.FillAmount = 1 - left / seconds;
            yield return Wait.Frame;
        }

        progress.FillAmount = 1;
        countdown.Node.SetActive(false);
        closeButton.Node.SetActive(true);
        OnCountdownOver();
    }
}

/// <summary>It cannot be left before its short countdown is over.</summary>
public sealed class InterstitialAdView : FullScreenAdView;
