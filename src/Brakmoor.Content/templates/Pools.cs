/*
 * Fills the two pool controllers with what they need to make characters, enemies, bullets and
 * effects. Nearly all they get are templates, which build a node only when called, in up to three
 * levels of detail. ForScene also gives its controller the containers, which are real nodes made
 * at once under the pool; Newest sets neither containers nor characters.
 */
namespace Brakmoor.Content;

public static class Pools
{
    public static Node ForScene()
    {
        // Needs a name of its own because the initializer below adds the containers to it.
        var pool = new Node("Pool");
        return pool.With(
            new PoolController
            {
                characterPrefabs = Stickmen.Set(Detail.Full),
                newCharacterPrefabs = Stickmen.Set(Detail.Light),
                optimizedCharacterPrefabs = Stickmen.Set(Detail.Lightest),
                optimizedBaseCharPrefab = Stickmen.Set(Detail.Lightest)[0],
                bossCharacterPrefab = () => Stickmen.Boss(Detail.Full),
                enemyPrefabs = Enemies.Set(Detail.Full),
                newEnemyPrefabs = Enemies.Set(Detail.Light),
                optimizedEnemyPrefabs = Enemies.Set(Detail.Lightest),
                oldBulletBasePrefab = () => Bullets.Holder(isLight: false),
                newBulletBasePrefab = () => Bullets.Holder(isLight: true),
                explosionParticleBasePrefab = Bullets.HitEffectHolder,
                groundParticleBasePrefab = Bullets.GroundParticleHolder,
                blueBloodPrefab = Effects.Blood,
                characterContainer = pool.AddChild("Stickmen"),
                enemyContainer = pool.AddChild("Enemies"),
                bulletContainer = pool.AddChild("Bullets"),
                bulletExplosionContainer = pool.AddChild("HitEffects"),
                groundParticleContainer = pool.AddChild("GroundParticles"),
                blueBloodContainer = pool.AddChild("Blood"),
            }
        );
    }

    /// <summary>
    /// Its blood differs from ForScene's: each splash carries a ParticlePooler and starts hidden.
    /// </summary>
    public static Node Newest() =>
        new Node("NewestPool").With(
            new NewPoolController
            {
                bulletBasePrefab = () => Bullets.Holder(isLight: false),
                newBulletBasePrefab = () => Bullets.Holder(isLight: true),
                explosionParticleBasePrefab = Bullets.HitEffectHolder,
                blueBloodPrefab = () => Effects.Blood().With(new ParticlePooler()).Hidden(),
                enemyPrefabs = Enemies.Set(Detail.Full),
                newEnemyPrefabs = Enemies.Set(Detail.Light),
                optimizedEnemyPrefabs = Enemies.Set(Detail.Lightest),
            }
        );
}
