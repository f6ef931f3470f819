namespace Brakmoor.Game;

/// <summary>The state of the level being played, and its two exits: each works once, and excludes the other.</summary>
public sealed partial class LevelController : Component
{
    /// <summary>In road order; one is active at a time.</summary>
    public readonly List<EnemySpawner> enemySpawners = [];

    /// <summary>Stickmen killed by each obstacle id, in first-kill order.</summary>
    public readonly OrderedDictionary<int, int> obstacleKillValues = [];

    /// <summary>Levels are built from records. Off, the road is laid in the scene by hand.</summary>
    public bool isNewLevelSystem = true;
    public PathCurve? roadPath;
    public int enemySpawnerCount;
    public Node[] finishTs = [];
    public Node? enemyFinishT;
    public int transitionCharCount;
    public bool isFail,
        isSuccess;
    public bool isColorLevel,
        isScaleLevel,
        isExternalSuccessConditionActive;

    public static LevelController instance { get; private set; } = null!;

    public bool IsFail => isFail;
    public bool IsOver => isFail || isSuccess;

    public void LevelSuccess()
    {
        if (IsOver)
            return;

        isSuccess = true;
        transitionCharCount = CharacterParent.instance.characterCount;
        EventManager.SendOutsideEvents("finishing_man_number", Params.New().Set("Count_", transitionCharCount));
        PathFollower.instance.isMove = false;
        CharacterParent.instance.StopFireSystem();
        if (EditorGameManager.instance is { isTrial: true } trial)
            trial.FinishGame();
        else
            GameManager.Instance.FinishGame();
        SendEvents();
    }

    public void LevelFail()
    {
        if (IsOver)
            return;

        isFail = true;
        PathFollower.instance.isMove = false;
        if (EditorGameManager.instance is { isTrial: true } trial)
            trial.GameOver();
        else
            GameManager.Instance.GameOver();
        foreach (var spawner in enemySpawners.Where(spawner => spawner.Node.IsActive))
        {
            spawner.ResetAnimations();
            spawner.Node.SetActive(false);
        }
        SendEvents();
    }

    /// <summary>The squad has passed a turn: the next spawner takes over, with the enemies still on the road.</summary>
    public void ChangeSpawner()
    {
        if (enemySpawnerCount >= enemySpawners.Count)
            return;

        var previous = enemySpawners[enemySpawnerCount++];
        previous.Node.SetActive(false);
        if (enemySpawnerCount == enemySpawners.Count)
            return;

        if (isColorLevel)
            InheritActiveColors();
        var next = enemySpawners[enemySpawnerCount];
        next.Node.SetActive(true);
        next.AddOldEnemies(previous.enemyList, isGroupSpawner: false);
        next.StartSpawn();
    }

    public void InheritActiveColors()
    {
        if (
            enemySpawners[enemySpawnerCount - 1] is ColorEnemySpawner previous
            && enemySpawners[enemySpawnerCount] is ColorEnemySpawner next
        )
            next.SetActiveColors(previous.GetActiveColors());
    }

    public void SetDeadCharacters(int oID) => obstacleKillValues[oID] = obstacleKillValues.GetValueOrDefault(oID) + 1;

    public void SendEvents()
    {
        foreach (var (id, lost) in obstacleKillValues)
            EventManager.SendOutsideEvents("obstacle_hit", Params.New().Set("obstacle_ID", id).Set("lost_man", lost));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        if (!isNewLevelSystem)
            PathFollower.instance.roadPath = roadPath = Scene.FindAll<PathCurve>().FirstOrDefault();
    }
}
