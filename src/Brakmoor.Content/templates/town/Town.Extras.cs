/*
 * Adds the prize chest and the hidden spies under Features, and connects them to their panels and
 * hints on the canvas. AddFeatures calls AddExtras after the constructor has made Canvas and
 * CameraNode, which the panels and the spies' marks need. Both parts build nodes and animators
 * first and give them to a controller last. The chest's indicator and the spies start hidden, and
 * both use Marker for the bobbing mark.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

// The chest that stands in the town every few levels, and the spy that hides in each phase.
public sealed partial class Town
{
    static readonly Vector3 ChestAt = new(30, 0, 163);

    /// <summary>One hiding place for each phase, inside that phase's part of the village.</summary>
    static readonly Vector3[] AgentSpots =
    [
        new(-88, 0, 208),
        new(88, 0, 248),
        new(-28, 0, 278),
        new(86, 0, 318),
        new(-86, 0, 322),
    ];

    /// <summary>
    /// Opening turns the lid about x to -110 degrees. OutBack overshoots that angle a little and
    /// settles back, which gives the lid its bounce.
    /// </summary>
    static readonly AnimationSet ChestMoves = new(
        new AnimationState("Closed", 1, (lid, _) => lid.LocalEuler = Vector3.Zero) { Loops = true },
        new AnimationState("openTrigger", 0.6f, (lid, t) => lid.LocalEuler = new(-110 * Ease.OutBack.At(t), 0, 0))
    );

    /// <summary>
    /// The busted move raises both arms to -170 by its end, and the idle loop holds the left arm
    /// there, so the second can follow the first without that arm jumping.
    /// </summary>
    static readonly AnimationSet SpyMoves = new(
        Animations.Loop(
            "Sneak",
            0.9f,
            (rig, t) => Animations.Pose(rig, legs: 20 * Animations.Wave(t), left: -30, right: -30, lean: 18)
        ),
        new AnimationState(
            "AgentBusted",
            0.4f,
            (rig, t) => Animations.Pose(rig, legs: 0, left: -170 * t, right: -170 * t, lean: -10 * t)
        ),
        Animations.Loop(
            "AgentBusted_Idle",
            0.5f,
            (rig, t) => Animations.Pose(rig, legs: 0, left: -170, right: -170 + 10 * Animations.Wave(t))
        )
    );

    static readonly Material SpyMaterial = new(Steel.Darker(0.3f)),
        MarkerMaterial = new(White);

    void AddExtras()
    {
        AddChest();
        AddAgents();
    }

    void AddChest()
    {
        var node = Features.AddChild("TownChest", ChestAt);
        node.Shadow(3);
        var model = node.AddChild("Model").Scaled(3.2f);
        model.Model(TownFeatureModels.ChestBase);
        // The lid turns about its own node, so this offset is the hinge: the top rear edge of the
        // base. It lies inside the model's scale of 3.2, which puts it 2.56 above the ground.
        var lid = model.AddChild("Lid", new(0, 0.8f, -0.52f));
        lid.Model(TownFeatureModels.ChestLid);
        // Medal and gun sit hidden at the same point in the chest, so the controller should show
        // just one of them.
        var medals = model.Model(TownModels.Medal, new(0, 1.1f, 0), name: "MedalPrize").Node.Scaled(0.5f).Hidden();
        var gun = model
            .Model(GunModels.All[Guns.Rifle].Mesh, new(0, 1.1f, 0), name: "GunPrize")
            .Node.Scaled(0.6f)
            .Hidden();
        // Hangs on the chest's node rather than on the scaled model, and lies 0.03 above the
        // ground so that the two surfaces don't flicker into each other.
        var dirt = node.Model(TownFeatureModels.Dirt, new(0, 0.03f, 0), Props.Decal, "Dirt").Node.Scaled(3);
        var indicator = Marker(node, new(0, 7, 0), Gold).Hidden();
        node.Add(Collider.Box(new(8, 5, 8), new(0, 2.5f, 0)));

        // The component sits on the chest, but its panel and ring are built on the canvas. It
        // comes first because the chest controller takes it as a field.
        var ui = node.Add(
            new ChestUIController
            {
                chestUIPanel = TownExtrasScreens.ChestPanel(Canvas.Popups),
                fillImage = TownExtrasScreens.ChestRing(Canvas.Buttons),
            }
        );
        node.Add(
            new IdleChestController
            {
                weaponObject = gun,
                medalObject = medals,
                dirtObjectT = dirt,
                chestIndicator = indicator,
                chestUIController = ui,
                chestAc = node.Add(new Animator(ChestMoves, lid)),
            }
        );
    }

    void AddAgents()
    {
        var node = Features.AddChild("Agents");
        var (capture, execute) = TownExtrasScreens.AgentPanel(Canvas.Popups);
        // ToList builds the spies at once, in the order of AgentSpots, so a spy's index is that of
        // its phase.
        var agents = AgentSpots.Select(spot => Agent(node, spot)).ToList();
        var controller = node.Add(
            new IdleAgentController
            {
                _idleAgentIndicator = TownExtrasScreens.AgentHint(Canvas.Buttons),
                _idleAgents = agents,
            }
        );
        // The buttons exist before the controller, which needs the list of spies, so their actions
        // can only be bound here at the end.
        capture.Does(controller.CaptureAgent);
        execute.Does(controller.ExecuteAgent);
    }

    /// <summary>
    /// The collider belongs to the outer node and the rig to the figure below it, so moving the
    /// figure leaves the zone at the hiding place.
    /// </summary>
    Node Agent(Node parent, Vector3 spot)
    {
        var node = parent.AddChild("Agent", spot).Hidden();
        var figure = node.AddChild("Spy");
        var rig = figure
            .Model(TownFeatureModels.Spy(Detail.Light), material: SpyMaterial, name: "Rig")
            .Node.Scaled(AvatarScale);
        rig.AddChild(Stickmen.HandName);
        figure.Shadow(2.4f);
        var zone = node.Add(Collider.Box(new(6, 6, 6), new(0, 3, 0)));
        var animation = figure.Add(
            new IdleAgentAnimationController { _idleAgentAnimator = figure.Add(new Animator(SpyMoves, rig)) }
        );
        node.Add(new IdleAgent { _idleAgentAnimationController = animation, _agentCollider = zone });
        // On the figure, so that the mark goes with the spy once it is caught.
        Marker(figure, new(0, 9, 0), Foe).Add(new IdleAgentIndicator { _cameraTransform = CameraNode });
        return node;
    }

    /// <summary>A bobbing mark over something to find.</summary>
    static Node Marker(Node parent, Vector3 at, Color color)
    {
        // The outer node holds the place and the inner one bobs. The animation overwrites the
        // inner position, so an offset put there would be lost.
        var node = parent.AddChild("Marker", at);
        var model = node.Model(TownFeatureModels.Marker, material: MarkerMaterial);
        // The colour is set on this model because MarkerMaterial is shared between the chest's
        // mark and those of the spies.
        model.SetColor(Material.MainColor, color);
        var mark = model.Node.Scaled(1.6f);
        mark.Playing(1.2f, (self, t) => self.LocalPosition = new(0, 1.2f * MathF.Sin(t * MathF.Tau), 0));
        return node;
    }
}
