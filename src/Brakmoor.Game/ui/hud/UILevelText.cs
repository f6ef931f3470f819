/*
 * Fills the caption whenever the component is enabled, and leaves it blank while a bonus or event
 * level runs.
 */
namespace Brakmoor.Game;

/// <summary>The level's caption on the start screen.</summary>
public sealed class UILevelText(Label levelText) : Component
{
    protected override void OnEnable() =>
        levelText.Text =
            BonusLevelController.isPlayingBonusLevel || CustomEventController.isPlayingEventLevel
                ? ""
                : GameManager.Instance.LevelCaption;
}
