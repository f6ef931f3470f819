/*
 * Works with two positions: target, where the content should come to rest, and Offset, where it is
 * now. ScrollTo clamps the target and reports a change of page, and OnUpdate glides Offset towards
 * it. During a drag OnDrag moves Offset directly and the glide pauses, until OnPointerUp chooses a
 * new target from where the content was left.
 */
namespace Brakmoor.Engine;

/// <summary>
/// Slides content that is larger than the node. The content is anchored and pivoted at the top left corner. With a
/// <see cref="PageSize"/> it comes to rest on whole pages.
/// </summary>
public sealed class ScrollView(Rect content, bool isHorizontal = false) : Control
{
    const float UnitsPerNotch = 140,
        SettleRate = 12,
        PageFlickShare = 0.15f;

    float target;
    bool isHeld;

    public event Action<int>? PageChanged;

    public Rect Content => content;
    public float PageSize { get; init; }
    public int Page { get; private set; }

    /// <summary>How far the content has slid from its start.</summary>
    public float Offset
    {
        get => isHorizontal ? -content.Position.X : content.Position.Y;
        private set =>
            content.Position = isHorizontal
                ? content.Position with
                {
                    X = -value,
                }
                : content.Position with
                {
                    Y = value,
                };
    }

    protected internal override bool TakesDrags => true;

    /// <summary>
    /// Index 0 is the width and 1 the height. Content smaller than the view gives 0, which pins it
    /// to its start.
    /// </summary>
    float MaxOffset => MathF.Max((Frame.Of(content.Node).Size - Frame.Of(Node).Size)[isHorizontal ? 0 : 1], 0);

    public void ScrollTo(float offset, bool atOnce = false)
    {
        target = Math.Clamp(offset, 0, MaxOffset);
        if (atOnce)
            Offset = target;

        var before = Page;
        // Taken from the target and not from Offset, so PageChanged fires as the glide begins.
        Page = PageSize > 0 ? (int)MathF.Round(target / PageSize) : 0;
        if (Page != before)
            PageChanged?.Invoke(Page);
    }

    public void GoToPage(int page, bool atOnce = false) => ScrollTo(page * PageSize, atOnce);

    /// <summary>
    /// Positive notches lead back towards the start. With pages, a scroll moves by one page however
    /// many notches it has.
    /// </summary>
    internal void Scroll(float notches) =>
        ScrollTo(target - (PageSize > 0 ? MathF.Sign(notches) * PageSize : notches * UnitsPerNotch));

    protected internal override void OnDrag(Vector2 position, Vector2 delta)
    {
        var frame = Frame.Of(Node);
        var moved = frame.ToLocal(position) - frame.ToLocal(position - delta);
        isHeld = true;
        Offset = Math.Clamp(Offset + (isHorizontal ? -moved.X : moved.Y), 0, MaxOffset);
    }

    protected internal override void OnPointerUp(Vector2 position)
    {
        if (!isHeld)
            return;

        isHeld = false;
        if (PageSize <= 0)
        {
            ScrollTo(Offset);
            return;
        }

        // The signed distance from the current page, in pages. From page 1 with a size of 100, an
        // offset of 120 gives 0.2, which is past the flick share and goes to page 2; 110 gives 0.1
        // and falls back to page 1.
        var pages = Offset / PageSize - Page;
        GoToPage(Page + MathF.Sign(pages) * (int)MathF.Ceiling(MathF.Abs(pages) - PageFlickShare));
    }

    protected internal override void OnUpdate()
    {
        if (!isHeld)
            Offset = float.Lerp(Offset, target, SettleRate * Time.RealDelta);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isHeld = false;
    }
}
