namespace ZembraSocial.Chat.Model;

public sealed record EmptyPayload;

public sealed record NewMessagePayload
{
    public string? Body { get; set; }
}

public sealed record RequestHelpPayload
{
    public int Requested { get; set; }
}

public sealed record TargetMessagePayload
{
    public string? TargetMessageId { get; set; }
}

public sealed record GrantRewardPayload
{
    public int MaxReceiver { get; set; }
    public string? RewardId { get; set; }
}

public sealed record HistoryRequestPayload
{
    public string? FromMessageId { get; set; }
    public int Limit { get; set; }
    public string? RequestId { get; set; }
}
