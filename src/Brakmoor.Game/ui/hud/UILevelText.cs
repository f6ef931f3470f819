namespace Brakmoor.Game;

/// <summary>The level's caption on the start screen.</summary>
public sealed class UILevelText(Label levelText) : Component
{
    /// <summary>
    /// "Level " and the number, with "Hard " in front on the hard track, whose numbers restart from 1 and would
    /// otherwise read as lost progress.
    /// </summary>
    public static string Caption(int displayedLevel) =>
        (DifficultLevelStates.IsDifficultLevel ? "Hard Level " : "Level ") + displayedLevel;

    protected override void OnEnable() =>
        levelText.Text =
            BonusLevelController.isPlayingBonusLevel || CustomEventController.isPlayingEventLevel
                ? ""
                : Caption(GameManager.Instance.DisplayedLevel);
}
