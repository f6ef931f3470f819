using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The three weights in which figures come.</summary>
public enum Detail
{
    Full,
    Light,
    Lightest,
}

/// <summary>The stickman's body, which friends and enemies share. Hinges 1 to 4 are its legs and arms, left first.</summary>
public static class Figures
{
    public const float Hip = 0.56f,
        Shoulder = 0.95f,
        ArmLength = 0.42f,
        ShoulderWidth = 0.28f;
    public const float HeadHeight = 1.33f,
        HeadRadius = 0.3f;

    /// <summary>A figure in each weight, made when it is first asked for.</summary>
    /// <param name="outfit">What it wears, added to the body.</param>
    /// <param name="girth">How much wider than usual its trunk and limbs are.</param>
    public static Func<Detail, Mesh> Dressed(Func<Shape, Shape> outfit, float girth = 1)
    {
        var made = new Mesh?[3];
        Shape Build(Shape shape) => outfit(Body(shape, girth));
        return detail =>
            made[(int)detail] ??= detail switch
            {
                Detail.Full => Shape.Detailed(18, 8, Build),
                Detail.Light => Shape.Detailed(12, 7, Build),
                _ => Build(new Shape(6)),
            };
    }

    /// <summary>Adds parts round the middle of the head.</summary>
    public static Shape OnHead(this Shape shape, Func<Shape, Shape> parts) =>
        shape.At(new(0, HeadHeight, 0), default, parts);

    /// <summary>Adds parts round the right hand, which swing with the arm. The arm hangs along -y.</summary>
    public static Shape InHand(this Shape shape, Func<Shape, Shape> parts) =>
        shape.Hinged(4, Shoulder, arm => arm.At(new(ShoulderWidth, Shoulder - ArmLength, 0), default, parts));

    /// <summary>Two eyes; brows make them angry.</summary>
    public static Shape Eyes(this Shape shape, bool angry = false) =>
        shape.OnHead(head =>
            head.BothSides(
                (face, x) =>
                    face.At(
                        new(0.115f * x, 0.07f, 0.272f),
                        new(-14, 23 * x, angry ? 24 * x : 0),
                        eye =>
                            shape.Sides > 8
                                ? eye.Ball(
                                        Paint.Glowing(White),
                                        default,
                                        new Vector3(0.075f, angry ? 0.06f : 0.085f, 0.03f),
                                        10
                                    )
                                    .Ball(Ink, new(-0.01f * x, 0, 0.02f), new Vector3(0.04f, 0.045f, 0.02f), 8)
                                : eye.Face(
                                    Paint.Glowing(White),
                                    Vector3.UnitZ,
                                    new(-0.07f, -0.05f, 0.01f),
                                    new(0.07f, -0.05f, 0.01f),
                                    new(0.07f, 0.05f, 0.01f),
                                    new(-0.07f, 0.05f, 0.01f)
                                )
                    )
            )
        );

    static Shape Body(Shape shape, float girth)
    {
        var limbSides = Math.Max(shape.Sides * 5 / 9, 4);
        return shape
            .Ball(Paint.Tinted, new(0, HeadHeight, 0), HeadRadius)
            .Capsule(Paint.Shade(0.9f), new(0, 0.62f, 0), new(0, 0.9f, 0), 0.22f * girth, Math.Max(shape.Sides - 2, 5))
            .BothSides(
                (body, x) =>
                    body.Hinged(
                            x < 0 ? 1 : 2,
                            Hip,
                            leg =>
                                leg.Capsule(
                                    Paint.Shade(0.76f),
                                    new(0.12f * x * girth, Hip, 0),
                                    new(0.14f * x * girth, 0.1f, 0),
                                    0.115f * girth,
                                    limbSides
                                )
                        )
                        .Hinged(
                            x < 0 ? 3 : 4,
                            Shoulder,
                            arm =>
                                arm.Capsule(
                                    Paint.Shade(0.95f),
                                    new(0.25f * x * girth, Shoulder, 0),
                                    new(ShoulderWidth * x * girth, Shoulder - ArmLength, 0),
                                    0.095f * girth,
                                    limbSides
                                )
                        )
            );
    }
}
