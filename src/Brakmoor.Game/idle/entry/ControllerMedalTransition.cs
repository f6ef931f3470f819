namespace Brakmoor.Game;

/// <summary>
/// The bridge into the town. The stickmen that won the level run over it and turn into medals on three piles; what is
/// left on the piles when the town closes is put back at the next visit in landing mode.
/// </summary>
public sealed partial class ControllerMedalTransition : Component
{
    public const float RunSeconds = 3,
        MedalsDelay = 2,
        StartDelay = 0.5f,
        SpillHeight = 1.5f,
        SpillZ = 390;
    const int SpillCount = 20;

    public required Node idleCharacterSpawnPoint,
        idleCharacterTargetPoint;
    public required MedalController[] medalSpawnPoints;
    public required Template idleCharacterTemplate;

    public static ControllerMedalTransition? Instance { get; private set; }

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    public int GetTransitionCharCount() =>
        Math.Max(0, Math.Min(LevelController.instance?.transitionCharCount ?? 0, Remote.idleMaxTransitionCount));

    public int GetCurrentTotalMedal() => medalSpawnPoints.Sum(pile => pile.Count);

    public void SetBridgeMovement() => After(StartDelay, SetStartIdleCharacterMovements);

    public void SetStartIdleCharacterMovements()
    {
        var count = GetTransitionCharCount();
        for (var i = 0; i < count; i++)
        {
            var runner = idleCharacterSpawnPoint.AddChild(idleCharacterTemplate());
            var scatter = RandomOnSphere();
            runner.LocalPosition += new Vector3(2 * scatter.X, 0, 2 * scatter.Z);
            runner.FindInChildren<Animator>()?.SetTrigger("isNormalRun");
            MakeBridgeRunner(runner);
        }

        var target = idleCharacterTargetPoint.Position.Z;
        idleCharacterSpawnPoint
            .MoveTo(idleCharacterSpawnPoint.Position with { Z = target }, RunSeconds)
            .Ease(Ease.Linear)
            .OnComplete(ClearRunners);
        After(MedalsDelay, SpawnMedals);
    }

    public void SpawnMedals() => SpawnLeftMedals(GameManager.Instance.earnedMedal);

    /// <summary>The remainder goes on the first pile, then a third on each, so that exactly the amount is placed.</summary>
    public void SpawnLeftMedals(int amount)
    {
        if (amount <= 0 || medalSpawnPoints.Length == 0)
            return;
        GenerateMedals(amount % medalSpawnPoints.Length, medalSpawnPoints[0]);
        foreach (var pile in medalSpawnPoints)
            GenerateMedals(amount / medalSpawnPoints.Length, pile);
    }

    public void GenerateMedals(int count, MedalController pile)
    {
        if (IdlePoolController.Instance is not { } pool)
            return;
        for (var i = 0; i < count; i++)
        {
            var place = pile.Node.Position;
            var medal = pool.SpawnMedal(place.X, place.Y + pile.yPos, place.Z);
            medal.Rotation = Quaternion.Identity;
            medal.SetParent(pile.Node);
            pile.Push(medal.Get<SlotCurrency>());
        }
    }

    /// <summary>A developer's shower of loose medals at the end of the bridge.</summary>
    public void SpillMedals()
    {
        if (IdlePoolController.Instance is not { } pool)
            return;
        for (var i = 0; i < SpillCount; i++)
        {
            var medal = pool.SpawnMedal(idleCharacterTargetPoint.Position.X, SpillHeight, SpillZ);
            medal.ShakeRotation(0.5f, 20);
            medal.Get<SlotCurrency>().col.Enabled = true;
            medal.MoveBy((RandomOnSphere() * 2) with { Y = 0 }, 0.5f);
        }
    }

    /// <summary>The runners' own behaviour on the bridge, when the assembly grid gives them one.</summary>
    partial void MakeBridgeRunner(Node runner);

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        if (!Remote.idleLandingActive)
            SpawnLeftMedals(Prefs.GetInt(IdleKeys.MedalLeftOnBulks));
    }

    protected override void OnDisable() => Prefs.SetInt(IdleKeys.MedalLeftOnBulks, GetCurrentTotalMedal());

    void ClearRunners()
    {
        foreach (var runner in idleCharacterSpawnPoint.Children.ToList())
            runner.Remove();
    }

    static Vector3 RandomOnSphere()
    {
        var direction = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        return direction.LengthSquared() > 1e-6f ? Vector3.Normalize(direction) : Vector3.UnitX;
    }
}
