/*
 * Holds the pieces that go with the field: its end, the marker of the best row, two empty marker
 * components and the event reporter. Touching the end stores the full score through
 * NewLevelEndController, raises the completion event and then ends the level as a success. The
 * reporter listens to NewLevelEndEvents while enabled, and the marker reads the stored score when
 * enabled.
 */
namespace Brakmoor.Game;

/// <summary>The end of the field. One of its decorations shows; a runner that reaches it has broken every row.</summary>
public sealed class NewLevelEndLastObject : Component
{
    public required List<Node> _levelEndObjects;

    protected override void OnEnable()
    {
        foreach (var decoration in _levelEndObjects)
            decoration.SetActive(false);
        // An empty list would make the remainder below divide by zero.
        if (_levelEndObjects.Count > 0)
        {
            var count = _levelEndObjects.Count;
            // The second remainder brings negative settings into range: with 3 decorations, -1
            // gives 2 and 4 gives 1.
            _levelEndObjects[(RemoteConfigManager.Instance.newLevelEndObjectIndex % count + count) % count]
                .SetActive(true);
        }
    }

    protected override void OnContact(Collider other)
    {
        // Contacts from anything but the mini-game's runner are ignored.
        if (other.Node.Find<CharacterController>() is not { isLevelEndCharacter: true })
            return;

        // The end lies behind all the rows, so the score is the full set count. It is stored
        // first, so that completion listeners already read the new score.
        NewLevelEndController.SetLevelEndHighScore(RemoteConfigManager.Instance.newLevelEndObstacleSetCount);
        NewLevelEndEvents.OnNewLevelEndComplete?.Invoke();
        LevelController.instance.LevelSuccess();
    }
}

/// <summary>Marks the row of the best run so far.</summary>
public sealed class NewLevelEndHighScore : Component
{
    /// <summary>
    /// The position before any shift; each enable measures from it, so repeated enables do not add
    /// up.
    /// </summary>
    Vector3 authored;

    protected override void OnCreate() => authored = Node.LocalPosition;

    protected override void OnEnable()
    {
        var remote = RemoteConfigManager.Instance;
        // With a start interval of 10, a row interval of 5 and a score of 3, the marker moves 25
        // units towards negative Z. A score of 0 still moves it by the start interval.
        var depth =
            remote.newLevelEndObstacleSetStartInterval
            + remote.newLevelEndObstacleSetVerticalInterval * NewLevelEndController.GetCurrentHighScore();
        Node.LocalPosition = authored - Vector3.UnitZ * depth;
    }
}

/// <summary>The runner's marks; the runner's movement and contacts do the work.</summary>
public sealed class NewLevelEndPlayerShoot : Component;

public sealed class NewLevelEndPlayerTrigger : Component;

/// <summary>Reports the mini-game's start, its end and a new high score.</summary>
public sealed class NewLevelEndEventSender : Component
{
    protected override void OnEnable()
    {
        NewLevelEndEvents.OnNewLevelEndStart += SendStart;
        NewLevelEndEvents.OnNewLevelEndComplete += SendComplete;
        NewLevelEndEvents.OnNewLevelEndHighScore += SendHighScore;
    }

    /// <summary>
    /// The delegates are static and outlive this component; a handler left on would be added again
    /// at the next enable and report twice.
    /// </summary>
    protected override void OnDisable()
    {
        NewLevelEndEvents.OnNewLevelEndStart -= SendStart;
        NewLevelEndEvents.OnNewLevelEndComplete -= SendComplete;
        NewLevelEndEvents.OnNewLevelEndHighScore -= SendHighScore;
    }

    static bool IsHard => DifficultLevelStates.IsDifficultLevel;

    /// <summary>
    /// The hard track counts from its own stored index, so index 4 is reported as 5; the normal
    /// track uses the displayed level unchanged.
    /// </summary>
    static int Level => IsHard ? Prefs.GetInt(Keys.ActiveDifficultLevelIndex) + 1 : GameManager.Instance.DisplayedLevel;

    static void SendStart() =>
        Zembra.Event(IsHard ? "new_level_end_started_difficult" : "new_level_end_started_normal", Level);

    static void SendComplete() =>
        Zembra.Event(IsHard ? "new_level_end_completed_difficult" : "new_level_end_completed_normal", Level);

    static void SendHighScore() =>
        Zembra.Event(
            IsHard ? "new_level_end_high_score_difficult" : "new_level_end_highs_core_normal",
            Level,
            Params
                .New()
                .Set(IsHard ? "new_level_end_high_score_change_difficult" : "new_level_end_high_score_change_normal", 1)
        );
}
