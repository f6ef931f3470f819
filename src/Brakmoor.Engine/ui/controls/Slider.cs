/*
 * Turns a place along the node's width into a value, and the value into the fill and the handle's
 * anchor. Press and drag both go through Value, whose setter clamps, redraws and then reports a
 * difference.
 */
namespace Brakmoor.Engine;

/// <summary>A value picked along the node's width. With no handle and not interactable, it is a progress bar.</summary>
public sealed class Slider(Image fill, Rect? handle = null) : Control
{
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            var before = field;
            // Math.Clamp throws if its bounds are reversed, so a Max below Min counts as Min.
            field = Math.Clamp(value, Min, MathF.Max(Min, Max));
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    protected internal override bool TakesDrags => true;

    protected override void OnEnable() => Show();

    protected internal override void OnPointerDown(Vector2 position)
    {
        var frame = Frame.Of(Node);
        // Local x is 0 at the centre: from 0 to 10 on a width of 200, x = 50 gives 7.5.
        Value = float.Lerp(Min, Max, frame.ToLocal(position).X / frame.Size.X + 0.5f);
    }

    protected internal override void OnDrag(Vector2 position, Vector2 delta) => OnPointerDown(position);

    void Show()
    {
        fill.FillAmount = Max > Min ? (Value - Min) / (Max - Min) : 0;
        handle?.AnchorMin = handle.AnchorMax = new(fill.FillAmount, 0.5f);
    }
}
