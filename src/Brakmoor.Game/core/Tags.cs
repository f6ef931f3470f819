/*
 * Holds the strings that say what a touched node is, grouped by who meets it. They go with the
 * numbers in Layers: a layer settles which contacts count at all, and a tag tells the kinds of
 * node apart within them.
 */
namespace Brakmoor.Game;

/// <summary>What a node is to whoever touches it.</summary>
public static class Tags
{
    public const string Player = "Player";
    /// <summary>
    /// Enemy, Bullet and Ground are names of layers as well, but a tag is a string and a layer a
    /// number, so neither can stand in for the other.
    /// </summary>
    public const string Enemy = "Enemy";
    public const string Bullet = "Bullet";
    public const string Follower = "Follower";
    public const string Ground = "Ground";

    // Met by the squad as a whole.
    public const string Gun = "Gun";
    public const string Door = "Door";
    public const string MergeDoor = "MergeDoor";
    public const string ColorfulGate = "ColorfulGate";
    public const string SystemTrigger = "SystemTrigger";
    public const string Rotater = "Rotater";
    public const string Finish = "Finish";

    // Met by single stickmen and enemies.
    public const string Obstacle = "Obstacle";
    /// <summary>
    /// The double l is part of the value, and a comparison must match it.
    /// </summary>
    public const string MetallBall = "MetallBall";
    public const string FallObstacle = "FallObstacle";
    public const string Ball = "Ball";
    public const string Jumper = "Jumper";
    public const string BridgeTrigger = "BridgeTrigger";
    public const string MedalTrigger = "MedalTrigger";
    public const string EnemyKiller = "EnemyKiller";
    public const string EnemyObstacle = "EnemyObstacle";
    public const string EnemyFinish = "EnemyFinish";
    public const string FireGround = "FireGround";
    public const string PoolSystem = "PoolSystem";
}
