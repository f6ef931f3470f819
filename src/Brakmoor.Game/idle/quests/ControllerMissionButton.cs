namespace Brakmoor.Game;

/// <summary>The quest button's link to the panel that it opens.</summary>
public sealed class ControllerMissionButton : Component
{
    public required ContorllerMissionPanel missionPanel;
}
