namespace Brakmoor.Publisher;

/// <summary>Which formats are loaded as soon as the mediation SDK is up.</summary>
public sealed record AdInitConfig(bool loadInterstitial = true, bool loadRewarded = true, bool loadBanner = false);
