/*
 * Lends out medal and token nodes and takes them back for reuse, moving each between a free list
 * and a spawned list. Spawning takes from the front of the free list and returning adds to its
 * end, with new hidden nodes made when the list is empty. Medals leave the pool's node while in
 * use, but tokens are not reparented here.
 */
namespace Brakmoor.Game;

/// <summary>The town's medals and gold tokens, made five at a time as they run out.</summary>
public sealed class IdlePoolController : Component
{
    const int Batch = 5;

    public required Template tagTemplate,
        medalTemplate;
    public readonly List<Node> spawnedTags = [],
        despawnedTags = [],
        spawnedMedals = [],
        despawnedMedals = [];
    public int startAmount;

    public static IdlePoolController? Instance { get; private set; }

    public Node SpawnMedal(Vector3 position) => SpawnMedal(position.X, position.Y, position.Z);

    public Node SpawnMedal(float x, float y, float z)
    {
        if (despawnedMedals.Count == 0)
            CreateMedals(Batch);
        else if (!despawnedMedals[0].Exists())
        {
            despawnedMedals.RemoveAt(0);
            CreateMedals(Batch);
        }

        var medal = despawnedMedals[0];
        despawnedMedals.RemoveAt(0);
        spawnedMedals.Add(medal);
        medal.SetParent(null);
        medal.Position = new(x, y, z);
        medal.SetActive(true);
        return medal;
    }

    /// <summary>A medal of this pool comes back unparented, so that the pile or avatar it sat on does not keep it.</summary>
    public void DespawnMedal(Node medal)
    {
        medal.SetActive(false);
        // Only a medal that is out can come back, so a second return cannot list it twice and lend
        // it to two users.
        if (!spawnedMedals.Remove(medal))
            return;
        medal.SetParent(Node, keepWorld: false);
        // Reset ends running tweens and restores the scale, so the next user does not get a medal
        // still shrunk or moving.
        medal.Find<SlotCurrency>()?.Reset();
        despawnedMedals.Add(medal);
    }

    public Node SpawnTag()
    {
        if (despawnedTags.Count == 0)
            CreateTags(Batch);

        var token = despawnedTags[0];
        despawnedTags.RemoveAt(0);
        spawnedTags.Add(token);
        // Without an avatar the token appears where it was left, which for a returned one is the
        // pool's own position.
        if (IdlePlayerController.IsPresent)
            token.Position = IdlePlayerController.Instance.Node.Position;
        token.SetActive(true);
        return token;
    }

    public void DespawnTag(Node token)
    {
        token.SetActive(false);
        if (!spawnedTags.Remove(token))
            return;
        token.LocalPosition = Vector3.Zero;
        despawnedTags.Add(token);
    }

    public void CreateMedals(int count)
    {
        for (var i = 0; i < count; i++)
            despawnedMedals.Add(Node.AddChild(medalTemplate().Hidden()));
    }

    public void CreateTags(int count)
    {
        for (var i = 0; i < count; i++)
            despawnedTags.Add(Node.AddChild(tagTemplate().Hidden()));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDisable()
    {
        // A medal still out after this is no longer known, so returning it only hides it.
        spawnedMedals.Clear();
        despawnedMedals.Clear();
    }
}
