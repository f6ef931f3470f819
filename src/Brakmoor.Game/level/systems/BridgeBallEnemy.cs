namespace Brakmoor.Game;

/// <summary>An enemy who winds up and lobs the ball it holds to where the squad is heading.</summary>
public sealed class BridgeBallEnemy : Component
{
    const float WindUpSeconds = 0.85f,
        Lead = 4,
        FlightSeconds = 0.75f,
        SplashSeconds = 0.3f,
        BallSeconds = 0.1f;

    public required Animator enemyAC;
    public required Node ball;
    public required Template ballHitEffect;

    public void ThrowBall() => Run(Throw());

    protected override void OnEnable()
    {
        enemyAC.SetBool("isRun", false);
        enemyAC.SetBool("isIdle", true);
    }

    IEnumerator<Wait> Throw()
    {
        enemyAC.SetBool("isIdle", false);
        enemyAC.SetTrigger("isThrowBall");
        yield return Wait.Seconds(WindUpSeconds);

        enemyAC.Enabled = false;
        var target = CharacterParent.instance.Node.Position + Node.Forward * Lead;
        ball.SetParent(null);

        // It hurts where it lands, not on its way down through the crowd, so that a squad that sees it coming can
        // steer clear of the spot.
        var hurts = ball.Find<Collider>();
        hurts?.Enabled = false;
        ball.MoveTo(target, FlightSeconds)
            .Ease(Ease.Linear)
            .OnComplete(() =>
            {
                hurts?.Enabled = true;
                ballHitEffect.Spawn(target, Quaternion.Identity).RemoveAfter(SplashSeconds);
                ball.RemoveAfter(BallSeconds);
            });
    }
}
