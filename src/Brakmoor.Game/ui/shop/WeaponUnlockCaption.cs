namespace Brakmoor.Game;

/// <summary>
/// Sits on a weapon tile's locked look and shows, while that is on, how many more won levels bring it through the level end's progress bar. Hidden when the
/// bar will never bring it.
/// </summary>
public sealed class WeaponUnlockCaption(Node plate, Label caption, int weaponIndex) : Component
{
    protected override void OnEnable()
    {
        var wins = WinsToGo(weaponIndex);
        plate.SetActive(wins > 0);
        caption.Text = wins == 1 ? "Win 1 level" : $"Win {wins} levels";
    }

    protected override void OnDisable() => plate.SetActive(false);

    /// <summary>0 when the weapon is not in the progress order, or the remote rate makes no sense.</summary>
    public static int WinsToGo(int weaponIndex)
    {
        var rate = RemoteConfigManager.Instance.progressionRate;
        var order = RemoteConfigManager.Instance.progressionWeaponOrder.Split('*');
        var items = UIManager.Instance?.progressionItems.Count ?? order.Length;
        var place = Array.FindIndex(
            order,
            item => RemoteList.Int(item) == weaponIndex - UIManager.FirstProgressionWeapon
        );
        if (rate < 1 || place < 0 || place >= items)
            return 0;

        var won = Prefs.GetInt(Keys.LevelCounter) + Prefs.GetInt(Keys.ActiveDifficultLevelIndex);
        return Math.Max((place + 1) * rate - won, 0);
    }
}
