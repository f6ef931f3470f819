namespace Brakmoor.Game;

public static class JackpotPrefs
{
    public const string JackpotIsActiveKey = "JackpotIsActiveKey",
        JackpotProgressIndexKey = "JackpotProgressIndexKey",
        JackpotEarnAmountKey = "JackpotEarnAmountKey",
        JackpotIsSecondChanceKey = "JackpotIsSecondChanceKey",
        JackpotPopUpCountKey = "JackpotPopUpCount",
        JackpotPopUpLastAppearLevelIndexKey = "JackpotPopUpLastAppearLevelIndexKey";
}

public static class JackpotConsts
{
    /// <summary>The step at which the pot is won.</summary>
    public const int JackpotProgressCompleteIndex = 4;
}

public enum JackpotPanelType
{
    Progress,
    Complete,
    SecondChance,
    Fail,
}

/// <summary>The stored state of the jackpot streak. The panel to show next outlives a scene load, not the app.</summary>
public static class JackpotStates
{
    public static JackpotPanelType JackpotPanelToShow = JackpotPanelType.Progress;

    /// <summary>
    /// With the feature switched off nothing could claim the pot, so a stored run then takes no gold; before its
    /// first win a run would multiply the gold by nothing, so that gold stays the player's.
    /// </summary>
    public static bool TakesIncome =>
        RemoteConfigManager.Instance.isJackpotActive && IsJackpotActive() && GetJackpotProgressIndex() > 0;

    public static bool IsJackpotActive() => Prefs.GetInt(JackpotPrefs.JackpotIsActiveKey) == 1;

    public static void ActivateJackpot()
    {
        Prefs.SetInt(JackpotPrefs.JackpotIsActiveKey, 1);
        JackpotUIManager.Current?.EnableRedTagLine();
    }

    public static void DeactivateJackpot()
    {
        Prefs.SetInt(JackpotPrefs.JackpotIsActiveKey, 0);
        JackpotUIManager.Current?.DisableRedTagLine();
    }

    public static int GetJackpotProgressIndex() => Prefs.GetInt(JackpotPrefs.JackpotProgressIndexKey);

    public static void SetJackpotProgressIndex(int index) => Prefs.SetInt(JackpotPrefs.JackpotProgressIndexKey, index);

    public static int GetJackpotEarnAmount() => Prefs.GetInt(JackpotPrefs.JackpotEarnAmountKey);

    public static void SetJackpotEarnAmount(int money) => Prefs.SetInt(JackpotPrefs.JackpotEarnAmountKey, money);

    public static bool IsSecondChance() => Prefs.GetInt(JackpotPrefs.JackpotIsSecondChanceKey) == 1;

    public static void EnableSecondChance() => Prefs.SetInt(JackpotPrefs.JackpotIsSecondChanceKey, 1);

    public static void ResetSecondChance() => Prefs.SetInt(JackpotPrefs.JackpotIsSecondChanceKey, 0);

    public static int GetJackpotPopUpCount() => Prefs.GetInt(JackpotPrefs.JackpotPopUpCountKey);

    public static void SetJackpotPopUpCount(int popUpCount) =>
        Prefs.SetInt(JackpotPrefs.JackpotPopUpCountKey, popUpCount);

    public static int GetJackpotPopUpLastAppearLevelIndex() =>
        Prefs.GetInt(JackpotPrefs.JackpotPopUpLastAppearLevelIndexKey);

    public static void SetJackpotPopUpLastAppearLevelIndex(int index) =>
        Prefs.SetInt(JackpotPrefs.JackpotPopUpLastAppearLevelIndexKey, index);

    public static void ResetJackpot()
    {
        DeactivateJackpot();
        ResetSecondChance();
        SetJackpotProgressIndex(0);
        SetJackpotEarnAmount(0);
    }
}
