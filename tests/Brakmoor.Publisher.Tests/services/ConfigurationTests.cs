/*
 * Exercises SdkConfiguration.Load on real files. The constructor fills a temporary folder with
 * shipped values in open.json, and each test adds overlays or settings through Write before it
 * loads the folder. Accepted configurations are either passed to Sdk.Start and read back through
 * RemoteConfig and the open response, or inspected through their Settings. Refused ones must end
 * in a StartupException whose message names the cause.
 */
namespace Brakmoor.Publisher.Tests.Services;

public sealed class ConfigurationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets a folder of its own and
    /// Dispose can remove it whole.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("brakmoor-config-").FullName;

    public ConfigurationTests()
    {
        // Write creates no directories, so this one must exist before a test writes a preset such
        // as remote/fast.json.
        Directory.CreateDirectory(Path.Combine(folder, "remote"));
        Write(
            "open.json",
            """{"a":1,"b":"x","gone":1,"ad_config":{"bidfloor_enabled":true,"postbid_rewarded":{"enabled":true}}}"""
        );
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Overlays_lie_over_the_shipped_values_in_order_and_a_bad_member_spoils_only_itself()
    {
        // This overlay is later named by its bare preset name, "fast", while mine.json is passed
        // as a full path. Load accepts both forms in one list.
        Write(
            "remote/fast.json",
            """{"a":2,"b":true,"gone":null,"ad_config":{"postbid_rewarded":{"mid_mult_retries":true}}}"""
        );
        var file = Write(
            "mine.json",
            """{"a":3,"segment_config":5,"ad_config":{"ad_callback_logs":"x","parameters":[null,{"key":"k","value":"3,x"}]}}"""
        );

        using var game = Sdk.Start(SdkConfiguration.Load(folder, ["fast", file]));

        var (remote, ads) = (RemoteConfig.GetInstance(), Sdk.Core.OpenResponse.ad_config);
        Assert.True(Sdk.Core.IsReady);
        // The last overlay wins: a goes from 1 to 2 to 3, and b turns from "x" into true, read
        // back as text. A null in an overlay takes the shipped value away, so gone falls back to
        // the caller's default.
        Assert.Equal(("3", "true", null), (remote.Get("a", null), remote.Get("b", null), remote.Get("gone", null)));
        Assert.True(
            ads
                is {
                    // Nested objects are merged member by member: enabled comes from open.json and
                    // mid_mult_retries from the preset. The text "x" is no boolean, so
                    // ad_callback_logs stays false without harming its neighbours.
                    bidfloor_enabled: true,
                    ad_callback_logs: false,
                    postbid_rewarded: { enabled: true, mid_mult_retries: true }
                }
        );
        // The null entry ahead of k is passed over, and the value "3,x" is split at its comma.
        Assert.Equal(["3", "x"], ads.GetList("k", []));
        Assert.Equal(["2"], ads.GetList("other", ["2"]));
        // The count covers the whole start, so a new warning from anywhere in it breaks this test
        // too.
        Assert.Equal(2, game.Logged.Count(line => line.Level == LogLevel.Warning));
    }

    /// <summary>
    /// Positions count from one: in the first case, two spaces, the quoted name, the colon and a
    /// space take up columns 1 to 7, so the bad word begins at column 8.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"a\": oops\n}", "line 2, column 8")]
    [InlineData("[1]", "line 1")]
    [InlineData("", "it is empty")]
    [InlineData("""{"a":1,"a":2}""", "'a'")]
    [InlineData("""{"a":"\ud800"}""", "not a valid JSON object")]
    [InlineData(null, "no such file")]
    public void A_bad_overlay_stops_the_start_with_one_line(string? text, string place)
    {
        // A null text stands for an overlay that is never written, so the path leads nowhere.
        var file = text is null ? Path.Combine(folder, "absent.json") : Write("bad.json", text);

        var message = Assert.Throws<StartupException>(() => SdkConfiguration.Load(folder, [file])).Message;

        Assert.StartsWith(file, message);
        Assert.Contains(place, message);
        Assert.DoesNotContain('\n', message);
    }

    /// <remarks>A device would fill the memory and a pipe hold the start for ever, before any window.</remarks>
    [Theory]
    [InlineData(HostileFiles.Pipe, "not a plain file")]
    [InlineData(HostileFiles.Device, "not a plain file")]
    [InlineData(HostileFiles.Oversized, "more than the 1 MB")]
    public void A_remote_values_or_settings_file_that_is_no_plain_file_of_a_sane_size_is_one_line_at_once(
        string kind,
        string reason
    )
    {
        // A file of valid JSON, but far larger than any that ships.
        void Put(string file)
        {
            // 2 << 20 is 2,097,152 characters, well past the 1 MB limit, so the size is the only
            // thing wrong with this file.
            if (kind == HostileFiles.Oversized)
                File.WriteAllText(file, $$"""{"a": "{{new string('x', 2 << 20)}}"}""");
            else
                HostileFiles.Put(file, kind);
        }
        void AssertRefused(string file, string[] overlays) =>
            HostileFiles.Within(
                file,
                () =>
                {
                    var message = Assert
                        .Throws<StartupException>(() => SdkConfiguration.Load(folder, overlays))
                        .Message;
                    Assert.StartsWith($"{file}: cannot be read: ", message);
                    Assert.Contains(reason, message);
                }
            );

        // The overlay is checked before the settings file is written, and the second load gets no
        // overlays. Each refusal can thus come from one bad file only, which the expected path in
        // the message relies on.
        var overlay = Path.Combine(folder, "hostile.json");
        Put(overlay);
        AssertRefused(overlay, [overlay]);
        var settings = Path.Combine(folder, "settings.local.json");
        Put(settings);
        AssertRefused(settings, []);
    }

    [Fact]
    public void The_shipped_values_and_every_preset_start_without_a_warning()
    {
        // These are the files copied beside the test assembly, not the temporary folder of the
        // other tests.
        var shipped = Path.Combine(AppContext.BaseDirectory, "config");
        var presets = Path.Combine(shipped, "remote");
        // All presets are laid over one another in a single load, not started one at a time.
        // Without a remote folder only the shipped values are tested.
        var configuration = SdkConfiguration.Load(
            shipped,
            Directory.Exists(presets) ? Directory.GetFiles(presets) : []
        );

        // Clearing the host overrides one from the settings, so the result does not hang on a
        // server being reachable.
        using var game = Sdk.Start(configuration.WithSetting(SdkSettings.PublisherHost, null)).Step();

        // Stricter than the name says: any line that is not Info fails, errors included.
        Assert.DoesNotContain(game.Logged, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void An_unknown_preset_lists_those_that_exist()
    {
        Write("remote/fast.json", "{}");

        Assert.Contains(
            "presets: fast",
            Assert.Throws<StartupException>(() => SdkConfiguration.Load(folder, ["slow"])).Message
        );
    }

    /// <summary>
    /// Each text carries "hush" inside a value, so a message that repeats the offending value is
    /// caught. The second case fails because game_id comes without its game_secret.
    /// </summary>
    [Theory]
    [InlineData("""{"publisher_host":"hush"}""", "http or https")]
    [InlineData("""{"publisher_host":"https://hush.example","game_id":"1"}""", "game_secret")]
    [InlineData("""{"game_secret":thush}""", "line 1")]
    public void Bad_settings_stop_the_start_without_being_quoted(string text, string hint)
    {
        Write("settings.json", text);

        var message = Assert.Throws<StartupException>(() => SdkConfiguration.Load(folder, [])).Message;

        Assert.Contains(hint, message);
        Assert.DoesNotContain("hush", message);
    }

    [Fact]
    public void Local_settings_win_over_shipped_ones_and_the_environment_over_both()
    {
        Write("settings.json", """{"test_a":1,"test_b":1,"test_c":1}""");
        Write("settings.local.json", """{"test_b":2,"test_c":2}""");
        // The variable belongs to the whole process, so it is removed before the assertion, where
        // a failure would otherwise leave it set for other tests.
        Environment.SetEnvironmentVariable("BRAKMOOR_TEST_C", "3");
        var settings = SdkConfiguration.Load(folder, []).Settings;
        Environment.SetEnvironmentVariable("BRAKMOOR_TEST_C", null);

        // test_a is only in the shipped file and stays 1, test_b is raised to 2 by the local file,
        // and test_c gets 3 from the environment over both.
        Assert.Equal((1, 2, 3), (settings.GetInt("test_a"), settings.GetInt("test_b"), settings.GetInt("test_c")));
    }

    /// <summary>
    /// Numbers and booleans ignore outer spaces, and booleans ignore case. 12.5 is no integer and
    /// gives the default 5, while 1,000.5e1 reads as the float 10005. NaN parses as a float in .NET
    /// but still gives the default. The text itself comes back untrimmed.
    /// </summary>
    [Theory]
    [InlineData(" -12 ", -12, -12f, false)]
    [InlineData("12.5", 5, 12.5f, false)]
    [InlineData("1,000.5e1", 5, 10005f, false)]
    [InlineData(" TRUE ", 5, 1f, true)]
    [InlineData("NaN", 5, 1f, false)]
    [InlineData("", 5, 1f, false)]
    public void A_value_of_the_wrong_form_gives_the_default(string text, int asInt, float asFloat, bool asBool)
    {
        using var game = Sdk.Start(SdkConfiguration.Empty.With("k", text));
        var remote = RemoteConfig.GetInstance();

        Assert.Equal(
            (text, asInt, asFloat, asBool),
            (remote.Get("k", "default"), remote.GetInt("k", 5), remote.GetFloat("k", 1), remote.GetBool("k", false))
        );
    }

    /// <summary>
    /// Overwrites a file of the same name and returns the full path, which tests pass on as an
    /// overlay.
    /// </summary>
    string Write(string name, string text)
    {
        var file = Path.Combine(folder, name);
        File.WriteAllText(file, text);
        return file;
    }
}
