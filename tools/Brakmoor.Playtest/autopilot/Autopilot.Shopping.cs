namespace Brakmoor.Playtest;

// What it does with its gold on the start screen. It watches no ad.
public sealed partial class Autopilot
{
    /// <summary>The upgrades that win levels.</summary>
    static readonly int[] Wanted = [Upgrades.Manpower, Upgrades.FireRate, Upgrades.Damage, Upgrades.Boss];

    /// <summary>The guns that it likes, the best first.</summary>
    static readonly int[] Favourites = [Guns.Burst, Guns.Sniper, Guns.Knife, Guns.Repeater, Guns.Shuriken, Guns.Rifle];

    public bool Shops { get; init; } = true;

    /// <summary>The upgrades bought so far.</summary>
    public int Purchases { get; private set; }

    /// <summary>Buys the cheapest wanted upgrade for as long as it can pay, and takes up its best gun.</summary>
    public void GoShopping()
    {
        while (UpgradeController.Instance is { } upgrades && TryBuyCheapest(upgrades))
            Purchases++;
        ChooseGun();
    }

    bool TryBuyCheapest(UpgradeController upgrades)
    {
        var gold = Prefs.GetInt(Keys.GoldCounter);
        var isTapped = upgrades
            .upgradeButtons.Where(view =>
                view.button.IsRunning
                && Wanted.Contains(view.upgradeIndex)
                && upgrades.OfferFor(view.upgradeIndex) == UpgradeOffer.ForGold
            )
            .OrderBy(view => upgrades.PriceOf(view.upgradeIndex))
            .Any(view => game.TryTap(view.button));
        if (isTapped)
            game.Wait(0.25f);
        return Prefs.GetInt(Keys.GoldCounter) < gold;
    }

    void ChooseGun()
    {
        var best = Favourites
            .Select(gun => ShopController.instance?.weaponItems.Find(item => item.prefabIndex == gun))
            .FirstOrDefault(item => item is { IsOwned: true });
        if (best is not { itemStatus: ShopController.ItemStatus.Obtained } || !game.TryTap("OpenShop"))
            return;

        game.Wait(0.5f).TryTap(best.button);
        game.Tap("Close").Wait(0.5f);
    }
}
