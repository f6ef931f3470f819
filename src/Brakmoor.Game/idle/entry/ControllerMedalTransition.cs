namespace Brakmoor.Game;

/// <summary>
/// The bridge into the town. The stickmen that won the level run over it and turn into medals on three piles; what is
/// left on the piles when the town closes is put back at the next visit in landing mode.
/// </summary>
public sealed class ControllerMedalTransition : Component
{
    public const float RunSeconds = 3,
        MedalsDelay = 2,
        StartDelay = 0.5f,
        SpillHeight = 1.5f,
        SpillZ = 390;
    const int SpillCount = 20;
    public const string RunTrigger = "isNormalRun";

    public required Node idleCharacterSpawnPoint,
        idleCharacterTargetPoint;
    public required MedalController[] medalSpawnPoints;

    public static ControllerMedalTransition? Instance { get; private set; }

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    public int GetTransitionCharCount() =>
        Math.Max(0, Math.Min(LevelController.instance?.transitionCharCount ?? 0, Remote.idleMaxTransitionCount));

    public int GetCurrentTotalMedal() => medalSpawnPoints.Sum(pile => pile.Count);

    public void SetBridgeMovement() => After(StartDelay, SetStartIdleCharacterMovements);

    /// <summary>
    /// The squad's survivors, as town stickmen, ride the start point over the bridge; each one that reaches the
    /// medal trigger at the piles bursts and is gone, while the medals land.
    /// </summary>
    public void SetStartIdleCharacterMovements()
    {
        var count = GetTransitionCharCount();
        if (IdleAreaController.Instance?.idleCharacterTemplate is { } template)
            for (var i = 0; i < count; i++)
            {
                var runner = idleCharacterSpawnPoint.AddChild(template());
                var character = runner.Get<IdleCharacterController>();
                character.SetBridgeCharacter();
                character.charAC.SetTrigger(RunTrigger);
                var scatter = RandomOnSphere();
                runner.LocalPosition += new Vector3(2 * scatter.X, 0, 2 * scatter.Z);
            }

        var target = idleCharacterTargetPoint.Position.Z;
        idleCharacterSpawnPoint
            .MoveTo(idleCharacterSpawnPoint.Position with { Z = target }, RunSeconds)
            .Ease(Ease.Linear);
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

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        if (!Remote.idleLandingActive)
            SpawnLeftMedals(Prefs.GetInt(IdleKeys.MedalLeftOnBulks));
    }

    protected override void OnDisable() => Prefs.SetInt(IdleKeys.MedalLeftOnBulks, GetCurrentTotalMedal());

    static Vector3 RandomOnSphere()
    {
        var direction = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        return direction.LengthSquared() > 1e-6f ? Vector3.Normalize(direction) : Vector3.UnitX;
    }
}
