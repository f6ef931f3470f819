/*
 * Turns level starts, losses, wins and second-chance taps into hard-track reports through
 * DifficultLevelEventSender. The subscriptions last while the component is enabled, and each
 * handler checks DifficultLevelStates.IsDifficultLevel when it is called, because the select and
 * fail panels can change that flag in between.
 */
namespace Brakmoor.Game;

/// <summary>Sends the hard track's reports while a hard level is played.</summary>
public sealed class DifficultLevelEventHandler : Component
{
    /// <summary>
    /// Zero-based; the sender adds the 1 that makes it the displayed level.
    /// </summary>
    static int Level => GameManager.Instance.activeLevel;

    protected override void OnEnable()
    {
        GameManager.OnLevelStarted += OnStarted;
        GameManager.OnLevelFailed += OnFailed;
        GameManager.OnLevelCompleted += OnCompleted;
        DifficultLevelEventBus.OnDifficultSecondChanceTapped += OnSecondChanceTapped;
    }

    protected override void OnDisable()
    {
        GameManager.OnLevelStarted -= OnStarted;
        GameManager.OnLevelFailed -= OnFailed;
        GameManager.OnLevelCompleted -= OnCompleted;
        DifficultLevelEventBus.OnDifficultSecondChanceTapped -= OnSecondChanceTapped;
    }

    static void OnStarted()
    {
        if (DifficultLevelStates.IsDifficultLevel)
            DifficultLevelEventSender.SendDifficultLevelStartedEvent(Level);
    }

    static void OnFailed()
    {
        if (DifficultLevelStates.IsDifficultLevel)
            DifficultLevelEventSender.SendDifficultLevelFailedEvent(Level);
    }

    // Raised before the win bookkeeping clears the flag.
    static void OnCompleted()
    {
        if (DifficultLevelStates.IsDifficultLevel)
            DifficultLevelEventSender.SendDifficultLevelCompletedEvent(Level);
    }

    /// <summary>
    /// Raised by the fail panel's retry, which leaves the flag set; going back to the normal track
    /// clears it and does not raise this.
    /// </summary>
    static void OnSecondChanceTapped()
    {
        if (DifficultLevelStates.IsDifficultLevel)
            DifficultLevelEventSender.SendDifficultLevelSecondChanceTappedEvent(Level);
    }
}
