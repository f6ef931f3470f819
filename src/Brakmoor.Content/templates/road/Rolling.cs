using static Brakmoor.Content.HazardModels;

namespace Brakmoor.Content;

/// <summary>The balls: one that rolls at the squad once let go, and one that leaps and slams down.</summary>
public static class Rolling
{
    const float BallRadius = 1.2f;

    /// <summary>The ball waits, hidden, further down the road; the record places it and its trigger.</summary>
    public static Node MetalBall()
    {
        var root = Hazards.Root(ObstacleTypes.MetalBall);
        var trigger = root.Trigger(Tags.SystemTrigger, new(Road.Width + 2, 4, 0.6f)).With(new SystemTrigger());

        var ball = root.AddChild(
            new Node("MetalBall") { Tag = Tags.MetallBall, LocalPosition = new(0, BallRadius, RoadPlan.BallLead) }
        );
        ball.Add(new Body());
        ball.Add(Collider.Sphere(BallRadius * 0.95f));
        var mesh = ball.Model(IronBall, name: "Ball").Node;
        ball.Shadow(BallRadius, new(0, -BallRadius, 0));
        ball.Add(
            new Game.MetalBall
            {
                ballMesh = mesh,
                ballSpeed = 5,
                rotateSpeed = 320,
            }
        );
        ball.SetActive(false);
        return root.With(new MetalBallSystem { metalBall = ball.Get<Game.MetalBall>(), triggerTransform = trigger });
    }

    /// <summary>Its shadow is spawned beside it and grows and shrinks with its leaps.</summary>
    public static Node Squasher()
    {
        var root = Hazards.Root(ObstacleTypes.SquashBall);
        var ball = root.AddChild("Ball");
        ball.Model(HazardModels.Squasher);
        ball.Deadly(new(2, 1.6f, 2), new(0, 0.8f, 0));
        return root.With(
            new SquashBall
            {
                ballRB = ball.Add(Engine.Body.Kinematic()),
                isBasketball = true,
                shadowPrefab = () =>
                {
                    var holder = new Node("SquashShadow").Scaled(0.75f);
                    holder.Shadow(1.4f);
                    return holder;
                },
            }
        );
    }
}
