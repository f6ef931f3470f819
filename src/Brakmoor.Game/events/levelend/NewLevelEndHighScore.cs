/*
 * Places its node at the depth of the stored best score at each enable, measured from the local
 * position remembered at creation.
 */
namespace Brakmoor.Game;

/// <summary>Marks the row of the best run so far.</summary>
public sealed class NewLevelEndHighScore : Component
{
    Vector3 authored;

    protected override void OnCreate() => authored = Node.LocalPosition;

    protected override void OnEnable()
    {
        var remote = RemoteConfigManager.Instance;
        // A start interval of 8, a row interval of 4 and a score of 2 give 16.
        var depth =
            remote.newLevelEndObstacleSetStartInterval
            + remote.newLevelEndObstacleSetVerticalInterval * NewLevelEndController.GetCurrentHighScore();
        Node.LocalPosition = authored - Vector3.UnitZ * depth;
    }
}
