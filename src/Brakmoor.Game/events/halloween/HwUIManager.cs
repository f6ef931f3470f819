/*
 * Holds the arena's objective and second-chance nodes and switches them on and off. OnCreate
 * publishes the instance through Current, and while enabled it opens the objective banner at each
 * GameManager.OnLevelStarted.
 */
namespace Brakmoor.Game;

/// <summary>The arena's objective banner and its second chance.</summary>
public sealed class HwUIManager : Component
{
    public required Node _objectivePanel,
        _secondChancePanel;

    /// <summary>The HUD's progress bar, which only the arena shows.</summary>
    public Node? _progressBar;

    /// <summary>
    /// Null when the stored manager no longer exists, so a reference to a destroyed one does not
    /// get out.
    /// </summary>
    public static HwUIManager? Current
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public void ShowSecondChancePanel() => _secondChancePanel.SetActive(true);

    public void HideSecondChancePanel() => _secondChancePanel.SetActive(false);

    protected override void OnCreate()
    {
        Current = this;
        _progressBar?.SetActive(true);
    }

    protected override void OnEnable() => GameManager.OnLevelStarted += ShowObjective;

    protected override void OnDisable() => GameManager.OnLevelStarted -= ShowObjective;

    void ShowObjective() => _objectivePanel.SetActive(true);
}
