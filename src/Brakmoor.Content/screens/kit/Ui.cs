using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The widgets that screens are made of. Each adds a child to a node and returns what a rule would hold.</summary>
public static partial class Ui
{
    const float Lip = 14,
        Rim = 5;

    /// <summary>Text on a cream card.</summary>
    public static readonly Color CardText = Color.Hex(0x5A4632);

    public static Node NewCanvas(string name, int order) => new Node(name).With(new Canvas { Order = order });

    /// <summary>An empty rectangle; without a place, it fills its parent.</summary>
    public static Node Area(this Node parent, string name, At? place = null)
    {
        var at = place ?? At.Fill();
        return parent
            .AddChild(name, new(at.Offset, 0))
            .With(
                new Rect
                {
                    AnchorMin = at.AnchorMin,
                    AnchorMax = at.AnchorMax,
                    Size = at.Size,
                }
            );
    }

    /// <summary>A rounded patch of colour.</summary>
    public static Image Patch(
        this Node parent,
        Color color,
        At? place = null,
        float radius = 0,
        string name = "Patch"
    ) => parent.Area(name, place).Add(new Image { Color = color, Radius = radius });

    public static Image Outlined(this Image image, float width = Rim, Color? color = null)
    {
        (image.Border, image.BorderColor) = (width, color ?? Ink);
        return image;
    }

    public static Image Picture(this Node parent, Picture? picture, At? place = null, Color? tint = null) =>
        parent.Area("Picture", place).Add(new Image { Picture = picture, Color = tint ?? White });

    /// <summary>Heavy white type with a dark outline.</summary>
    public static Label Text(
        this Node parent,
        string text,
        float size,
        At? place = null,
        Color? color = null,
        Align align = Align.Center
    ) =>
        parent
            .Area("Text", place)
            .Add(
                new Label
                {
                    Text = text,
                    Size = size,
                    Color = color ?? White,
                    Align = align,
                }
            );

    /// <summary>Dark type with no outline that wraps, for a card.</summary>
    public static Label Prose(
        this Node parent,
        string text,
        float size,
        At? place = null,
        Align align = Align.Center
    ) =>
        parent
            .Area("Text", place)
            .Add(
                new Label
                {
                    Text = text,
                    Size = size,
                    Color = CardText,
                    Outline = Color.Clear,
                    Align = align,
                    Wraps = true,
                }
            );

    /// <summary>The coin, or in idle mode the town's tag.</summary>
    public static Node GoldIcon(this Node parent, At place)
    {
        var icon = parent.Area("GoldIcon", place);
        return icon.With(new CurrencyIcons(icon.Picture(Icons.Coin).Node, icon.Picture(Icons.Tag).Node));
    }

    /// <summary>
    /// A solid dark pill with an icon and a number, opaque so that nothing in the world shows through it. The number's
    /// parent is the whole bar.
    /// </summary>
    public static Label Counter(this Node parent, string name, Picture icon, At place)
    {
        var bar = parent.Patch(Ink, place, 100, name).Node;
        bar.Patch(Ink.Lighter(0.16f), At.Fill(Rim), 100 - Rim, "Face").Shading = 0.14f;
        bar.Picture(icon, At.Left(22, 0, place.Size.Y * 1.2f, place.Size.Y * 1.2f));
        return bar.Text("0", place.Size.Y * 0.64f, At.Fill(place.Size.Y, 0, 24, 0));
    }

    /// <summary>A track with a fill, which is returned.</summary>
    public static Image Bar(this Node parent, Color color, At place)
    {
        var fill = parent.Patch(Ink, place, 100, "Bar").Node.Patch(color, At.Fill(7), 100, "Fill");
        fill.Shading = 0.18f;
        return fill;
    }

    /// <summary>Darkens the world, and stops the finger from reaching anything beneath.</summary>
    public static Image Dim(this Node parent, float strength = 0.7f)
    {
        var dim = parent.Patch(Ink.Faded(strength), name: "Dim");
        dim.BlocksInput = true;
        return dim;
    }

    /// <summary>A cream card, with a ribbon across its top edge when it has a title.</summary>
    public static Node Card(this Node parent, At place, string? title = null, Color? ribbon = null)
    {
        var card = parent.Area("Card", place);
        card.Patch(Sand.Darker(0.15f), At.Fill(0, -Lip, 0, 0), 56).Outlined(6).BlocksInput = true;
        card.Patch(Cream, At.Fill(6), 50);
        if (title is not null)
            card.Ribbon(title, ribbon ?? Friend, At.Top(0, -4, MathF.Min(place.Size.X - 200, 680), 124));
        return card;
    }

    /// <summary>A banner with a title, which is returned.</summary>
    public static Label Ribbon(this Node parent, string title, Color color, At place)
    {
        var ribbon = parent.Area("Ribbon", place);
        Raise(ribbon, color, 34);
        return ribbon.Text(title, place.Size.Y * 0.5f, At.Fill(30, Lip, 30, 0));
    }

    /// <summary>A hidden full-screen panel with a card that pops in over a dimmed world.</summary>
    public static (Node Panel, Node Card) Popup(
        this Node parent,
        string name,
        string title,
        float width,
        float height,
        Color? ribbon = null
    )
    {
        var panel = parent.Area(name).Hidden();
        panel.Dim();
        return (panel, panel.Card(At.Center(0, 0, width, height), title, ribbon).PopsIn());
    }

    /// <summary>Makes a widget spring up each time it is shown.</summary>
    public static Node PopsIn(this Node node) =>
        node.Playing(0.25f, (self, t) => self.LocalScale = new(0.7f + 0.3f * Ease.OutBack.At(t)), loops: false);

    /// <summary>Makes a widget breathe, to draw the eye.</summary>
    public static Node Pulses(this Node node) =>
        node.Playing(1.1f, (self, t) => self.LocalScale = new(1 + 0.045f * Animations.Wave(t)));

    public static Node Spins(this Node node, float seconds) =>
        node.Playing(seconds, (self, t) => self.LocalEuler = new(0, 0, -360 * t));

    public static Node Playing(this Node node, float seconds, Action<Node, float> pose, bool loops = true) =>
        node.With(new Animator(new(new AnimationState("Play", seconds, pose) { Loops = loops }), node));

    /// <summary>A face over a darker lip.</summary>
    static void Raise(Node node, Color color, float radius)
    {
        node.Patch(color.Darker(0.32f), radius: radius, name: "Lip").Outlined();
        node.Patch(color.Lighter(0.1f), At.Fill(Rim, Rim + Lip, Rim, Rim), radius - Rim, "Face").Shading = 0.12f;
    }
}
