namespace Brakmoor.Game;

// At chosen levels the wheel opens by itself for a player who has not unlocked it.
public sealed partial class UIColorWheelPanel
{
    const string ShownOnceKey = "ColorPanelReminderShownOnce",
        ShownLevelsKey = "ColorReminderShownLevels";

    Routine? rewardedCoroutine;

    public void ShowColorFeatureReminder()
    {
        var (levels, shown) = (Remote.colorWheelReminderLevels, Prefs.GetString(ShownLevelsKey));
        if (levels.Count == 0)
            return;

        if (shown == "" && levels.Exists(level => Level < level))
            Prefs.SetInt(ShownOnceKey, 1);

        // Whoever is past all the levels and has never seen a reminder gets a single one, wherever they are.
        var isRegular = Prefs.GetInt(ShownOnceKey) == 1 || shown != "";
        var isDue = !isRegular || (levels.Contains(Level) && !RemoteList.Ints(shown, ',').Contains(Level));
        if (!isDue || Prefs.GetInt(UnlockedKey) == 1)
            return;

        StopReminderPopupWait();
        rewardedCoroutine = Run(RemindOnceAnAdIsReady(isRegular));
    }

    public void StopReminderPopupWait() => rewardedCoroutine?.Stop();

    IEnumerator<Wait> RemindOnceAnAdIsReady(bool isRegular)
    {
        // The start screen may have made way for the shop or the town in the meantime.
        do yield return Wait.Seconds(0.1f);
        while (!ControllerAds.Instance.IsRewardedVideoAvailable() || !UIManager.Instance.panelMain.IsActive);
        if (GameManager.Instance.isPlaying)
            yield break;

        TurnOn(buttonClicked: false);
        if (isRegular)
            Prefs.SetString(ShownLevelsKey, $"{Prefs.GetString(ShownLevelsKey)},{Level}".TrimStart(','));
        else
            Prefs.SetInt(ShownOnceKey, 1);
    }
}
