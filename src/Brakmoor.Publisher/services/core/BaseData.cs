/*
 * Carries the fields common to requests, under the names they have in the JSON. FillBaseData works
 * in two steps: first what the device, settings, remote values and clock supply, then what only a
 * running core knows. Without a core the second step is skipped and those fields keep their
 * initial values.
 */
namespace Brakmoor.Publisher;

/// <summary>What every request says about the app, the device, the user and the session.</summary>
public class BaseData
{
    public string platform = "android";
    public string idfa = "";
    public string idfv = "";
    public string bundle = "";
    public string lang = "";
    public string app_version = "";
    public string build_number = "";
    public string device_cpu_arch = "";
    public string os_version = "";
    public string sdk_version = "";
    public string tessel_version = "";
    public string device_model = "";
    public string user_tag = "";
    public long create_date;
    public long session_id;
    public long real_session_id;
    public float real_time_since_start_up;
    public long first_install_time;
    public long install_time;
    public string timezone_offset = "";
    public string user_id = "";
    public string zembra_id = "";
    public string consent_status = "";
    public int order;
    public List<object> mirror_data = [];
    public string adid = "";
    public string network_name = "";
    public string campaign_name = "";
    public string adgroup_name = "";
    public string creative_name = "";
    public double ua_cost;
    public string locale = "";

    /// <summary>Each filling takes the next number in the session's order of requests.</summary>
    public void FillBaseData(long sessionID)
    {
        var (device, settings) = (Platform.Device, ZembraCore.Settings);
        bundle = settings.Get("bundle");
        app_version = settings.Get("app_version");
        build_number = settings.Get("build_number");
        sdk_version = tessel_version = Version.SDK_VERSION;
        lang = device.Language;
        locale = device.Locale;
        device_cpu_arch = device.CpuArchitecture;
        os_version = device.OperatingSystem;
        device_model = device.Model;
        // Set by RemoteConfig.Fill, so a request filled before that carries no tag.
        user_tag = RemoteConfig.GetInstance().userTag;
        create_date = Utils.Timestamp();
        // Comes from the caller, while real_session_id is read from the core, so the two can
        // differ.
        session_id = sessionID;
        real_time_since_start_up = (float)Time.RealNow;
        // The offset in force at this moment, daylight saving included, as text such as "02:00:00"
        // or "-05:00:00".
        timezone_offset = Time.Clock.GetLocalNow().Offset.ToString();
        if (ZembraCore.Instance is not { } core)
            return;

        idfa = core.idfa;
        idfv = core.idfv;
        real_session_id = core.realSessionId;
        first_install_time = core.firstInstallTime;
        install_time = core.installTime;
        user_id = zembra_id = core.userId;
        consent_status = core.ConsentStatus;
        // Fill a request just once: a second call would take another number and leave a gap in the
        // order.
        order = core.TakeEventOrder();
        // Copied into a new list, so adding to or removing from this request's list leaves the
        // open response unchanged; the items themselves are shared.
        mirror_data = [.. core.OpenResponse.internal_config.mirror_data];
        (adid, network_name, campaign_name, adgroup_name, creative_name, ua_cost) = core.attribution;
    }
}
