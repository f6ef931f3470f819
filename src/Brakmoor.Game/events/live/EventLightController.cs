namespace Brakmoor.Game;

/// <summary>Where the sun of one event's levels stands, and what colour it shines.</summary>
public sealed record EventLightInfo(
    string eventName,
    Vector3 lightPos,
    Vector3 lightRot,
    Vector3 lightScale,
    Color lightColor,
    float lightIntensity = 1
);

/// <summary>
/// Gives an event level the light of its event. The scene's light stays off everywhere else, so the other levels keep
/// the usual light that turns with the camera.
/// </summary>
public sealed class EventLightController : Component
{
    public required KeyLight sceneLight;
    public EventLightInfo[] eventLightInfos = [];

    protected override void OnEnable()
    {
        sceneLight.Enabled = false;
        if (CustomEventController.PlayedEvent is not { } played)
            return;

        // A later match overrides an earlier one.
        foreach (var info in eventLightInfos)
        {
            if (info.eventName != played.eventName)
                continue;

            var node = sceneLight.Node;
            (node.Position, node.Euler, node.LocalScale) = (info.lightPos, info.lightRot, info.lightScale);
            (sceneLight.Color, sceneLight.Intensity, sceneLight.Enabled) = (info.lightColor, info.lightIntensity, true);
        }
    }

    protected override void OnDisable() => sceneLight.Enabled = false;
}
