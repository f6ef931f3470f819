/*
 * Builds the squad's stickmen and its boss, for play, for show and for pictures. Dress makes the
 * figure with its hand and jersey, and Enlist turns a node into a playing character with physics,
 * animation and a full set of guns made by Hold. Stickman uses both, Boss makes its own body and
 * then enlists, and Display and Portrait only dress. They all rely on the hand being the rig's
 * first child, since the guns are hung on Children[0].
 */
namespace Brakmoor.Content;

/// <summary>The members of the squad.</summary>
public static class Stickmen
{
    public const string HandName = "Hand";

    const float BossScale = 1.55f;

    /// <summary>Shared by the whole squad, so that it can be recoloured at a stroke.</summary>
    public static readonly Material TroopMaterial = new(Palette.Friend);

    public static readonly Material PaintMaterial = new(Palette.Pink),
        RainbowMaterial = new(Palette.Warning);

    static readonly Material Jersey = new(Palette.Warning),
        PlainJersey = new(Palette.White),
        BossArmour = new(Palette.Gold);
    static readonly Func<Detail, Mesh> BossBody = Figures.Dressed(body => body.Eyes(), girth: 1.25f);

    /// <summary>
    /// One template per skin, in the order of Skins.All; each call builds a new stickman.
    /// </summary>
    public static Template[] Set(Detail detail) =>
        Array.ConvertAll(Skins.All, skin => (Template)(() => Stickman(skin, detail)));

    /// <summary>A stickman for show: it has its look and its animations, and takes no part in play.</summary>
    public static Node Display(Skin skin, Detail detail = Detail.Full)
    {
        var node = new Node(skin.Name);
        var rig = Dress(node, skin, detail).Node;
        Animations.Stickman.First.Pose(rig, 0);
        node.Shadow(0.7f);
        return node.With(new Animator(Animations.Stickman, rig) { Phase = Rng.Value });
    }

    /// <summary>A stickman for a picture: standing still, and blue whatever colour the squad has been given.</summary>
    public static Node Portrait(Skin skin)
    {
        var node = new Node(skin.Name);
        var figure = Dress(node, skin, Detail.Full);
        // Replaces the shared material on this figure alone. Setting the colour of the old one
        // would repaint the whole squad.
        figure.Material = new(Palette.Friend);
        figure.Node.Children[0].Model(GunModels.All[Guns.Rifle].Mesh);
        Animations.Stickman.First.Pose(figure.Node, 0);
        return node;
    }

    public static Node Stickman(Skin skin, Detail detail)
    {
        var node = new Node("Stickman");
        var rig = Dress(node, skin, detail).Node;
        // Matches only when the rig holds exactly three renderers, in the order Dress adds them:
        // body, shirt, shorts. It has to run before Enlist, which hangs guns under the rig; with
        // more renderers the match would fail and the controller would be left out without an
        // error.
        if (skin.HasJersey && rig.FindAll<MeshRenderer>() is [_, var shirt, var shorts])
            node.Add(
                new CharacterMaterialController
                {
                    shirtRenderer = shirt,
                    shortRenderer = shorts,
                    reducedJerseyMat = PlainJersey,
                }
            );
        return Enlist(node, rig, 1).Node;
    }

    public static Node Boss(Detail detail)
    {
        var node = new Node("Boss");
        var rig = node.Model(BossBody(detail), material: TroopMaterial, name: "Rig").Node.Scaled(BossScale);
        // Boss does not go through Dress, so it adds the hand itself, before Enlist looks for it
        // and before the armour becomes further children.
        rig.AddChild(HandName);
        var boss = Enlist(node, rig, BossScale);
        boss.isBoss = true;
        boss.playerAgent.Radius = 0.6f;
        boss.bossArmors =
        [
            .. new[] { Armour.Chest, Armour.Shoulders, Armour.Helmet }.Select(piece =>
                rig.Model(piece, material: BossArmour).Node.Hidden()
            ),
        ];
        return node;
    }

    static MeshRenderer Dress(Node node, Skin skin, Detail detail)
    {
        var figure = node.Model(skin.Mesh(detail), material: TroopMaterial, name: "Rig");
        // Added before the jersey, so that it is the rig's first child.
        figure.Node.AddChild(HandName);
        if (skin.HasJersey)
        {
            figure.Node.Model(Skins.Shirt, material: Jersey);
            figure.Node.Model(Skins.Shorts, material: Jersey);
        }
        return figure;
    }

    /// <summary>
    /// Expects a rig whose first child is the hand. Size scales the capsule but not its 0.05 lift:
    /// at size 1 it is 1.5 high around 0.8, and so starts at 0.05, as it does for the boss.
    /// </summary>
    static CharacterController Enlist(Node node, Node rig, float size)
    {
        (node.Tag, node.Layer) = (Tags.Player, Layers.Character);
        node.Shadow(0.7f * size);
        return node.Add(
            new CharacterController
            {
                charRB = node.Add(Body.Kinematic()),

                // It ends just above the ground, so that a whole crowd is not in contact with the road at every step.
                charCollider = node.Add(Collider.Capsule(0.35f * size, 1.5f * size, new(0, 0.75f * size + 0.05f, 0))),
                playerAgent = node.Add(new NavAgent()),
                charAC = node.Add(new Animator(Animations.Stickman, rig) { Phase = Rng.Value }),
                bloodParticle = Effects.Blood,
                guns = [.. GunModels.All.Select((model, index) => Hold(rig.Children[0], model, index))],
            }
        );
    }

    /// <summary>
    /// Builds each gun in advance and hidden. The index is the gun's place in GunModels.All and is
    /// compared with Guns.Paint, so that list must keep the order of the Guns constants.
    /// </summary>
    static Gun Hold(Node hand, GunModel model, int index)
    {
        var gun = hand.Model(model.Mesh, name: model.Name).Node.Hidden();
        if (index == Guns.Paint)
            gun.Add(
                new ColorGunController
                {
                    normalBulletTop = gun.Model(GunModels.PaintTank, material: PaintMaterial).Node,
                    rainbowBulletTop = gun.Model(GunModels.PaintTank, material: RainbowMaterial).Node,
                }
            );
        return new Gun(gun, index, gun.AddChild("Muzzle", new(0, 0.08f, model.Reach)), model.FireRate);
    }
}
