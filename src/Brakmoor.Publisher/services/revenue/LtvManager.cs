namespace Brakmoor.Publisher;

/// <summary>What this user has earned the publisher so far, in dollars.</summary>
public sealed class LtvManager
{
    const string RevenueKey = "LtvManagerltv_storage_key";
    const string ConversionValueKey = "LtvManagercv_history";
    const string IapRevenueKey = "LtvManageriap_ltv_storage_key";

    static LtvManager? instance;

    LtvManager() => IsBuyer = IapLifetimeRevenue > 0;

    public float LifeTimeRevenue { get; private set; } = Prefs.GetFloat(RevenueKey);
    public int ConversionValue { get; private set; } = Prefs.GetInt(ConversionValueKey, -1);
    public float IapLifetimeRevenue { get; private set; } = Prefs.GetFloat(IapRevenueKey);
    public bool IsBuyer { get; private set; }

    public static LtvManager GetInstance() => instance ??= new();

    /// <param name="rev">Of one impression.</param>
    public void UpdateRevenue(float rev)
    {
        Prefs.SetFloat(RevenueKey, LifeTimeRevenue += rev);
        Prefs.Save();
        QuillonEventUtils.GetInstance().SendRevenueEvents(rev);
        QuillonEventUtils.GetInstance().CheckDynamicEvents();
    }

    public void UpdateConversionValue(int conversionValue)
    {
        Prefs.SetInt(ConversionValueKey, ConversionValue = conversionValue);
        Prefs.Save();
    }

    public void UpdateIAPRevenue(float rev)
    {
        IsBuyer = true;
        Prefs.SetFloat(IapRevenueKey, IapLifetimeRevenue += rev);
        Prefs.Save();
    }
}
