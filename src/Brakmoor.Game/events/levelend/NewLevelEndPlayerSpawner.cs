/*
 * Makes one character whose strength follows from how many stickmen were merged.
 * OnNewLevelEndMergeComplete starts SpawnNewLevelEndCharacter, which takes a node from the pool,
 * places it under the holder, adds the movement and the marks, and sets fire rate, armour and gun.
 * RotateCamera comes near the end, and its finished turn raises the event that the movement waits
 * for.
 */
namespace Brakmoor.Game;

/// <summary>Makes the one big runner of the squad that has merged at the finish.</summary>
public sealed class NewLevelEndPlayerSpawner : Component
{
    public required NewLevelEndCameraController _newLevelEndCameraController;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>Shots a second: the faster the more stickmen merged.</summary>
    public static float RunnerFireRate(float levelRate, float limit, float ratio, int merged) =>
        MathF.Min(limit, MathF.Min(levelRate, limit) * (ratio - 1) * 0.01f * merged);

    /// <summary>How many armour pieces a runner of so many merged stickmen wears.</summary>
    public static int ArmourPieces(IReadOnlyList<int> funnel, int pieces, int merged)
    {
        var worn = 0;
        // The funnel must ascend, as counting stops at the first threshold not met: with 10, 20,
        // 40 and 25 merged, two pieces are worn, or one if the model has just one.
        while (worn < pieces && worn < funnel.Count && merged >= funnel[worn])
            worn++;
        return worn;
    }

    protected override void OnEnable() => NewLevelEndEvents.OnNewLevelEndMergeComplete += SpawnNewLevelEndCharacter;

    protected override void OnDisable() => NewLevelEndEvents.OnNewLevelEndMergeComplete -= SpawnNewLevelEndCharacter;

    void SpawnNewLevelEndCharacter()
    {
        var squad = CharacterParent.instance;
        var merged = squad.charList.Count;
        if (merged == 0 || NewLevelEndController.Current?.NewLevelEndCharacterParent is not { } holder)
            return;

        var isBoss =
            merged
            >= Remote.newLevelEndCharacterUpgradeFunnel.AtOr(
                0,
                RemoteConfigManager.NewLevelEndCharacterUpgradeFunnelDefault
            );
        var node = isBoss
            ? PoolController.instance.GetBossCharacter()
            : PoolController.instance.GetCharacter(GameManager.Instance.selectedChar);
        var runner = node.Get<CharacterController>();
        node.SetActive(false);
        node.LocalScale = new(Remote.newLevelEndCharacterScale);
        var spawn = NewLevelEndController.NewLevelEndCharacterSpawnPoint;
        node.Place(spawn with { Y = 0.2f }, NewLevelEndController.NewLevelEndCharacterSpawnRotation);
        node.SetParent(holder, keepWorld: true);
        node.SetActive(true);

        // The movement goes on the holder and the mark on the runner, because the movement
        // advances its own node and finds the runner among the children by that mark.
        holder.Add(new NewLevelEndPlayerMovement());
        node.Add(new NewLevelEndPlayerShoot());
        node.Add(new NewLevelEndPlayerTrigger());
        runner.charAC.SetTrigger("LevelEndRun");

        // A level rate of 5, limit 10, ratio 3 and 50 merged give 5 * 2 * 0.01 * 50 = 5 shots a
        // second; a ratio of 1 would give none.
        runner.newLevelEndFireRate = RunnerFireRate(
            NewLevelEndController.NewLevelEndFireRate,
            Remote.newLevelEndFireRateLimit,
            Remote.newLevelEndCharacterFireRateRatio,
            merged
        );
        var worn = ArmourPieces(Remote.newLevelEndCharacterUpgradeFunnel, runner.bossArmors.Count, merged);
        for (var i = 0; i < worn; i++)
            runner.bossArmors[i].SetActive(true);

        runner.isLevelEndCharacter = true;
        runner.playerAgent.RemoveComponent();
        // The clamp needs at least one gun, since an upper bound of -1 would throw.
        runner.StartSystem(Math.Clamp(Remote.newLevelEndGunIndex, 0, runner.guns.Count - 1), isScaleAnimation: false);
        _newLevelEndCameraController.RotateCamera(holder);
        runner.charAC.SetTrigger("LevelEndRun");
    }
}
