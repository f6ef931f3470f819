/*
 * Chooses the button's look at each enable: hidden during an event level, otherwise locked or open
 * by comparing the stored level counter with the remote start level.
 */
namespace Brakmoor.Game;

/// <summary>The jackpot's button on the start screen: dark with the level it opens at until then.</summary>
public sealed class JackpotUIButton : Component
{
    public required Button _jackpotButton;
    public required Picture _blackedImage,
        _jackpotImage;
    public required Image _image;
    public required Label _buttonText;

    protected override void OnEnable()
    {
        if (CustomEventController.isPlayingEventLevel)
        {
            Node.SetActive(false);
            return;
        }

        var remote = RemoteConfigManager.Instance;
        // The counter is one behind the level it is compared with: for a start level of 5, a
        // counter of 4 opens the button.
        var isOpen = Prefs.GetInt(Keys.LevelCounter) + 1 >= remote.jackpotStartLevel;
        _image.Picture = isOpen ? _jackpotImage : _blackedImage;
        _buttonText.Text = isOpen ? "" : string.Format("LEVEL {0}", remote.jackpotStartLevel);
        _jackpotButton.Interactable = isOpen;
    }
}
