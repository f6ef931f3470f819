using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The colour-gate pair and the rainbow gate. Every colour is named on its gate as well.</summary>
public static class ColorGates
{
    /// <summary>The colours that gates can have, by the names that levels and the player see.</summary>
    public static readonly IReadOnlyDictionary<string, Color> Named = new Dictionary<string, Color>
    {
        ["Red"] = Foe,
        ["Blue"] = Friend,
        ["Green"] = Helpful,
        ["Yellow"] = Warning,
        ["Purple"] = Purple,
        ["Orange"] = Orange,
        ["Pink"] = Pink,
        ["Cyan"] = Cyan,
    };

    /// <summary>The gate that waits for the colour left at the pair before.</summary>
    public static readonly Color Blank = Silver;

    static readonly Mesh RainbowPane = new Shape()
        .Repeat(
            6,
            (s, i) =>
                s.Box(
                    Paint.Glowing(new[] { Foe, Orange, Warning, Helpful, Friend, Purple }[i].Faded(0.55f)),
                    new(0, 0.25f + i * 0.42f, 0),
                    new(Road.Width - 0.8f, 0.42f, 0.06f)
                )
        )
        .Box(White, new(0, 2.75f, 0), new(Road.Width - 0.6f, 0.26f, 0.3f), 0.08f);

    static readonly Mesh RainbowPosts = new Shape(10).BothSides(
        (s, x) =>
            s.Rod(White, new(x * (Road.Width / 2 - 0.2f), 0, 0), new(x * (Road.Width / 2 - 0.2f), 2.9f, 0), 0.2f)
                .Ball(Gold, new(x * (Road.Width / 2 - 0.2f), 3, 0), 0.3f)
    );

    public static Node Pair()
    {
        var pair = new Node("ColorGates");
        var gates = new ColorDoorController[2];
        var panes = new MeshRenderer[2];
        var frames = new DoorBarrierRendererInfo[2];
        var halves = new Node[2];
        foreach (var (i, side) in (ReadOnlySpan<(int, int)>)[(0, -1), (1, 1)])
        {
            var (half, trigger, pane, posts) = Gates.AddHalf(pair, side, Blank);
            half.Name = "Color_0";
            var name = half.Sign("", 0.75f, new(0, Gates.Height + 0.55f, -0.2f));
            var gate = half.Add(new ColorDoorController { nameText = name });
            half.Add(
                new DoorController
                {
                    doorCollider = trigger,
                    doorMesh = pane,
                    colorDoorController = gate,
                }
            );
            (gates[i], panes[i], frames[i], halves[i]) = (gate, pane, new([posts]), half);
        }

        var system = pair.Add(
            new ColorDoorSystem
            {
                doorMats = panes,
                doorBarrierMats = frames,
                colorDoorControllers = gates,
                dropDownObjects = halves,
            }
        );
        foreach (var gate in gates)
            gate.colorDoorSystem = system;
        return pair;
    }

    /// <summary>The panel's origin, to which it rises when it opens.</summary>
    const float OpenHeight = 2.4f;

    /// <summary>On a plate, the gate lies sunk in the road until the squad steps on the plate before it.</summary>
    public static Node Rainbow(bool onPlate)
    {
        var gate = new Node(onPlate ? "RainbowGateOnPlate" : "RainbowGate") { Tag = Tags.ColorfulGate };
        var collider = gate.Add(Collider.Box(new(Road.Width, 4, 0.4f), new(0, 2, 0)));
        collider.Enabled = !onPlate;
        var panel = gate.AddChild("Panel", new(0, onPlate ? OpenHeight - 3 : OpenHeight, 0));
        panel.Model(RainbowPane, new(0, -OpenHeight, 0), Props.Translucent);
        panel.Model(RainbowPosts, new(0, -OpenHeight, 0));
        panel.Sign("ALL COLOURS", 1.1f, new(0, 1.5f - OpenHeight, -0.3f)).Color = White;
        var controller = gate.Add(new ColorfulGateController { gateObject = panel, gateCollider = collider });
        if (onPlate)
            Gates.Plate(gate, new(0, 0, 7)).buttonEvent += controller.OpenGate;
        return gate;
    }
}
