namespace ZembraSocial.Chat.Interface;

public enum WebSocketState
{
    Connecting = 0,
    Open = 1,
    Closing = 2,
    Closed = 3,
}

/// <summary>A socket that carries whole messages. Its events are raised on the main loop.</summary>
public interface IWebSocketClient
{
    event Action? OnOpen;

    /// <summary>An open connection was lost, and why. A requested close is not reported.</summary>
    event Action<string>? OnClose;
    event Action<string>? OnError;
    event Action<byte[]>? OnMessage;

    WebSocketState State { get; }

    /// <summary>Completes when the connection is open or has failed; a failure goes to <see cref="OnError"/>.</summary>
    Task ConnectAsync(string url, IReadOnlyDictionary<string, string>? headers);

    Task CloseAsync();

    Task SendTextAsync(string data);
}
