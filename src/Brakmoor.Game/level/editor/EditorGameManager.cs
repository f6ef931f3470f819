namespace Brakmoor.Game;

/// <summary>
/// Runs a trial of a stored level in the editor, steered by <see cref="SwerveMovement"/>. A trial ends here, not in
/// <see cref="GameManager"/>, so it never touches the player's saved progress.
/// </summary>
public sealed class EditorGameManager : Component
{
    public required PathFollower pathFollower;
    public required LevelManager levelManager;
    public required Camera editorCamera,
        gameCamera;
    public required SwerveMovement movement;
    public required Label levelText;

    // The trial's own screens: the editor's tools step aside for them.
    public required Node editorScreen,
        trialScreen,
        startPanel,
        resultPanel;
    public required Label resultText;
    public required Button startButton,
        backButton;

    public bool isPlaying;

    /// <summary>From the trial's build until the editor comes back.</summary>
    public bool isTrial;

    public static EditorGameManager? instance { get; private set; }

    public void SetPathFollower(PathCurve path)
    {
        (pathFollower.roadPath, pathFollower.turnRots, pathFollower.parentRots) = (
            path,
            [.. path.turnRots],
            [.. path.colliderRots]
        );
        pathFollower.Node.SetActive(true);
        var heading = path.RotationAt(0).Rotate(Vector3.UnitZ);
        pathFollower.Node.Place(path.PointAt(0), Space.Yaw(Space.YawOf(heading) + 180));
        if (path.Path is { } bezier)
            pathFollower.SetTurnPoints(bezier);
    }

    public void StartGame(int levelId)
    {
        isTrial = true;
        levelText.Text = $"Start Level {levelId}";
        editorScreen.SetActive(false);
        trialScreen.SetActive(true);
        startPanel.SetActive(true);
    }

    public void OnClickStart()
    {
        isPlaying = true;
        startPanel.SetActive(false);
        (editorCamera.Enabled, gameCamera.Enabled) = (false, true);
        CharacterParent.instance.StartMovement();
        movement.canMove = true;
        EnemySpawner.instance?.StartSpawn();
    }

    public void FinishGame() => End("Level won!");

    public void GameOver() => End("The squad is gone.");

    /// <summary>Back to the editor, at normal speed whatever pace the trial was watched at.</summary>
    public void ReloadScene()
    {
        movement.StopPlayer();
        Time.Scale = 1;
        Scene.Load(Scene.Name);
    }

    protected override void OnCreate()
    {
        instance = this;
        startButton.Does(OnClickStart);
        backButton.Does(ReloadScene);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnFirstFrame()
    {
        // The squad waits out of sight until a trial needs it.
        pathFollower.Node.SetActive(false);
        (editorCamera.Enabled, gameCamera.Enabled) = (true, false);
    }

    void End(string outcome)
    {
        isPlaying = false;
        movement.StopPlayer();
        resultText.Text = outcome;
        resultPanel.SetActive(true);
    }
}
