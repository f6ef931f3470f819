/*
 * Builds the node for a troop or a boss, both through Character, which differ in name, scale and
 * armour. The visible rig is a scaled child, while body, collider and controller sit on the root
 * node. Both kinds share one set of moves, which the animator plays on the rig.
 */
using static Brakmoor.Content.Animations;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The stickmen and bosses that the barrack and the boss building send into the assembly grid.</summary>
public static class TownTroops
{
    const float Scale = Town.AvatarScale * 0.8f,
        BossScale = Scale * 1.5f;

    static readonly Material BossArmour = new(Gold);

    public static readonly AnimationSet Moves = new(
        Loop(
            "Ready",
            2.4f,
            (rig, t) => Pose(rig, legs: 0, left: -10 + 4 * Wave(t), right: 10 - 4 * Wave(t), hop: 0.01f * Bounce(t))
        ),
        Loop("isIdleWalk", 0.62f, (rig, t) => Sprint(rig, t, lean: 5)),
        Loop(ControllerMedalTransition.RunTrigger, 0.5f, (rig, t) => Sprint(rig, t, lean: 10)),
        Loop(
            "isReached",
            1.8f,
            (rig, t) => Pose(rig, legs: 0, left: -70, right: -70 + 4 * Wave(t), hop: 0.015f * Bounce(t))
        )
    );

    public static Node Troop() => Character("TownTroop", Scale, boss: false);

    public static Node Boss() => Character("TownBoss", BossScale, boss: true);

    static Node Character(string name, float scale, bool boss)
    {
        var node = new Node(name);
        var rig = node.Model(Skins.All[0].Mesh(Detail.Light), material: Stickmen.TroopMaterial, name: "Rig")
            .Node.Scaled(scale);
        rig.AddChild(Stickmen.HandName);
        Pose(rig, 0, -10, 10);
        node.Shadow(0.7f * scale);
        // The scale was given to the rig, not to this node, so the capsule's sizes are multiplied
        // by hand. Its centre is at half its height (0.75 of 1.5), which puts its lower end at the
        // node's origin. The random phase keeps a crowd from moving in step.
        var character = new IdleCharacterController
        {
            charAC = node.Add(new Animator(Moves, rig) { Phase = Rng.Value }),
            bloodParticle = Effects.Blood,
            rb = node.Add(new Body { IsKinematic = true, IsSwept = true }),
            capsuleCol = node.Add(Collider.Capsule(0.35f * scale, 1.5f * scale, new(0, 0.75f * scale, 0))),
        };
        // The armour hangs on the rig, so it takes on the boss's scale and follows its pose. It
        // starts hidden, and the controller gets the pieces in the order chest, shoulders, helmet.
        if (boss)
            character.bossArmors =
            [
                .. new[] { Armour.Chest, Armour.Shoulders, Armour.Helmet }.Select(piece =>
                    rig.Model(piece, material: BossArmour).Node.Hidden()
                ),
            ];
        return node.With(character);
    }
}
