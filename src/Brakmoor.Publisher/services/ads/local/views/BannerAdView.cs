namespace Brakmoor.Publisher;

/// <summary>The strip at the bottom centre. A tap unfolds its details, and another folds them away.</summary>
public sealed class BannerAdView : Component
{
    public const string ButtonName = "BannerAd";

    /// <summary>Takes the background colour that the ad manager asks for.</summary>
    public required Image background;
    public required Button adButton;
    public required Node details;

    internal event Action? Clicked;

    /// <summary>True when the details have just been unfolded.</summary>
    internal event Action<bool>? Toggled;

    protected override void OnCreate()
    {
        adButton.Does(Toggle).Node.Name = ButtonName;
        details.SetActive(false);
    }

    void Toggle()
    {
        var expands = !details.ActiveSelf;
        details.SetActive(expands);
        if (expands)
            Clicked?.Invoke();
        Toggled?.Invoke(expands);
    }
}
