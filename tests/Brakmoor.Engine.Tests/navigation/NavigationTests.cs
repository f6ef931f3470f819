/*
 * Runs agents and path queries in small scenes and checks the positions they give: how a crowd
 * spreads, how the baked ground bounds a moving body, and how a curve is read past its end.
 */
namespace Brakmoor.Engine.Tests;

public class NavigationTests
{
    [Fact]
    public void Three_hundred_agents_from_one_point_come_to_rest_as_a_round_crowd_under_a_moving_parent()
    {
        using var app = Harness.StartEngine();
        var parent = Scene.Root.AddChild("Squad");
        parent.LocalScale = new(0.5f, 1, 1);
        var crowd = Enumerable.Range(0, 300).Select(_ => parent.AddChild("Agent").With(new NavAgent())).ToList();
        parent.MoveBy(new(0, 0, -100), 20).Ease(Ease.Linear);
        // Measured from the parent in world units, which leaves out its move of 5 units a second.
        Vector3[] Places() => [.. crowd.Select(agent => agent.Position - parent.Position)];

        app.Wait(6);
        var places = Places();
        app.Wait(1);

        Assert.InRange(places.Zip(Places(), Vector3.Distance).Max(), 0, 0.1f);
        Assert.InRange(places.Max(place => place.Length()), 6, 9);
        Assert.InRange(places.Min(a => places.Where(b => b != a).Min(b => Vector3.Distance(a, b))), 0.7f, 0.81f);
        // The parent squeezes X to half, so a crowd spread in its local space would give about 0.5
        // here.
        Assert.InRange(places.Max(place => place.X) / places.Max(place => place.Z), 0.8f, 1.25f);
    }

    [Fact]
    public void An_agent_keeps_its_body_on_the_ground_crosses_where_grounds_meet_and_a_path_goes_round_a_corner()
    {
        using var app = Harness.StartEngine();
        Node Ground(Vector3 middle, Vector3 size) =>
            Scene.Root.AddChild(
                new Node
                {
                    Layer = 6,
                    LocalPosition = middle,
                    LocalScale = size,
                }.With(Collider.Box(Vector3.One))
            );
        Ground(new(0, -0.5f, 0), new(4, 1, 20));
        // The slabs share the edge x = 2 between z = 6 and z = 10, and the one bake comes after
        // both are placed.
        Ground(new(12, -0.5f, 8), new(20, 1, 4)).Add(new NavSurface()).Bake();
        Node Runner(Vector3 from) =>
            Scene.Root.AddChild("Runner", from).With(new NavAgent()).With(new Body { Velocity = new(9, 0, 0) });
        var (stopped, crossing) = (Runner(default), Runner(new(0, 0, 8)));

        app.Wait(3);
        var corners = Navigation.FindPath(new(0, 0, -9), new(20, 0, 8));

        // At speed 9 both runners could cover 27 units in 3 seconds, but they stop 0.4 inside the
        // edge: at 2 - 0.4 on the first slab and at 22 - 0.4 on the second.
        Near.Equal(new(1.6f, 0, 0), stopped.Position);
        Near.Equal(new(21.6f, 0, 8), crossing.Position);
        Assert.Equal(2, corners.Count);
        Assert.InRange(corners[0].Z, 6, 10);
    }

    [Theory]
    [InlineData(PathEndRule.Stop, 10)]
    [InlineData(PathEndRule.Loop, 3)]
    [InlineData(PathEndRule.Reverse, 7)]
    public void A_path_answers_past_its_end_by_its_rule(PathEndRule rule, float z)
    {
        using var app = Harness.StartEngine();
        var curve = Scene
            .Root.AddChild("Path", new(1, 0, 0))
            .Add(new PathCurve { Path = new([default, new(0, 0, 10)]) });

        // The path is 10 long, so 13 is 3 too far: Stop stays at 10, Loop starts again and reaches
        // 3, Reverse comes back to 7.
        Near.Equal(new(1, 0, z), curve.PointAt(13, rule));
        // The point lies 3 to the side of the path, which does not count: the answer is the
        // distance along it.
        Assert.Equal(z, curve.ClosestDistance(new(4, 0, z)), 0.01);
    }
}
