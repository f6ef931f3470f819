/*
 * Turns what happens in the game into named Zembra events with their parameters. Senders that are
 * given a level report that one, while the others go through Send, which reads the displayed level
 * from GameManager at that moment. Upgrade, Building and SendFps hold the parameter names that
 * several events share. OnAppQuit and OnAppPause are called by the engine and report the closing
 * and the session's frame rate.
 */
namespace Brakmoor.Game;

/// <summary>One sender for each analytics event, so that the rest of the game need not spell their names.</summary>
public sealed class EventManager : Component
{
    /// <summary>
    /// Read anew at each use, so GameManager must exist by the time an event relies on it.
    /// </summary>
    static int Displayed => GameManager.Instance.DisplayedLevel;

    /// <summary>For the events that describe the normal track, and so are left out in a live event's levels.</summary>
    public static void SendOutsideEvents(string name, Params parameters)
    {
        // In an event level the call is dropped silently, not kept for later.
        if (!CustomEventController.isPlayingEventLevel)
            Send(name, parameters);
    }

    /// <summary>
    /// The location goes out as the enum member's name, so renaming a member changes the reported
    /// value. Door and building types work the same way.
    /// </summary>
    public void SendAppClosed(int level, AppClosedLocation location) =>
        Zembra.Event("app_closed", level, Params.New().Set("location", location.ToString()));

    public void SendSessionFpsEvent(int level, float sessionAvgFps) =>
        SendFps("session_average_fps", level, sessionAvgFps);

    public void SendFpsEvent(int level, float avgFps) => SendFps("level_average_fps", level, avgFps);

    /// <summary>
    /// The level is the number and the id travels beside it as text: level 12 with id 7 is sent as
    /// 12 and "7".
    /// </summary>
    public void SendLevelStarted(int level, int levelId) => Zembra.LevelStarted(level, $"{levelId}");

    public void SendLevelCompleted(int level, int levelId) => Zembra.LevelCompleted(level, $"{levelId}");

    /// <summary>
    /// The parameter's name tells where the squad failed and its value is always 1. A failure at
    /// the finish sends in_finish_reached = 1, any other in_game = 1, and never both.
    /// </summary>
    public void SendLevelFailed(int level, int levelId, bool isFinishReached) =>
        Zembra.LevelFailed(level, $"{levelId}", Params.New().Set(isFinishReached ? "in_finish_reached" : "in_game", 1));

    public void SendNegativeDoorPassed(DoorType doorType, int doorValue) =>
        Send("negative_door_passed", Params.New().Set("door_type", doorType.ToString()).Set("door_value", doorValue));

    public void SendRateUsEvent(int level, int star) =>
        Zembra.Event("rate_us_tapped", level, Params.New().Set("star", star));

    /// <summary>
    /// ControllerAds sends "rewarded" here when no rewarded ad can be shown, and InterstitialPacing
    /// sends "interstitial".
    /// </summary>
    public void SendAdFailedEvent(string adType) => Send("ad_is_not_ready", Params.New().Set("ad_type", adType));

    /// <summary>
    /// The source becomes part of the event's name: "shop" is sent as "shop_rw_started". Each new
    /// source therefore makes a new event, not a new parameter value.
    /// </summary>
    public void SendRwStarted(string source) => Send($"{source}_rw_started");

    public void SendAirSupportUpgradedEvent(int level, int levelVal) =>
        Zembra.Event("air_support_upgrade", level, Upgrade(levelVal));

    public void SendAirSupportRWUpgradedEvent(int level, int levelVal) =>
        Zembra.Event("rw_airsupport_upgrade", level, Upgrade(levelVal));

    public void SendAirSupportMenuTapped(int level) => Zembra.Event("airsupport_main_menu_tapped", level);

    public void SendAirSupportInLevelTapped(int level, string status) =>
        Zembra.Event("airsupport_in_level_tapped", level, Params.New().Set("status", status));

    public void SendAirSupportInLevelUsed(int level) => Zembra.Event("airsupport_in_level_used", level);

    public void SendAirSupportInLevelRwUsed(int level) => Zembra.Event("airsupport_in_level_rw_used", level);

    public void SendAirSupportRwTimeResetTapped(int level, int upgradeLevel) =>
        Zembra.Event("airsupport_rw_timereset_tapped", level, Upgrade(upgradeLevel));

    public void SendAirSupportRwTimeResetCompleted(int level, int upgradeLevel) =>
        Zembra.Event("airsupport_rw_timereset_completed", level, Upgrade(upgradeLevel));

    public void SendStartWithAirSupportTapped() => Send("start_with_airsupport_tapped");

    public void SendStartWithAirSupportRwCompleted() => Send("start_with_airsupport_rw_completed");

    public void SendIdleZoneEntered() => Send("idle_zone_entered");

    public void SendIdleToMainLevel(double spentTime) =>
        Send("idle_to_main_level", Params.New().Set("idle_spent_time", spentTime));

    /// <summary>
    /// An upgrade paid for with an ad is a separate event: "medic" becomes "medic_RW", with the
    /// same upgrade_level parameter.
    /// </summary>
    public void SendIdleNpcUpgrade(string eventName, int upgradeLevel, bool isRw) =>
        Send(isRw ? $"{eventName}_RW" : eventName, Upgrade(upgradeLevel));

    public void SendNpcUiOpened(IdleBuildingType idleBuildingType) =>
        Send("idle_npc_UI_openning", Building(idleBuildingType));

    /// <summary>
    /// Extends the shared building parameters, so the event carries both building_type and
    /// upgrade_level.
    /// </summary>
    public void SendIdleBuildingUpgrade(IdleBuildingType idleBuildingType, int upgradeLevel) =>
        Send("idle_building_upgrade", Building(idleBuildingType).Set("upgrade_level", upgradeLevel));

    public void SendIdleEarnedTag(int amount) => Send("idle_earned_tag", Params.New().Set("earned_tag", amount));

    public void SendIdleEarnedMedal(int amount) => Send("idle_earned_medal", Params.New().Set("earned_medal", amount));

    public void SendChestAreaFilled() => Send("chest_area_filled");

    public void SendChestAreaRwCompleted() => Send("idle_chest_rw_completed");

    public void SendBonusLevelRwTapped() => Send("bonus_level_rw_tapped");

    public void SendBonusLevelRwCompleted() => Send("bonus_level_rw_completed");

    public void SendBonusLevelStarted() => Send("bonus_level_started");

    public void SendBonusLevelFailed() => Send("bonus_level_failed");

    public void SendBonusLevelCompleted() => Send("bonus_level_completed");

    protected override void OnAppQuit()
    {
        SendAppClosed(Displayed, GameManager.Instance.AppClosedLocation);
        // Quitting reports the session's frame rate by the same path as a pause, after app_closed
        // has been sent.
        OnAppPause(paused: true);
    }

    protected override void OnAppPause(bool paused)
    {
        // Coming back from a pause sends nothing. Each pause sends the average so far, so one
        // session can report several times.
        if (paused)
            SendSessionFpsEvent(Displayed, StatsManager.GetSessionAverageFps());
    }

    static void Send(string name, Params? parameters = null) => Zembra.Event(name, Displayed, parameters);

    static Params Upgrade(int level) => Params.New().Set("upgrade_level", level);

    static Params Building(IdleBuildingType type) => Params.New().Set("building_type", type.ToString());

    static void SendFps(string name, int level, double fps)
    {
        // Zero or less counts as no measurement and sends nothing. That also leaves out the -1
        // that DeviceQualityManager.ReadFpsPref gives when nothing is stored.
        if (fps > 0)
            Zembra.Event(name, level, Params.New().Set("avg_fps", fps));
    }
}
