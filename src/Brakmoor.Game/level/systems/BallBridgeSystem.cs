/*
 * Fills a row with throwers one at a time from the first frame on, and sets them all throwing at
 * the first contact with a player collider. Place and OnContact share enemyList, so only throwers
 * placed by the moment of contact throw.
 */
namespace Brakmoor.Game;

/// <summary>A row of enemies who each throw one ball at the squad when it arrives.</summary>
public sealed class BallBridgeSystem : Component
{
    const float PlaceSeconds = 0.1f,
        Scatter = 0.5f;

    public required Template enemyPrefab;
    public required List<Node> enemySpawnT;
    public int spawnCount;
    public readonly List<BridgeBallEnemy> enemyList = [];
    public bool threw;

    protected override void OnFirstFrame() => Run(Place());

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Player || threw)
            return;

        threw = true;
        enemyList.ForEach(thrower => thrower.ThrowBall());
    }

    IEnumerator<Wait> Place()
    {
        yield return Wait.Frame;

        // Capped by the places: a spawnCount of 8 with 5 places gives 5 throwers.
        var count = Math.Min(spawnCount, enemySpawnT.Count);
        for (var i = 0; i < count; i++)
        {
            var thrower = enemyPrefab.Spawn(Node);
            var u = Rng.UnitVector();
            // The scatter leaves out Y, so a thrower keeps the height of its place.
            thrower.LocalPosition = Rng.Take(enemySpawnT).LocalPosition + new Vector3(u.X, 0, u.Z) * Scatter;
            enemyList.Add(thrower.Get<BridgeBallEnemy>());
            yield return Wait.Seconds(PlaceSeconds);
        }
    }
}
