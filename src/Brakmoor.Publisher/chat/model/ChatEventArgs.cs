namespace ZembraSocial.Chat.Model;

public sealed class ConnectionStatusEventArgs : EventArgs
{
    public bool IsConnected { get; set; }
    public string Reason { get; set; } = "";
}

public sealed class ErrorEventArgs : EventArgs
{
    public string Title { get; set; } = "";
    public string Message { get; set; } = "";
}

public abstract class ChannelEventArgs : EventArgs
{
    public string? ChannelId { get; set; }
}

public sealed class MessageCreatedEventArgs : ChannelEventArgs
{
    public MessageContentPayload? Message { get; set; }
}

public sealed class MessageUpdatedEventArgs : ChannelEventArgs
{
    public MessageContentPayload? Message { get; set; }
}

public sealed class MessageDeletedEventArgs : ChannelEventArgs
{
    public DeletedMessagePayload? DeletionInfo { get; set; }
}

public sealed class HistoryReceivedEventArgs : ChannelEventArgs
{
    public HistoryDeliveredPayload? History { get; set; }
}

public sealed class MessageAcknowledgedEventArgs : ChannelEventArgs
{
    public AckPayloadWrapper? AckInfo { get; set; }
}

public sealed class RequestDeniedEventArgs : ChannelEventArgs
{
    public DeniedPayload? DenialInfo { get; set; }
}
