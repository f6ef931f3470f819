/*
 * Runs the phase change as one sequence, from StartPhaseAnimation to the reward panel. The phase
 * and the last-phase flag are kept in fields, because both callbacks read them seconds later.
 * OnCompleteStep must run while the doors are shut, so that the swap is hidden. A new start kills
 * the running sequence and overwrites both fields.
 */
namespace Brakmoor.Game;

/// <summary>
/// The phase change: the camera pulls back, the doors close over the town, the new phase is put in place behind them,
/// the doors open, the camera comes back and the reward is shown.
/// </summary>
public sealed class PhaseAnimationController : Component
{
    const float ZoomSeconds = 1.5f,
        ClosedPause = 2,
        ClosedWait = 1.25f,
        OpenPause = 6;

    public Sequence? animationSequence;
    public required Camera idleCamera;
    public required float[] cameraSizes;
    public required PhaseCompletedPanel[] phaseCompletedUIs;
    public required IdlePhaseController idlePhaseController;
    public int newPhase;
    public bool isLastPhase;

    public bool IsPlaying => animationSequence?.IsActive == true;

    public void StartPhaseAnimation(int phase, bool isLast)
    {
        (newPhase, isLastPhase) = (phase, isLast);
        var startSize = idleCamera.OrthographicSize;
        // Phase 1 takes entry 0, and phases past the end take the last entry: with three sizes,
        // phase 5 gives index 2.
        var wideSize =
            cameraSizes.Length == 0 ? startSize : cameraSizes[Math.Clamp(phase - 1, 0, cameraSizes.Length - 1)];

        animationSequence?.Kill();
        animationSequence = new Sequence(this);
        // The empty tween only carries the callback: the swap comes at 1.5 + 2 + 1.25 = 4.75
        // seconds, the reward at 12.25.
        animationSequence
            .Append(Zoom(wideSize).OnComplete(() => UIManager.Instance.PhaseDoorCloseAnimation()))
            .AppendWait(ClosedPause)
            .Append(new Tween(null, ClosedWait, null).OnComplete(OnCompleteStep))
            .AppendWait(OpenPause)
            .Append(Zoom(startSize).OnComplete(OnCompleteAnimation));
    }

    public void OnCompleteStep()
    {
        UIManager.Instance.IdleDoorOpenAnimation();
        idlePhaseController.SetChanges(newPhase);
    }

    public void OnCompleteAnimation()
    {
        UIManager.Instance.SetTransitionPanel(false);
        // newPhase 3 gives index 2, or 3 when it is the last phase.
        var index = isLastPhase ? newPhase : newPhase - 1;
        if (phaseCompletedUIs.Length == 0)
            return;
        var panel = phaseCompletedUIs[Math.Clamp(index, 0, phaseCompletedUIs.Length - 1)];
        panel.SetMoneyPrize(Math.Max(index, 0));
        panel.SetPanel(true);
    }

    Tween Zoom(float size) =>
        Tweens.Value(
            idleCamera,
            () => idleCamera.OrthographicSize,
            value => idleCamera.OrthographicSize = value,
            size,
            ZoomSeconds
        );
}
