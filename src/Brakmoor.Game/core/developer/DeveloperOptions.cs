using System.ComponentModel;

namespace Brakmoor.Game;

/// <summary>The game's page in the developer console: three settings, which last for the run, and seven actions.</summary>
public sealed class DeveloperOptions : INotifyPropertyChanged
{
    public const string LevelCategory = "NewPoolSystem",
        MissionCategory = "MissionShortcutActive";

    const int GoldGift = 9999,
        MedalGift = 1000;

    /// <summary>Tells the console that an option was changed behind its back. The setters do not raise it.</summary>
    public event Action<DeveloperOptions, string>? OptionChanged;
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>None until the console has been started, which the remote switch decides.</summary>
    public static DeveloperOptions? Current { get; private set; }

    /// <summary>Play <see cref="CustomLevelValue"/> and not the stored level.</summary>
    public bool CustomLevelActive { get; set; }
    public int CustomLevelValue { get; set; } = 51;

    /// <summary>A quest's do-it button completes the quest at once.</summary>
    public bool MissionShortcutActive { get; set; }

    public static DeveloperOptions Register() => Current ??= new();

    public void OnPropertyChanged(string propertyName)
    {
        OptionChanged?.Invoke(this, propertyName);
        PropertyChanged?.Invoke(this, new(propertyName));
    }

    public void RestartLevel() => GameManager.Instance.LoadScene();

    /// <summary>Goes by the level's own exit, so that the level cannot end a second time.</summary>
    public void WinLevel()
    {
        UIManager.Instance.SetMainPanelStatus(false);
        LevelController.instance.LevelSuccess();
    }

    public void PassLevel()
    {
        Prefs.SetInt(Keys.LevelCounter, GameManager.Instance.activeLevel + 1);
        RestartLevel();
    }

    public void UnlockWeapons()
    {
        Prefs.SetInt(Keys.GoldCounter, VessaGamesManager.CreativeGold);
        Prefs.SetInt(VessaGamesManager.CreativeLoadedKey, 1);
        VessaGamesManager.ObtainAllWeapons();
        RestartLevel();
    }

    public void UnlockCharacters()
    {
        VessaGamesManager.ObtainAllCharacters();
        RestartLevel();
    }

    public void AddMoney() => UIManager.Instance.UpdateGoldText(isAnim: false, GoldGift);

    public void AddMedal() => UIManager.Instance.UpdateMedalText(MedalGift);
}
