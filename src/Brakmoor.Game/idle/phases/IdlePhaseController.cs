namespace Brakmoor.Game;

/// <summary>
/// Which wall stands and which bush areas are reachable. The quests end a phase; the change then plays as a camera
/// and door sequence, and the town moves on to its next map.
/// </summary>
public sealed class IdlePhaseController : Component
{
    public const int BundlesPerPhase = 3;

    public required PhaseAreaInfo[] phaseAreaInfos;
    public required List<BushAreaController> bushAreaControllers;
    public required PhaseAnimationController phaseAnimationController;
    public int activePhase;

    public static IdlePhaseController? Instance { get; private set; }

    /// <summary>Raised once a phase change has been applied.</summary>
    public static event Action? OnNextPhase;

    int LastPhase => phaseAreaInfos.Length - 1;

    /// <summary>A phase change is playing, and leaving now would lose its map.</summary>
    public bool IsChanging => phaseAnimationController.IsPlaying;

    /// <summary>
    /// Mends a town that was left in the middle of a phase change: the phase follows the completed bundles, and the
    /// map is at least the phase. It runs as the town is shown, before any building starts.
    /// </summary>
    public void CatchUpWithQuests()
    {
        if (ControllerMissionSystem.Instance is not { } missions || IdleAreaController.Instance is not { } root)
            return;
        var bundles = missions.GetCurrentBundleID(IdleAreaController.MissionSet);
        var earned = Math.Min(bundles / BundlesPerPhase, LastPhase);
        if (Prefs.GetInt(IdleKeys.IdleActivePhase) < earned)
            Prefs.SetInt(IdleKeys.IdleActivePhase, earned);
        root.RaiseMapTo(Math.Min(Prefs.GetInt(IdleKeys.IdleActivePhase), Math.Max(root.idleMaps.Count - 1, 0)));
    }

    public void SetNextPhaseSettings()
    {
        activePhase = Math.Min(activePhase + 1, LastPhase);
        Prefs.SetInt(IdleKeys.IdleActivePhase, activePhase);
    }

    public void SetNextPhase()
    {
        var newPhase = Math.Min(activePhase, LastPhase);
        phaseAnimationController.StartPhaseAnimation(newPhase, activePhase > LastPhase);
    }

    public void SetPhase(int phase)
    {
        phase = Math.Clamp(phase, 0, LastPhase);
        foreach (var info in phaseAreaInfos)
            info.DeactivatePhaseWall();
        phaseAreaInfos[phase].ActivatePhaseWall();
        foreach (var area in bushAreaControllers)
            if (area.Exists())
                area.CheckIsInPhase(phaseAreaInfos[phase].phaseOpenIds);
    }

    public void SetActivePhase(int phase) => SetPhase(phase);

    public void SetChanges(int phase)
    {
        SetPhase(phase);
        IdleAreaController.Instance?.PassCurrentMap();
        OnNextPhase?.Invoke();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        activePhase = Prefs.GetInt(IdleKeys.IdleActivePhase);
        SetPhase(activePhase);
        ControllerMissionSystem.OnPhaseCompleted += SetNextPhase;
    }

    protected override void OnDisable() => ControllerMissionSystem.OnPhaseCompleted -= SetNextPhase;
}
