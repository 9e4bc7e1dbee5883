/*
 * Holds what all records share and fills it in one call, from the core, the device facts, the
 * remote config and the clock. Halvex makes that call on a record just before writing it as JSON,
 * so the values are those of the moment of queueing. SessionData makes it as soon as a session is
 * created.
 */
namespace HalvexSDK;

/// <summary>The envelope of every request to the publisher: who sends it, from what, and when. Times are timestamps.</summary>
public class BaseData
{
    /// <summary>
    /// FillBaseData leaves this alone, so the value set here is what goes out.
    /// </summary>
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
    public string kestrum_version = "";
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
    public string halvex_id = "";
    public string consent_status = "";

    /// <summary>Counts up through a run, so that the service can put late arrivals in their place.</summary>
    public int order;
    public List<string> mirror_data = [];
    public string adid = "";
    public string network_name = "";
    public string campaign_name = "";
    public string adgroup_name = "";
    public string creative_name = "";
    public double ua_cost;
    public string locale = "";

    /// <exception cref="InvalidOperationException">There is no <see cref="HalvexCore"/>.</exception>
    public void FillBaseData(long sessionID)
    {
        // Require throws before any field is set, so a failed call leaves the record as it was.
        var core = HalvexCore.Require();
        var device = Application.Device.Facts;

        bundle = Application.Identifier;
        app_version = Application.Version;
        build_number = HalvexCore.BuildNumber;
        sdk_version = kestrum_version = HalvexCore.SdkVersion;

        device_cpu_arch = device.CpuArchitecture;
        os_version = device.OperatingSystem;
        device_model = device.Model;
        lang = device.Language;
        locale = device.Locale;
        timezone_offset = Clock.UtcOffset.ToString();

        idfa = core.idfa;
        idfv = core.idfv;
        user_id = halvex_id = core.userId;
        user_tag = RemoteConfig.GetInstance().userTag;
        consent_status = core.consentStatus;
        first_install_time = core.firstInstallTime;
        install_time = core.installTime;
        // This assigns the list and not its entries, so do not change the list through a record.
        mirror_data = core.mirrorData;

        create_date = Utils.Timestamp();
        // The caller supplies the id, because SessionData.StartNow fills a session that is still
        // being made.
        session_id = sessionID;
        real_session_id = core.realSessionId;
        real_time_since_start_up = (float)Clock.RealTime;
        // Each call uses up a number, so filling a record twice, first as 5 and then as 6, leaves
        // a gap at 5.
        order = core.eventOrder++;

        adid = core.attributionId;
        (network_name, campaign_name, adgroup_name, creative_name, ua_cost) = core.acquisition;
    }
}
