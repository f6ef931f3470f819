/*
 * Sorts the guns by two stored entries, one for the unlock and one for whether the gun was new
 * before, then fills the weapon points in list order. Points enter through AddSpawnLocation. The
 * first frame empties that list and starts Spawn, which waits before it reads the list, so a point
 * has to register within that wait.
 */
namespace Brakmoor.Game;

/// <summary>Puts the weapons that the player has unlocked on the level's weapon points, each at most once, a new one first.</summary>
public sealed class GunSpawner : Component
{
    const float RegisterSeconds = 0.25f;

    public required IReadOnlyList<Template> gunPrefabs;
    public readonly List<Node> spawnLocations = [];
    public readonly List<int> spawnableIndex = [];
    public Template? newItem;

    public static string NewStatusKey(int gun) => $"NewStatus_{gun}";

    public void AddSpawnLocation(Node point) => spawnLocations.Add(point);

    public void RemoveSpawnLocation(Node point) => spawnLocations.Remove(point);

    protected override void OnFirstFrame()
    {
        spawnLocations.Clear();
        Run(Spawn());
    }

    IEnumerator<Wait> Spawn()
    {
        yield return Wait.Seconds(RegisterSeconds);

        for (var gun = 0; gun < gunPrefabs.Count; gun++)
        {
            // A gun without a stored entry counts as locked.
            if (Prefs.GetString($"WeaponItem_{gun}", "Locked") == "Locked")
                continue;
            if (Prefs.GetInt(NewStatusKey(gun)) != 0)
                spawnableIndex.Add(gun);
            else
            {
                newItem = gunPrefabs[gun];
                Prefs.SetInt(NewStatusKey(gun), 1);
            }
        }

        // No wait may go inside this loop: a point added meanwhile would make the foreach throw.
        foreach (var location in spawnLocations)
        {
            if (spawnableIndex.Count == 0 && newItem is null)
                break;

            if (newItem is not null)
            {
                // The first child is switched on for a new gun, so each template needs at least
                // one child.
                Place(newItem, location).Children[0].SetActive(true);
                newItem = null;
                continue;
            }

            var gun = Rng.Take(spawnableIndex);
            var isNew = Prefs.GetInt(NewStatusKey(gun)) == 0;
            Place(gunPrefabs[gun], location).Children[0].SetActive(isNew);
            if (isNew)
                Prefs.SetInt(NewStatusKey(gun), 1);
        }
    }

    Node Place(Template template, Node location) => template.Spawn(location.Position, location.Rotation, Node);
}
