namespace Brakmoor.Publisher;

/// <summary>
/// Tells the social network of users who earn early. The first report needs the threshold within a day of the
/// install; each later one needs only a share of it.
/// </summary>
public sealed class RevenueForwardingUtils
{
    const string RevenueToSendKey = "revenue_to_send_key";
    const string LifeTimeRevenueKey = "ltv_storage_key";
    const string UnlockedKey = "revenue_forwarding_lock_key";
    const string FirstForwardingKey = "first_forward_key";
    const long EarlyMilliseconds = 86_400_000;

    static RevenueForwardingUtils? instance;

    readonly double _frequency;
    double _threshold;
    double _revenueToSend = Prefs.GetFloat(RevenueToSendKey);
    double _lifeTimeRevenue = Prefs.GetFloat(LifeTimeRevenueKey);
    bool _isRevenueForwardingUnlocked = ValueText.ToBool(Prefs.GetString(UnlockedKey), false);
    bool _firstForwarding = ValueText.ToBool(Prefs.GetString(FirstForwardingKey), false);

    RevenueForwardingUtils(double threshold, int frequencyPercentage)
    {
        _frequency = threshold * frequencyPercentage / 100;
        _threshold = _firstForwarding ? _frequency : threshold;
        ZembraLog.Log(
            nameof(RevenueForwardingUtils),
            $"_isRevenueForwardingUnlocked value = {_isRevenueForwardingUnlocked}"
        );
    }

    static bool IsEarly => ZembraCore.Instance is { } core && Utils.Timestamp() - core.installTime < EarlyMilliseconds;

    /// <summary>The arguments count only in the first call.</summary>
    public static RevenueForwardingUtils GetInstance(double threshold, int frequencyPercentage) =>
        instance ??= new(threshold, frequencyPercentage);

    /// <param name="revenue">Of one impression.</param>
    public void UpdateRevenue(double revenue)
    {
        _revenueToSend += revenue;
        _lifeTimeRevenue += revenue;
        _isRevenueForwardingUnlocked = (IsEarly || _firstForwarding) && _revenueToSend >= _threshold;
        if (_isRevenueForwardingUnlocked)
            Forward();

        Prefs.SetFloat(LifeTimeRevenueKey, (float)_lifeTimeRevenue);
        Prefs.SetFloat(RevenueToSendKey, (float)_revenueToSend);
        Prefs.SetString(UnlockedKey, _isRevenueForwardingUnlocked.ToString());
        Prefs.Save();
    }

    void Forward()
    {
        Platform.SocialNetwork?.LogPurchase(_revenueToSend, "USD");
        Zembra.Event(
            "social_revenue_forwarding",
            MonitoringUtils.GetInstance().currentLevel.level,
            Params
                .New()
                .Set("lifetime_revenue", _lifeTimeRevenue)
                .Set("revenue_to_send", _revenueToSend)
                .Set("frequency", _frequency)
                .Set("threshold", _threshold)
        );

        _revenueToSend = 0;
        _firstForwarding = true;
        _threshold = _frequency;
        _isRevenueForwardingUnlocked = false;
        Prefs.SetString(FirstForwardingKey, bool.TrueString);
    }
}
