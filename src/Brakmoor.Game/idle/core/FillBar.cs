namespace Brakmoor.Game;

/// <summary>A bar in the world that fills from its left end: the town's counterpart of a filled image.</summary>
public sealed class FillBar : Component
{
    /// <summary>The part that grows; it starts at this node's left end and is one unit long.</summary>
    public required Node fill;

    public float FillAmount
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            fill.LocalScale = fill.LocalScale with { X = MathF.Max(field, 0.0001f) };
            fill.SetActive(field > 0);
        }
    }

    public Tween FillTo(float amount, float seconds) =>
        Tweens.Value(this, () => FillAmount, value => FillAmount = value, amount, seconds);
}
