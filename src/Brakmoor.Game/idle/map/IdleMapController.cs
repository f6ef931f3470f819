namespace Brakmoor.Game;

/// <summary>
/// The top of the town object. It dresses the town for the current map, starts the town's timers when the town is
/// shown, and owns the list of buildings, whose positions are their ids.
/// </summary>
public sealed partial class IdleMapController : Component
{
    const float OpenedEventDelay = 3,
        InvasionDelay = 2.5f,
        ShakeInterval = 5;

    public required MeshRenderer groundRenderer,
        bridgeRenderer;
    public required List<UpgraderBuilding> upgraderBuildings;
    public IdlePhaseController? idlePhaseController;

    /// <summary>Seconds after the town opens before the phase-pass offer is looked for.</summary>
    public float phaseOfferDelay = 4;

    /// <summary>Game time at which the town was last shown.</summary>
    public static double idleStartTime;

    /// <summary>Seconds spent in the town since it was entered, or since the last full-screen ad.</summary>
    public static float idleAreaPlaytime;

    public static event Action<IdleMap>? PhaseUpgradeOfferAvailable;
    public static event Action? OnInvasionAvailable;

    static IdleAreaController? Root => IdleAreaController.Instance;

    public void ActivateBuildingByID(int id)
    {
        if (id >= 0 && id < upgraderBuildings.Count)
            upgraderBuildings[id].Node.SetActive(true);
    }

    public bool IsAllBuildingsAtLevel(int level) =>
        upgraderBuildings
            .Where(building => building.Node.IsActive)
            .All(building => building.upgradeData.GetUpgradeLevel() >= level || building.IsMaxLevel());

    public void CheckInvasion()
    {
        var levels = Prefs.GetInt(Keys.LevelCounter);
        if (
            Prefs.GetInt(IdleKeys.InvadedLevel(levels)) != 1
            && Root?.idleRemotes.invasionLevels.Contains(levels) == true
        )
            InvadeRandomBuilding(levels);
    }

    /// <summary>Only a finished building that stands can be invaded; with none, the next visit tries again.</summary>
    public void InvadeRandomBuilding(int levelCount)
    {
        var candidates = upgraderBuildings
            .Where(building =>
                building.Node.IsActive
                && building.upgradeLevel >= 1
                && building.GetRemainingConstructionTime() <= 0
                && !building.IsUnderConstruction
                && !building.isInvaded
            )
            .ToList();
        if (candidates.Count == 0)
            return;

        OnInvasionAvailable?.Invoke();
        Prefs.SetInt(IdleKeys.InvadedLevel(levelCount), 1);
        candidates[Rng.Range(0, candidates.Count)].OnInvadedState();
    }

    public bool IsPhasePassAvailable() =>
        GameManager.Instance.DisplayedLevel >= (Root?.GetNeededLevel() ?? 0)
        && upgraderBuildings.All(building => building.IsMaxLevel());

    public void CheckPhaseOffer()
    {
        if (IsPhasePassAvailable() && Root?.GetCurrentMap() is { } map)
            PhaseUpgradeOfferAvailable?.Invoke(map);
    }

    public void PlayMusic() => Root?.PlayMusic();

    public IEnumerator<Wait> DelayedOpenedEvent(float delay)
    {
        yield return Wait.Seconds(delay);
        ManagerLocator.Instance.eventManager.SendIdleZoneEntered();
    }

    public IEnumerator<Wait> SetIdleAreaTimer()
    {
        yield return Wait.Seconds(RemoteConfigManager.Instance.idleReminderInterval);
        yield return Wait.Seconds(ShakeInterval);
        while (true)
        {
            ControllerIdleUI.Instance?.ShakePlayButton();
            yield return Wait.Seconds(ShakeInterval);
        }
    }

    public IEnumerator<Wait> DelayedCheckInvasion(float delay)
    {
        yield return Wait.Seconds(delay);
        CheckInvasion();
    }

    protected override void OnEnable()
    {
        // Before any building starts, so that each reads the phase and map that the quests have earned.
        idlePhaseController?.CatchUpWithQuests();
        if (Root?.GetCurrentMap() is { } map)
        {
            groundRenderer.Material = map.groundMaterial;
            bridgeRenderer.Material = map.bridgeMaterial;
        }
        Run(DelayedOpenedEvent(OpenedEventDelay));
        Run(SetIdleAreaTimer());
        idleStartTime = Time.Now;
        idleAreaPlaytime = 0;
        PlayMusic();
        Run(DelayedCheckInvasion(InvasionDelay));
        After(phaseOfferDelay, CheckPhaseOffer);
        UpgraderBuilding.OnBuildingUpgraded += OfferAfterUpgrade;
    }

    protected override void OnUpdate() => idleAreaPlaytime += Time.Delta;

    protected override void OnDisable()
    {
        UpgraderBuilding.OnBuildingUpgraded -= OfferAfterUpgrade;
        CancelScheduledCalls();
        Root?.StopMusic();
    }

    /// <summary>The offer is looked for as the town settles, and whenever a building gains a level.</summary>
    void OfferAfterUpgrade(IdleBuildingType type, int upgradeId, int level, bool isStart)
    {
        if (!isStart)
            CheckPhaseOffer();
    }
}
