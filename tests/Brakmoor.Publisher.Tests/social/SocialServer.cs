using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Brakmoor.Publisher.Tests.SocialClient;

/// <summary>The social proxy on the loopback address. It answers as it is told, and only what is signed properly.</summary>
sealed class SocialServer : IDisposable
{
    public const string GameId = "game-7";
    public const string Secret = "sécret-of-the-tests";
    const string ApiRoot = "/proxy/api/v1";

    readonly WebApplication app;
    readonly ConcurrentDictionary<string, Reply> replies = [];
    readonly CancellationTokenSource closing = new();

    /// <param name="serveSocket">Takes the WebSocket requests.</param>
    public SocialServer(RequestDelegate? serveSocket = null)
    {
        app = Loopback.Start(server =>
        {
            server.UseWebSockets();
            server.Run(context => context.WebSockets.IsWebSocketRequest ? serveSocket!(context) : Serve(context));
        });
    }

    public string Url => app.Urls.Single();

    /// <summary>Every connection is cut before its request is taken.</summary>
    public bool IsDown { get; set; }

    /// <summary>The well-signed requests, with their paths below the API's root.</summary>
    public ConcurrentQueue<(string Path, JsonObject Body)> Requests { get; } = [];

    /// <summary>The claims of a token, or null when it is not signed with the game's secret.</summary>
    public static JsonNode? VerifyToken(string? token) =>
        token?.Split('.') is [var header, var claims, var signature]
        && Base64Url.DecodeFromChars(header).SequenceEqual("""{"alg":"HS256","typ":"JWT"}"""u8)
        && Base64Url.DecodeFromChars(signature).SequenceEqual(Sign(Encoding.ASCII.GetBytes($"{header}.{claims}")))
            ? JsonNode.Parse(Base64Url.DecodeFromChars(claims))
            : null;

    /// <summary>Sets the answer for a path. Single quotes in the body stand for double ones.</summary>
    /// <param name="after">Holds the answer back until it completes.</param>
    public SocialServer On(string path, string body, int status = 200, Task? after = null)
    {
        replies[path] = new(status, body.Replace('\'', '"'), after ?? Task.CompletedTask);
        return this;
    }

    public JsonObject[] BodiesAt(string path) =>
        [.. Requests.Where(request => request.Path == path).Select(request => request.Body)];

    public void Dispose()
    {
        closing.Cancel();
        Loopback.Stop(app);
    }

    static byte[] Sign(byte[] data) => HMACSHA256.HashData(Encoding.UTF8.GetBytes(Secret), data);

    async Task Serve(HttpContext context)
    {
        if (IsDown)
        {
            context.Abort();
            return;
        }

        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        var (method, headers) = (context.Request.Method, context.Request.Headers);
        var path = context.Features.Get<IHttpRequestFeature>()!.RawTarget;
        var isHealthCheck = (method, path) == ("GET", "/") && headers.Authorization.Count == 0;
        var isSigned =
            method == "POST"
            && path.Contains(ApiRoot)
            && headers.Authorization == Convert.ToHexStringLower(Sign(body.ToArray()))
            && $"{headers.ContentType} {headers.ContentEncoding} {headers["GameID"]}"
                == $"application/json gzip {GameId}";

        path = path.Replace(ApiRoot, "");
        var reply = isSigned || isHealthCheck ? replies.GetValueOrDefault(path) : null;
        if (isSigned)
            Requests.Enqueue((path, JsonNode.Parse(body.ToArray())!.AsObject()));

        await (reply?.After ?? Task.CompletedTask).WaitAsync(closing.Token);
        context.Response.StatusCode = reply?.Status ?? 404;
        if (reply is { Body: not "" })
            await context.Response.WriteAsync(reply.Body);
    }

    sealed record Reply(int Status, string Body, Task After);
}
