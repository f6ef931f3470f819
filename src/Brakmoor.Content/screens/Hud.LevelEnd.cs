/*
 * Builds the upper half of the level end and the gun-upgrade panel for the Hud constructor.
 * Outcome comes first, because Scores and Progression hang their parts on the panels it returns.
 * These three are static and keep nothing; what they return goes into the UIManager. GunUpgrade is
 * an instance method, since it needs Popups and sets GunUpgradeRow, which is null until then.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

// The upper half of the level end. The claim takes the lower half.
public sealed partial class Hud
{
    /// <summary>
    /// An upper limit: Take yields fewer cards, without an error, if fewer guns follow the first
    /// progression weapon.
    /// </summary>
    const int ProgressionWeapons = 10;

    /// <summary>
    /// The picture of a lost level, made from real enemy models by the function given here.
    /// </summary>
    static readonly ModelPicture Horde = new(
        () =>
        {
            var trio = new Node("Horde");
            // Each entry is an index into Enemies.Kinds, then x and z. The highest index is 4, so
            // the list needs at least five kinds, or the picture fails when it is built. Each
            // model takes its kind's own size, which keeps their proportions.
            foreach (var (kind, x, z) in ((int, float, float)[])[(0, -1.15f, 0.6f), (1, 0, 0), (4, 1.15f, 0.6f)])
                trio.Model(Enemies.Kinds[kind].Mesh(Detail.Full), new(x, 0, z), Enemies.Material)
                    .Node.Scaled(Enemies.Kinds[kind].Size);
            return trio;
        },
        yaw: 172,
        pitch: 8
    );

    /// <summary>The place for the fire-rate and damage buttons on the gun-upgrade panel.</summary>
    public Node GunUpgradeRow { get; private set; } = null!;

    /// <summary>
    /// Builds one hidden panel for a win or a loss and hands its moving parts to
    /// SuccessPanelAnimations, title first. The loss uses the same component, despite its name.
    /// </summary>
    static Node Outcome(Node parent, bool isWon)
    {
        var panel = parent.Area(isWon ? "Success" : "Fail").Hidden();
        panel.Dim();
        // Takes the parent of the ribbon's node, so that the animation gets the whole title and
        // not just the inner part.
        var title = panel
            .Ribbon(isWon ? "VICTORY!" : "OVERRUN!", isWon ? Helpful : Foe, At.Center(0, 640, 720, 170))
            .Node.Parent!;
        // Range(-1, 3) means three values from -1, so i is -1, 0 and 1. The stars stand at x -120,
        // 0 and 120 and at y 764, 790 and 764, a shallow arc with the middle one highest. The
        // spread runs the query once; running it again would add three more stars.
        if (isWon)
            return panel.With(
                new SuccessPanelAnimations([
                    title,
                    .. Enumerable
                        .Range(-1, 3)
                        .Select(i =>
                            panel.Picture(Icons.Star, At.Center(120 * i, 790 - 26 * i * i, 140, 140), Warning).Node
                        ),
                ])
            );

        var horde = panel.Picture(Horde, At.Center(0, 250, 440, 440)).Node;
        return panel.With(
            new SuccessPanelAnimations(
                title,
                horde,
                panel.Text("Grow your squad and try again", 44, At.Center(0, 10, 900, 60)).Node
            )
        );
    }

    static IdleScores Scores(Node panel)
    {
        var row = panel.Area("Scores", At.Center(0, 492, 640, 76)).Hidden();
        var (medals, tags) = (
            row.Counter("Medals", Icons.Medal, At.Center(-160, 0, 260, 76)),
            row.Counter("Tags", Icons.Tag, At.Center(170, 0, 260, 76))
        );
        // Hands over each counter's parent node beside its label, so a whole counter can be
        // switched as well as its number changed.
        return new(row, medals.Node.Parent!, medals, tags.Node.Parent!, tags);
    }

    /// <param name="offer">The offer of the weapon, which comes over its card once the bar is full.</param>
    static ProgressionItem[] Progression(Node panel, Node offer) =>
        [
            .. GunModels
                .All.Skip(UIManager.FirstProgressionWeapon)
                .Take(ProgressionWeapons)
                .Select(gun =>
                {
                    // The cards lie in one place, one per weapon, and all start hidden. Showing
                    // two at once would stack them.
                    var card = panel.Card(At.Center(0, 220, 760, 400)).Hidden();
                    card.Add(
                        new Overlapping { With = offer, Reason = "The weapon's offer takes the place of its full bar." }
                    );
                    // The gun is drawn twice: a faint silhouette, and on it a child in full colour
                    // that is filled from the side. At 0 only the silhouette shows; at 0.5 half
                    // the gun's width is coloured.
                    var fill = card.Picture(gun.Picture, At.Left(200, 0, 330, 330), Ink.Faded(0.3f))
                        .Node.Picture(gun.Picture);
                    (fill.Fill, fill.FillAmount) = (Fill.Horizontal, 0);
                    card.Prose("NEXT WEAPON", 36, At.Right(-200, 130, 350, 50));
                    return new ProgressionItem(
                        card,
                        fill,
                        card.Text("%0", 116, At.Right(-200, 26, 350, 130), Warning),
                        card.Prose($"{gun.Name}\n{gun.Description}", 36, At.Right(-200, -106, 360, 120))
                    );
                }),
        ];

    /// <summary>Offers the two gun upgrades between the level and its reward, when the remote switch asks for it.</summary>
    Node GunUpgrade()
    {
        var panel = Popups.Area("GunUpgrade").Hidden();
        var card = panel.Card(At.Center(0, 40, 820, 820), "Stronger guns");
        card.Picture(Icons.Rays, At.Center(0, 200, 290, 290), Warning.Faded(0.55f)).Node.Spins(14);
        card.Picture(GunModels.All[Guns.Rifle].Picture, At.Center(0, 200, 320, 320));
        // Left empty here for the two upgrade buttons, which are added through the property.
        GunUpgradeRow = card.Area("Upgrades", At.Center(0, -80, 740, 230));
        // The lambda reads Manager on the tap. This method runs while the UIManager is still being
        // initialised, so a method group would bind to null here and throw.
        card.TextButton("Close", "Continue", Helpful, At.Bottom(0, 100, 420, 130))
            .Does(() => Manager.CloseGunUpgrade());
        return panel;
    }
}
