namespace Brakmoor.Game;

/// <summary>
/// Follows the squad down the road and keeps the enemies coming. It lists every enemy that still has to die, and
/// wins the level when the last one is gone after the squad has stopped.
/// </summary>
public class EnemySpawner : Component, ILevelItemScript
{
    const float TravelSpeed = 5,
        RollRange = 150;
    const int SmallSquad = 18,
        EnemiesThatSetThePace = 15;

    /// <summary>Every enemy whose death the level waits for.</summary>
    public readonly List<Enemy> enemyList = [];

    /// <summary>Those that it spawned itself.</summary>
    public readonly List<Enemy> myEnemiesList = [];

    /// <summary>Its own and those of the spawners before it, but no groups.</summary>
    public readonly List<Enemy> spawnersEnemiesList = [];

    public float enemySpawnRate,
        enemySpeed,
        bigEnemyPercent,
        bossPercent,
        bomberPercent,
        ninjaPercent;
    public int maxEnemyCount,
        enemyLifeCount;
    public bool isMove;
    public float gameDifficulty;

    Routine? spawnSystemCor,
        killCor;

    /// <summary>The active spawner. Later ones wait hidden, and so take this place when they are activated.</summary>
    public static EnemySpawner? instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public EnemySpawnerData Settings
    {
        get =>
            new(
                enemySpawnRate,
                enemySpeed,
                bigEnemyPercent,
                bossPercent,
                bomberPercent,
                ninjaPercent,
                maxEnemyCount,
                enemyLifeCount
            );
        set =>
            (
                enemySpawnRate,
                enemySpeed,
                bigEnemyPercent,
                bossPercent,
                bomberPercent,
                ninjaPercent,
                maxEnemyCount,
                enemyLifeCount
            ) = value;
    }

    protected virtual int DefaultType =>
        CustomEventController.PlayedEvent is { } played && RemoteConfigManager.Instance.isEnemyJerseyOn
            ? played.eventSpecialEnemyIndex
            : (int)Enemy.EnemyType.Normal;

    /// <summary>The most enemies at once and the seconds between them: a larger squad draws more, faster.</summary>
    public static (int Cap, float Interval) Pace(int squad, int maxEnemyCount, float enemySpawnRate) =>
        squad <= SmallSquad
            ? (maxEnemyCount, enemySpawnRate)
            : (Math.Clamp((int)MathF.Floor(squad / 20f * maxEnemyCount), 20, 120), enemySpawnRate / (squad / 3f));

    public void SaveData(LevelItemData data) => data.enemySpawnerData = Settings;

    public void LoadData(LevelItemData data)
    {
        Settings = data.enemySpawnerData with
        {
            maxEnemyCount = RecordBounds.HeldEnemies(data.enemySpawnerData.maxEnemyCount, "horde"),
        };
        if (CustomEventController.isPlayingEventLevel && CustomEventController.Instance is { } events)
            maxEnemyCount = events.GetMaxEnemyCount();
        if (!LevelController.instance.Exists())
            return;

        if (LevelController.instance.enemySpawners.Count == 0)
            Node.SetActive(true);
        LevelController.instance.enemySpawners.Add(this);
    }

    public virtual void StartSpawn()
    {
        (isMove, gameDifficulty) = (true, GameManager.Instance.gameDiffuculty);
        spawnSystemCor = Run(EnemySpawnSystem());
        Run(DistanceControlSystem());
    }

    /// <summary>The enemy that a collectable stickman turns into, if this spawner has a kind of its own.</summary>
    public virtual Enemy? SpawnCollectableEnemy(Vector3 pos) => null;

    public void AddCollectableEnemy(Enemy go)
    {
        go.Node.Rotation = Node.Rotation;
        List(go);
        go.SetDefaults(enemyLifeCount, enemySpeed, isAnimated: false, isMoving: true);
    }

    public void AddOldEnemies(List<Enemy> oldEnemies, bool isGroupSpawner)
    {
        enemyList.AddRange(oldEnemies);
        if (!isGroupSpawner)
            spawnersEnemiesList.AddRange(oldEnemies);
    }

    public void RemoveEnemy(Enemy enemy)
    {
        myEnemiesList.Remove(enemy);
        enemyList.Remove(enemy);
        spawnersEnemiesList.Remove(enemy);
        WinIfClear();
    }

    /// <summary>Where the oldest listed enemy is, which as a rule is the nearest.</summary>
    public Vector3 GetClosestEnemy() => spawnersEnemiesList is [var oldest, ..] ? oldest.Node.Position : Vector3.Zero;

    public void SetNewSpeed()
    {
        if (DifficultLevelStates.IsDifficultLevel)
            enemySpeed = MathF.Min(enemySpeed, RemoteConfigManager.Instance.difficultLevelMaxSpeed);
        foreach (var enemy in enemyList)
        {
            if (enemy.Exists())
                enemy.SetSpeed(enemySpeed);
            else
                Log.Info("Nullreference");
        }
    }

    /// <summary>The squad has reached the finish: no more come, and those that die now stay where they fall.</summary>
    public void SetFinishSettings()
    {
        spawnSystemCor?.Stop();
        killCor?.Stop();

        // With no enemy left there will be no death to win the level.
        After(0, WinIfClear);

        var remote = RemoteConfigManager.Instance;
        if (CustomEventController.isPlayingEventLevel || (remote.newestPoolActive && remote.newestEnemyPoolActive))
            return;

        foreach (var enemy in enemyList)
        {
            if (enemy.Exists())
                enemy.DisablePooling();
            else
                Log.Info("Something went wrong!");
        }
    }

    public void ResetAnimations() => LivingEnemies().ForEach(enemy => enemy.SetFinish());

    public void OnSceneLoad()
    {
        spawnSystemCor?.Stop();
        LivingEnemies().ForEach(enemy => enemy.Node.SetActive(false));
    }

    public void KillAllEnemies()
    {
        StopRoutines();
        LivingEnemies().ForEach(enemy => enemy.Die(resetForNewLevel: false));
    }

    public void StartEnemyKillSystem(int killAmount, float duration, Template killParticle) =>
        killCor = Run(EnemyKillSystem(killAmount, duration, killParticle));

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        if (isMove)
            Node.Position += Node.Forward * (TravelSpeed * Time.Delta);
    }

    /// <summary>Takes an enemy from the pool and sets it running from a point.</summary>
    protected virtual Enemy Spawn(int type, Vector3 position)
    {
        var node = PoolController.instance.GetZombie(type);
        node.SetActive(false);
        node.Place(position, Node.Rotation);
        node.SetActive(true);

        var enemy = node.Get<Enemy>();
        enemy.SetDefaults(enemyLifeCount, enemySpeed, isAnimated: true, isMoving: true);
        return enemy;
    }

    List<Enemy> LivingEnemies() => enemyList.FindAll(enemy => enemy.Exists());

    void List(Enemy enemy)
    {
        enemyList.Add(enemy);
        myEnemiesList.Add(enemy);
        spawnersEnemiesList.Add(enemy);
    }

    void WinIfClear()
    {
        var isWonElsewhere =
            LevelController.instance.isExternalSuccessConditionActive
            || GameLevelManager.IsHalloween
            || NewLevelEndController.IsNewLevelEndActive;
        if (enemyList.Count == 0 && !CharacterParent.instance.isMoving && !isWonElsewhere)
            LevelController.instance.LevelSuccess();
    }

    IEnumerator<Wait> EnemySpawnSystem()
    {
        while (true)
        {
            var (cap, interval) = Pace(CharacterParent.instance.characterCount, maxEnemyCount, enemySpawnRate);
            if (enemyList.Count < cap)
            {
                var type = RollType();
                var halfWidth = Rng.Range(0, 2) == 0 ? 4f : 2f;
                List(Spawn(type, Node.Position + Node.Right * Rng.Range(-halfWidth, halfWidth)));
            }
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>The percents are thresholds on one roll, not shares: one below an earlier one never wins.</summary>
    int RollType() =>
        Rng.Range(0, RollRange) switch
        {
            var roll when roll < ninjaPercent => (int)Enemy.EnemyType.Ninja,
            var roll when roll < bomberPercent => (int)Enemy.EnemyType.Bomber,
            var roll when roll < bossPercent => (int)Enemy.EnemyType.Boss,
            var roll when roll < bigEnemyPercent => (int)Enemy.EnemyType.Big,
            _ => DefaultType,
        };

    /// <summary>The horde sprints while it is far off and eases up as its leaders come close.</summary>
    IEnumerator<Wait> DistanceControlSystem()
    {
        const float Sprint = 9;
        while (true)
        {
            yield return Wait.Seconds(1);
            var squad = CharacterParent.instance;
            for (var i = 0; i < Math.Min(spawnersEnemiesList.Count, EnemiesThatSetThePace); i++)
            {
                if (!spawnersEnemiesList[i].Exists())
                    continue;

                var gap =
                    Vector3.Distance(squad.Node.Position, spawnersEnemiesList[i].Node.Position)
                    - squad.characterCount / 6f;
                var pace = gap switch
                {
                    < 9 => 6,
                    < 11 => 7,
                    < 12.5f => 8,
                    _ => Sprint,
                };
                enemySpeed = gameDifficulty * pace;
                SetNewSpeed();
                if (pace != Sprint)
                    break;
            }
        }
    }

    IEnumerator<Wait> EnemyKillSystem(int killAmount, float duration, Template particle)
    {
        yield return Wait.Seconds(0.2f);
        for (var i = 0; i < killAmount; i++)
        {
            if (myEnemiesList is [var victim, ..])
            {
                particle.Spawn(victim.Node.Position, Quaternion.Identity);
                victim.Die(resetForNewLevel: false);
            }
            yield return Wait.Seconds(duration / killAmount);
        }
    }
}
