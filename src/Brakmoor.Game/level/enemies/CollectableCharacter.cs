namespace Brakmoor.Game;

/// <summary>A neutral stickman who joins whichever side reaches him first.</summary>
public sealed class CollectableCharacter : Component
{
    public required Template enemyPrefab;

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Player)
            CharacterParent.instance.CharacterSpawn(1, fromUpgrade: false);
        else if (other.Tag == Tags.Enemy && EnemySpawner.instance is { } spawner)
            spawner.AddCollectableEnemy(Turncoat(spawner));
        else
            return;

        // Hidden at once, or everyone else who touches him in this step would get a recruit too.
        Node.Hidden().Remove();
    }

    Enemy Turncoat(EnemySpawner spawner) =>
        (LevelController.instance.isColorLevel ? spawner.SpawnCollectableEnemy(Node.Position) : null)
        ?? enemyPrefab.Spawn(Node.Position, Node.Rotation).Get<Enemy>();
}
