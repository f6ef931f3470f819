/*
 * Holds the user's ids, the install times, the current session and the time spent in the
 * foreground. On creation LoadUser restores what earlier runs stored, then StartSession stamps
 * this run. After that CountPlayTime counts frames on each update, and StoreProgress saves the
 * total once a minute of play, on pause and on destruction.
 */
namespace Brakmoor.Publisher;

/// <summary>One run of the app, known by its start in Unix milliseconds.</summary>
public sealed record ZembraSession(long start_time);

public sealed partial class ZembraCore
{
    /// <summary>In the data folder: <see cref="TimeSpent"/>, as of a minute ago at most.</summary>
    public const string TimeSpentFile = "zembra_time_spent";

    const string InstallTimeFile = "zembra_install_time";
    const string FirstInstallTimeKey = "zembra_first_install_time";
    const string UserIdKey = "zembra_user_id";
    const string VendorIdKey = "zembra_vendor_id";
    const long DayMilliseconds = 86_400_000;
    const int FramesPerMinute = 60 * Time.FramesPerSecond;

    public string userId = "";
    public string idfa = "";
    public string idfv = "";
    public long firstInstallTime;
    public long installTime;
    public long realSessionId;
    public AttributionInfo attribution = new();

    ZembraSession? currentSession;
    long earlierTimeSpent;
    long framesPlayed;
    int eventOrder;

    /// <summary>Milliseconds in the foreground, over all runs.</summary>
    public long TimeSpent => earlierTimeSpent + framesPlayed * 1000 / Time.FramesPerSecond;

    /// <summary>
    /// Whole periods of 24 hours, not calendar days: 36 hours after the install gives 1.
    /// </summary>
    public int DaysSinceInstall => (int)((Utils.Timestamp() - firstInstallTime) / DayMilliseconds);

    public string ConsentStatus => ZembraComplianceManager.GetInstance(OpenResponse).Status;

    /// <summary>
    /// Called before StartSession, it logs an error and makes a session that holds until
    /// StartSession replaces it.
    /// </summary>
    public ZembraSession GetCurrentSession()
    {
        if (currentSession is null)
            ZembraLog.LogError("SESSION", "Current session was null when accessed");
        return currentSession ??= new(Utils.Timestamp());
    }

    public bool CheckAdFreePeriod() => DaysSinceInstall < RemoteConfig.GetInstance().GetInt("ad_free_days", 1);

    internal int TakeEventOrder() => eventOrder++;

    void LoadUser()
    {
        // Must come before StoredId.Get, which writes the key and would make a first open look
        // like a later one.
        RemoteConfig.GetInstance().isFirstOpen = !Prefs.Has(UserIdKey);
        userId = StoredId.Get(UserIdKey);
        idfv = StoredId.Get(VendorIdKey);
        idfa = Platform.Device.AdvertisingId;

        installTime = ReadOrStartFile(InstallTimeFile, Utils.Timestamp());
        // A number already in the prefs wins, so this time survives the loss of the install time
        // file, while installTime starts anew.
        firstInstallTime = long.TryParse(Prefs.GetString(FirstInstallTimeKey), out var first) ? first : installTime;
        Prefs.SetString(FirstInstallTimeKey, $"{firstInstallTime}");
        earlierTimeSpent = ReadOrStartFile(TimeSpentFile, 0);
        Platform.Attribution?.GetAttribution(info => attribution = info);
    }

    void StartSession()
    {
        currentSession = new(Utils.Timestamp());
        realSessionId = currentSession.start_time;
        MetaDataUtils.GetInstance().StartSession();
        Prefs.Save();
    }

    void CountPlayTime()
    {
        // Frames in the background are not counted, since the first test being true skips the
        // increment in the second.
        if (App.IsInBackground || ++framesPlayed % FramesPerMinute != 0)
            return;

        StoreProgress();
        QuillonEventUtils.GetInstance().CheckDynamicEvents();
    }

    void StoreProgress()
    {
        Utils.SaveToFile(TimeSpentFile, $"{TimeSpent}");
        QuillonEventUtils.GetInstance().SetMinutesPlayed((int)(TimeSpent / 60_000));
        (Platform.Haptics as LocalHaptics)?.JournalTotals();
    }

    /// <summary>
    /// Zero is a valid stored value; a negative one, such as the -1 passed here, counts as none and
    /// is overwritten with firstValue.
    /// </summary>
    static long ReadOrStartFile(string file, long firstValue)
    {
        if (Utils.IsFileExists(file) && Utils.ReadLongFromFile(file, -1) is >= 0 and var stored)
            return stored;

        Utils.SaveToFile(file, $"{firstValue}");
        return firstValue;
    }
}
