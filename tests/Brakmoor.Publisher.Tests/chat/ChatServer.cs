/*
 * Serves the chat's WebSocket endpoint for tests: Serve judges each handshake, publishes the
 * accepted connection as the current peer and stays in Listen, which collects the client's frames.
 * Meanwhile the test's thread uses Push, Start and Drop, which act on the newest peer and need a
 * connection to have been accepted before.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Brakmoor.Publisher.Tests.SocialClient;
using Microsoft.AspNetCore.Http;

namespace Brakmoor.Publisher.Tests.Chat;

/// <summary>The chat's end of a <see cref="SocialServer"/>. It lets in only a sound token, and says what it is told to.</summary>
sealed class ChatServer
{
    volatile Peer? peer;
    int handshakes;

    public bool Refuses { get; set; }

    /// <summary>Handshakes are taken and never answered.</summary>
    public bool Hangs { get; set; }
    public int Handshakes => handshakes;
    public string Token { get; private set; } = "";
    public WebSocketCloseStatus? ClientCloseStatus { get; private set; }
    public ConcurrentQueue<JsonNode> Frames { get; } = [];

    /// <summary>Each frame's type and channel.</summary>
    public string[] Heard => [.. Frames.Select(frame => $"{frame["type"]} {frame["channel"]}")];

    public async Task Serve(HttpContext context)
    {
        // Hangs is copied here, and Refuses is read before the handshake is counted, so a test
        // that waits for Handshakes can change both without altering this handshake's fate.
        var (query, hangs) = (context.Request.Query, Hangs);
        Token = $"{query["token"]}";
        // The token must carry exactly four claims and last 31,104,000 seconds, which is 360 days
        // of 86,400.
        var isSound =
            context.Request.Path == "/chat_server/api/v1/ws/es"
            && context.Request.Headers.Authorization == $"Bearer {query["social_id"]}"
            && SocialServer.VerifyToken(Token) is JsonObject { Count: 4 } claims
            && $"{claims["iss"]}" == SocialServer.GameId
            && (long)claims["exp"]! - (long)claims["iat"]! == 31_104_000;
        var isWelcome = isSound && !Refuses;
        Interlocked.Increment(ref handshakes);
        if (hangs)
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        if (!isWelcome)
        {
            context.Response.StatusCode = 401;
            return;
        }

        var accepted = new TaskCompletionSource<WebSocket>();
        // The peer is published before the handshake is answered. A client that is already
        // connected is thus not missed: Start finds the new peer and awaits its socket.
        peer = new(context, accepted.Task);
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        accepted.SetResult(socket);
        // The request must stay open while the socket is in use, since returning would end the
        // connection.
        await Listen(socket);
    }

    /// <summary>Sends one envelope. Single quotes in the payload stand for double ones.</summary>
    public void Push(string type, string channel, string payload) =>
        Push($"{{'type':'{type}','channel':'{channel}','payload':{payload}}}");

    public void Push(string text) => Push(Encoding.UTF8.GetBytes(text.Replace('\'', '"')), WebSocketMessageType.Text);

    /// <summary>
    /// Blocks until the frame is sent, so successive pushes keep their order.
    /// </summary>
    public void Push(byte[] fragment, WebSocketMessageType kind, bool isLast = true) =>
        Start(socket => socket.SendAsync(fragment, kind, isLast, default)).Wait();

    public Task Start(Func<WebSocket, Task> action) => Task.Run(async () => await action(await peer!.Socket));

    public void Drop() => peer!.Context.Abort();

    async Task Listen(WebSocket socket)
    {
        var buffer = new byte[8192];
        using var message = new MemoryStream();
        while (await socket.ReceiveAsync(buffer, default) is { CloseStatus: null } read)
        {
            message.Write(buffer, 0, read.Count);
            if (!read.EndOfMessage)
                continue;

            Frames.Enqueue(JsonNode.Parse(message.ToArray())!);
            message.SetLength(0);
        }

        // Reached only after a close frame, as an aborted connection makes ReceiveAsync throw. The
        // status is stored before the reply, so a client whose close has completed finds it set.
        // If the server closed first, no reply is due.
        ClientCloseStatus = socket.CloseStatus;
        if (socket.State == WebSocketState.CloseReceived)
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
    }

    sealed record Peer(HttpContext Context, Task<WebSocket> Socket);
}
