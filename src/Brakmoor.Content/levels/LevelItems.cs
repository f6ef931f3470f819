/*
 * Gathers the pairs from Basics and RoadItems into one lookup while the class initialises. Calling
 * a template runs its builder and attaches a TransformSaver holding the item's id. EditorItems
 * copies this table and replaces some entries.
 */
namespace Brakmoor.Content;

/// <summary>The template of each level item id.</summary>
public static partial class LevelItems
{
    /// <summary>
    /// The saver takes the id from the same entry as the key, so the two cannot differ.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Template> Table = Basics()
        .Concat(RoadItems())
        .ToDictionary(entry => entry.Id, entry => (Template)(() => entry.Build().With(new TransformSaver(entry.Id))));

    /// <summary>
    /// Weapon and theme ids are offsets, so gun 2 gets FirstWeapon + 2, and renumbering guns or
    /// Theme values moves their ids.
    /// </summary>
    static IEnumerable<(int Id, Template Build)> Basics() =>
        [
            (ItemIds.Ground, Road.Ground),
            (ItemIds.Barrier, Road.Barrier),
            (ItemIds.Building, Road.Building),
            (ItemIds.Rotater, Road.Rotater),
            (ItemIds.Finish, Road.Finish),
            (ItemIds.GatePair, Gates.Pair),
            (ItemIds.ScaleGatePair, Gates.ScalePair),
            (ItemIds.Collectable, Pickups.Collectable),
            (ItemIds.Spawner, () => Spawner(new EnemySpawner())),
            (ItemIds.ColorSpawner, () => Spawner(new ColorEnemySpawner())),
            (ItemIds.GroupSpawner, GroupSpawner),
            .. Enumerable
                .Range(0, Guns.Count)
                .Select(gun => (ItemIds.FirstWeapon + gun, (Template)(() => Pickups.Weapon(gun)))),
            .. Enum.GetValues<Theme>()
                .Select(theme => (ItemIds.FirstTheme + (int)theme, (Template)(() => Themes.Item(theme)))),
        ];

    /// <summary>Hidden until its turn comes. New-style levels use its values as they are.</summary>
    static Node Spawner(EnemySpawner spawner)
    {
        spawner.Settings = Pursuers.Mixed;
        return new Node("EnemySpawner").With(spawner).Hidden();
    }

    /// <summary>
    /// Unlike Spawner, this neither hides the node nor assigns Settings.
    /// </summary>
    static Node GroupSpawner() =>
        new Node("EnemyGroup").With(
            new EnemyGroupSpawner
            {
                enemyPrefabs = Enemies.Set(Detail.Full),
                newEnemyPrefabs = Enemies.Set(Detail.Light),
            }
        );
}
