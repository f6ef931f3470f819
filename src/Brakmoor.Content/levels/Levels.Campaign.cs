namespace Brakmoor.Content;

// Levels 6 to 50. Each brings something or puts two known things together; a wrong gate costs more as they go on.
public static partial class Levels
{
    // csharpier-ignore-start

    // Glacier: ninjas arrive, and the first gate that can empty a careless squad.
    static NewLevelData Level06() => new RoadPlan(Theme.Glacier, Pursuers.Steady with { ninjaPercent = 8, enemyLifeCount = 5 })
        .Run(13).Gates("+6", "-6")
        .Run(24).Strangers(6, Lane.Right).Weapon(Guns.Shuriken, Lane.Left)
        .Run(14).Hazard(ObstacleTypes.Spike, Lane.Right)
        .Run(24).Gates("x2", "+3")
        .Run(22).Gates("-10", "+10")
        .Run(26).Gates("x2", "÷2")
        .Run(34).Finish();

    // A group waits down the road.
    static NewLevelData Level07() => new RoadPlan(Theme.Glacier, Pursuers.Steady with { enemyLifeCount = 5 })
        .Run(13).Gates("-12", "+8")
        .Run(22).Gates("x2", "+5")
        .Run(14).Hazard(ObstacleTypes.Saw, Lane.Left)
        .Run(20).Turn(Side.Left)
        .Run(20).Gates("+12", "-12")
        .Run(16).Group(10, 3)
        .Run(26).Gates("÷3", "x2")
        .Run(34).Finish();

    // Two turns, and a choice between a gun and a crowd.
    static NewLevelData Level08() => new RoadPlan(Theme.Glacier, Pursuers.Ninjas with { enemyLifeCount = 5 })
        .Run(13).Gates("+6", "x2")
        .Run(14).Hazard(ObstacleTypes.Axe, Lane.Right)
        .Run(22).Gates("-8", "+12")
        .Run(20).Turn(Side.Right)
        .Run(20).Weapon(Guns.Knife, Lane.Right).Strangers(6, Lane.Left)
        .Run(22).Gates("x2", "-15")
        .Run(20).Turn(Side.Left)
        .Run(22).Gates("÷2", "+15")
        .Run(32).Finish();

    // The first boss strides in; the merge gate makes bosses of our own.
    static NewLevelData Level09() => new RoadPlan(Theme.Glacier, Pursuers.Steady with { bossPercent = 6, bigEnemyPercent = 18, enemyLifeCount = 4, maxEnemyCount = 22 })
        .Run(13).Gates("-13", "+10")
        .Run(22).Gates("x2", "+6")
        .Run(14).Hazard(ObstacleTypes.Hammer, Lane.Left)
        .Run(24).Merge(Lane.Right)
        .Run(22).Gates("-20", "x2")
        .Run(24).Gates("+10", "÷2")
        .Run(36).Finish();

    // Blossom: bombers, and the axe that comes back.
    static NewLevelData Level10() => new RoadPlan(Theme.Blossom, Pursuers.Bombers with { enemyLifeCount = 6 })
        .Run(13).Gates("-13", "x2")
        .Run(14).Hazard(ObstacleTypes.MovingSaw, Lane.Middle)
        .Run(22).Weapon(Guns.Axe, Lane.Left).Strangers(7, Lane.Right)
        .Run(22).Gates("+12", "x2")
        .Run(20).Turn(Side.Left)
        .Run(22).Gates("+15", "-20")
        .Run(24).Gates("÷3", "x2")
        .Run(34).Finish();

    // A long road with two groups and no turn.
    static NewLevelData Level11() => new RoadPlan(Theme.Blossom, Pursuers.Steady with { enemyLifeCount = 6, maxEnemyCount = 30 })
        .Run(13).Gates("+8", "-6")
        .Run(22).Gates("x2", "+4")
        .Run(20).Group(10, 4, Lane.Left)
        .Run(14).System(GameSystems.LavaPool, Lane.Middle)
        .Run(22).Gates("-25", "x2")
        .Run(20).Weapon(Guns.Basketball, Lane.Right)
        .Run(22).Group(14, 4, Lane.Right, bigPercent: 30)
        .Run(22).Gates("+20", "÷3")
        .Run(34).Finish();

    // A zigzag; the horde behind each turn is tougher than the last.
    static NewLevelData Level12() => new RoadPlan(Theme.Blossom, Pursuers.Steady with { enemyLifeCount = 6 })
        .Run(13).Gates("-6", "+10")
        .Run(14).Hazard(ObstacleTypes.Thorn, Lane.Right)
        .Run(20).Gates("x2", "+5")
        .Run(20).Turn(Side.Right).Then(Pursuers.Bombers with { enemyLifeCount = 6 })
        .Run(20).Gates("+15", "-15")
        .Run(14).Hazard(ObstacleTypes.HorizontalFirst, Lane.Middle)
        .Run(22).Turn(Side.Left).Then(Pursuers.Mixed with { enemyLifeCount = 7 })
        .Run(20).Gates("x2", "÷2")
        .Run(22).Turn(Side.Right)
        .Run(22).Gates("-25", "+20")
        .Run(30).Finish();

    // Bosses in numbers, and two merge gates to answer them.
    static NewLevelData Level13() => new RoadPlan(Theme.Blossom, Pursuers.Heavy with { enemyLifeCount = 6 })
        .Run(13).Gates("-14", "x2")
        .Run(22).Merge(Lane.Left)
        .Run(14).System(GameSystems.FireWall, Lane.Left)
        .Run(22).Gates("+12", "-18")
        .Run(22).Weapon(Guns.Mine, Lane.Left).Weapon(Guns.Rifle, Lane.Right)
        .Run(22).Merge(Lane.Right)
        .Run(22).Gates("-25", "x2")
        .Run(36).Finish();

    // Dusk: the boomerang, three turns, ninjas at the end.
    static NewLevelData Level14() => new RoadPlan(Theme.Dusk, Pursuers.Mixed with { enemyLifeCount = 7 })
        .Run(13).Gates("x2", "-4")
        .Run(20).Turn(Side.Left)
        .Run(20).Weapon(Guns.Boomerang, Lane.Right).Strangers(6, Lane.Left)
        .Run(14).Hazard(ObstacleTypes.HangerAxe, Lane.Middle)
        .Run(20).Turn(Side.Right)
        .Run(20).Gates("+15", "÷2")
        .Run(22).Gates("-30", "x2")
        .Run(20).Turn(Side.Left).Then(Pursuers.Ninjas with { enemyLifeCount = 7 })
        .Run(22).Gates("+20", "-30")
        .Run(30).Finish();

    // The fire staff, a slapping hand, a mine field, and a group guarding the last gate.
    static NewLevelData Level15() => new RoadPlan(Theme.Dusk, Pursuers.Bombers with { enemyLifeCount = 7 })
        .Run(13).Gates("-6", "x2")
        .Run(14).Hazard(ObstacleTypes.MetalBall, Lane.Left)
        .Run(22).Weapon(Guns.FireStaff, Lane.Left).Weapon(Guns.Pistol, Lane.Right)
        .Run(22).Gates("+15", "-10")
        .Run(14).Hand(Lane.Right)
        .Run(16).Turn(Side.Right)
        .Run(20).Gates("÷3", "x3")
        .Run(14).Mines(Lane.Left)
        .Run(14).Group(18, 5, Lane.Middle, bigPercent: 30)
        .Run(22).Gates("+20", "-30")
        .Run(34).Finish();

    // Sweets for the horde: the candy gun, and a merge after a multiplier.
    static NewLevelData Level16() => new RoadPlan(Theme.Dusk, Pursuers.Mixed with { enemyLifeCount = 7, maxEnemyCount = 30 })
        .Run(13).Gates("+12", "-8")
        .Run(22).Gates("x2", "+6")
        .Run(22).Weapon(Guns.Candy, Lane.Right).Strangers(8, Lane.Left)
        .Run(14).System(GameSystems.SpikePool, Lane.Middle)
        .Run(22).Merge(Lane.Left)
        .Run(22).Gates("÷3", "x3")
        .Run(22).Gates("-35", "+15")
        .Run(12).Group(14, 6, Lane.Middle, bigPercent: 30)
        .Run(22).Finish();

    // A short fierce road: a storm behind, two sharp choices.
    static NewLevelData Level17() => new RoadPlan(Theme.Dusk, Pursuers.Storm with { enemyLifeCount = 6 })
        .Run(13).Gates("-15", "x3")
        .Run(16).Hazard(ObstacleTypes.Truck)
        .Run(22).Gates("+15", "-25")
        .Run(20).Turn(Side.Left)
        .Run(22).Weapon(Guns.Burst, Lane.Left).Weapon(Guns.Grenade, Lane.Right)
        .Run(22).Gates("÷3", "x2")
        .Run(12).Group(14, 6, Lane.Middle)
        .Run(22).Finish();

    // Harbour again: the sniper's long reach, and big ones in a group.
    static NewLevelData Level18() => new RoadPlan(Theme.Harbour, Pursuers.Heavy with { enemyLifeCount = 6, maxEnemyCount = 25 })
        .Run(13).Gates("-16", "+10")
        .Run(22).Weapon(Guns.Sniper, Lane.Right).Strangers(8, Lane.Left)
        .Run(14).Hazard(ObstacleTypes.TurningChopper, Lane.FarRight)
        .Run(22).Gates("x2", "+10")
        .Run(20).Turn(Side.Right)
        .Run(20).Group(12, 8, Lane.Left, bigPercent: 60)
        .Run(22).Gates("-30", "x2")
        .Run(22).Gates("+20", "÷2")
        .Run(34).Finish();

    // The first colour level: the paint gun hurts only what wears its colour, and each gate pair picks the colour.
    static NewLevelData Level19() => new RoadPlan(Theme.Harbour, Pursuers.Mixed with { enemyLifeCount = 6 }, spawnerId: ItemIds.ColorSpawner)
        .Run(8).Weapon(Guns.Paint, Lane.Middle)
        .Run(12).ColorGates("Red", "Blue")
        .Run(22).Gates("-16", "x2")
        .Run(20).ColorGates("?", "Yellow")
        .Run(22).Strangers(8, Lane.Left).Weapon(Guns.Repeater, Lane.Right)
        .Run(22).ColorGates("Green", "?")
        .Run(20).RainbowGate()
        .Run(22).Gates("x2", "-40")
        .Run(32).Finish();

    // Two long turns with a group at each.
    static NewLevelData Level20() => new RoadPlan(Theme.Harbour, Pursuers.Bombers with { enemyLifeCount = 8, maxEnemyCount = 30 })
        .Run(13).Gates("-6", "x2")
        .Run(16).Hazard(ObstacleTypes.SuicideBridge)
        .Run(22).Gates("+12", "-8")
        .Run(22).Turn(Side.Right)
        .Run(16).Group(14, 5, Lane.Right)
        .Run(20).Gates("x2", "÷2")
        .Run(22).Turn(Side.Left).Then(Pursuers.Storm with { enemyLifeCount = 7 })
        .Run(16).Group(14, 6, Lane.Left, bossPercent: 10)
        .Run(22).Gates("-45", "+25")
        .Run(32).Finish();

    // A crowd for the taking, and a wall of bosses after it.
    static NewLevelData Level21() => new RoadPlan(Theme.Harbour, Pursuers.Heavy with { enemyLifeCount = 8, bossPercent = 20 })
        .Run(13).Gates("+15", "-8")
        .Run(22).Strangers(12, Lane.Left).Weapon(Guns.Shotgun, Lane.Right)
        .Run(14).System(GameSystems.Vacuum, Lane.Left)
        .Run(24).Gates("x2", "÷2")
        .Run(22).Merge(Lane.Right)
        .Run(22).Gates("-60", "x2")
        .Run(22).Gates("+30", "÷3")
        .Run(12).Group(16, 7, Lane.Middle, bigPercent: 30)
        .Run(24).Finish();

    // Forest: ninjas and bombers together through three turns.
    static NewLevelData Level22() => new RoadPlan(Theme.Forest, Pursuers.Ninjas with { enemyLifeCount = 8, bomberPercent = 24 })
        .Run(13).Gates("x2", "-6")
        .Run(20).Turn(Side.Right)
        .Run(20).Gates("+15", "-20")
        .Run(20).Turn(Side.Left)
        .Run(14).Hazard(ObstacleTypes.ThornPlatform, Lane.FarLeft)
        .Run(20).Weapon(Guns.Axe, Lane.Left).Strangers(8, Lane.Right)
        .Run(22).Gates("x2", "÷2")
        .Run(20).Turn(Side.Right)
        .Run(22).Gates("-50", "+25")
        .Run(30).Finish();

    // Lava underfoot: the lava launcher against a slow, thick horde.
    static NewLevelData Level23() => new RoadPlan(Theme.Forest, Pursuers.Heavy with { enemyLifeCount = 9, enemySpeed = 6 })
        .Run(13).Gates("-8", "+12")
        .Run(22).Weapon(Guns.LavaLauncher, Lane.Right).Weapon(Guns.Boomerang, Lane.Left)
        .Run(14).System(GameSystems.Boiler, Lane.Right)
        .Run(22).Gates("x2", "+10")
        .Run(22).Gates("÷3", "x2")
        .Run(22).Group(22, 8, Lane.Middle, bigPercent: 40)
        .Run(22).Gates("+30", "-45")
        .Run(36).Finish();

    // Many small gates in a row: add up the best road.
    static NewLevelData Level24() => new RoadPlan(Theme.Forest, Pursuers.Mixed with { enemyLifeCount = 9 })
        .Run(13).Gates("+5", "-5")
        .Run(16).Gates("x2", "+4")
        .Run(16).Gates("-10", "+8")
        .Run(14).Hazard(ObstacleTypes.MovingSpike, Lane.Middle)
        .Run(16).Gates("x2", "÷2")
        .Run(16).Gates("+12", "-20")
        .Run(16).Gates("÷2", "x2")
        .Run(16).Gates("-40", "+20")
        .Run(12).Group(16, 8, Lane.Middle, bigPercent: 30)
        .Run(20).Finish();

    // Two merge gates and a boss-heavy finish.
    static NewLevelData Level25() => new RoadPlan(Theme.Forest, Pursuers.Storm with { enemyLifeCount = 8 })
        .Run(13).Gates("-18", "x3")
        .Run(14).System(GameSystems.SpikeBridge)
        .Run(22).Merge(Lane.Left)
        .Run(20).Turn(Side.Left).Then(Pursuers.Heavy with { enemyLifeCount = 9, bossPercent = 24 })
        .Run(20).Gates("-30", "+25")
        .Run(22).Weapon(Guns.Mine, Lane.Right).Strangers(10, Lane.Left)
        .Run(22).Merge(Lane.Right)
        .Run(22).Gates("x2", "÷3")
        .Run(34).Finish();

    // Canyon: the basketball bounces through a swarm of ninjas.
    static NewLevelData Level26() => new RoadPlan(Theme.Canyon, Pursuers.Ninjas with { enemyLifeCount = 9, maxEnemyCount = 26 })
        .Run(13).Gates("-18", "x2")
        .Run(22).Weapon(Guns.Basketball, Lane.Left).Weapon(Guns.Knife, Lane.Right)
        .Run(14).Hazard(ObstacleTypes.BallCylinder, Lane.Left)
        .Run(22).Gates("+15", "-15")
        .Run(20).Turn(Side.Right)
        .Run(22).Gates("x2", "÷2")
        .Run(20).Group(16, 6, Lane.Right)
        .Run(22).Gates("-55", "+30")
        .Run(32).Finish();

    // Three groups in ambush along a straight road.
    static NewLevelData Level27() => new RoadPlan(Theme.Canyon, Pursuers.Bombers with { enemyLifeCount = 9 })
        .Run(13).Gates("x2", "-8")
        .Run(22).Gates("+10", "x2")
        .Run(14).Hazard(ObstacleTypes.HorizontalSecond, Lane.Middle)
        .Run(20).Group(12, 5, Lane.Left)
        .Run(22).Gates("-30", "+15")
        .Run(20).Group(14, 6, Lane.Right, bigPercent: 30)
        .Run(22).Weapon(Guns.Burst, Lane.Left).Strangers(8, Lane.Right)
        .Run(20).Group(16, 6, Lane.Middle, bossPercent: 10)
        .Run(22).Gates("÷2", "x2")
        .Run(34).Finish();

    // A winding road in which the horde changes at every turn.
    static NewLevelData Level28() => new RoadPlan(Theme.Canyon, Pursuers.Mixed with { enemyLifeCount = 9 })
        .Run(13).Gates("+10", "-10")
        .Run(14).System(GameSystems.SpikeRoad)
        .Run(20).Turn(Side.Left).Then(Pursuers.Ninjas with { enemyLifeCount = 9 })
        .Run(20).Gates("x2", "÷2")
        .Run(20).Turn(Side.Right).Then(Pursuers.Bombers with { enemyLifeCount = 10 })
        .Run(20).Weapon(Guns.FireStaff, Lane.Right).Strangers(10, Lane.Left)
        .Run(20).Turn(Side.Left).Then(Pursuers.Heavy with { enemyLifeCount = 9, maxEnemyCount = 22 })
        .Run(20).Gates("-50", "x2")
        .Run(20).Turn(Side.Right)
        .Run(22).Gates("+30", "÷3")
        .Run(30).Finish();

    // A gate that triples, after a gate that can ruin it.
    static NewLevelData Level29() => new RoadPlan(Theme.Canyon, Pursuers.Storm with { enemyLifeCount = 9 })
        .Run(13).Gates("-15", "+15")
        .Run(22).Gates("÷2", "x3")
        .Run(14).Hazard(ObstacleTypes.Whirligig, Lane.FarRight)
        .Run(22).Weapon(Guns.Sniper, Lane.Left).Weapon(Guns.Candy, Lane.Right)
        .Run(22).Merge(Lane.Left)
        .Run(22).Gates("-60", "+20")
        .Run(22).Gates("x2", "÷2")
        .Run(36).Finish();

    // Glacier again: a boss horde on ice, and a long run-out.
    static NewLevelData Level30() => new RoadPlan(Theme.Glacier, Pursuers.Heavy with { enemyLifeCount = 9, bossPercent = 20 })
        .Run(13).Gates("x2", "-10")
        .Run(22).Gates("+15", "x2")
        .Run(14).Hazard(ObstacleTypes.SquashBall, Lane.Left)
        .Run(20).Turn(Side.Right)
        .Run(20).Merge(Lane.Right)
        .Run(22).Gates("-60", "+30")
        .Run(22).Weapon(Guns.Repeater, Lane.Left).Strangers(10, Lane.Right)
        .Run(22).Gates("÷3", "x2")
        .Run(12).Group(18, 8, Lane.Middle, bigPercent: 30)
        .Run(28).Finish();

    // Shuriken and shotgun side by side; ninjas test which was right.
    static NewLevelData Level31() => new RoadPlan(Theme.Glacier, Pursuers.Ninjas with { enemyLifeCount = 10, maxEnemyCount = 32 })
        .Run(13).Gates("-20", "+12")
        .Run(22).Weapon(Guns.Shuriken, Lane.Left).Weapon(Guns.Shotgun, Lane.Right)
        .Run(14).Hazard(ObstacleTypes.MovedSpike, Lane.Right)
        .Run(22).Gates("x2", "÷2")
        .Run(20).Turn(Side.Left)
        .Run(20).Group(18, 6, Lane.Left, bigPercent: 20)
        .Run(22).Gates("-70", "+30")
        .Run(22).Gates("x2", "+10")
        .Run(32).Finish();

    // Few men, many gates: all multipliers, and one trap.
    static NewLevelData Level32() => new RoadPlan(Theme.Glacier, Pursuers.Storm with { enemyLifeCount = 10 })
        .Run(13).Gates("x2", "-5")
        .Run(18).Gates("÷2", "x2")
        .Run(14).Hazard(ObstacleTypes.SpikedRotatePlatform, Lane.FarLeft)
        .Run(18).Gates("x2", "-20")
        .Run(20).Turn(Side.Right)
        .Run(20).Gates("÷3", "x3")
        .Run(18).Gates("-70", "x2")
        .Run(12).Group(24, 10, Lane.Middle, bigPercent: 40)
        .Run(22).Finish();

    // Colours again, through two turns: the horde at each turn wears the colours of the pair ahead. The rainbow gate
    // rises only for a squad that steps on its plate.
    static NewLevelData Level33() => new RoadPlan(Theme.Glacier, Pursuers.Bombers with { enemyLifeCount = 5, maxEnemyCount = 22 }, spawnerId: ItemIds.ColorSpawner)
        .Run(8).Weapon(Guns.Paint, Lane.Middle)
        .Run(12).ColorGates("Purple", "Orange")
        .Run(20).Gates("-21", "+15")
        .Run(20).Turn(Side.Left)
        .Run(20).ColorGates("Cyan", "?")
        .Run(20).Hazard(ObstacleTypes.Hammer, Lane.Left)
        .Run(16).Turn(Side.Right)
        .Run(20).ColorGates("?", "Pink")
        .Run(20).RainbowGate(onPlate: true)
        .Run(22).Gates("x2", "-70")
        .Run(30).Finish();

    // Blossom: strangers everywhere, gates that share them out.
    static NewLevelData Level34() => new RoadPlan(Theme.Blossom, Pursuers.Mixed with { enemyLifeCount = 11, maxEnemyCount = 32 })
        .Run(13).Gates("-21", "x2")
        .Run(20).Strangers(10, Lane.Left).Strangers(10, Lane.Right)
        .Run(14).Hazard(ObstacleTypes.Saw, Lane.Right)
        .Run(22).Gates("x2", "÷2")
        .Run(22).Merge(Lane.Left)
        .Run(22).Gates("-80", "+30")
        .Run(14).System(GameSystems.LavaPool, Lane.Middle)
        .Run(20).Turn(Side.Right)
        .Run(22).Gates("x2", "-40")
        .Run(12).Group(20, 10, Lane.Middle, bigPercent: 40)
        .Run(20).Finish();

    // The mine layer and the sniper, and two groups of giants.
    static NewLevelData Level35() => new RoadPlan(Theme.Blossom, Pursuers.Heavy with { enemyLifeCount = 11 })
        .Run(13).Gates("-21", "x2")
        .Run(16).Hazard(ObstacleTypes.Truck, count: 10)
        .Run(22).Weapon(Guns.Mine, Lane.Left).Weapon(Guns.Sniper, Lane.Right)
        .Run(22).Group(10, 12, Lane.Left, bigPercent: 80)
        .Run(22).Gates("+20", "÷2")
        .Run(14).Hazard(ObstacleTypes.Hammer, Lane.Right)
        .Run(22).Group(10, 12, Lane.Right, bigPercent: 80, bossPercent: 20)
        .Run(22).Gates("-80", "x2")
        .Run(36).Finish();

    // Four turns: the road snakes; every horde a different mix.
    static NewLevelData Level36() => new RoadPlan(Theme.Blossom, Pursuers.Ninjas with { enemyLifeCount = 11 })
        .Run(13).Gates("+15", "-15")
        .Run(20).Turn(Side.Right).Then(Pursuers.Storm with { enemyLifeCount = 10 })
        .Run(14).Hazard(ObstacleTypes.MovingSaw, Lane.Middle)
        .Run(20).Gates("x2", "÷2")
        .Run(20).Turn(Side.Left).Then(Pursuers.Bombers with { enemyLifeCount = 11 })
        .Run(20).Weapon(Guns.Boomerang, Lane.Left).Strangers(10, Lane.Right)
        .Run(20).Turn(Side.Right).Then(Pursuers.Heavy with { enemyLifeCount = 11 })
        .Run(14).System(GameSystems.FireWall, Lane.Right)
        .Run(20).Gates("-80", "x2")
        .Run(20).Turn(Side.Left)
        .Run(22).Gates("+30", "÷2")
        .Run(12).Group(18, 10, Lane.Middle, bigPercent: 40)
        .Run(18).Finish();

    // A merge after every good gate.
    static NewLevelData Level37() => new RoadPlan(Theme.Blossom, Pursuers.Storm with { enemyLifeCount = 11, bossPercent = 26 })
        .Run(13).Gates("-22", "x2")
        .Run(20).Merge(Lane.Left)
        .Run(14).Hazard(ObstacleTypes.Axe, Lane.Left)
        .Run(20).Gates("+25", "÷2")
        .Run(20).Merge(Lane.Right)
        .Run(14).Hazard(ObstacleTypes.MetalBall, Lane.Right)
        .Run(20).Gates("-90", "x2")
        .Run(20).Merge(Lane.Left)
        .Run(36).Finish();

    // Dusk: the fire staff against a sea of bigs.
    static NewLevelData Level38() => new RoadPlan(Theme.Dusk, Pursuers.Heavy with { enemyLifeCount = 12, bigEnemyPercent = 60 })
        .Run(13).Gates("-22", "+15")
        .Run(22).Weapon(Guns.FireStaff, Lane.Left).Weapon(Guns.Paint, Lane.Right)
        .Run(14).System(GameSystems.Vacuum, Lane.Right)
        .Run(22).Gates("x2", "÷2")
        .Run(20).Turn(Side.Left)
        .Run(20).Group(20, 8, Lane.Middle, bigPercent: 50)
        .Run(14).Hazard(ObstacleTypes.TurningChopper, Lane.FarRight)
        .Run(22).Gates("-90", "+30")
        .Run(22).Gates("x2", "-50")
        .Run(32).Finish();

    // A ninja ambush: groups on either side and a storm behind.
    static NewLevelData Level39() => new RoadPlan(Theme.Dusk, Pursuers.Ninjas with { enemyLifeCount = 12, enemySpeed = 10 })
        .Run(13).Gates("x2", "-10")
        .Run(14).Hazard(ObstacleTypes.Thorn, Lane.Left)
        .Run(22).Gates("+20", "x2")
        .Run(20).Group(12, 8, Lane.Left)
        .Run(2).Group(12, 8, Lane.Right)
        .Run(20).Gates("÷2", "-60")
        .Run(20).Turn(Side.Right).Then(Pursuers.Storm with { enemyLifeCount = 12 })
        .Run(14).Hazard(ObstacleTypes.SquashBall, Lane.Right)
        .Run(20).Weapon(Guns.Burst, Lane.Right).Strangers(12, Lane.Left)
        .Run(22).Gates("-100", "x2")
        .Run(32).Finish();

    // Candy and the lava launcher; a horde that keeps its pace.
    static NewLevelData Level40() => new RoadPlan(Theme.Dusk, Pursuers.Storm with { enemyLifeCount = 12, maxEnemyCount = 32 })
        .Run(13).Gates("-12", "+20")
        .Run(16).Hazard(ObstacleTypes.SuicideBridge, count: 10)
        .Run(22).Weapon(Guns.Candy, Lane.Left).Weapon(Guns.LavaLauncher, Lane.Right)
        .Run(22).Gates("x3", "÷3")
        .Run(20).Turn(Side.Left)
        .Run(20).Merge(Lane.Left)
        .Run(14).System(GameSystems.SpikePool, Lane.Middle)
        .Run(20).Turn(Side.Right)
        .Run(22).Gates("-100", "x2")
        .Run(22).Gates("+40", "÷2")
        .Run(12).Group(14, 10, Lane.Middle, bigPercent: 40)
        .Run(20).Finish();

    // Bosses only, nearly: damage over numbers.
    static NewLevelData Level41() => new RoadPlan(Theme.Dusk, Pursuers.Heavy with { enemyLifeCount = 12, bossPercent = 40, bigEnemyPercent = 80 })
        .Run(13).Gates("x2", "-12")
        .Run(22).Merge(Lane.Right)
        .Run(14).Hazard(ObstacleTypes.HangerAxe, Lane.Middle)
        .Run(22).Weapon(Guns.Sniper, Lane.Left).Weapon(Guns.Rifle, Lane.Right)
        .Run(22).Gates("+30", "÷3")
        .Run(14).System(GameSystems.Boiler, Lane.Left)
        .Run(22).Merge(Lane.Left)
        .Run(22).Gates("-100", "x2")
        .Run(12).Group(14, 12, Lane.Middle, bigPercent: 60)
        .Run(26).Finish();

    // Harbour at night's end: a long road with a bit of everything.
    static NewLevelData Level42() => new RoadPlan(Theme.Harbour, Pursuers.Storm with { enemyLifeCount = 10 })
        .Run(13).Gates("-24", "+20")
        .Run(14).Hazard(ObstacleTypes.Thorn, Lane.Right)
        .Run(20).Gates("x2", "÷2")
        .Run(20).Turn(Side.Right)
        .Run(20).Weapon(Guns.Knife, Lane.Right).Strangers(12, Lane.Left)
        .Run(20).Group(12, 6, Lane.Left)
        .Run(14).System(GameSystems.SpikeRoad)
        .Run(20).Gates("-100", "x2")
        .Run(20).Turn(Side.Left).Then(Pursuers.Ninjas with { enemyLifeCount = 11 })
        .Run(20).Merge(Lane.Right)
        .Run(22).Gates("x2", "-60")
        .Run(32).Finish();

    // Divide or multiply: the gates come in threes.
    static NewLevelData Level43() => new RoadPlan(Theme.Harbour, Pursuers.Bombers with { enemyLifeCount = 13, maxEnemyCount = 32 })
        .Run(13).Gates("x2", "÷3")
        .Run(16).Hazard(ObstacleTypes.Truck, count: 12)
        .Run(16).Gates("÷3", "x2")
        .Run(16).Gates("x2", "-30")
        .Run(20).Turn(Side.Right)
        .Run(20).Weapon(Guns.Grenade, Lane.Left).Weapon(Guns.Shuriken, Lane.Right)
        .Run(14).Hazard(ObstacleTypes.HorizontalFirst, Lane.Middle)
        .Run(22).Gates("x3", "÷3")
        .Run(18).Gates("-120", "+40")
        .Run(12).Group(22, 10, Lane.Middle, bigPercent: 40)
        .Run(20).Finish();

    // The heaviest groups yet, one behind the other.
    static NewLevelData Level44() => new RoadPlan(Theme.Harbour, Pursuers.Heavy with { enemyLifeCount = 13 })
        .Run(13).Gates("-24", "+20")
        .Run(22).Gates("x2", "+10")
        .Run(14).Hazard(ObstacleTypes.Spike, Lane.Right)
        .Run(20).Group(12, 9, Lane.Left, bigPercent: 60)
        .Run(20).Group(12, 9, Lane.Right, bigPercent: 60, bossPercent: 20)
        .Run(22).Weapon(Guns.Axe, Lane.Left).Weapon(Guns.Burst, Lane.Right)
        .Run(14).Hazard(ObstacleTypes.MovingSpike, Lane.Middle)
        .Run(22).Gates("-120", "x2")
        .Run(22).Merge(Lane.Left)
        .Run(36).Finish();

    // Forest again, four turns through a storm.
    static NewLevelData Level45() => new RoadPlan(Theme.Forest, Pursuers.Storm with { enemyLifeCount = 13 })
        .Run(13).Gates("x2", "-15")
        .Run(20).Turn(Side.Left)
        .Run(14).Hazard(ObstacleTypes.SpikedRotatePlatform, Lane.FarLeft)
        .Run(20).Gates("+25", "÷2")
        .Run(20).Turn(Side.Right)
        .Run(20).Weapon(Guns.Boomerang, Lane.Left).Strangers(12, Lane.Right)
        .Run(20).Turn(Side.Left)
        .Run(14).System(GameSystems.SpikeBridge)
        .Run(20).Gates("-120", "x2")
        .Run(20).Turn(Side.Right)
        .Run(22).Gates("x2", "-80")
        .Run(12).Group(14, 10, Lane.Middle, bigPercent: 40)
        .Run(18).Finish();

    // Ninjas, bombers and bosses in one horde; strangers to bulk up first.
    static NewLevelData Level46() => new RoadPlan(Theme.Forest, Pursuers.Ninjas with { enemyLifeCount = 14, bomberPercent = 26, bossPercent = 34 })
        .Run(13).Gates("-25", "+25")
        .Run(14).Hazard(ObstacleTypes.MovedSpike, Lane.Left)
        .Run(20).Strangers(14, Lane.Left).Weapon(Guns.Repeater, Lane.Right)
        .Run(22).Gates("x3", "÷3")
        .Run(14).System(GameSystems.LavaPool, Lane.Middle)
        .Run(22).Merge(Lane.Right)
        .Run(20).Turn(Side.Right)
        .Run(22).Gates("-140", "x2")
        .Run(22).Gates("+40", "÷3")
        .Run(12).Group(22, 10, Lane.Middle, bigPercent: 40)
        .Run(20).Finish();

    // A gate maze: the road is short and every pair matters.
    static NewLevelData Level47() => new RoadPlan(Theme.Forest, Pursuers.Storm with { enemyLifeCount = 13 })
        .Run(13).Gates("x2", "-20")
        .Run(14).Gates("-20", "x2")
        .Run(14).Hazard(ObstacleTypes.Spike, Lane.Left)
        .Run(14).Gates("x2", "÷3")
        .Run(14).Gates("x2", "÷3")
        .Run(20).Turn(Side.Left)
        .Run(14).Hazard(ObstacleTypes.HorizontalSecond, Lane.Middle)
        .Run(20).Gates("-150", "+40")
        .Run(16).Gates("x2", "÷3")
        .Run(12).Group(14, 10, Lane.Middle, bigPercent: 40)
        .Run(20).Finish();

    // Canyon: the boss march, with merge gates and a sniper.
    static NewLevelData Level48() => new RoadPlan(Theme.Canyon, Pursuers.Heavy with { enemyLifeCount = 13, bossPercent = 40 })
        .Run(13).Gates("+25", "-20")
        .Run(22).Weapon(Guns.Sniper, Lane.Right).Weapon(Guns.Mine, Lane.Left)
        .Run(14).Hazard(ObstacleTypes.ThornPlatform, Lane.FarLeft)
        .Run(22).Merge(Lane.Left)
        .Run(20).Turn(Side.Right)
        .Run(14).System(GameSystems.FireWall, Lane.Left)
        .Run(22).Gates("x2", "÷2")
        .Run(22).Merge(Lane.Right)
        .Run(22).Gates("-160", "x2")
        .Run(36).Finish();

    // Groups on every stretch, and the horde changing at each turn.
    static NewLevelData Level49() => new RoadPlan(Theme.Canyon, Pursuers.Bombers with { enemyLifeCount = 14 })
        .Run(13).Gates("-26", "x2")
        .Run(14).Hazard(ObstacleTypes.Saw, Lane.Right)
        .Run(20).Group(14, 10, Lane.Left)
        .Run(20).Turn(Side.Left).Then(Pursuers.Ninjas with { enemyLifeCount = 14 })
        .Run(20).Gates("+30", "÷3")
        .Run(14).System(GameSystems.Vacuum, Lane.Left)
        .Run(16).Group(18, 10, Lane.Right, bigPercent: 40)
        .Run(20).Turn(Side.Right).Then(Pursuers.Storm with { enemyLifeCount = 14 })
        .Run(20).Weapon(Guns.Burst, Lane.Left).Strangers(14, Lane.Right)
        .Run(14).Hazard(ObstacleTypes.Axe, Lane.Right)
        .Run(20).Gates("-180", "x2")
        .Run(32).Finish();

    // The last of the campaign: everything at once, and the longest road.
    static NewLevelData Level50() => new RoadPlan(Theme.Canyon, Pursuers.Storm with { enemyLifeCount = 12, maxEnemyCount = 24 })
        .Run(13).Gates("+25", "-25")
        .Run(16).Hazard(ObstacleTypes.Truck, count: 12)
        .Run(20).Gates("x2", "÷3")
        .Run(20).Turn(Side.Right).Then(Pursuers.Heavy with { enemyLifeCount = 14, bossPercent = 30 })
        .Run(20).Merge(Lane.Left)
        .Run(20).Weapon(Guns.Knife, Lane.Right).Strangers(14, Lane.Left)
        .Run(14).Hazard(ObstacleTypes.Hammer, Lane.Left)
        .Run(20).Turn(Side.Left).Then(Pursuers.Ninjas with { enemyLifeCount = 15 })
        .Run(18).Group(18, 10, Lane.Middle, bossPercent: 20)
        .Run(20).Gates("-200", "x2")
        .Run(20).Turn(Side.Right)
        .Run(14).Hazard(ObstacleTypes.TurningChopper, Lane.FarRight)
        .Run(20).Merge(Lane.Right)
        .Run(22).Gates("x2", "-100")
        .Run(34).Finish();

    // csharpier-ignore-end
}
