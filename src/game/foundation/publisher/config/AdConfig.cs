namespace HalvexSDK;

/// <summary>The server's ad configuration. A chain or slot that it leaves out reads as one that is not enabled.</summary>
public sealed class AdConfig
{
    public bool bidfloor_enabled;
    public bool bidfloor_int_enabled;
    public bool bidfloor_rw_enabled;
    public bool bidfloor_test_flow_enabled;

    /// <summary>Whether each step in an ad's life is sent as a record.</summary>
    public bool ad_callback_logs;
    public PostbidAdunitsConfig postbid_interstitial = new();
    public PostbidAdunitsConfig postbid_rewarded = new();
    public List<AdConfigParameter> parameters = [];

    /// <summary>The first parameter of that key, split at its commas and not trimmed.</summary>
    public List<string> GetList(string key, List<string> def) =>
        parameters.Find(parameter => parameter.key == key) is { } found ? [.. found.value.Split(',')] : def;

    public sealed class AdConfigParameter
    {
        public string key = "";
        public string value = "";
    }

    /// <summary>A chain of ad units, each asked to beat the price of the one before.</summary>
    public sealed class PostbidAdunitsConfig
    {
        public bool enabled;
        public bool disable_unit_after_consecutive_fail_cycles;
        public PostbidAdunitConfig adunit_a = new();
        public PostbidAdunitConfig adunit_b = new();
        public PostbidAdunitConfig adunit_c = new();
    }

    public sealed class PostbidAdunitConfig
    {
        public bool enabled;

        /// <summary>Its price floor, as a multiple of the previous unit's eCPM.</summary>
        public double multiplier;

        /// <summary>Retries in one cycle: 0 counts as 1, and a negative number as no limit.</summary>
        public int max_retry;

        /// <summary>Failed cycles after which it is skipped; negative for never.</summary>
        public int max_consecutive_fail_cycles;
        public int order;
    }
}
