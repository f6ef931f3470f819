namespace Brakmoor.Game;

/// <summary>While the town is still closed, the medal bar keeps making way for a line that says when it opens.</summary>
public sealed class MedalCurrrencyAnim(Label unlockText, Node currencyTextT) : Component
{
    const string unlockString = "Unlocks at Level {0}";
    const float FirstDelay = 5,
        TextEndX = -268;

    readonly Vector3 textStart = unlockText.Node.LocalPosition;
    Tween? animSeq;

    public bool isAnimStart => animSeq is { IsActive: true };

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    public void CheckAnimation()
    {
        // The normal road's progress decides, as it does for the town's button: a hard level shows its own
        // lower number, and the town it has already opened should not be announced again.
        var isTownOpen =
            Remote.isIdleLevelEndActive && Prefs.GetInt(Keys.LevelCounter) + 1 >= Remote.idleAvailabilityLevel;
        if (isTownOpen || isAnimStart)
            return;

        animSeq = new Sequence(this)
            .Append(currencyTextT.ScaleTo(0, 1).Ease(Ease.Linear))
            .Append(unlockText.Node.MoveLocalXTo(TextEndX, 3).Ease(Ease.Linear))
            .Append(currencyTextT.ScaleTo(1, 1).Ease(Ease.Linear))
            .Loops(Tween.Forever)
            .Delay(FirstDelay);
    }

    public void StopAnimSeq()
    {
        if (!isAnimStart)
            return;

        animSeq!.Kill();
        (currencyTextT.LocalScale, unlockText.Node.LocalPosition) = (Vector3.One, textStart);
    }

    protected override void OnEnable()
    {
        unlockText.Text = string.Format(unlockString, Remote.idleAvailabilityLevel);
        CheckAnimation();
    }
}
