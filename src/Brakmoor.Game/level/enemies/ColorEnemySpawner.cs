namespace Brakmoor.Game;

/// <summary>The spawner of a colour level: each enemy wears one of the two colours of the coming gate pair.</summary>
public sealed class ColorEnemySpawner : EnemySpawner
{
    Color[] activeColors = [Color.Clear, Color.Clear];

    protected override int DefaultType => (int)Enemy.EnemyType.Normal;

    public void SetActiveColors(Color[] colors) => activeColors = colors;

    public Color[] GetActiveColors() => activeColors;

    protected override void OnEnable() => ColorDoorSystem.OnDoorColorSet += SetActiveColors;

    protected override void OnDisable() => ColorDoorSystem.OnDoorColorSet -= SetActiveColors;

    public override Enemy SpawnCollectableEnemy(Vector3 pos) => Spawn(DefaultType, pos);

    protected override Enemy Spawn(int type, Vector3 position)
    {
        var enemy = base.Spawn(type, position);
        enemy.ChangeColorOfEnemy(Rng.Pick(activeColors));
        return enemy;
    }
}
