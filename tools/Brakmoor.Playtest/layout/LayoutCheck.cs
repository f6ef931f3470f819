using Brakmoor.Desktop;

namespace Brakmoor.Playtest;

/// <summary>A rectangle on screen, in whole pixels from the bottom left corner: left, bottom, right, top.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public Box Within(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Whether the two share more than a sliver, as touching edges and anti-aliasing do.</summary>
    public bool Meets(Box other, float slack) =>
        !new Box(Min + new Vector2(slack), Max - new Vector2(slack)).Within(other).IsEmpty;

    /// <summary>Whether it reaches past the other anywhere by more than the slack.</summary>
    public bool Leaves(Box other, float slack) =>
        Vector2.LessThanAny(Min + new Vector2(slack), other.Min)
        || Vector2.GreaterThanAny(Max - new Vector2(slack), other.Max);

    public int[] Pixels =>
        [(int)MathF.Round(Min.X), (int)MathF.Round(Min.Y), (int)MathF.Round(Max.X), (int)MathF.Round(Max.Y)];
}

/// <summary>One thing on screen that covers another, or that a player cannot see or press whole.</summary>
/// <param name="Kind">"text on text", "text under", "picture under", "off screen" or "covered button".</param>
/// <param name="Other">What covers it, or what a tap reaches instead; for "off screen", nothing.</param>
public sealed record LayoutHit(
    string Kind,
    string Path,
    string? Text,
    int[] Rect,
    string? Other,
    string? OtherText,
    int[]? OtherRect
)
{
    /// <summary>The same overlap, wherever it sits, so that it is told once.</summary>
    public string Key => $"{Kind}|{Path}|{Text}|{Other}|{OtherText}";
}

/// <summary>
/// Looks at the screen as the player sees it, over every graphic as it is laid out: text on text, text under
/// something drawn over it, text or a tappable control past the window's edge or its clip, and a button whose middle a
/// tap does not reach. Only what has held still for a moment counts, so that tweens and fly-ins pass. Graphics under
/// one node with <see cref="Overlapping"/> may lie over one another.
/// </summary>
public sealed class LayoutCheck
{
    /// <summary>Unchanged this long, a graphic is at rest.</summary>
    const float RestSeconds = 0.3f;

    /// <summary>Fainter than this, a graphic is not seen.</summary>
    const float VisibleAlpha = 0.1f;

    /// <summary>This opaque, a graphic hides what lies under it.</summary>
    const float OpaqueAlpha = 0.6f;

    /// <summary>Where a button is tried besides its middle, as shares of its size.</summary>
    static readonly Vector2[] EdgeSpots =
    [
        new(-0.45f, -0.45f),
        new(0.45f, -0.45f),
        new(-0.45f, 0.45f),
        new(0.45f, 0.45f),
    ];

    /// <summary>Pixels of overlap that an outline or a rounding shares with a neighbour.</summary>
    const float Slack = 1.5f;

    /// <summary>The share of a picture's side that its middle fills, whatever its outline.</summary>
    const float PictureCore = 1 / 3f;

    static TextMeasure Measure => field ??= TextMeasure.Load();

    readonly UiPicture picture = new();
    readonly Dictionary<Graphic, (Look Look, long Since)> seen = [];
    readonly HashSet<Graphic> present = [];
    long lastFrame = -1;

    /// <summary>What tells that a graphic moved, scaled or faded.</summary>
    readonly record struct Look(Matrix3x2 ToScreen, Vector2 Size, float Alpha)
    {
        /// <summary>
        /// Near enough to count as holding still: a button that beats gently to draw the eye rests where it is, while
        /// anything that slides, turns, grows or fades does not.
        /// </summary>
        public bool IsNear(Look other)
        {
            const float Pixels = 3,
                Scale = 0.1f,
                Turn = 0.03f,
                Fade = 0.1f;
            var (axis, otherAxis) = (ToScreen.X, other.ToScreen.X);
            var scale = axis.Length() / MathF.Max(otherAxis.Length(), float.Epsilon);
            var turn = MathF.Abs(MathF.Atan2(axis.Y, axis.X) - MathF.Atan2(otherAxis.Y, otherAxis.X));
            return Size == other.Size
                && Vector2.Distance(ToScreen.Translation, other.ToScreen.Translation) <= Pixels
                && MathF.Abs(scale - 1) <= Scale
                && turn <= Turn
                && MathF.Abs(Alpha - other.Alpha) <= Fade;
        }
    }

    /// <summary>Notes where everything on screen is now, to tell later what has held still. A few times a second will do.</summary>
    public void Sample()
    {
        // A restart begins the frames again, and the screens with them.
        if (Time.Frame < lastFrame)
            seen.Clear();
        lastFrame = Time.Frame;

        picture.Capture();
        present.Clear();
        foreach (var (graphic, frame, look) in picture.Items)
        {
            present.Add(graphic);
            var now = new Look(frame.ToScreen, frame.Size, look.Alpha * graphic.Color.A);
            if (!seen.TryGetValue(graphic, out var before) || !before.Look.IsNear(now))
                seen[graphic] = (now, Time.Frame);
        }
        foreach (var gone in seen.Keys.Where(graphic => !present.Contains(graphic)).ToArray())
            seen.Remove(gone);
    }

    /// <summary>The hits on the screen as it is now, laid out in a window of this size.</summary>
    public List<LayoutHit> Check(Vector2 window)
    {
        Sample();
        var playing = Screen.Size;
        Screen.Size = window;
        try
        {
            picture.Capture();
            return Hits(picture.Items, window);
        }
        finally
        {
            Screen.Size = playing;
        }
    }

    bool IsAtRest(Graphic graphic) =>
        seen.TryGetValue(graphic, out var entry) && Time.Frame - entry.Since >= RestSeconds * Time.FramesPerSecond;

    sealed record Shown(int Index, UiItem Item, Box Clip, List<Box> Lines, Box Drawn)
    {
        public Graphic Graphic => Item.Graphic;
        public float Alpha => Item.Look.Alpha * Item.Graphic.Color.A;
        public string? Text => Graphic is Label label ? label.Text : null;
    }

    List<LayoutHit> Hits(List<UiItem> items, Vector2 window)
    {
        var screen = new Box(Vector2.Zero, window);
        var shown = new List<Shown>();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var (graphic, frame, look) = item;
            var clip = new Box(look.ClipMin, look.ClipMax).Within(screen);
            if (
                look.Alpha < VisibleAlpha
                || look.Alpha * graphic.Color.A < VisibleAlpha && !graphic.BlocksInput
                || frame.ToScreen.GetDeterminant() == 0
                || !IsAtRest(graphic)
            )
                continue;
            var lines = new List<Box>();
            if (graphic is Label label)
            {
                if (string.IsNullOrWhiteSpace(label.Text))
                    continue;
                var boxes = new List<(Vector2 Min, Vector2 Max)>();
                Measure.AddLines(label, frame, boxes);
                lines.AddRange(boxes.Select(line => new Box(line.Min, line.Max)));
            }
            var drawn = Drawn(graphic, frame);
            if (graphic is Image { Picture: not null })
                lines.Add(drawn);
            shown.Add(new(i, item, clip, lines, drawn));
        }

        // A backdrop over the whole window puts what lies under it behind a dialog, which is not the dialog's fault. It
        // counts while it is still fading in, and so does a clear one that takes every tap, as a dialog without a
        // backdrop of its own has.
        var veils = Enumerable.Range(0, items.Count).Where(i => IsVeil(items[i], screen)).ToList();
        var hits = new List<LayoutHit>();
        var labels = shown.Where(entry => entry.Graphic is Label && entry.Alpha >= VisibleAlpha).ToList();
        // A picture can be hidden as text can: a star of the outcome, a hand that shows where to drag. Within one screen
        // its outline may well leave room for what lies over its square, so only another screen's graphics count.
        var pictures = shown.Where(entry => entry.Graphic is Image { Picture: not null } && entry.Alpha >= OpaqueAlpha);
        foreach (var label in labels.Concat(pictures))
        {
            var isText = label.Graphic is Label;
            var behind = veils.FirstOrDefault(veil => veil > label.Index, int.MaxValue);
            if (isText && behind == int.MaxValue)
                OffScreen(label, label.Lines, hits);
            foreach (var other in shown)
            {
                if (
                    other.Index <= label.Index
                    || other.Index >= behind
                    || MayOverlap(label.Graphic.Node, other.Graphic.Node)
                )
                    continue;
                if (other.Graphic is Label)
                {
                    if (!isText)
                        continue;
                    if (Meet(label.Lines, label.Clip, other.Lines, other.Clip) is { } where)
                        hits.Add(Hit("text on text", label, where.Mine, other, where.Theirs));
                }
                else if (
                    Covers(other)
                    && (isText || ScreenOf(label.Graphic.Node) != ScreenOf(other.Graphic.Node))
                    && Control.Above(label.Graphic.Node) is var own
                    && (own is null || own != Control.Above(other.Graphic.Node))
                )
                {
                    var cover = other.Drawn.Within(other.Clip);
                    if (
                        label
                            .Lines.Select(line => line.Within(label.Clip))
                            .FirstOrDefault(line => line.Meets(cover, Slack)) is
                        { IsEmpty: false } line
                    )
                        hits.Add(Hit(isText ? "text under" : "picture under", label, line, other, cover));
                }
            }
        }

        foreach (var control in Controls(shown))
            OffScreen(control, [control.Drawn], hits);
        foreach (var button in shown.Where(entry => entry.Graphic.BlocksInput && entry.Item.Look.BlocksInput))
            if (
                Control.Above(button.Graphic.Node) is Button { Interactable: true } owner
                && owner.Node == button.Graphic.Node
            )
                Unpressable(button, owner, items, shown, veils, screen, hits);
        return hits;
    }

    /// <summary>The graphics that make the tappable controls, one for each: the control's own, where it has one.</summary>
    static IEnumerable<Shown> Controls(List<Shown> shown) =>
        shown.Where(entry =>
            entry.Graphic.BlocksInput
            && entry.Item.Look.BlocksInput
            && entry.Graphic is not Label
            && entry.Graphic.Node.Find<Control>() is { Interactable: true }
        );

    /// <summary>Text, or a control, that reaches past its window or clip while it holds still.</summary>
    static void OffScreen(Shown entry, List<Box> boxes, List<LayoutHit> hits)
    {
        // A scrolled list shows part of a row at its edge on purpose, so there only the window counts, and it clips.
        if (entry.Graphic.Node.FindInParents<ScrollView>() is not null)
            return;
        // Wholly outside, it is not shown at all, as a line waiting to slide into its window is not.
        if (
            boxes.FirstOrDefault(box => box.Leaves(entry.Clip, Slack) && !box.Within(entry.Clip).IsEmpty) is
            { IsEmpty: false } out_
        )
            hits.Add(
                new("off screen", entry.Graphic.Node.Path, entry.Text, out_.Pixels, null, null, entry.Clip.Pixels)
            );
    }

    /// <summary>
    /// A button whose middle or corners a tap does not reach, or that something opaque of another control hides at its
    /// middle, though nothing that is seen lies over all of it.
    /// </summary>
    void Unpressable(
        Shown button,
        Button owner,
        List<UiItem> items,
        List<Shown> shown,
        List<int> veils,
        Box screen,
        List<LayoutHit> hits
    )
    {
        var middle = button.Item.Frame.Center;
        if (new Box(middle, middle).Leaves(button.Clip, 0))
            return;

        // A veil or a panel over the whole button hides it, as a dialog's backdrop does: the button does not show.
        if (veils.Exists(veil => veil > button.Index))
            return;
        bool Hides(Shown over) =>
            over.Index > button.Index
            && Control.Above(over.Graphic.Node) != owner
            && over.Alpha >= VisibleAlpha
            && Contains(over.Drawn, button.Drawn);
        if (shown.Any(Hides))
            return;

        var reached = Input.NodeAt(middle);

        // A clear catcher over the whole window takes a tap anywhere on purpose, as an open list's outside does; and
        // what has just come over the button is not at rest.
        if (
            items.FindLast(item => item.Graphic.Node == reached && item.Graphic.BlocksInput)
                is { Graphic: not null } catcher
            && (Contains(Drawn(catcher.Graphic, catcher.Frame), screen) || !IsAtRest(catcher.Graphic))
        )
            return;
        var cover = shown.LastOrDefault(entry =>
            entry.Index > button.Index
            && Covers(entry)
            && new Box(middle, middle).Within(entry.Drawn.Within(entry.Clip)) is var spot
            && Vector2.LessThanOrEqualAll(spot.Min, spot.Max)
            && Control.Above(entry.Graphic.Node) != owner
            && !MayOverlap(button.Graphic.Node, entry.Graphic.Node)
        );
        var isReached =
            Control.Above(reached) == owner || reached is not null && MayOverlap(button.Graphic.Node, reached);
        if (isReached && cover is null)
        {
            // Near its corners a tap must reach it too, or another control has come over part of it.
            reached = EdgeSpots
                .Select(share => Vector2.Transform(share * button.Item.Frame.Size, button.Item.Frame.ToScreen))
                .Where(spot => !new Box(spot, spot).Leaves(button.Clip, 0))
                .Select(Input.NodeAt)
                .FirstOrDefault(node =>
                    node?.FindInParents<Control>() is { } other
                    && other != owner
                    && !MayOverlap(button.Graphic.Node, node!)
                    && items.FindLast(item => item.Graphic.Node == node) is { Graphic: not null } item
                    && IsAtRest(item.Graphic)
                );
            if (reached is null)
                return;
        }

        var other = cover?.Graphic.Node ?? reached;
        hits.Add(
            new(
                "covered button",
                button.Graphic.Node.Path,
                owner.Node.FindAll<Label>().FirstOrDefault()?.Text,
                button.Drawn.Pixels,
                other?.Path ?? "(nothing: the tap goes through)",
                other?.FindAll<Label>().FirstOrDefault()?.Text,
                cover?.Drawn.Pixels ?? shown.LastOrDefault(entry => entry.Graphic.Node == reached)?.Drawn.Pixels
            )
        );
    }

    static bool Contains(Box outer, Box inner) => !inner.Leaves(outer, Slack);

    /// <summary>An opaque graphic that paints its whole rectangle.</summary>
    static bool Covers(Shown entry) =>
        entry.Graphic is Image { FillAmount: >= 1 } image && entry.Alpha >= OpaqueAlpha && image.Softness <= 0;

    static (Box Mine, Box Theirs)? Meet(List<Box> mine, Box myClip, List<Box> theirs, Box theirClip)
    {
        foreach (var line in mine)
        foreach (var other in theirs)
        {
            var (a, b) = (line.Within(myClip), other.Within(theirClip));
            if (!a.IsEmpty && !b.IsEmpty && a.Meets(b, Slack))
                return (a, b);
        }
        return null;
    }

    static LayoutHit Hit(string kind, Shown under, Box underBox, Shown over, Box overBox) =>
        new(
            kind,
            under.Graphic.Node.Path,
            under.Text,
            underBox.Pixels,
            over.Graphic.Node.Path,
            over.Text,
            overBox.Pixels
        );

    /// <summary>Both lie under one node that declares that its graphics overlap, or one under it and one under its other.</summary>
    static bool MayOverlap(Node first, Node second) => Declares(first, second) || Declares(second, first);

    static bool Declares(Node first, Node second)
    {
        for (var node = first; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is Overlapping meant && second.IsUnder(meant.With ?? node))
                    return true;
        return false;
    }

    /// <summary>The branch of its canvas that a node belongs to: a screen, the bars, the pop-ups.</summary>
    static Node ScreenOf(Node node)
    {
        while (node.Parent is { } parent && parent.Find<Canvas>() is null)
            node = parent;
        return node;
    }

    /// <summary>
    /// A graphic over the whole window, seen or taking every tap, or of a branch that shuts over it: what lies under it
    /// is behind a dialog.
    /// </summary>
    static bool IsVeil(UiItem item, Box screen)
    {
        var (graphic, frame, look) = item;
        if (graphic is not Image || look.Alpha < VisibleAlpha || frame.ToScreen.GetDeterminant() == 0)
            return false;
        var isSeen = look.Alpha * graphic.Color.A >= VisibleAlpha;
        var isModal = graphic.BlocksInput && look.BlocksInput;
        return isSeen && graphic.Node.FindInParents<Overlapping>() is { ShutsOver: true }
            || (isSeen || isModal) && Contains(Drawn(graphic, frame), screen);
    }

    /// <summary>
    /// What a graphic paints, as an upright box. A picture is fitted as a square in the middle of its frame, and only
    /// the middle third of that square is sure to be painted.
    /// </summary>
    static Box Drawn(Graphic graphic, Frame frame)
    {
        if (graphic is Image { Picture: not null })
        {
            var side = MathF.Min(MathF.Abs(frame.Size.X), MathF.Abs(frame.Size.Y));
            frame = frame with { Size = new(side * PictureCore) };
        }
        var (min, max) = frame.Bounds;
        return new(min, max);
    }
}
