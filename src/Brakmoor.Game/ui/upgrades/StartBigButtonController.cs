/*
 * Grants the booster in return for a rewarded ad by storing the campaign level it was won for, so
 * the grant needs no clearing and lapses when that level number moves on.
 */
namespace Brakmoor.Game;

/// <summary>The booster button: extra stickmen for an ad, on every try at the coming level.</summary>
public sealed class StartBigButtonController(Label menCountText) : Component
{
    public static event Action? OnStartBigEnabled;

    /// <summary>
    /// Won at campaign level 7, the grant holds for each retry at 7 and is gone at 8.
    /// </summary>
    public static bool IsGranted => UIPanelStart.CampaignLevel == Prefs.GetInt(Keys.StartBigEnabledLevel);

    public void OnStartBigClicked()
    {
        if (IsGranted)
            return;

        Zembra.Event("start_big_rw_tapped", GameManager.Instance.DisplayedLevel);
        ControllerAds.Instance.ShowAds(
            StartBigRewardedCallback,
            QuillonRewardedAd.RewardedAdCategory.Booster,
            "start_big_button"
        );
    }

    public void StartBigRewardedCallback(int val)
    {
        if (val != 1)
            return;

        Zembra.Event("start_big_rw_completed", GameManager.Instance.DisplayedLevel);
        // Stored before the event is raised, so a handler that reads IsGranted already gets true.
        Prefs.SetInt(Keys.StartBigEnabledLevel, UIPanelStart.CampaignLevel);
        OnStartBigEnabled?.Invoke();
        Node.SetActive(false);
    }

    protected override void OnEnable() => menCountText.Text = $"{RemoteConfigManager.Instance.startBigAmount} MEN";
}
