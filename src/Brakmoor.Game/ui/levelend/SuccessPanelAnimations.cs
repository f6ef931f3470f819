/*
 * Shrinks all the captions to nothing on creation, then starts a 0.4 second pop every 0.125
 * seconds of real time, so neighbouring pops overlap.
 */
namespace Brakmoor.Game;

/// <summary>Pops a panel's captions in, one after another.</summary>
public sealed class SuccessPanelAnimations(params Node[] transformsToAnimate) : Component
{
    protected override void OnCreate() => Run(PopCaptions());

    IEnumerator<Wait> PopCaptions()
    {
        foreach (var caption in transformsToAnimate)
            caption.LocalScale = Vector3.Zero;
        foreach (var caption in transformsToAnimate)
        {
            caption.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
            yield return Wait.RealSeconds(0.125f);
        }
    }
}
