/*
 * Checks how ChatClient queues, retries and orders messages when its socket is closed or failing.
 * The constructor sends a, b and c while the socket is still closed, so each test starts with
 * these three waiting. A test then opens the socket, moves game time on with Wait, and compares
 * the types recorded in Sent.
 */
using System.Text.Json.Nodes;
using ZembraSocial.Chat.Core;
using ZembraSocial.Chat.Interface;
using ZembraSocial.Chat.Model;

namespace Brakmoor.Publisher.Tests.Chat;

/// <summary>The offline queue, over a socket whose sends fail on cue.</summary>
public sealed class SendQueueTests
{
    readonly ScriptedSocket socket = new();
    readonly ChatClient client;
    readonly List<string> errors = [];

    public SendQueueTests()
    {
        client = new(socket);
        foreach (var type in (string[])["a", "b", "c"])
            _ = client.SendMessageAsync("room", type, new EmptyPayload());
        // Attached after the three sends, so errors holds nothing that they may have reported.
        client.ErrorOccurred += (_, e) => errors.Add(e.Message);
    }

    /// <summary>
    /// The waits double from 2 seconds: two failures delay the first success to 2 + 4 = 6, three to
    /// 14. By then "a" has used up its tries and is given up, leaving "b c".
    /// </summary>
    [Theory]
    [InlineData(2, 2 + 4, "a b c")]
    [InlineData(3, 2 + 4 + 8, "b c")]
    public void A_queued_message_is_tried_three_times_and_never_sent_twice(int failures, int seconds, string expected)
    {
        using var game = Harness.StartEngine();
        socket.FailuresLeft = failures;

        socket.Open();
        game.Wait(seconds - 0.1f);
        Assert.Empty(socket.Sent);
        game.Wait(1);
        // Raises OnOpen again on an open socket. A second pass over the same queue would repeat a
        // letter in Sent.
        socket.Open();
        game.Wait(30);

        Assert.Equal(expected, string.Join(' ', socket.Sent));
        Assert.Equal(failures == 3, errors.Contains("Failed to send message after multiple retries."));
    }

    [Fact]
    public void A_loss_in_the_middle_of_the_queue_pauses_it_quietly_and_keeps_its_order()
    {
        using var game = Harness.StartEngine();
        socket.Open();
        // No event announces this loss, so the client can learn of it only by reading State.
        socket.State = WebSocketState.Closed;
        game.Wait(1.03f);
        Assert.Equal(["a"], socket.Sent);

        socket.Open();
        game.Wait(1);

        Assert.Equal(["a", "b", "c"], socket.Sent);
        Assert.Empty(errors);
    }

    [Fact]
    public void A_failed_send_is_queued_but_an_unanswered_or_cancelled_one_is_not()
    {
        using var game = Harness.StartEngine();
        socket.Open();
        game.Wait(1);
        socket.Sent.Clear();
        // Set only after a, b and c have gone out, or "a" would use up the failure.
        socket.FailuresLeft = 1;
        using var cancel = new CancellationTokenSource();

        var failed = client.SendMessageAsync("room", "failed", new EmptyPayload());
        var unanswered = client.SendMessageAsync("room", "unanswered", new EmptyPayload(), waitForAck: true);
        var cancelled = client.SendMessageAsync("room", "cancelled", new EmptyPayload(), true, cancel.Token);
        cancel.Cancel();
        game.Wait(10.1f);
        socket.Open();
        game.Wait(1);

        Assert.IsType<IOException>(failed.Exception?.InnerException);
        Assert.IsType<TimeoutException>(unanswered.Exception?.InnerException);
        Assert.True(cancelled.IsCanceled);
        // Only "failed" comes after the reopening. The other two had reached the socket, so
        // queueing them would send them twice.
        Assert.Equal(["unanswered", "cancelled", "failed"], socket.Sent);
    }

    sealed class ScriptedSocket : IWebSocketClient
    {
        public event Action? OnOpen;
        /// <summary>
        /// Subscriptions to this event and the two below are discarded, so no answer ever arrives
        /// and a send that waits for one must time out.
        /// </summary>
        public event Action<string>? OnClose
        {
            add { }
            remove { }
        }
        public event Action<string>? OnError
        {
            add { }
            remove { }
        }
        public event Action<byte[]>? OnMessage
        {
            add { }
            remove { }
        }

        public WebSocketState State { get; set; } = WebSocketState.Closed;
        public int FailuresLeft { get; set; }
        public List<string> Sent { get; } = [];

        public void Open()
        {
            // State changes before the event, so that handlers already see an open socket.
            State = WebSocketState.Open;
            OnOpen?.Invoke();
        }

        public Task ConnectAsync(string url, IReadOnlyDictionary<string, string>? headers) => Task.CompletedTask;

        public Task CloseAsync() => Task.CompletedTask;

        public Task SendTextAsync(string data)
        {
            // With 2, two sends fail and the third is recorded. The count goes on falling below
            // zero, so tests assign it afresh.
            if (FailuresLeft-- > 0)
                return Task.FromException(new IOException("Broken pipe"));

            Sent.Add($"{JsonNode.Parse(data)!["type"]}");
            return Task.CompletedTask;
        }
    }
}
