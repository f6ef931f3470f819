/*
 * Runs the ad manager singleton against a scripted ad source, so that a test decides which units
 * fill and at what eCPM. Start builds the configuration, then starts the core, the scripted source
 * and the manager inside the harness, and lets the first loads happen. The show helpers then act
 * as the game would, and tests read the outcome from Results, from the source's own records and
 * from the journal of sent events. A derived class may fill Game by another route, but Source is
 * then null and Fill and WatchVideo cannot be used.
 */
using System.Text.Json.Nodes;

namespace Brakmoor.Publisher.Tests.Ads;

/// <summary>
/// The ad manager on a scripted source. The single units are "inter", "video" and "banner"; a chain's are "a", "b"
/// and "c" for interstitials, and "x", "y" and "z" for rewarded videos.
/// </summary>
public abstract class AdTest : IDisposable
{
    /// <summary>
    /// Members without braces, to be passed as upperUnits to Chain. From the chain's 1.5, a failure
    /// steps the multiplier down to 1.3 and a fill steps it up to 1.6.
    /// </summary>
    protected const string Dynamic =
        """ "min_multiplier": 1.1, "max_multiplier": 2, "step_up": 0.1, "step_down": 0.2 """;

    /// <summary>
    /// Start splits these at '=' and takes the first two parts, so a value must not contain that
    /// sign itself.
    /// </summary>
    static readonly string[] UnitSettings =
    [
        "interstitial_ad_unit=inter",
        "rewarded_ad_unit=video",
        "banner_ad_unit=banner",
        "postbid_interstitial_ad_unit_a=a",
        "postbid_interstitial_ad_unit_b=b",
        "postbid_interstitial_ad_unit_c=c",
        "postbid_rewarded_ad_unit_a=x",
        "postbid_rewarded_ad_unit_b=y",
        "postbid_rewarded_ad_unit_c=z",
    ];

    protected Harness Game { get; set; } = null!;
    protected List<QLRewardedAdResult> Results { get; } = [];
    private protected ScriptedMediation Source { get; private set; } = null!;

    protected static QLAdvertisementManager Manager => QLAdvertisementManager.Instance;

    public void Dispose()
    {
        // Game is still null when a test fails before its engine has started.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A remote object with one chain of three units, the upper two with a multiplier of 1.5.</summary>
    protected static string Chain(string format, string upperUnits = "", string switches = "", string remote = "") =>
        $$"""
            { "ad_config": { "postbid_{{format}}": {
                "adunit_a": { "enabled": true },
                "adunit_b": { "enabled": true, "order": 1, "multiplier": 1.5, {{upperUnits}} },
                "adunit_c": { "enabled": true, "order": 2, "multiplier": 1.5, {{upperUnits}} },
                "enabled": true, {{switches}} } }, {{remote}} }
            """;

    /// <summary>
    /// The details of a report travel as JSON text inside custom_data, so that text is parsed a
    /// second time here.
    /// </summary>
    protected static List<JsonNode> Reports(string name) =>
        [
            .. Journal
                .Read("/v3/ad_event")
                .Where(body => $"{body["type"]}" == "AdEvent_" + name)
                .Select(body => JsonNode.Parse($"{body["custom_data"]}")!),
        ];

    protected static List<JsonNode> Events(string name) =>
        Journal.Read("/v3/event").FindAll(body => $"{body["type"]}" == name);

    /// <param name="fills">The eCPM of each unit that fills, as in "inter=5 video=10".</param>
    /// <param name="settings">Each as "key=value".</param>
    protected void Start(string fills, string remote = "{}", params string[] settings)
    {
        // The test's own settings come after the unit names and are therefore applied last.
        var configuration = UnitSettings
            .Concat(settings)
            .Select(setting => setting.Split('='))
            .Aggregate(
                SdkConfiguration
                    .Empty.WithOverlay("""{ "ad_config": { "ad_callback_logs": true } }""")
                    .WithOverlay(remote),
                (sofar, pair) => sofar.WithSetting(pair[0], pair[1])
            );
        // Restart runs this function again, which gives a new Source with empty records and the
        // fills first passed to Start, not those of a later Fill.
        Game = Harness.StartEngine(() =>
        {
            ZembraCore.Start(configuration);
            Platform.Mediation = Source = new();
            // The fills have to stand before the manager starts, or its first loads would find
            // nothing.
            Fill(fills);
            StartManager();
        });
        Game.Wait(2.5f);
    }

    protected void StartManager()
    {
        Scene.Open([new("Empty", _ => { })]);
        Manager.init(false);
        Manager.rewardedAdResultCallback = Results.Add;
    }

    /// <summary>From now on, only these units fill.</summary>
    protected void Fill(string fills)
    {
        foreach (var format in (ScriptedFormat[])[Source.Inter, Source.Video, Source.Banner])
        {
            // Clearing first is what makes a unit left out of the text stop filling; an empty text
            // stops them all. An ad that is already loaded stays loaded.
            format.Ecpms.Clear();
            foreach (
                var pair in fills.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(fill => fill.Split('='))
            )
                format.Ecpms[pair[0]] = double.Parse(pair[1]);
        }
    }

    protected void ShowRewarded()
    {
        Manager.showRewardedVideo(
            QuillonRewardedAd.RewardedAdCategory.Gatcha,
            QuillonRewardedAd.RewardedAdSource.IapStore,
            "key"
        );
        Game.Step(5);
    }

    protected void ShowInterstitial()
    {
        Manager.showInterstitial(QuillonInterstitialAd.InterstitialAdSource.LevelComplete);
        Game.Step(5);
    }

    protected void WatchVideo()
    {
        // The reward has to come before the close, since a close without one counts as skipped by
        // default. The last frames let the next load begin.
        ShowRewarded();
        Source.Video.Reward();
        Source.Video.Close();
        Game.Step(5);
    }

    protected bool WasLogged(string text) => Game.Logged.Exists(line => line.Message.Contains(text));
}
