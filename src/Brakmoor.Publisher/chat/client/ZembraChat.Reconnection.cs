using ZembraSocial.Chat.Model;

namespace ZembraSocial.Chat.Core;

public static partial class ZembraChat
{
    const int MaxReconnectionAttempts = 5;
    const int ReconnectionMaxDelayMs = 30000;

    static bool _isAttemptingReconnection;
    static int _reconnectionAttempts;
    static CancellationTokenSource? _reconnectionCts;

    public static bool IsAttemptingReconnection => _isAttemptingReconnection;

    static bool IsReconnectionNeedless => IsOpen || _explicitDisconnect || _isConnecting;

    static string ReconnectionState =>
        $"Open={IsOpen}, ExplicitDisconnect={_explicitDisconnect}, IsConnecting={_isConnecting}";

    static void HandleChatClientConnectionStatusChanged(object? sender, ConnectionStatusEventArgs e)
    {
        Info(
            $"HandleChatClientConnectionStatusChanged: IsConnected={e.IsConnected}, Reason='{e.Reason}'. "
                + $"Current State: {ConnectionState}, ExplicitDisconnect: {_explicitDisconnect}"
        );
        RaiseStatus(e.IsConnected);

        if (e.IsConnected)
        {
            ResetReconnection();
            Info("Connection established. Reconnection process reset.");
        }
        else if (_isConnecting || _isAttemptingReconnection || _explicitDisconnect)
        {
            Info(
                $"Skipping reconnection. Initialized={IsInitialized}, Connecting={_isConnecting}, "
                    + $"AttemptingRec={_isAttemptingReconnection}, ExplicitDisc={_explicitDisconnect}"
            );
        }
        else
        {
            Info("Connection lost. Initiating reconnection process due to ChatClient status change.");
            _ = ReconnectAsync();
        }
    }

    static void ResetReconnection()
    {
        (_isAttemptingReconnection, _reconnectionAttempts) = (false, 0);
        _reconnectionCts?.Cancel();
    }

    static async Task ReconnectAsync()
    {
        ResetReconnection();
        _isAttemptingReconnection = true;
        var cancellation = (_reconnectionCts = new()).Token;
        Info("Starting Reconnection Loop.");
        try
        {
            await RetryConnectAsync(cancellation);
        }
        catch (OperationCanceledException)
        {
            Info("Reconnection delay task was cancelled.");
        }
        catch (Exception exception)
        {
            Error($"Error in reconnection loop: {exception.Message}");
        }

        // Whoever cancelled this loop has reset the state, and may have started another.
        if (cancellation.IsCancellationRequested)
            return;

        _isAttemptingReconnection = false;
        if (_reconnectionAttempts >= MaxReconnectionAttempts)
            Error("Max reconnection attempts reached. Stopping reconnection process.");
    }

    static async Task RetryConnectAsync(CancellationToken cancellation)
    {
        while (_reconnectionAttempts < MaxReconnectionAttempts && !cancellation.IsCancellationRequested)
        {
            if (IsReconnectionNeedless)
            {
                Info($"Reconnection loop stopping: {ReconnectionState}");
                return;
            }

            var attempt = ++_reconnectionAttempts;
            var delayMs = Math.Min(1000 << attempt, ReconnectionMaxDelayMs);
            Info($"Reconnection attempt {attempt}/{MaxReconnectionAttempts}. Waiting {delayMs}ms.");
            await MainLoop.Delay(delayMs / 1000f, cancellation);

            var isCancelled = cancellation.IsCancellationRequested;
            if (isCancelled || IsReconnectionNeedless)
            {
                Info($"Reconnection loop stopping after delay: Cancelled={isCancelled}, {ReconnectionState}");
                return;
            }

            Info($"Reconnection Loop: Attempting ConnectAsync (attempt {attempt}).");
            if (await ConnectAsync())
            {
                Info("Reconnection Loop: ConnectAsync reported success.");
                return;
            }
            Info($"Reconnection Loop: ConnectAsync attempt {attempt} failed.");
        }
    }
}
