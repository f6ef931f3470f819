/*
 * Runs the starting air support from offer to departure. OnEnable either resumes a claimed reward
 * or opens the button once an ad is ready; StartAirSupport then stores the claim, sets the stats,
 * announces the start and spawns the aircraft. The level's start makes that aircraft fire and
 * clears the claim, and the finish sends it home. The current fields that the stats are kept in
 * are shared with the upgrade track and with the missiles, so they must be set before anything is
 * spawned.
 */
namespace Brakmoor.Game;

/// <summary>Calls in the aircraft before a level, lets it fire once the level starts and sends it home at the finish.</summary>
public sealed partial class AirSupportController : Component
{
    /// <summary>1 from the claim to the level's start, so that a reload in between does not cost the reward.</summary>
    public const string ClaimedKey = "AirSupportClaimed";

    /// <summary>
    /// The last of the five models, counted from 0; it indexes both modelPrefabs and fireParticles.
    /// </summary>
    const int StartingModelIndex = 4;
    const float AdCheckSeconds = 0.1f;

    public required AirSupportRemotes airSupportRemotes;
    public required AirSupportData airSupportElements;
    public required AirSupportButtonController airSupportButtonController;
    public required Node airVehicleLeftContainer,
        airVehicleRightContainer;

    public bool isAirSupActive;
    public AirSupportItem? activeAirSupportItem;

    /// <summary>Carries the active time.</summary>
    public static event Action<float>? AirSupportStarted;

    /// <summary>For air support's own pieces, which are never in a scene without it.</summary>
    internal static AirSupportController InScene => ManagerLocator.Instance.airSupportController!;

    /// <summary>
    /// Null when no support was started or its aircraft is already gone, so level events that come
    /// without one do nothing.
    /// </summary>
    AirSupportItem? Flying => isAirSupActive && activeAirSupportItem.Exists() ? activeAirSupportItem : null;

    public void CheckButton(bool isAirSupClaimed)
    {
        airSupportButtonController.CloseButton();
        if (isAirSupClaimed && !CustomEventController.isPlayingEventLevel)
            StartAirSupport();
        else if (IsButtonOpen())
            Run(OpenButtonOnceAnAdIsReady());
    }

    /// <summary>
    /// The stored counter is one behind the level compared here: with the shipped start level of 3,
    /// a counter of 2 is enough.
    /// </summary>
    public bool IsButtonOpen() =>
        airSupportRemotes.startAirSupportStartLevel <= Prefs.GetInt(Keys.LevelCounter) + 1
        && !CustomEventController.isPlayingEventLevel;

    public void StartAirSupport()
    {
        isAirSupActive = true;
        Prefs.SetInt(ClaimedKey, 1);
        airSupportButtonController.CloseButton();
        SetVisualFeedback();
        // Comes before the event and the spawn, since the event carries the active time and Send
        // reads the model index, active time and look.
        SetAirSupportStats();
        AirSupportStarted?.Invoke(currentActiveTime);
        StartSingleSupport();
    }

    public void SetVisualFeedback()
    {
        UIManager.Instance.SetFeedbackText("Air Support Coming!");
        UIManager.Instance.PerformStartFeedbackTextAnimation();
    }

    /// <summary>Starting air support is always the best aircraft, whatever the upgrade level.</summary>
    public void SetAirSupportStats()
    {
        (isUpgradedModel, currentModelIndex) = (true, StartingModelIndex);
        currentMissileRadius = airSupportRemotes.startAirSupportShootingRadius;
        currentShootingFrequency = airSupportRemotes.startAirSupportShootingFrequency;
        currentActiveTime = airSupportRemotes.startAirSupportActiveTime;
    }

    public void StartSingleSupport() => activeAirSupportItem = Send(isDouble: false, isMirrored: false);

    public void StartDoubleSupport()
    {
        Send(isDouble: true, isMirrored: false);
        Send(isDouble: true, isMirrored: true);
    }

    public void StartAirSupCombat()
    {
        if (Flying is not { } aircraft)
            return;

        aircraft.StartCombatElements();
        // Cleared only once an aircraft has really begun to fire; with none flying, the early
        // return above keeps the claim for the next load.
        Prefs.SetInt(ClaimedKey, 0);
    }

    public void SetFinishState()
    {
        if (Flying is not { } aircraft)
            return;

        // The aircraft hangs under one of these containers. Detaching them first keeps their
        // former parent's movement from being added to the return flight.
        airVehicleLeftContainer.SetParent(null);
        airVehicleRightContainer.SetParent(null);
        aircraft.StartReturnState();
        GameManager.Instance.cameraMovement.OnAirSupportReturn();
    }

    protected override void OnEnable()
    {
        CharacterParent.OnFinishReached += SetFinishState;
        GameManager.OnLevelStarted += StartAirSupCombat;
        if (airSupportRemotes.isStartAirSupportActive)
            CheckButton(Prefs.GetInt(ClaimedKey) == 1);
    }

    /// <summary>
    /// Both events are static and outlive the scene, so a handler left on them would be called on a
    /// disabled controller.
    /// </summary>
    protected override void OnDisable()
    {
        CharacterParent.OnFinishReached -= SetFinishState;
        GameManager.OnLevelStarted -= StartAirSupCombat;
    }

    IEnumerator<Wait> OpenButtonOnceAnAdIsReady()
    {
        // Asks again every 0.1 s, so the button never opens before a rewarded ad was available.
        while (!ControllerAds.Instance.IsRewardedVideoAvailable())
            yield return Wait.Seconds(AdCheckSeconds);
        airSupportButtonController.OpenButton();
    }

    AirSupportItem Send(bool isDouble, bool isMirrored)
    {
        // The template, the missile and the look all come from the current fields, so two calls in
        // a row give a matching pair.
        var aircraft = airSupportElements.modelPrefabs[currentModelIndex].Spawn().Get<AirSupportItem>();
        var container = isMirrored ? airVehicleRightContainer : airVehicleLeftContainer;
        aircraft.Initialize(
            new(currentActiveTime, airSupportElements.fireParticles[currentModelIndex], container, isDouble),
            isUpgradedModel,
            isMirrored
        );
        return aircraft;
    }
}
