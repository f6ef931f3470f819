/*
 * Blink and ColorAgain call each other: each finished colour change flips isRed, waits, and starts
 * the next change.
 */
namespace Brakmoor.Game;

/// <summary>A mine whose lamp blinks red without end.</summary>
public sealed class MineColor : Component
{
    const float FirstSeconds = 0.4f,
        PauseSeconds = 0.4f,
        BlinkSeconds = 0.7f;

    public required Color normalColor,
        redColor;
    public required MeshRenderer mineMR;
    public bool isRed;

    public void ColorAgain()
    {
        // Tells which colour was just reached: after the first blink to red it turns true, so the
        // next goes to normalColor.
        isRed = !isRed;
        After(PauseSeconds, () => Blink(isRed ? normalColor : redColor, BlinkSeconds));
    }

    protected override void OnFirstFrame()
    {
        mineMR.Material = mineMR.Material.Copy();
        mineMR.Material.Color = normalColor;
        Blink(redColor, FirstSeconds);
    }

    void Blink(Color to, float seconds) => mineMR.Material.ColorTo(to, seconds).OnComplete(ColorAgain);
}
