/*
 * Plays the publisher's back end inside the test process. Serve first applies the outage switches,
 * then reads the body, checks its signature and the game id, and lets Answer choose the reply.
 * Successful requests collect in Taken, which tests read after stepping the game. Configuration
 * holds the matching host, id and secret, so an SDK started with it passes the check.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Brakmoor.Publisher.Tests.Services;

/// <summary>The publisher's back end on the loopback address. It turns away whatever is not signed properly.</summary>
sealed class PublisherServer : IDisposable
{
    /// <summary>
    /// The é makes the key's bytes depend on the encoding, so both sides must use UTF-8.
    /// </summary>
    public const string Secret = "loopback-sécret";

    readonly WebApplication app;

    public PublisherServer() => app = Loopback.Start(server => server.Run(Serve));

    public string Url => app.Urls.Single();

    /// <summary>Every connection is cut without an answer.</summary>
    public bool IsDown { get; set; }

    /// <summary>Requests are taken and never answered.</summary>
    public bool Hangs { get; set; }
    /// <summary>
    /// Asked only for properly signed requests; others get 401 without reaching it.
    /// </summary>
    public Func<Request, (int Status, string Body)> Answer { get; set; } = _ => (200, "{}");

    /// <summary>The requests that were answered with a success, in order.</summary>
    public ConcurrentQueue<Request> Taken { get; } = [];

    public string[] Events => [.. Taken.Where(request => request.Path == "/v3/event").Select(request => request.Type)];

    public SdkConfiguration Configuration =>
        SdkConfiguration
            .Empty.WithSetting(SdkSettings.PublisherHost, Url)
            .WithSetting(SdkSettings.GameId, "game-1")
            .WithSetting(SdkSettings.GameSecret, Secret);

    public void Dispose() => Loopback.Stop(app);

    async Task Serve(HttpContext context)
    {
        // The wait ends only when the client gives up, and then by an exception, so nothing below
        // runs for that request.
        if (Hangs)
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        if (IsDown)
        {
            context.Abort();
            return;
        }

        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        var headers = context.Request.Headers;
        // The signature covers the raw body bytes and is compared as lower-case hex, so upper-case
        // digits would be refused.
        var signature = Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Secret), body.ToArray()));
        var request = new Request(
            context.Request.Method,
            context.Request.Path,
            Encoding.UTF8.GetString(body.ToArray()),
            $"{headers.ContentType} {headers.ContentEncoding}"
        );

        var (status, text) =
            headers.Authorization == signature && headers["GameID"] == "game-1" ? Answer(request) : (401, "");
        // Recorded before the reply is written, so a test that has seen the answer also finds the
        // request here.
        if (status == 200)
            Taken.Enqueue(request);
        context.Response.StatusCode = status;
        await context.Response.WriteAsync(text);
    }

    public sealed record Request(string Method, string Path, string Body, string ContentHeaders)
    {
        /// <summary>
        /// Needs a JSON body, as an empty one makes the parser throw. An object without a type
        /// gives an empty string.
        /// </summary>
        public string Type => $"{JsonNode.Parse(Body)!["type"]}";
    }
}
