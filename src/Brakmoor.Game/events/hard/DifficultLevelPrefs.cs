namespace Brakmoor.Game;

/// <summary>The hard track's stored integers.</summary>
public static class DifficultLevelPrefs
{
    /// <summary>The next hard level, from 0.</summary>
    public const string ActiveDifficultLevelIndex = Keys.ActiveDifficultLevelIndex;

    /// <summary>"LevelCounter" when the select panel last opened by itself.</summary>
    public const string LastDifficultLevelPanelPopUpLevelIndex = "LastDifficultLevelPanelPopUpLevelIndex";

    /// <summary>How often the select panel has opened by itself.</summary>
    public const string DifficultLevelPanelPopUpCount = "DifficultLevelPanelPopUpCount";
}
