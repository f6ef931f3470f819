namespace Brakmoor.Game;

/// <summary>The kinds of hazard, in the order of the editor's list. Each has its own template and obstacle id.</summary>
public enum ObstacleTypes
{
    Axe,
    Hammer,
    Thorn,
    HangerAxe,
    ThornPlatform,
    TurningChopper,
    HorizontalFirst,
    HorizontalSecond,
    MetalBall,
    MovedSpike,
    MovingSaw,
    MovingSpike,
    Saw,
    SpikedRotatePlatform,
    Spike,
    SquashBall,
    SuicideBridge,
    BallCylinder,
    Whirligig,
    Truck,
}
