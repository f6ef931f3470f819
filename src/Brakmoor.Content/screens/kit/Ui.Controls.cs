using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

public static partial class Ui
{
    /// <summary>A bare surface that takes the finger.</summary>
    public static Node Surface(this Node parent, string name, At? place = null) =>
        parent.Area(name, place).With(new Image { Color = Color.Clear, BlocksInput = true });

    /// <summary>A raised button with nothing on it yet: green to go on, gold for an ad, blue for the rest.</summary>
    public static Button Button(this Node parent, string name, Color color, At place, float radius = 38)
    {
        var node = parent.Surface(name, place);
        Raise(node, color, radius);
        return node.Add(new Button()).Does(() => SFXMenager.instance?.PlayTapSound());
    }

    /// <summary>The part of a button's face that is free for its contents.</summary>
    public static At OnFace(float left = 24, float right = 24) => At.Fill(left, Lip + Rim, right, Rim);

    public static Button TextButton(this Node parent, string name, string text, Color color, At place)
    {
        var button = parent.Button(name, color, place);
        button.Node.Text(text, MathF.Max(place.Size.Y * 0.42f, 32), OnFace());
        return button;
    }

    /// <summary>A gold button with the play mark.</summary>
    public static Button AdButton(this Node parent, string name, string text, At place)
    {
        var button = parent.Button(name, Gold, place);
        var mark = place.Size.Y * 0.6f;
        button.Node.Picture(Icons.Play, At.Left(22 + mark / 2, Lip / 2, mark, mark));
        button.Node.Text(text, MathF.Max(place.Size.Y * 0.4f, 32), OnFace(left: mark + 34));
        return button;
    }

    /// <summary>A square button with an icon, and a caption under it if it has one.</summary>
    public static Button IconButton(
        this Node parent,
        string name,
        Picture icon,
        Color color,
        At place,
        string? caption = null
    )
    {
        var button = parent.Button(name, color, place, radius: 32);
        var side = MathF.Min(place.Size.X, place.Size.Y) * 0.68f;
        button.Node.Picture(icon, At.Center(0, Lip / 2 + (caption is null ? 0 : 6), side, side));
        if (caption is not null)
            button.Node.Text(caption, 34, At.Bottom(0, 4, place.Size.X + 40, 44));
        return button;
    }

    /// <summary>The way out of a card, on its top right corner. Whatever dismisses a pop-up is named "Close".</summary>
    public static Button CloseButton(this Node card) =>
        card.IconButton("Close", Icons.Cross, Foe, At.TopRight(-26, -22, 104, 110));

    /// <summary>A tick box with a caption to its right.</summary>
    public static Toggle Toggle(this Node parent, string name, string caption, At place, float textSize = 38)
    {
        var node = parent.Surface(name, place);
        var side = place.Size.Y * 0.8f;
        var box = node.Patch(White, At.Left(side / 2, 0, side, side), side / 4).Outlined(side / 14).Node;
        var mark = box.Patch(Helpful, radius: side / 4).Outlined(side / 14).Node;
        mark.Picture(Icons.Check, At.Fill(side / 8));
        node.Prose(caption, textSize, At.Fill(side * 1.3f, 0, 0, 0), Align.Left);
        return node.Add(new Toggle(mark) { ShowsState = true });
    }

    public static Slider Slider(this Node parent, string name, float min, float max, At place)
    {
        var node = parent.Surface(name, place);
        var fill = node.Bar(Friend, At.Fill(0, place.Size.Y * 0.22f, 0, place.Size.Y * 0.22f));
        var handle = node.Patch(White, At.Center(0, 0, place.Size.Y, place.Size.Y), 100).Outlined().Node.Get<Rect>();
        return node.Add(new Slider(fill, handle) { Min = min, Max = max });
    }

    public static InputField InputField(this Node parent, string name, string hint, At place, float textSize = 38)
    {
        var node = parent.Surface(name, place);
        node.Patch(White, radius: 14).Outlined(3);
        var placeholder = node.Prose(hint, textSize, At.Fill(16, 0, 16, 0), Align.Left);
        placeholder.Color = Stone;
        return node.Add(new InputField(node.Prose("", textSize, At.Fill(16, 0, 16, 0), Align.Left), placeholder.Node));
    }

    /// <summary>A clipped window onto content of the given length, which is added to the view's <c>Content</c>.</summary>
    public static ScrollView Scroll(
        this Node parent,
        string name,
        At place,
        float length,
        bool isHorizontal = false,
        float pageSize = 0
    )
    {
        var node = parent.Surface(name, place).With(new Group { Clips = true });
        var span = isHorizontal
            ? new At(new(0, 0), new(0, 1), default, new(length, 0))
            : new At(new(0, 1), new(1, 1), default, new(0, length));
        var content = node.Area("Content", span).Get<Rect>();
        content.Pivot = new(0, 1);
        return node.Add(new ScrollView(content, isHorizontal) { PageSize = pageSize });
    }

    /// <summary>
    /// A stick that appears wherever the finger lands on the parent, sized for a mouse: the ring's edge is a short,
    /// easy drag away, and the first few pixels of a drag only move the knob, so a click or a small correction does
    /// not set off a walk. With a <paramref name="hint"/>, a hand circles under that line until the first press.
    /// </summary>
    public static Joystick Joystick(this Node parent, string? hint = null)
    {
        const float Ring = 320,
            DeadZone = 0.25f;
        var node = parent.Surface("Joystick");
        var ring = node.Patch(Ink.Faded(0.25f), At.Center(0, 0, Ring, Ring), 200).Outlined(8, White.Faded(0.8f)).Node;
        var knob = ring.Patch(White, At.Center(0, 0, 130, 130), 200).Outlined().Node;
        return node.Add(
            new Joystick(ring.Get<Rect>(), knob.Get<Rect>()) { DeadZone = DeadZone, Hint = StickHint(node, hint) }
        );
    }

    static Node? StickHint(Node stick, string? text)
    {
        if (text is null)
            return null;
        var hint = stick.Area("Hint", At.Center(0, -500, 700, 260));
        hint.Text(text, 64, At.Top(0, 0, 700, 90));
        var hand = hint.Picture(Icons.Hand, At.Center(0, -40, 110, 110)).Node;
        hand.Playing(
            2,
            (node, t) => node.LocalPosition = new(90 * MathF.Sin(t * MathF.Tau), -40 + 25 * MathF.Cos(t * MathF.Tau), 0)
        );
        return hint;
    }
}

public static partial class Ui
{
    /// <summary>A field that shows its choice and opens a card of all choices, named <paramref name="name"/> + "Choice" + index.</summary>
    public static Dropdown Dropdown(this Node parent, string name, At place, float textSize = 34)
    {
        var node = parent.Surface(name, place);
        node.Patch(White, radius: 14).Outlined(3);
        var caption = node.Prose("", textSize, At.Fill(16, 0, place.Size.Y * 0.8f, 0), Align.Left);
        node.Picture(
            Icons.Down,
            At.Right(-place.Size.Y * 0.45f, 0, place.Size.Y * 0.5f, place.Size.Y * 0.5f),
            CardText
        );
        return node.Add(new Dropdown(caption, dropdown => Choices(dropdown, name, textSize)));
    }

    static Node Choices(Dropdown dropdown, string name, float textSize)
    {
        var list = new Node("Choices").With(new Rect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
        list.Surface("Outside").Add(new Button()).Does(dropdown.Close);
        var options = dropdown.Options;
        var columns = options.Count > 10 ? 2 : 1;
        var rows = (options.Count + columns - 1) / columns;
        const float Width = 400,
            Row = 76;
        var card = list.Card(At.Center(0, 0, columns * Width + 60, rows * Row + 70));
        foreach (var (i, option) in options.Index())
        {
            var (column, row) = (i / rows, i % rows);
            var at = At.Top((column - (columns - 1) / 2f) * Width, -50 - row * Row, Width - 16, Row - 10);
            var color = i == dropdown.Value ? Palette.Friend : Palette.Steel;
            var choice = card.Button($"{name}Choice{i}", color, at, radius: 20);
            choice.Node.Text(option, textSize, OnFace(12, 12));
            choice.Does(() => dropdown.Choose(i));
        }
        return list;
    }
}
