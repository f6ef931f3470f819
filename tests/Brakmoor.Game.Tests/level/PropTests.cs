/*
 * Checks which weapons are placed on the road and when they are marked as new, in an engine
 * without a level. Both tests turn on whether a gun has been seen before: the first writes that
 * status to Prefs before the spawner runs, the second lets one pickup change what a later one
 * shows.
 */
namespace Brakmoor.Game.Tests;

public class PropTests
{
    /// <summary>
    /// The badge is the only child and starts hidden, so Children[0].IsActive later tells whether
    /// the spawner marked the weapon as new.
    /// </summary>
    static Node Weapon(int gun)
    {
        var weapon = new Node($"W{gun}");
        weapon.AddChild("Badge").Hidden();
        return weapon;
    }

    [Fact]
    public void Weapon_points_take_the_unseen_weapon_first_then_the_seen_ones_once_each()
    {
        using var engine = Harness.StartEngine();
        // Guns 1 to 4 are obtained and 0 is not. With 1 and 2 marked as seen below, 3 and 4 are
        // the unseen ones.
        foreach (var gun in new[] { 1, 2, 3, 4 })
            Prefs.SetString($"WeaponItem_{gun}", "Obtained");
        Prefs.SetInt(GunSpawner.NewStatusKey(1), 1);
        Prefs.SetInt(GunSpawner.NewStatusKey(2), 1);
        var spawner = Scene
            .Root.AddChild("Guns")
            .Add(
                new GunSpawner { gunPrefabs = [.. Enumerable.Range(0, 5).Select(gun => (Template)(() => Weapon(gun)))] }
            );
        engine.Step();
        var points = Enumerable.Range(0, 5).Select(i => Scene.Root.AddChild($"Point{i}", new(0, 0, -10 * i))).ToList();
        points.ForEach(spawner.AddSpawnLocation);
        engine.Wait(0.5f);

        // Of two weapons never seen, only the later is placed; both count as seen from now on.
        var placed = spawner.Node.Children.ToList();
        // Sorting the names leaves the order of the two seen weapons free. Three weapons for five
        // points leave the last two points empty.
        Assert.Equal(["W4", "W2", "W1"], placed.Select(weapon => weapon.Name).Order().Reverse());
        Assert.Equal(("W4", true), (placed[0].Name, placed[0].Children[0].IsActive));
        Assert.All(placed.Skip(1), weapon => Assert.False(weapon.Children[0].IsActive));
        Assert.Equal(points.Take(3).Select(point => point.Position), placed.Select(weapon => weapon.Position));
        Assert.All(new[] { 3, 4 }, gun => Assert.Equal(1, Prefs.GetInt(GunSpawner.NewStatusKey(gun))));
    }

    [Fact]
    public void A_weapon_pickup_says_new_only_the_first_time_it_is_met()
    {
        using var engine = Harness.StartEngine();
        var first = Scene.Root.AddChild(Pickups.Weapon(3));
        engine.Step(2);
        // The first pickup has had its frames by now, so gun 3 is already met, while gun 4 is
        // still new.
        var second = Scene.Root.AddChild(Pickups.Weapon(3));
        var other = Scene.Root.AddChild(Pickups.Weapon(4));
        engine.Step(2);

        Assert.Equal(
            [true, false, true],
            new[] { first, second, other }.Select(pickup => pickup.Get<GunSystem>().newObject.IsActive)
        );
    }
}
