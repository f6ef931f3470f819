/*
 * Takes one aircraft through arrival, idling, combat and return. Initialize must come first, as it
 * stores the AirSupport and the animation controller that the other steps use; the arrival
 * animation then leads into the idle one. StartCombatElements spawns the missiles and starts them,
 * and StartReturnState stops them and removes the aircraft once its return animation ends.
 */
namespace Brakmoor.Game;

/// <summary>One aircraft, with a missile for each of its launch points.</summary>
public sealed class AirSupportItem : Component
{
    public required IReadOnlyList<Node> particleTransforms;
    public required Node defaultModel,
        upgradedModel;
    public required IReadOnlyList<RotatePart> rotateParts,
        upgradedModelRotateParts;

    readonly List<Missile> _fireParticles = [];
    AirSupportAnimationController airSupportAnimationController = null!;
    AirSupport _airSupport = null!;

    public void Initialize(AirSupport airSupport, bool isUpgradedModelStage, bool isMirrored)
    {
        _airSupport = airSupport;
        Node.SetParent(airSupport.airVehicleContainer);
        airSupportAnimationController = Node.Get<AirSupportAnimationController>();
        Node.LocalPosition = airSupportAnimationController.GetStartPosition();
        // The look is chosen before StartAirSupport, which hands rotateParts to the animation;
        // swapped later, the hidden model's parts would be the ones turning.
        if (isUpgradedModelStage)
            ChangeModel();
        if (isMirrored)
            MirrorModel();
        StartAirSupport();
    }

    public void ChangeModel()
    {
        defaultModel.SetActive(false);
        upgradedModel.SetActive(true);
        rotateParts = upgradedModelRotateParts;
    }

    public void MirrorModel()
    {
        // Flips the side by negating X: a container at (3, 8, 0) puts the aircraft at (-3, 8, 0).
        // This replaces the start position set in Initialize.
        Node.Place(_airSupport.airVehicleContainer.Position * new Vector3(-1, 1, 1), Space.Euler(-Node.Euler));
        airSupportAnimationController.MirrorAnimations();
    }

    public void StartAirSupport()
    {
        airSupportAnimationController.StartRotateAnimations(rotateParts, _airSupport.activeTime);
        airSupportAnimationController.StartArriveAnimation(StartIdleAnim);
    }

    public void StartIdleAnim() => airSupportAnimationController.StartIdleAnimation();

    public void StartCombatElements()
    {
        // Spawned as children of the aircraft before SetMissiles, because each missile notes its
        // parent and local position there and goes back to them for every launch.
        CreateParticles();
        SetMissiles();
    }

    public void CreateParticles()
    {
        foreach (var point in particleTransforms)
            if (_airSupport.particleObject.Spawn(point.Position, point.Rotation, Node).Find<Missile>() is { } missile)
                _fireParticles.Add(missile);
    }

    public void SetMissiles() => _fireParticles.ForEach(missile => missile.SetMissile(_airSupport.isDoubleSupport));

    public void StopParticles() => _fireParticles.ForEach(missile => missile.StandDown());

    public void StartReturnState()
    {
        // Missiles leave the aircraft's node in flight, so removing the aircraft would not stop
        // those; they are stood down here, before the return begins.
        StopParticles();
        airSupportAnimationController.StartReturnAnimation(DesroyObject);
    }

    public void DesroyObject() => Node.Remove();
}
