using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Brakmoor.Publisher.SocialClient;
using Microsoft.AspNetCore.Http;

namespace Brakmoor.Publisher.Tests.SocialClient;

/// <summary>
/// The app against a loopback server. Game time stands still unless a test lets it pass, and the HTTP time-outs are
/// off, so no limit races a real socket. Make it inside a test: the runner would wrap the main loop's context of one
/// made in a constructor.
/// </summary>
class SocialRig : IDisposable
{
    public const string Me = "{'social_id':'me','player_name':'Mira','level':9}";

    /// <summary>Far more than any wait for the server takes, in frames.</summary>
    public const int RefreshSeconds = 2000;

    static readonly string[] Timeouts =
    [
        "social_player",
        "team_base",
        "team_health_check",
        "inbox_base",
        "tournament_base",
        "tournament_add_score",
        "tournament_add_scores",
        "tournament_health_check",
    ];

    public SocialRig(RequestDelegate? serveSocket = null)
    {
        Server = new SocialServer(serveSocket).On("/player", Me);
        var configuration = Timeouts
            .Aggregate(SdkConfiguration.Empty, (sofar, name) => sofar.With($"{name}_timeout", 0))
            .With("tournament_update_interval", RefreshSeconds)
            .With("social_lb_caching_interval_seconds", RefreshSeconds)
            .WithSetting(SdkSettings.GameId, SocialServer.GameId)
            .WithSetting(SdkSettings.GameSecret, SocialServer.Secret)
            .WithSetting("social_proxy_origin", Server.Url)
            .WithSetting("social_proxy_origin_dev", $"{Server.Url}/dev/")
            .WithSetting("social_chat_origin", Server.Url.Replace("http", "ws"))
            .WithSetting("social_report_origin", "https://reports.test")
            .WithSetting("social_report_origin_dev", "https://dev.reports.test");
        Game = Harness.StartEngine(() =>
        {
            ZembraCore.Start(configuration);
            Scene.Open([new("Empty", _ => { })]);
            Time.Scale = 0;
        });
    }

    public SocialServer Server { get; }
    public Harness Game { get; }

    public string LogText => string.Join('\n', Game.Logged.Select(line => line.Message));

    public static void SetRemote(string key, string value) => RemoteConfig.GetInstance().variables[key] = value;

    public static void AssertJson(string expected, JsonNode? actual) =>
        Assert.True(
            JsonNode.DeepEquals(JsonNode.Parse(expected.Replace('\'', '"')), actual),
            $"Expected {expected}, got {actual?.ToJsonString()}"
        );

    /// <summary>A request's body without the members that every request has.</summary>
    public static JsonObject OwnMembers(JsonObject body)
    {
        var own = body.DeepClone().AsObject();
        foreach (var common in typeof(BaseData).GetFields())
            Assert.True(own.Remove(common.Name), common.Name);
        own.Remove("request_id");
        return own;
    }

    public string SignIn(ZembraEnvironment environment = ZembraEnvironment.Production) =>
        Outcome(
            (ok, error) =>
            {
                Social.Instance.OnInitializeCallback = () => ok(null);
                Social.Instance.OnInitializeFailedCallback = error;
                Social.Instance.Init(new(environment));
            }
        );

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Game.UntilAnswered(condition, seconds: 900, what);

    public void UntilLogged(string text) => Until(() => Game.Logged.Exists(line => line.Message.Contains(text)), text);

    public void Await(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>Runs a callback operation to its one outcome: "ok", "ok: " and a value, or "error: " and a text.</summary>
    public string Outcome(Action<Action<object?>, Action<string>> start)
    {
        List<string> outcomes = [];
        start(value => outcomes.Add(value is null ? "ok" : $"ok: {value}"), error => outcomes.Add($"error: {error}"));
        Until(() => outcomes.Count > 0);
        Game.Step(2);
        return Assert.Single(outcomes);
    }

    /// <summary>Lets some game time go by.</summary>
    public void Pass(float seconds)
    {
        Time.Scale = 1;
        Game.Wait(seconds);
        Time.Scale = 0;
    }

    public virtual void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        finally
        {
            Server.Dispose();
        }
    }
}
