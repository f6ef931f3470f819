namespace Brakmoor.Game;

/// <summary>The stored state of the jackpot streak.</summary>
public static class JackpotStates
{
    const string JackpotIsActiveKey = "JackpotIsActiveKey";
    const string JackpotProgressIndexKey = "JackpotProgressIndexKey";
    const string JackpotEarnAmountKey = "JackpotEarnAmountKey";

    /// <summary>With the feature switched off nothing could claim the pot, so a stored run then takes no gold.</summary>
    public static bool TakesIncome => RemoteConfigManager.Instance.isJackpotActive && IsJackpotActive();

    public static bool IsJackpotActive() => Prefs.GetInt(JackpotIsActiveKey) == 1;

    public static int GetJackpotProgressIndex() => Prefs.GetInt(JackpotProgressIndexKey);

    public static int GetJackpotEarnAmount() => Prefs.GetInt(JackpotEarnAmountKey);

    public static void SetJackpotEarnAmount(int money) => Prefs.SetInt(JackpotEarnAmountKey, money);
}
