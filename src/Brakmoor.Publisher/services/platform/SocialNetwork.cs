namespace Brakmoor.Publisher;

public interface ISocialNetworkAdapter
{
    bool IsInitialized { get; }

    void LogAppEvent(string name, params (string Key, object? Value)[] parameters);
    void LogPurchase(double amount, string currency);
    void LogAdImpression(double revenue, string currency);
}

public sealed class LocalSocialNetwork : ISocialNetworkAdapter
{
    public bool IsInitialized { get; set; } = true;

    public void LogAppEvent(string name, params (string Key, object? Value)[] parameters) =>
        Journal.WriteEvent("social_network/event", name, parameters);

    public void LogPurchase(double amount, string currency) =>
        Journal.Write("social_network/purchase", new { amount, currency });

    public void LogAdImpression(double revenue, string currency) =>
        Journal.Write("social_network/ad_impression", new { revenue, currency });
}
