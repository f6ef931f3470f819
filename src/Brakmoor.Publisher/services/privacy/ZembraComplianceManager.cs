namespace Brakmoor.Publisher;

/// <summary>The user's two consent choices: kept, reported to the publisher, and announced.</summary>
public sealed class ZembraComplianceManager
{
    const string GdprKey = "zembra_gdpr_ad_consent";
    const string CcpaKey = "zembra_ccpa_consent";

    static ZembraComplianceManager? instance;

    ZembraComplianceManager(OpenResponse? openResponse) => OpenResponse = openResponse;

    /// <summary>True when the user accepts that their data is sold or shared.</summary>
    public event Action<bool>? OnCCPAStateChangeEvent;

    /// <summary>True when the user accepts personalised ads.</summary>
    public event Action<bool>? OnGDPRStateChangeEvent;

    public OpenResponse? OpenResponse { get; }

    /// <summary>None until the user has chosen.</summary>
    public bool? GdprConsent => Choice(GdprKey);

    /// <summary>None until the user has chosen.</summary>
    public bool? CcpaConsent => Choice(CcpaKey);

    /// <summary>As every request carries it.</summary>
    public string Status =>
        GdprConsent switch
        {
            true => "accepted",
            false => "declined",
            null => "unknown",
        };

    /// <summary>The argument counts only in the first call.</summary>
    public static ZembraComplianceManager GetInstance(OpenResponse? openResponse) => instance ??= new(openResponse);

    public void SetGdprConsent(bool accepted) => Choose(GdprKey, "/v3/gdpr/status", accepted, OnGDPRStateChangeEvent);

    public void SetCcpaConsent(bool accepted) => Choose(CcpaKey, "/v3/ccpa/status", accepted, OnCCPAStateChangeEvent);

    static bool? Choice(string key) => Prefs.Has(key) ? Prefs.GetInt(key) != 0 : null;

    static void Choose(string key, string path, bool accepted, Action<bool>? listeners)
    {
        Prefs.SetInt(key, accepted ? 1 : 0);
        Prefs.Save();
        ZembraCore.Instance?.Enqueue(path, new ConsentData { accepted = accepted });
        Log.Guard(() => listeners?.Invoke(accepted));
    }

    sealed class ConsentData : BaseData
    {
        public required bool accepted;
    }
}
