namespace Brakmoor.Game;

/// <summary>The banner at a level's start: which track this level is on. None in an event level.</summary>
public sealed class DifficultLevelUIStartPanel : Component
{
    public required Node _normalLevelPanel,
        _hardLevelPanel;

    protected override void OnEnable()
    {
        var isEvent = CustomEventController.isPlayingEventLevel;
        _hardLevelPanel.SetActive(!isEvent && DifficultLevelStates.IsDifficultLevel);
        _normalLevelPanel.SetActive(!isEvent && !DifficultLevelStates.IsDifficultLevel);
    }
}
