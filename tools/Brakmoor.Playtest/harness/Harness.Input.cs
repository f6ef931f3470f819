namespace Brakmoor.Playtest;

/// <summary>The finger. It goes through the real input path, so what a player cannot reach it cannot reach either.</summary>
public sealed partial class Harness
{
    /// <summary>Places to try within a control, as shares of its size, since a part of it may be covered.</summary>
    static readonly Vector2[] Spots = [new(0, 0), new(0, 0.3f), new(0, -0.3f), new(0.3f, 0), new(-0.3f, 0)];

    /// <summary>The controls that a tap would reach now.</summary>
    public IEnumerable<Control> Tappable => Scene.FindAll<Control>().Where(control => SpotOn(control) is not null);

    /// <summary>The texts on screen, whether or not something lies over them.</summary>
    public IEnumerable<string> Texts => Scene.FindAll<Label>().Select(label => label.Text);

    /// <param name="name">The name of a control's node, or a text on the control.</param>
    public bool CanTap(string name) => SpotOn(name) is not null;

    /// <summary>Taps a control, waiting for it to come within reach.</summary>
    /// <param name="name">The name of a control's node, or a text on the control.</param>
    public Harness Tap(string name, float patience = 15)
    {
        // Looking lays the whole screen out, so look only now and then.
        const int FramesBetweenLooks = 6;
        for (var waited = 0f; !TryTap(name); waited += FramesBetweenLooks * Time.RealDelta)
        {
            if (waited >= patience)
                throw new PlaytestException(
                    $"\"{name}\" cannot be tapped. Within reach: {string.Join(", ", Tappable.Select(control => control.Node.Name))}."
                );
            Step(FramesBetweenLooks);
        }
        return this;
    }

    public bool TryTap(string name) => TryTapAt(SpotOn(name));

    public bool TryTap(Control control) => TryTapAt(SpotOn(control));

    public Harness TapAt(Vector2 position) => Press(position).Release();

    public Harness Press(Vector2 position)
    {
        Input.ReportMove(position);
        Input.ReportButton(MouseButton.Primary, isDown: true);
        return Step();
    }

    public Harness MoveTo(Vector2 position)
    {
        Input.ReportMove(position);
        return Step();
    }

    public Harness Release()
    {
        Input.ReportButton(MouseButton.Primary, isDown: false);
        return Step();
    }

    public Harness Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        return Release();
    }

    public Harness PressKey(Key key)
    {
        Input.ReportKey(key, isDown: true);
        Input.ReportKey(key, isDown: false);
        return Step();
    }

    public Harness Type(string text)
    {
        Input.ReportText(text);
        return Step();
    }

    static Vector2? SpotOn(string name) =>
        Scene
            .FindAll<Control>()
            .Where(control =>
                control.Node.Name == name
                || control
                    .Node.FindAll<Label>()
                    .Exists(label => label.Text == name && Control.Above(label.Node) == control)
            )
            .Select(SpotOn)
            .FirstOrDefault(spot => spot is not null);

    static Vector2? SpotOn(Control control)
    {
        var frame = Frame.Of(control.Node);
        foreach (var share in Spots)
        {
            var spot = Vector2.Transform(share * frame.Size, frame.ToScreen);
            if (Control.Above(Input.NodeAt(spot)) == control)
                return spot;
        }
        return null;
    }

    bool TryTapAt(Vector2? spot)
    {
        if (spot is { } position)
            TapAt(position);
        return spot is not null;
    }
}
