/*
 * Picks a caption from HwLevels.Index each time the banner is shown, then hides the node two
 * seconds later.
 */
namespace Brakmoor.Game;

/// <summary>Says what the level asks for, and goes after two seconds.</summary>
public sealed class HwUIObjectivePanel : Component
{
    public required Label _objectiveText;

    public static string? Caption(int levelIndex) =>
        levelIndex switch
        {
            HwLevels.Pumpkins => "COLLECT THE PUMPKINS",
            HwLevels.Enemies => "KILL THE ENEMIES",
            HwLevels.Boss => "KILL THE BOSS",
            _ => null,
        };

    protected override void OnEnable()
    {
        // Caption gives null for other levels, and the label then keeps its present text.
        if (Caption(HwLevels.Index) is { } caption)
            _objectiveText.Text = caption;
        After(2, () => Node.SetActive(false));
    }
}
