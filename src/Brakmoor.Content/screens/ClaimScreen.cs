/*
 * Builds two hidden areas side by side under one parent: a gauge with a swinging needle and its
 * claim buttons, and a pair of fixed offers. The constructor does all the work and publishes the
 * nodes and labels that others show, hide or fill in. Clicks go to UIManager, looked up at the
 * moment of the click, so the screen can be built before the manager exists. The zones' figures
 * also come from UIManager, which keeps the labels in step with its rule.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The claim: a needle over seven zones, or two fixed offers, and under either the plain way out.</summary>
sealed class ClaimScreen
{
    const float Swing = 44,
        GaugeSize = 1000;

    /// <summary>The arc's middle and radii, on the gauge's square from -1 to 1.</summary>
    const float PivotY = -0.9f,
        Inner = 1.02f,
        Outer = 1.3f;

    /// <summary>
    /// Degrees from upright, in rising order, with one more edge than there are colours: zone i
    /// runs from edge i to edge i + 1. The outer edges are at -45 and 45, one degree past the
    /// swing, so a needle at 44 is still inside a zone.
    /// </summary>
    static readonly float[] ZoneEdges = [-Swing - 1, -32, -19.5f, -7, 7, 19.5f, 32, Swing + 1];
    static readonly Color[] ZoneColors = [Foe, Orange, Warning, Helpful, Warning, Orange, Foe];

    /// <summary>
    /// Reads ZoneEdges and ZoneColors, and static fields are set in the order they are written, so
    /// it must stay below both.
    /// </summary>
    static readonly Icon Gauge = new([
        .. ZoneColors.Select((color, i) => (Zone(ZoneEdges[i], ZoneEdges[i + 1]), color)),
    ])
    {
        Edge = 0.016f,
    };
    static readonly Icon Arrow = new((Draw.Polygon(0, 0.72f, 0.5f, -0.6f, 0, -0.35f, -0.5f, -0.6f).Grown(0.1f), White));

    public ClaimScreen(Node parent)
    {
        Panel = parent.Area("Claim").Hidden();
        var gauge = Panel.Picture(Gauge, At.Center(0, -250, GaugeSize, GaugeSize)).Node;
        gauge.Add(new Overlapping { Reason = "The needle comes to rest over the zone it points at." });
        // The arc's middle in the gauge's own units: -0.9 * 1000 / 2 = -450. Zone labels and
        // needle both turn about this point, so it has to match the shift at the end of Zone.
        var pivot = At.Center(0, PivotY * GaugeSize / 2, 0, 0);
        for (var zone = 0; zone < ZoneColors.Length; zone++)
        {
            // The middle of the zone: the first gives (-45 - 32) / 2 = -38.5. The label is then
            // pushed out to (1.02 + 1.3) * 1000 / 4 = 580, halfway across the band.
            var angle = (ZoneEdges[zone] + ZoneEdges[zone + 1]) / 2;
            gauge
                .Area("Zone", pivot)
                .Turned(0, 0, angle)
                .Text(
                    $"x{UIManager.MultiplierAt(Space.Wrap(angle))}",
                    48,
                    At.Center(0, (Inner + Outer) * GaugeSize / 4, 112, 70)
                );
        }

        var needle = gauge
            .Area("Needle", pivot)
            .Playing(1.9f, (self, t) => self.LocalEuler = new(0, 0, Swing * Animations.Wave(t)));
        needle.Picture(Arrow, At.Center(0, Inner * GaugeSize / 2 - 20, 120, 120));
        // Playing has put an Animator on the node, so this can only follow it.
        Needle = needle.Get<Animator>();

        (Claim, ClaimAmount) = Offer(Panel, "ClaimMultiplied", At.Center(0, -470, 560, 170));
        Claim.Does(() => UIManager.Instance.DynamicClaimButton());
        Multiplier = Claim
            .Node.Patch(Foe, At.TopRight(-50, 0, 160, 76), 40)
            .Outlined()
            .Node.Turned(0, 0, -8)
            .Text("x3", 50, At.Fill(8));

        // Hidden in its own right, so showing Panel does not bring this button up with it.
        Get = Panel
            .Button("Get", Helpful, At.Center(0, -670, 440, 136))
            .Hidden()
            .Does(() => UIManager.Instance.GetLevelEndEarn());
        Get.Node.Text("Get", 56, At.Left(90, 7, 130, 80));
        Get.Node.GoldIcon(At.Left(200, 7, 72, 72));
        GetAmount = Get.Node.Text("0", 56, Ui.OnFace(left: 244));

        // Must be set before the offers are made, because ShortAdOffer adds its button to this
        // area.
        ShortAdPanel = parent.Area("ShortAdClaim").Hidden();
        ShortAmount = ShortAdOffer(
            "ClaimShortAd",
            "Short ad",
            -190,
            () => UIManager.Instance.DynamicClaimShortAdShort()
        );
        RegularAmount = ShortAdOffer(
            "ClaimRegularAd",
            "Full ad",
            -440,
            () => UIManager.Instance.DynamicClaimShortAdRegular()
        );
    }

    public Node Panel { get; }
    public Node ShortAdPanel { get; }
    public Animator Needle { get; }
    public Button Claim { get; }
    public Button Get { get; }
    public Label ClaimAmount { get; }
    public Label Multiplier { get; }
    public Label GetAmount { get; }
    public Label ShortAmount { get; }
    public Label RegularAmount { get; }

    /// <summary>
    /// Cuts one coloured piece from the ring. The wedge's rays are 3 long, so its straight far side
    /// stays well outside the outer radius of 1.3. The negative growth leaves a thin gap between
    /// neighbours. The wedge is measured from the origin, so the move to the pivot comes last.
    /// </summary>
    static Outline Zone(float from, float to)
    {
        static Vector2 Ray(float angle) =>
            Vector2.Transform(new(0, 3), Matrix3x2.CreateRotation(angle * Space.Radians));

        var band = Draw.Circle(0, 0, Outer).Minus(Draw.Circle(0, 0, Inner));
        return band.Within(Draw.Polygon([Vector2.Zero, Ray(from), Ray(to)])).Grown(-0.006f).Moved(0, PivotY);
    }

    static (Button Button, Label Amount) Offer(Node panel, string name, At place)
    {
        var button = panel.Button(name, Gold, place);
        button.Node.Picture(Icons.Play, At.Left(88, 7, 112, 112));
        button.Node.GoldIcon(At.Left(216, 7, 88, 88));
        return (button, button.Node.Text("0", 76, Ui.OnFace(left: 270)));
    }

    Label ShortAdOffer(string name, string caption, float y, Action claim)
    {
        var (button, amount) = Offer(ShortAdPanel, name, At.Center(0, y, 560, 170));
        button.Does(claim).Node.Text(caption, 40, At.Top(0, 24, 400, 50));
        return amount;
    }
}
