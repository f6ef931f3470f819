/*
 * Runs short tweens on the town's overlay image and play button, and reports whether the invasion
 * panel is open. Other code reaches it through the static Instance, set on creation: the tutorial
 * asks for a highlight, and the map's repeating timer asks for a shake. Both effects kill the
 * button's running tweens first, so the later request wins.
 */
namespace Brakmoor.Game;

/// <summary>The town's own fade, its play button's effects, and the invasion notice.</summary>
public sealed class ControllerIdleUI : Component
{
    const float WelcomeFadeSeconds = 0.5f,
        HighlightScale = 1.25f,
        HighlightGrowSeconds = 1.25f,
        HighlightShrinkSeconds = 1,
        ShakeStepSeconds = 0.5f;

    public required Image transitionImage;
    public required Node idlePlayButton;
    public required InvasionPanelController invasionPanel;

    public static ControllerIdleUI? Instance { get; private set; }

    public void SetWelcomingTransition()
    {
        transitionImage.Node.SetActive(true);
        transitionImage.Color = transitionImage.Color with { A = 1 };
        transitionImage.FadeTo(0, WelcomeFadeSeconds).OnComplete(() => transitionImage.Node.SetActive(false));
    }

    public void HighlightPlayButton(float delay)
    {
        var button = idlePlayButton;
        button.KillTweens();
        button
            .ScaleTo(HighlightScale, HighlightGrowSeconds)
            .Delay(delay)
            .OnComplete(() => button.ScaleTo(1, HighlightShrinkSeconds));
    }

    public void ShakePlayButton()
    {
        var button = idlePlayButton;
        button.KillTweens();
        // A killed tween can leave the button anywhere between 1 and 1.25, so the shake begins
        // from a reset size.
        button.LocalScale = Vector3.One;
        var shake = new Sequence(button);
        // Four half-second steps take 2 seconds and end at scale 1, well inside the map timer's
        // 5-second interval.
        foreach (var scale in (float[])[HighlightScale, 1, HighlightScale, 1])
            shake.Append(button.ScaleTo(scale, ShakeStepSeconds).Ease(Ease.Linear));
    }

    public bool IsInvasionPanelOpen() => invasionPanel.Node.ActiveSelf;

    protected override void OnCreate() => Instance = this;
}
