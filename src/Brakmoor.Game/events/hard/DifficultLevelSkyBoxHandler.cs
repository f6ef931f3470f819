namespace Brakmoor.Game;

/// <summary>Gives a hard level its stormy sky, which meets the mist in the mist's colour.</summary>
public sealed class DifficultLevelSkyBoxHandler : Component
{
    public required Sky _difficultLevelSkyBox;
    public required Camera sceneCamera;

    protected override void OnCreate()
    {
        if (DifficultLevelStates.IsDifficultLevel)
            sceneCamera.Sky = Atmosphere.FogColor is { } fog
                ? _difficultLevelSkyBox with
                {
                    Bottom = fog,
                }
                : _difficultLevelSkyBox;
    }
}
