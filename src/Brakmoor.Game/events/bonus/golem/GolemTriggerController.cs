/*
 * Sorts the golem's contacts by tag and passes them to its controllers.
 */
namespace Brakmoor.Game;

/// <summary>What the golem's body meets: turns, the end of the road, and bullets.</summary>
public sealed class GolemTriggerController : Component
{
    public required GolemCharController golemCharController;

    protected override void OnContact(Collider other)
    {
        switch (other.Tag)
        {
            // The rotater's first child marks the exit; a rotater without children is ignored.
            case Tags.Rotater when other.Node.Children is [var exit, ..]:
                golemCharController.golemMovementController.TurnTowards(exit);
                break;
            case Tags.EnemyFinish:
                golemCharController.OnFinishReached();
                break;
            // A bullet already marked as pooled does no damage and spawns no explosion.
            case Tags.Bullet when other.Node.Find<Bullet>() is { isPooled: false } bullet:
                golemCharController.Hit(bullet.damagePower);
                bullet.SpawnExplosion(Node);
                break;
        }
    }
}
