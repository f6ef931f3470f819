namespace Brakmoor.Game;

/// <summary>A row of cards that is dragged sideways and comes to rest with one of them in the middle.</summary>
public sealed class SwipeMenu : Control
{
    const int StartCard = 1;
    const float SnapSeconds = 0.05f,
        ShrinkSeconds = 0.15f,
        SideScale = 0.8f;

    /// <summary>Its children are the cards, which the menu lines up.</summary>
    public required Node content;

    /// <summary>From the middle of one card to the middle of the next.</summary>
    public required float cardSpacing;

    /// <summary>Marks a page on the offer panel. It is told of the start position only, not of drags.</summary>
    public Action<int>? setCurrentMarker;

    float[] positions = [];
    float dist;

    /// <summary>From 0 on the first card to 1 on the last.</summary>
    public float scrollPos
    {
        get;
        private set
        {
            field = value;
            content.LocalPosition = content.LocalPosition with { X = -value / dist * cardSpacing };
        }
    }

    protected override bool TakesDrags => true;

    public void SetStartPosition(int posInd)
    {
        if (positions.Length == 0)
            return;

        var card = Math.Clamp(posInd, 0, positions.Length - 1);
        scrollPos = positions[card];
        setCurrentMarker?.Invoke(card);
        for (var i = 0; i < positions.Length; i++)
            content.Children[i].LocalScale = new(i == card ? 1 : SideScale);
    }

    protected override void OnCreate()
    {
        dist = 1f / Math.Max(content.Children.Count - 1, 1);
        positions = [.. content.Children.Select((_, i) => i * dist)];
        foreach (var (i, card) in content.Children.Index())
            card.LocalPosition = card.LocalPosition with { X = i * cardSpacing };
    }

    protected override void OnFirstFrame() => SetStartPosition(StartCard);

    protected override void OnDrag(Vector2 position, Vector2 delta)
    {
        var frame = Frame.Of(Node);
        var moved = frame.ToLocal(position).X - frame.ToLocal(position - delta).X;
        Tween.Kill(this);
        scrollPos = Math.Clamp(scrollPos - moved / cardSpacing * dist, 0, positions.LastOrDefault());
    }

    protected override void OnPointerUp(Vector2 position)
    {
        var nearest = (int)MathF.Round(scrollPos / dist);
        Tweens.Value(this, () => scrollPos, value => scrollPos = value, nearest * dist, SnapSeconds).Ease(Ease.Linear);
        foreach (var (i, card) in content.Children.Index())
        {
            card.KillTweens();
            (i == nearest ? card.ScaleTo(1, SnapSeconds) : card.ScaleTo(SideScale, ShrinkSeconds)).Ease(Ease.Linear);
        }
    }
}
