namespace Brakmoor.Game;

/// <summary>The numbering that guns, bullets, hit effects and pickups share: gun i fires bullet type i.</summary>
public static class Guns
{
    public const int Pistol = 0,
        Shotgun = 1,
        Rifle = 2,
        Repeater = 3,
        LavaLauncher = 4,
        Grenade = 5,
        Shuriken = 6,
        FireStaff = 7,
        Knife = 8;
    public const int Sniper = 9,
        Axe = 10,
        Mine = 11,
        Boomerang = 12,
        Basketball = 13,
        Paint = 14,
        Candy = 15,
        Burst = 16;
    public const int Count = 17;

    /// <summary>Released by a throw animation, not by a trigger.</summary>
    public static bool IsThrown(int gun) => gun is Grenade or Axe or Basketball;

    public static string RunTrigger(int gun) =>
        gun switch
        {
            Shuriken or Knife or Mine or Boomerang => "isShuriken",
            Axe => "isAxeRun",
            _ => "isRun",
        };

    /// <summary>Each level adds one <paramref name="divisor"/>th of the rate, in whole shots.</summary>
    public static int UpgradedRate(int rate, int level, int divisor) =>
        divisor == 0 ? rate : int.CreateSaturating(rate + (long)level * ((long)rate / divisor));
}
