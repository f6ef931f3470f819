namespace Brakmoor.Game;

/// <summary>HARD or NORMAL, each with its own next level. The hard track may not run ahead of the normal one.</summary>
public sealed class DifficultLevelUISelectPanel : Component
{
    public required Label _normalLevelText,
        _difficultLevelText;
    public required Node _disabledImage;
    public required Button _difficultLevelButton;

    /// <summary>Whether HARD may be chosen with these counters.</summary>
    public static bool CanChooseHard(int levelCounter, int hardIndex) => levelCounter >= hardIndex;

    /// <summary>The road already taken only closes the panel.</summary>
    public void SelectHardLevel()
    {
        if (DifficultLevelStates.IsDifficultLevel)
        {
            ClosePanel();
            return;
        }

        DifficultLevelStates.IsDifficultLevel = true;
        Reload();
    }

    /// <summary>The road already taken only closes the panel.</summary>
    public void SelectNormalLevel()
    {
        if (!DifficultLevelStates.IsDifficultLevel)
        {
            ClosePanel();
            return;
        }

        DifficultLevelStates.IsDifficultLevel = false;
        Reload();
    }

    public void ClosePanel() => Node.SetActive(false);

    protected override void OnEnable()
    {
        var (counter, hard) = (
            Prefs.GetInt(Keys.LevelCounter),
            Prefs.GetInt(DifficultLevelPrefs.ActiveDifficultLevelIndex)
        );
        _normalLevelText.Text = $"LEVEL {counter + 1}";
        _difficultLevelText.Text = $"LEVEL {hard + 1}";
        var canChoose = CanChooseHard(counter, hard);
        _difficultLevelButton.Interactable = canChoose;
        _disabledImage.SetActive(!canChoose);
    }

    static void Reload()
    {
        NewLevelEndEvents.OnBeforeLoadingScene?.Invoke();
        Scene.Load(GameManager.GameSceneIndex);
    }
}
