/*
 * Steers a new town by limiting which bush areas can be used, with its progress held in saved
 * values. SetTutorials reads them on the first frame and picks the barrack stage, the boss stage
 * or no restriction. While the town runs, building and bush events write the values that the next
 * start will read. The order of bushAreas matters: index 0 serves the barrack stage and index 1
 * the boss stage.
 */
namespace Brakmoor.Game;

/// <summary>Leads a new town through its first two buildings: the barrack, then, a won level later, the boss building.</summary>
public sealed class ControllerIdleTutorial : Component
{
    const float PlayHighlightDelay = 5,
        BuiltHighlightDelay = 1.5f;

    public required List<BushAreaController> bushAreas;
    public required IdleCameraController idleCam;

    public static ControllerIdleTutorial? Instance { get; private set; }

    public void SetTutorials()
    {
        // Zero means that no barrack is built yet; any other value is the level counter at which
        // the boss stage opens.
        var builtBarrack = Prefs.GetInt(IdleKeys.BuiltBarrack);
        if (builtBarrack != 0 && Prefs.GetInt(Keys.LevelCounter) >= builtBarrack)
        {
            // With the boss building up, the tutorial is over and the bush areas stay as the phase
            // left them.
            if (Prefs.GetInt(IdleKeys.BuildBossBuilding) != 0)
                return;
            for (var i = 0; i < bushAreas.Count; i++)
                if (i != 1)
                    bushAreas[i].DisableBushArea();
            // This flag silences only the arrow and camera flight; the other areas stay disabled
            // at each start until the boss building stands.
            if (Prefs.GetInt(IdleKeys.CompletedTutorial2) == 0 && bushAreas.Count > 1)
            {
                bushAreas[1].ShowTutorialBush();
                idleCam.HighlightBoss();
            }
            return;
        }

        for (var i = 1; i < bushAreas.Count; i++)
            bushAreas[i].DisableBushArea();
        if (Prefs.GetInt(IdleKeys.CompletedTutorial1) == 0 && bushAreas.Count > 0)
        {
            bushAreas[0].ShowTutorialBush();
            idleCam.HighlightBarrack();
        }
        // The barrack stands but the next level is not yet won, so the play button is the way
        // forward.
        if (builtBarrack != 0)
            ControllerIdleUI.Instance?.HighlightPlayButton(PlayHighlightDelay);
    }

    public void EnableAllBushAreas()
    {
        foreach (var area in bushAreas)
            area.EnableBushArea();
    }

    protected override void OnCreate()
    {
        // The first living instance keeps its place and a later one removes only its own
        // component, not the node.
        if (Instance.Exists())
        {
            RemoveComponent();
            return;
        }
        Instance = this;
    }

    protected override void OnEnable()
    {
        UpgraderBuilding.OnBuildingUpgraded += OnBuildingUpgraded;
        BushAreaController.OnBushCleaned += OnBushCleaned;
    }

    /// <summary>After the phase has put the bush areas in place.</summary>
    protected override void OnFirstFrame() => SetTutorials();

    protected override void OnDisable()
    {
        UpgraderBuilding.OnBuildingUpgraded -= OnBuildingUpgraded;
        BushAreaController.OnBushCleaned -= OnBushCleaned;
    }

    /// <summary>A stage's arrow and camera flight have done their work once its bush is cut.</summary>
    static void OnBushCleaned(IdleBuildingType type)
    {
        if (type == IdleBuildingType.Barrack)
            Prefs.SetInt(IdleKeys.CompletedTutorial1, 1);
        else if (type == IdleBuildingType.BossGenerator)
            Prefs.SetInt(IdleKeys.CompletedTutorial2, 1);
    }

    void OnBuildingUpgraded(IdleBuildingType type, int upgradeId, int level, bool isStart)
    {
        // Only a fresh rise to level 1 counts; reacting to later barrack levels would push the
        // stored counter ahead and delay the boss stage.
        if (isStart || level != 1)
            return;
        if (type == IdleBuildingType.Barrack)
        {
            // Built at counter 4, this stores 5, so the boss stage waits until the counter has
            // risen by one.
            Prefs.SetInt(IdleKeys.BuiltBarrack, Prefs.GetInt(Keys.LevelCounter) + 1);
            ControllerIdleUI.Instance?.HighlightPlayButton(BuiltHighlightDelay);
        }
        else if (type == IdleBuildingType.BossGenerator)
        {
            Prefs.SetInt(IdleKeys.BuildBossBuilding, 1);
            // The other areas open at once, without waiting for SetTutorials to run at the next
            // start.
            EnableAllBushAreas();
        }
    }
}
