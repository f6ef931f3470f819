/*
 * Loops a sequence that shrinks and tints the label and then reverses both, from enable to
 * disable.
 */
namespace Brakmoor.Game;

/// <summary>Makes the start prompt throb and blink.</summary>
public sealed class PlayButtonAnimation : Component
{
    public required Label playText;
    public required Color blinkColor;
    public Ease ease = Ease.InOutSine;
    public float smallSize = 0.8f,
        stepDuration = 0.3f;

    protected override void OnEnable()
    {
        // The kill can leave the label half shrunk and tinted, so each enable resets it first.
        var size = Node.LocalScale;
        (playText.Node.LocalScale, playText.Color) = (size, Color.White);
        new Sequence(this)
            .Append(playText.Node.ScaleTo(size * smallSize, stepDuration).Ease(ease))
            .Join(playText.ColorTo(blinkColor, stepDuration).Ease(ease))
            .Append(playText.Node.ScaleTo(size, stepDuration).Ease(ease))
            .Join(playText.ColorTo(Color.White, stepDuration).Ease(ease))
            .Loops(Tween.Forever);
    }

    /// <summary>
    /// The loop has no end of its own, and enabling again would add a second one.
    /// </summary>
    protected override void OnDisable() => Tween.Kill(this);
}
