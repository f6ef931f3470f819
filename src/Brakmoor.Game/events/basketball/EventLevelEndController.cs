/*
 * Runs the finale as one timed routine: a pause, the merge, the reveal of the pot, then the timing
 * bar. MergeCharacters places the court and the merged player before it sends the squad towards
 * them, and each arriving stickman enlarges the player by enlargeAmount. The routine waits by
 * computed time, not for the tweens, so MergeSeconds must cover the last arrival. After that the
 * bar reports straight to the dunk controller.
 */
namespace Brakmoor.Game;

/// <summary>
/// The basketball finale: the squad runs together beyond the finish and merges into one player who grows with every
/// stickman; a swinging needle then decides between a dunk and a miss.
/// </summary>
public sealed class EventLevelEndController : Component
{
    const float StartDelaySeconds = 1,
        SettleSeconds = 0.5f,
        BarDelaySeconds = 1.6f,
        MergeBehindFinish = 3,
        CourtDistance = 50,
        CourtHeight = 0.2f,
        ParticleEvery = 5;

    public required DunkDynamicBar dunkDynamicBar;
    public required DunkController dunkController;
    public required Particles mergeParticle;
    public float mergeMoveDuration = 0.4f;
    public float mergeMoveDelay = 0.05f;
    public required EventPrizePanelController prizePanelController;
    public Vector3 mergePos;
    public float enlargeAmount;

    public static event Action<Node>? OnMergeEnded;

    /// <summary>Only basketball has a level end of its own.</summary>
    public static bool HasLevelEnd(CustomEventData? data) => data?.eventName == CustomEventController.Basketball;

    /// <summary>How long the squad takes to merge, counted from its start.</summary>
    public static float MergeSeconds(float moveSeconds, float delayPerStickman, int squad) =>
        moveSeconds + delayPerStickman * squad + SettleSeconds;

    public void StartLevelEnd(CustomEventData data)
    {
        if (HasLevelEnd(data))
            Run(LevelEndRoutine());
    }

    public bool IsPrizePanelOpen() => prizePanelController.Node.IsActive;

    public void OpenPrizePanel() => prizePanelController.Node.SetActive(true);

    public void OpenDunkDynamicBar() => dunkDynamicBar.Node.SetActive(true);

    /// <summary>
    /// A claimed second chance activates the bar again, and its OnEnable locks the tap and starts a
    /// new swing.
    /// </summary>
    protected override void OnEnable() => BasketballEventUIController.SecondChanceClaimed += OpenDunkDynamicBar;

    protected override void OnDisable() => BasketballEventUIController.SecondChanceClaimed -= OpenDunkDynamicBar;

    IEnumerator<Wait> LevelEndRoutine()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        var squad = CharacterParent.instance.charList;
        // An empty squad counts as one, which keeps the share below finite.
        var count = Math.Max(squad.Count, 1);
        // Total growth is 2 for a squad of any size: 40 stickmen add 0.05 each.
        enlargeAmount = 2f / count;
        MergeCharacters();
        // With the default timings and 40 stickmen this waits 0.4 + 2 + 0.5 = 2.9 seconds; the
        // last one sets off at 1.95 and lands at 2.35.
        yield return Wait.Seconds(MergeSeconds(mergeMoveDuration, mergeMoveDelay, count));

        var player = dunkController.GetPlayerTransform();
        OnMergeEnded?.Invoke(player);
        dunkController.OpenPot();
        yield return Wait.Seconds(BarDelaySeconds);
        OpenDunkDynamicBar();
    }

    void MergeCharacters()
    {
        // Without a finish, the squad's own node anchors the merge point and the court.
        var finish = LevelController.instance.enemyFinishT ?? CharacterParent.instance.Node;
        mergePos = finish.Position - finish.Forward * MergeBehindFinish;
        mergeParticle.Node.Position = mergePos;

        // The court lies beyond the finish, facing back along the road.
        var court = dunkController.Node;
        court.Euler = finish.Euler + new Vector3(0, 180, 0);
        var ahead = court.Forward;
        // Forward is read after the half turn, so for a level finish it is the reverse of the
        // finish's own. With the finish at z = 100 facing -z, the merge point is at 103 and the
        // court at 153. The height leaves out mergePos.Y.
        court.Position = new(
            mergePos.X + ahead.X * CourtDistance,
            ahead.Y * CourtDistance + CourtHeight,
            mergePos.Z + ahead.Z * CourtDistance
        );
        court.SetActive(true);

        var player = dunkController.GetPlayerTransform();
        player.Position = mergePos;
        player.SetActive(true);

        var squad = CharacterParent.instance.charList;
        for (var k = 0; k < squad.Count; k++)
        {
            var stickman = squad[k].Node;
            // The callback needs its own copy, because the lambdas share one k, which equals
            // squad.Count once the loop ends.
            var index = k;
            // Detached, so that the squad's node no longer carries the stickman while it moves to
            // the merge point.
            stickman.SetParent(null);
            stickman
                .MoveTo(mergePos, mergeMoveDuration)
                .Delay(mergeMoveDelay * k)
                .OnComplete(() =>
                {
                    stickman.SetActive(false);
                    dunkController.EnlargePlayer(enlargeAmount);
                    // Stickmen 0, 5, 10 and so on set off the effect, so even a squad of one shows
                    // it.
                    if (index % ParticleEvery == 0)
                        mergeParticle.Play();
                });
        }
    }
}
