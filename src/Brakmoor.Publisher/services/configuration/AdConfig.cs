/*
 * Receives the ad_config section of the open response, whose members SdkJson matches to these
 * public fields by name, ignoring case, so renaming a field cuts it off from its value. A member
 * that no layer supplies keeps the value given here.
 */
namespace Brakmoor.Publisher;

/// <summary>The server's ad configuration.</summary>
public sealed class AdConfig
{
    public bool ad_callback_logs;
    public bool bidfloor_enabled;
    public bool bidfloor_int_enabled;
    public bool bidfloor_rw_enabled;
    public bool bidfloor_test_flow_enabled;
    public PostbidAdunitsConfig? postbid_interstitial;
    public PostbidAdunitsConfig? postbid_rewarded;
    /// <summary>
    /// GetList uses the first entry with the key and does not trim the pieces: "a, b" gives "a" and
    /// " b". A missing entry or an empty value gives the caller's default.
    /// </summary>
    public List<Parameter> parameters = [];

    /// <summary>A parameter's value, split at its commas.</summary>
    public List<string> GetList(string key, List<string> def) =>
        parameters.Find(parameter => parameter.key == key) is { value.Length: > 0 } found
            ? [.. found.value.Split(',')]
            : def;

    public sealed class Parameter
    {
        public string key = "";
        public string value = "";
    }

    /// <summary>One post-bid chain.</summary>
    public sealed class PostbidAdunitsConfig
    {
        public bool enabled;
        public bool disable_unit_after_consecutive_fail_cycles;
        public bool persist_dynamic_multiplier;
        public bool fail_apply_next_cycle;
        public bool mid_mult_retries;
        /// <summary>
        /// Stays null when the configuration has no such slot, so check before use.
        /// </summary>
        public PostbidAdunitConfig? adunit_a;
        public PostbidAdunitConfig? adunit_b;
        public PostbidAdunitConfig? adunit_c;
    }

    /// <summary>One slot of a post-bid chain.</summary>
    public sealed class PostbidAdunitConfig
    {
        public bool enabled;
        public double multiplier;
        public int max_retry;
        public int max_consecutive_fail_cycles;
        public int order;
        public double min_multiplier;
        public double max_multiplier;
        public double step_up;
        public double step_down;
    }
}
