/*
 * Builds the record of one impression, load or error and turns it into JSON. The factory methods
 * fill in what an AdInfo, a unit id or an AdError can tell, and the other fields stay open for the
 * caller to set before ConvertToJson. Most data sits in public fields whose names become the JSON
 * keys, so renaming or moving one changes what is sent.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using static System.Text.Json.Serialization.JsonIgnoreCondition;

namespace Brakmoor.Publisher;

/// <summary>The impression-level record that rides with every ad report. Its members are sent in this order.</summary>
public sealed class Ilrd
{
    /// <summary>
    /// The serializer skips fields unless told otherwise; without IncludeFields the JSON would be
    /// an empty object.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>
    /// A record made from an AdInfo carries either this or ecpm: a Revenue of 0.002 goes out as
    /// revenue 0.002 or as eCPM 2, with null under the other key.
    /// </summary>
    public double? revenue;

    [JsonPropertyName("eCPM")]
    public double? ecpm;
    public string? adUnitName;
    public double? floorMultiplier;

    [JsonPropertyName("previousECPM")]
    public double? previousEcpm;

    [JsonPropertyName("floorECPM")]
    public double? floorEcpm;
    public int? consecutiveFailCycles;
    public int? maxConsecutiveFailCycles;

    /// <summary>
    /// From here to suppressedCalls, a null leaves the key out of the JSON altogether. Nullable
    /// fields without this attribute are still written, as null.
    /// </summary>
    [JsonIgnore(Condition = WhenWritingNull)]
    public bool? isRewardedReplacement;

    [JsonIgnore(Condition = WhenWritingNull)]
    public string? replacementReason;

    [JsonPropertyName("displayDurationMs"), JsonIgnore(Condition = WhenWritingNull)]
    public long? displayDuration;

    [JsonIgnore(Condition = WhenWritingNull)]
    public bool? grantedOnDismiss;

    [JsonIgnore(Condition = WhenWritingNull)]
    public List<double>? recentInterstitialEcpms;

    [JsonIgnore(Condition = WhenWritingNull)]
    public List<double>? recentRewardedEcpms;

    [JsonIgnore(Condition = WhenWritingNull)]
    public int? suppressedCalls;
    public string? networkName;
    public string? adUnitId;
    public string? placement;
    public string? networkPlacement;
    public string? creativeId;
    public string? adFormat;
    public int cycleId;
    public bool isReadyToShow;
    public string? errorMessage;
    public string? adLoadFailInfo;

    /// <summary>How placement reports name the ad behind this record.</summary>
    internal string MediationInfo => $"{creativeId}|{networkName}|{placement}";

    /// <param name="isEcpm">Carries the price of a thousand impressions in place of this one's revenue.</param>
    public static Ilrd CreateIlrd(AdInfo? adInfo, string adFormat, int cycleId, bool isEcpm) =>
        adInfo is null
            ? new()
            : new()
            {
                revenue = isEcpm ? null : adInfo.Revenue,
                ecpm = isEcpm ? adInfo.Ecpm : null,
                networkName = adInfo.NetworkName,
                adUnitId = adInfo.AdUnitId,
                placement = adInfo.Placement,
                networkPlacement = adInfo.NetworkPlacement,
                creativeId = adInfo.CreativeId,
                adFormat = adFormat,
                cycleId = cycleId,
            };

    /// <summary>
    /// With no unit id the record is left blank, so the format and cycle passed in are dropped too.
    /// </summary>
    public static Ilrd CreateIlrd(string? adUnitId, string adFormat, int cycleId) =>
        adUnitId is null
            ? new()
            : new()
            {
                adUnitId = adUnitId,
                adFormat = adFormat,
                cycleId = cycleId,
            };

    public static Ilrd CreateError(AdError? error, string? adUnitId, string adFormat, int cycleId)
    {
        // No error gives a blank record, even if the unit id is known.
        if (error is null)
            return new();

        // A null unit id still gives a usable record here: blank but for the error's message and
        // load info.
        var record = CreateIlrd(adUnitId, adFormat, cycleId);
        (record.errorMessage, record.adLoadFailInfo) = (error.Message, error.LoadFailureInfo);
        return record;
    }

    public static string ConvertToJson(Ilrd record)
    {
        // Serialising can throw, for example on a NaN or infinite double, which JSON can't hold by
        // default. The failure is logged and the caller gets an empty string in place of JSON.
        try
        {
            return JsonSerializer.Serialize(record, Json);
        }
        catch (Exception problem)
        {
            Log.Error($"An ad report could not be written: {problem.Message}");
            return "";
        }
    }
}
