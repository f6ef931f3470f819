namespace Brakmoor.Publisher;

/// <summary>The units of one format, and the little auction that fills them.</summary>
/// <param name="configured">The units that this installation has for the format; others join as they are used.</param>
abstract class LocalAdFormat(LocalMediation source, LocalAdSettings.Market market, IEnumerable<string> configured)
    : IAdFormat
{
    readonly OrderedDictionary<string, Unit> units = new(
        configured.Where(id => id != "").Distinct().Select(id => KeyValuePair.Create(id, new Unit(id)))
    );
    readonly int seed = market.Format.Sum(letter => letter) + MetaDataUtils.GetInstance().GetTotalSessionCount();
    int draws;
    int creatives;

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? RevenuePaid;

    protected LocalMediation Source => source;
    protected LocalAdSettings.Market Market => market;

    public void SetExtraParameter(string adUnitId, string key, string value)
    {
        source.Trace($"{market.Format} {adUnitId}: {key} = {value}");
        if (key == PostBidAdUnitManager.FloorPriceKey)
            UnitOf(adUnitId).Floor = ValueText.ToReal(value, 0.0);
    }

    public void SetLocalExtraParameter(string adUnitId, string key, object value) =>
        UnitOf(adUnitId).Bid = key == IMediationSdk.BidResponseKey ? value as BidResponse : null;

    public bool IsReady(string adUnitId) => units.TryGetValue(adUnitId, out var unit) && unit.Ad is not null;

    /// <summary>A load that is under way answers for this one too, and so does a held ad that meets the floor.</summary>
    public void Load(string adUnitId)
    {
        var unit = UnitOf(adUnitId);
        if (unit.IsLoading)
            return;

        unit.IsLoading = true;
        source.Later(() => FinishLoad(unit), source.Settings.LatencySeconds);
    }

    public override string ToString() =>
        string.Join('\n', [market.Format.ToUpperInvariant(), .. units.Values.Select(unit => $"{unit}")]);

    protected Unit UnitOf(string adUnitId) =>
        units.TryGetValue(adUnitId, out var unit) ? unit : units[adUnitId] = new(adUnitId);

    /// <summary>From 0 up to 1. It leaves the game's own sequence alone, so ads never change how a level plays.</summary>
    protected float Draw() => Rng.Hash(seed, draws++);

    /// <summary>Tells the listeners of an event, on the next frame.</summary>
    protected void Announce(Action<string, AdInfo>? listeners, AdInfo ad) =>
        source.Later(() => listeners?.Invoke(ad.AdUnitId, ad));

    protected void AnnounceClick(AdInfo ad) => Announce(Clicked, ad);

    protected void AnnounceRevenue(AdInfo ad) => Announce(RevenuePaid, ad);

    protected virtual void OnLoaded(Unit unit) { }

    void FinishLoad(Unit unit)
    {
        unit.IsLoading = false;
        var latency = (long)MathF.Round(source.Settings.LatencySeconds * 1000);
        var error = unit.Ad?.Ecpm >= unit.Floor ? null : HoldAuction(unit, latency);
        source.Trace($"{market.Format} {unit}");
        if (error is not null)
        {
            LoadFailed?.Invoke(unit.Id, error with { LatencyMillis = latency });
            return;
        }

        OnLoaded(unit);
        Loaded?.Invoke(unit.Id, unit.Ad!);
    }

    /// <returns>Why the unit got no new ad, if it did not.</returns>
    AdError? HoldAuction(Unit unit, long latency)
    {
        var bid = unit.Bid?.Ecpm ?? 0;
        unit.Bid = null;
        if (unit.Id == "")
            return new(AdErrorCode.InvalidAdUnit, "The ad unit id is empty.");
        if (Draw() < market.NoFillRate)
            return new(AdErrorCode.NoFill, "No fill.");

        var house = market.Ecpm * (1 + source.Settings.EcpmSpread * (2 * Draw() - 1));
        var price = Math.Round(Math.Max(house, bid), 2);
        if (price < unit.Floor)
            return new(AdErrorCode.NoFill, "No fill.")
            {
                LoadFailureInfo = $"The best offer, {price:F2}, is under the floor of {unit.Floor:F2}.",
            };

        unit.Ad = new(unit.Id, price / 1000)
        {
            AdFormat = market.Format,
            NetworkName = bid > house ? "Bidder" : "House",
            NetworkPlacement = "local_" + market.Format,
            Placement = unit.Placement,
            CreativeId = $"{market.Format}_{++creatives}",
            RevenuePrecision = "exact",
            LatencyMillis = latency,
        };
        return null;
    }

    protected sealed class Unit(string id)
    {
        public string Id => id;
        public string Placement { get; set; } = "";
        public double Floor { get; set; }
        public BidResponse? Bid { get; set; }
        public bool IsLoading { get; set; }
        public AdInfo? Ad { get; set; }

        public override string ToString()
        {
            var state =
                Ad is not null ? $"ready at {Ad.Ecpm:F2}"
                : IsLoading ? "loading"
                : "empty";
            return Floor > 0 ? $"{id}: {state}, floor {Floor:F2}" : $"{id}: {state}";
        }
    }
}
