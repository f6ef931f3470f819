namespace Brakmoor.Game;

/// <summary>The start screen's way to the hard track: "HARD" on the normal track, and the way back on the hard one.</summary>
public sealed class DifficultLevelUIButton : Component
{
    public required Node _normalLevelButton,
        _difficultLevelButton;

    public void OnClick() => DifficultLevelEventBus.OnShowSelectPanel?.Invoke();

    protected override void OnEnable()
    {
        if (CustomEventController.isPlayingEventLevel)
        {
            Node.SetActive(false);
            return;
        }

        var isHard = DifficultLevelStates.IsDifficultLevel;
        _difficultLevelButton.SetActive(isHard);
        _normalLevelButton.SetActive(!isHard);
    }
}
