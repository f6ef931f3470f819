namespace Brakmoor.Game;

/// <summary>Dresses an ad button with a count of viewers. The number is invented each time: nothing is counted.</summary>
public sealed class PeopleWatchingPanel(
    Node _peopleObject,
    Label _watchingText,
    Image _buttonImage,
    Picture _peopleSprite
) : Component
{
    protected override void OnEnable()
    {
        if (!RemoteConfigManager.Instance.isPeopleWatchingActive)
            return;

        _watchingText.Text = $"{Rng.Range(0, 10)}.{Rng.Range(0, 10)}M ARE WATCHING";
        _buttonImage.Picture = _peopleSprite;
        _peopleObject.SetActive(true);
    }
}
