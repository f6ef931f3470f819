namespace Brakmoor.Publisher;

/// <summary>It earns its reward when the countdown is over, and may be left before that for nothing.</summary>
public sealed class RewardedAdView : FullScreenAdView
{
    /// <summary>The name that <see cref="skipButton"/> is given. Tapping it gives the reward up.</summary>
    public const string SkipButtonName = "SkipAd";

    /// <summary>Shown only while the countdown runs.</summary>
    public required Button skipButton;

    /// <summary>Shown once the reward is earned.</summary>
    public required Node earnedNotice;

    /// <summary>The card's line, which asks for the watch until the reward is earned and then says so.</summary>
    public required Label message;

    public required string earnedMessage;

    internal event Action? Earned;

    protected override void OnCreate()
    {
        base.OnCreate();
        skipButton.Does(Close).Node.Name = SkipButtonName;
        earnedNotice.SetActive(false);
    }

    protected override void OnCountdownOver()
    {
        skipButton.Node.SetActive(false);
        earnedNotice.SetActive(true);
        message.Text = earnedMessage;
        Earned?.Invoke();
    }
}
