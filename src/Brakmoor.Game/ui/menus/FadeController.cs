/*
 * Closes the overlay by shrinking it to scale 1 and opens it by growing it to 15. FadeOut and
 * FadeIn both start in Begin, which resets the icons and stops whichever sequence holds the shared
 * id.
 */
namespace Brakmoor.Game;

/// <summary>An overlay that closes over the screen like an iris, shows a hint, and opens again.</summary>
public sealed class FadeController(Image iconIn, Image iconOut, Node hintText) : Component
{
    const string FADE_TWEEN_ID = "faderSequence";
    const float HintSeconds = 1.25f;

    /// <summary>
    /// Without a delay the callback comes after 2.25 seconds: one of closing and 1.25 of hint.
    /// </summary>
    public void FadeOut(Action? fadeComplete = null, float delay = 0) =>
        Begin(scale: 12)
            .Append(Node.ScaleTo(1, 1))
            .Join(iconIn.FadeTo(1, 0.7f).Delay(delay))
            .AppendCall(() => hintText.SetActive(true))
            .AppendWait(HintSeconds)
            .AppendCall(() => fadeComplete?.Invoke());

    public void FadeIn(Action? fadeComplete = null, float delay = 0)
    {
        hintText.SetActive(false);
        Begin(scale: 1)
            .Append(Node.ScaleTo(15, 1).Delay(delay))
            .Join(iconIn.FadeTo(0, 0.8f))
            .Join(iconOut.FadeTo(0, 0.5f))
            .AppendCall(() =>
            {
                foreach (var part in (Node[])[iconIn.Node, iconOut.Node, hintText])
                    part.SetActive(false);
                fadeComplete?.Invoke();
            });
    }

    Sequence Begin(float scale)
    {
        foreach (var icon in (Image[])[iconIn, iconOut])
        {
            // FadeIn ends by switching the icons off, so they must be switched on again here.
            icon.Node.SetActive(true);
            icon.Color = icon.Color with { A = 1 };
        }

        Node.LocalScale = new(scale);
        // The kill comes before the new sequence takes the id, or it would hit that one too.
        Tween.Kill(FADE_TWEEN_ID);
        var sequence = new Sequence(this);
        sequence.Id(FADE_TWEEN_ID);
        return sequence;
    }
}
