/*
 * Pins down the rules of contacts, solids, forces and queries by building small scenes and
 * stepping the engine. The contact tests hang a Probe on a node and compare the lines it writes
 * with the exact ones expected, so a contact too many fails like one missing. The others check
 * positions, velocities or the colliders that a query returns. Spheres from Ball have a radius of
 * 0.5, so two of them overlap when their centres are less than 1 apart.
 */
namespace Brakmoor.Engine.Tests;

public class PhysicsTests
{
    readonly List<string> calls = [];

    /// <summary>
    /// Filtered anew on each read, and without the create and enable lines that the same probes
    /// write.
    /// </summary>
    IEnumerable<string> Contacts => calls.Where(call => call.Contains("begin") || call.Contains("end "));

    [Fact]
    public void A_carried_kinematic_body_and_a_still_trigger_both_hear_the_begin_and_the_end()
    {
        using var app = Harness.StartEngine();
        Ball("Gate", new(0, 0, 5)).Add(new Probe(calls, "gate "));
        var carrier = Scene.Root.AddChild("Carrier");
        carrier.AddChild("Rider").With(Body.Kinematic()).With(Collider.Sphere(0.5f)).Add(new Probe(calls, "rider "));

        // Only the carrier moves. The rider's sphere overlaps the gate's from z = 4 to z = 6, so
        // one second takes it in and out again.
        carrier.MoveTo(new(0, 0, 10), 1);
        app.Wait(1);

        Assert.Equal(["gate begin Rider", "rider begin Gate", "gate end Rider", "rider end Gate"], Contacts);
    }

    [Fact]
    public void A_collider_disabled_within_a_step_hears_nothing_more_and_begins_anew_when_enabled()
    {
        using var app = Harness.StartEngine();
        var (left, right) = (Ball("Left", default), Ball("Right", default));
        void DisableBoth(Collider _) => left.Get<Collider>().Enabled = right.Get<Collider>().Enabled = false;
        // Squad overlaps both balls, but the first begin switches both off, so Right is never
        // heard and Left gets no end.
        Ball("Squad", default, Body.Kinematic()).Add(new Probe(calls) { Touched = DisableBoth });

        app.Step(3);
        Assert.Equal(["begin Left"], Contacts);
        left.Get<Collider>().Enabled = true;
        app.Step(3);
        Assert.Equal(["begin Left", "begin Left"], Contacts);
    }

    [Fact]
    public void Colliders_switched_on_and_off_before_a_step_are_met_once_if_they_end_on_and_never_if_off()
    {
        using var app = Harness.StartEngine();

        // The larger layer asks the other, whose lists and tree are where a collider that has left could linger.
        foreach (var x in new[] { 0, 50 })
            Scene
                .Root.AddChild(new Node("Squad") { Layer = 3, LocalPosition = new(x, 0, 0) })
                .With(Body.Kinematic())
                .With(Collider.Sphere(0.5f))
                .Add(new Probe(calls));
        var (flicker, gone) = (Ball("Flicker", default).Get<Collider>(), Ball("Gone", default).Get<Collider>());
        // Four toggles with no step between them: Flicker ends on, Gone ends off.
        foreach (var on in new[] { false, true, false, true })
            (flicker.Enabled, gone.Enabled) = (on, !on);

        app.Step(3);
        List<Collider> found = [];
        // Squad stands here too, on layer 3; the layer argument of 1 keeps it out of the result.
        Physics.OverlapSphere(default, 1, 1, found);

        Assert.Equal(["begin Flicker"], Contacts);
        Assert.Same(flicker, Assert.Single(found));
    }

    [Fact]
    public void A_floor_wider_than_the_grid_and_a_ball_far_out_are_met_like_any_other()
    {
        using var app = Harness.StartEngine();
        Scene.Root.AddChild("Floor", new(0, -1, 0)).Add(Collider.Box(new(400, 2, 400)));
        Ball("Ball", new(3, 0, 0));
        Ball("Far", new(1e9f, 0, 0));

        // Small ones on both sides, off the floor: the floor's layer has the narrow cells and is the one asked.
        for (var i = 0; i < 10; i++)
            Ball("Spare", new(i * 3, 0, 300));
        // With the four probes these make twenty colliders on layer 3 against thirteen on the
        // floor's layer. They stand 100 beyond the floor's edge at z = -200, so they meet nothing.
        var bystanders = Enumerable.Range(0, 16).Select(i => ($"Crowd{i}", new Vector3(i * 3, 0, -300)));
        var probes = new[] { ("Near", new Vector3(3, 0, 0)), ("Out", new(1e9f, 0, 0)), ("Middle", new(50, 0, 0)) };
        foreach (var (name, place) in probes.Append(("Rear", new(-80, 0, 0))).Concat(bystanders))
            Scene
                .Root.AddChild(new Node(name) { Layer = 3, LocalPosition = place })
                .With(Body.Kinematic())
                .With(Collider.Sphere(0.5f))
                .Add(new Probe(calls, $"{name} "));

        app.Step();

        string[] met =
        [
            "Middle begin Floor",
            "Near begin Ball",
            "Near begin Floor",
            "Out begin Far",
            "Rear begin Floor",
        ];
        Assert.Equal(met, calls.Where(call => call.Contains("begin")).Order());
    }

    [Fact]
    public void A_contact_reaches_the_nearest_body_and_no_higher_and_layers_keep_pairs_apart()
    {
        using var app = Harness.StartEngine();
        Physics.Ignore(0, 5);
        var squad = Scene.Root.AddChild("Squad").With(Body.Kinematic()).With(new Probe(calls, "squad "));
        var member = squad.AddChild("Member").With(Body.Kinematic()).With(new Probe(calls, "member "));
        // Hand has no body, so its contact climbs to Member, the nearest one up, and stops before
        // Squad.
        member.AddChild("Hand").Add(Collider.Sphere(0.5f));
        Ball("Saw", default);
        Scene.Root.AddChild(new Node("Ghost") { Layer = 5 }.With(Collider.Sphere(1)));

        app.Step();

        Assert.Equal(["member begin Saw"], Contacts);
    }

    [Fact]
    public void A_fast_bullet_meets_every_thin_target_on_its_way_nearest_first()
    {
        using var app = Harness.StartEngine();
        // Added farthest first, so that the order of adding cannot pass for the order of distance.
        for (var i = 19; i >= 0; i--)
            Scene.Root.AddChild($"{i}", new(0, 0, 2 + i * 0.6f)).Add(Collider.Box(new(1, 1, 0.02f)));
        // 85 units a second is 1.7 in a fiftieth of a second, nearly three of the 0.6 gaps between
        // targets. Without a sweep it could jump over them, and contacts found in the same step
        // still have to come in order of distance.
        var bullet = Scene.Root.AddChild("Bullet").With(new Body { IsSwept = true, Velocity = new(0, 0, 85) });
        bullet.With(Collider.Sphere(0.05f)).Add(new Probe(calls));

        app.Wait(0.5f);

        Assert.Equal(Enumerable.Range(0, 20).Select(i => $"begin {i}"), calls.Where(call => call.StartsWith("begin")));
    }

    [Fact]
    public void A_solid_lands_what_falls_and_deflects_what_runs_into_it()
    {
        using var app = Harness.StartEngine();
        Scene.Root.AddChild("Ground", new(0, -1, 0)).Add(Collider.Box(new(10, 2, 10)).Solid());
        var grenade = Scene
            .Root.AddChild("Grenade", new(0, 3, 0))
            .With(new Body { UseGravity = true })
            .With(Collider.Sphere(0.25f).Solid());
        Scene.Root.AddChild("Pillar", new(50, 0, 5)).Add(Collider.Capsule(1, 6).Solid());
        // Starts 0.4 off the pillar's middle, which gives it a side to slide to. Passing the
        // pillar takes it 1 + 0.5 away from x = 50, to about 51.5.
        var runner = Scene
            .Root.AddChild("Runner", new(50.4f, 0, 0))
            .With(new Body())
            .With(Collider.Sphere(0.5f).Solid());
        // Set anew at each step, so the runner keeps pushing on after the pillar has turned it
        // aside.
        app.Stepped += () => runner.Get<Body>().Velocity = new(0, 0, 6);

        app.Wait(3);

        Near.Equal(new(0, 0.25f, 0), grenade.Position, 0.03f);
        Assert.True(runner.Position is { X: > 51.4f, Z: > 10 }, $"{runner.Position}");
    }

    [Fact]
    public void A_force_acts_for_a_fiftieth_of_a_second_and_queries_find_triggers()
    {
        using var app = Harness.StartEngine();
        var body = new Body();
        var (near, far) = (Ball("Near", new(0, 0, 3), body), Ball("Far", new(0, 0, 9)));
        List<Collider> found = [];

        body.AddForce(new(400, 0, 0));
        Physics.OverlapSphere(default, 3, Physics.AllLayers, found);

        // Read without a step in between: 400 for a fiftieth of a second adds 8 at once.
        Near.Equal(new(8, 0, 0), body.Velocity);
        Assert.Same(near, Assert.Single(found).Node);
        // The ray comes from z = 20 towards the origin and so meets Far before Near.
        Assert.Same(far, Physics.Raycast(new(new(0, 0, 20), -Vector3.UnitZ))?.Collider.Node);
    }

    static Node Ball(string name, Vector3 position, Body? body = null)
    {
        var node = Scene.Root.AddChild(name, position);
        // Without Solid the sphere is a trigger: it reports overlaps and pushes nothing.
        return (body is null ? node : node.With(body)).With(Collider.Sphere(0.5f));
    }
}
