/*
 * Takes an enemy out of play. `Halt` stops its motion, routines and collisions, `FallDead` adds
 * the look of death, and `Retire` takes it off the spawner's lists and, where allowed, back to its
 * pool. `CanDie` stops a second death, but a reset for a new level passes it by.
 */
namespace Brakmoor.Game;

public sealed partial class Enemy
{
    const float LyingSeconds = 0.5f;

    bool CanDie => !isDie && !isFinished;

    /// <param name="resetForNewLevel">Sends it straight back to its pool, in whatever state it is.</param>
    public void Die(bool resetForNewLevel)
    {
        if (!resetForNewLevel && !CanDie)
            return;

        VessaGamesManager.instance.deathEnemyCounter++;
        FallDead(isFelt: !resetForNewLevel);
        Retire(resetForNewLevel);
    }

    public void SendPool() => Die(resetForNewLevel: false);

    /// <summary>Dies aboard a truck: not counted, and not pooled.</summary>
    public void TruckDie()
    {
        if (!CanDie)
            return;

        FallDead(isFelt: true);
        EnemySpawner.instance?.RemoveEnemy(this);
    }

    /// <summary>Leaves the level with no show and no count.</summary>
    public void ResetEnemyChar(bool resetForNewLevel)
    {
        if (!resetForNewLevel && !CanDie)
            return;

        Halt();
        Retire(resetForNewLevel);
    }

    public void SuicideDie()
    {
        FallDead(isFelt: true);
        Node.Position = Node.Position with { Y = 0.15f };
        Node.RemoveAfter(1.5f);
    }

    void FallDead(bool isFelt)
    {
        Halt();
        ChangeMaterialColor(skinnedMeshRenderer, deathColor);
        SetAnimTrigger("isDie");
        if (isFelt)
            VessaGamesManager.VibrateForDeath();
    }

    void Halt()
    {
        // Has to run before `Shrink`, whose tween it would otherwise kill.
        Node.KillTweens();
        (isDie, isMoving, isPlayerChasing, isDashActive) = (true, false, false, false);
        enemyRB.Freeze();
        navMeshAgent.Enabled = collider.Enabled = false;
        reposTween?.Kill();
        reposSystemCor?.Stop();
        ninjaDashSystemCor?.Stop();
        posDebugSystemCor?.Stop();
    }

    void Retire(bool resetForNewLevel)
    {
        // Taking the last enemy off the list can win the level from inside this call.
        EnemySpawner.instance?.RemoveEnemy(this);
        if (!resetForNewLevel)
        {
            // With pooling disabled the body stays where it fell.
            if (isPoolable)
                Run(PoolingSystem());
            return;
        }

        (isPooled, isPoolable, isFinished, gameDifficulty) = (true, true, false, GameManager.Instance.gameDiffuculty);
        Shrink();
        Node.SetActive(false);
    }

    IEnumerator<Wait> PoolingSystem()
    {
        // Makes the next `OnEnable` run `Revive`. The body lies for half a second and shrinks
        // before the pool gets it.
        isPooled = true;
        yield return Wait.Seconds(LyingSeconds);
        yield return Wait.For(Shrink());
        PoolController.instance.AddZombiePool((int)enemyType, Node);
        Node.SetActive(false);
    }

    Tween Shrink() => Node.ScaleTo(TinyScale, GrowSeconds).Ease(Ease.InBack);
}
