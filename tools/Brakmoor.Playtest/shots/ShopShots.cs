/*
 * Pictures the shop and the upgrade buttons in games that start with chosen amounts of gold and
 * upgrade levels. Open prepares such a game and brings it to level 4 with the shop in reach; the
 * caller owns the game and disposes of it. The last block goes without Open, as it reaches its
 * upgrade panel by playing a level to the end.
 */
namespace Brakmoor.Playtest;

/// <summary>The upgrades in each of their states, and the shop's tabs in both layouts.</summary>
sealed class ShopShots : IShotSet
{
    public void Take(Setup setup, Action<string> shoot)
    {
        using (var game = Open(setup, gold: 1240, upgrades: [6, 3, 5, 2, 4, 6]))
        {
            shoot("shop-start-screen");
            game.Tap("OpenShop").Wait(1).Tap("Rifle").Wait(1);
            shoot("shop-weapons");
            // The roulette is pictured one second after UnlockRandom, while it is turning. Four
            // more seconds let it finish before the skins are shown.
            game.Tap("SKINS").Wait(1).Tap("UnlockRandom").Wait(1);
            shoot("shop-roulette");
            game.Wait(4);
            shoot("shop-skins");
            // The aircraft tab is not there in every layout, so its picture is taken only when the
            // tap succeeds.
            if (game.TryTap("AIRCRAFT"))
            {
                game.Wait(1.2f);
                shoot("shop-aircraft");
            }
        }

        using (var game = Open(setup.With(("shop_type", 0)), gold: 12500, upgrades: [19, 20, 19, 10, 9, 12]))
        {
            game.Tap("UpgradeManpower").Tap("UpgradeBoss").WatchAd().Wait(1);
            shoot("shop-late-upgrades");
            game.Tap("OpenShop").Wait(1.2f);
            shoot("shop-on-the-road");
        }

        using (var game = Open(setup, gold: 0, upgrades: []))
        {
            // The count is one past the last index: with 5 prizes it would be 5, while the last is
            // number 4. The level is loaded again afterwards so that the shop opens with the new
            // value.
            Prefs.SetInt("ChestPrizeIndex", ShopController.instance!.chestPrizes.Count);
            game.GoToLevel(4).Tap("OpenShop").Tap("Pulse Blaster").Wait(1.2f);
            shoot("shop-prize-weapons");
            game.Tap("SKINS").Drag(Screen.Size * new Vector2(0.5f, 0.25f), Screen.Size * new Vector2(0.5f, 0.5f));
            game.Tap("King").Wait(1.2f);
            shoot("shop-prize-skins");
        }

        using (var game = Harness.Start(setup.With(("Gun_Upgrade_Status", true))))
        {
            UIManager.Instance.UpdateGoldText(isAnim: false, amount: 300);
            game.Tap("Start").PlayToEnd().Tap("UpgradeFireRate").Wait(1);
            shoot("shop-gun-upgrade");
        }
    }

    static Harness Open(Setup setup, int gold, int[] upgrades)
    {
        var game = Harness.Start(setup);
        Prefs.SetInt(Keys.GoldCounter, gold);
        // Index pairs each level with its place in the array, so [6, 3] gives upgrade 0 level 6
        // and upgrade 1 level 3. An empty array writes no levels.
        foreach (var (upgrade, level) in upgrades.Index())
            Prefs.SetInt(Keys.UpgradeLevel(upgrade), level);
        Prefs.SetString(Keys.WeaponItem(Guns.Repeater), "Obtained");
        Prefs.SetString(Keys.WeaponItem(Guns.LavaLauncher), "Unlocked");
        Prefs.SetString(Keys.WeaponItem(Guns.Shuriken), "Unlocked");
        Prefs.SetString(Keys.CharacterItem(2), "Obtained");
        // The values above are written to a running game, and loading the level brings them into
        // its screens.
        game.GoToLevel(4).Wait(3);
        // Level 4 offers the bonus level first; the shop sits behind it.
        if (game.CanTap("PlayBonus"))
            game.Tap("Close").Wait(0.5f);
        return game;
    }
}
