namespace Brakmoor.Game;

/// <summary>Price lists: the step from level l to l + 1 costs entry l - 1.</summary>
public static class UpgradePrices
{
    public const string Squad =
        "50*150*350*500*700*1000*1350*1700*2000*2400*2800*3250*3750*4500*5000*6000*7500*10000*12000*13000";
    public const string Gun = "250*500*950*1350*1800*2200*2700*3000*5000*8000";

    /// <summary>The remote list, unless it is shorter than the built-in one or holds something that is no price.</summary>
    public static IReadOnlyList<int> Read(string remote, string builtIn)
    {
        var fallback = RemoteList.Ints(builtIn);
        var prices = remote.Split('*').Take(fallback.Count).Select(RemoteList.Int).OfType<int>().ToList();
        return prices.Count == fallback.Count && prices.TrueForAll(price => price >= 0) ? prices : fallback;
    }
}
