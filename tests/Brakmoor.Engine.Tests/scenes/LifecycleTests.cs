/*
 * Checks what a scene promises its components: when callbacks come, what survives a scene load,
 * and how placements follow a parent. The callback tests let Probes write into a shared list and
 * compare it with the full sequence expected, so order counts as well as presence. Scene is static
 * and serves the running engine, so a test starts the harness before it builds nodes, and steps it
 * where a change waits for a frame.
 */
using Brakmoor.Engine.SceneUtils;

namespace Brakmoor.Engine.Tests;

public class LifecycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_component_is_created_when_first_shown_and_has_one_first_frame_however_often_it_is_reused()
    {
        using var app = Harness.StartEngine();
        var parent = Scene.Root.AddChild("Parent").Hidden();
        parent.AddChild("Child").Add(new Probe(calls) { LogsUpdates = true });
        app.Step();
        Assert.Empty(calls);

        parent.SetActive(true);
        // Both calls come from within SetActive, while the first frame waits for the step.
        Assert.Equal(["create", "enable"], calls);
        app.Step();
        parent.SetActive(false);
        app.Step();
        parent.SetActive(true);
        app.Step();

        Assert.Equal(["create", "enable", "first", "update", "disable", "enable", "update"], calls);
    }

    [Fact]
    public void Removal_waits_for_the_end_of_the_frame_and_destroys_only_what_was_created()
    {
        using var app = Harness.StartEngine();
        var parent = Scene.Root.AddChild("Parent");
        parent.AddChild("Hidden later").Add(new Probe(calls, "a ")).Hidden();
        // The order of Add and Hidden decides: the probe above joins a visible node and is
        // created, while this one joins a node already hidden and so is never created nor
        // destroyed.
        parent.AddChild("Never shown").Hidden().Add(new Probe(calls, "b "));

        parent.Remove();
        Assert.True(parent.Exists());
        app.Step();

        Assert.False(parent.Exists());
        Assert.Equal(["a create", "a enable", "a disable", "a destroy"], calls);
    }

    [Fact]
    public void A_scene_load_tears_down_in_order_and_spares_persistent_nodes_with_their_routines()
    {
        void Build(Node root)
        {
            root.AddChild("A").Add(new Probe(calls, "a "));
            root.AddChild("B").Add(new Probe(calls, "b "));
        }

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(0.1f);
            calls.Add("survivor");
        }

        using var app = Harness.StartEngine(() => Scene.Open([new("Only", Build)])).Step();
        // Its probe writes to a list of its own, so that the keeper's callbacks stay out of the
        // expected sequence.
        var keeper = Scene.Root.AddChild("Keeper").Add(new Probe([]));
        keeper.Run(Later());
        keeper.Node.MakePersistent();
        calls.Clear();

        Scene.Load(0);
        Assert.Empty(calls);
        app.Wait(0.2f);

        // Both disables come before the first destroy, and the old nodes are gone before the new
        // ones are built.
        Assert.Equal(
            "a disable,b disable,a destroy,b destroy,a create,a enable,b create,b enable,a first,b first,survivor",
            string.Join(',', calls)
        );
    }

    [Fact]
    public void An_exception_in_a_callback_names_its_node_and_does_not_stop_the_frame()
    {
        using var app = Harness.StartEngine();
        var thrower = Scene.Root.AddChild("Outer").AddChild("Inner").Add(new Probe([]));
        thrower.After(0, () => throw new InvalidOperationException("Oops"));
        // Queued after the one that throws, so it runs only if the frame goes on; Step throws the
        // failure afterwards.
        thrower.After(0, () => calls.Add("went on"));

        var failure = Assert.Throws<PlaytestException>(() => app.Step());

        Assert.Equal("Outer/Inner: Oops", failure.Message);
        Assert.Equal(["went on"], calls);
    }

    [Fact]
    public void Space_is_left_handed_and_reparenting_keeps_the_world_placement()
    {
        using var app = Harness.StartEngine();
        var parent = Scene.Root.AddChild("Parent", new(1, 2, 3));
        (parent.Euler, parent.LocalScale) = (new(0, 90, 0), new(2));
        var node = Scene.Root.AddChild("Node", new(5, 0, 0));
        node.Euler = new(-20, -45, 10);

        node.SetParent(parent);

        Near.Equal(Vector3.UnitX, parent.Forward);
        Near.Equal(new(5, 0, 0), node.Position);
        // Angles read back between 0 and 360: -20 becomes 340 and -45 becomes 315.
        Near.Equal(new(340, 315, 10), node.Euler);
        Near.Equal(new(0.5f), node.LocalScale);
        // The node lies (4, -2, -3) from the parent. Undoing the yaw of 90 turns that into (3, -2,
        // 4), and the parent's scale of 2 halves it.
        Near.Equal(new(1.5f, -1, 2), node.LocalPosition);
    }

    [Fact]
    public void A_node_in_a_plain_container_follows_the_container_once_it_moves_even_straight_after_its_own_move()
    {
        using var app = Harness.StartEngine();
        var container = Scene.Root.AddChild("Container");
        var node = container.AddChild("Node");
        var tip = node.AddChild("Tip", new(0, 1, 0));
        node.Position = new(1, 0, 0);
        Near.Equal(new(1, 1, 0), tip.Position);

        node.Position = new(2, 0, 0);
        // Nothing is read between the two moves, so a world position kept from the first would
        // show up below as z = 0.
        container.LocalPosition = new(0, 0, 10);
        Near.Equal(new(2, 1, 10), tip.Position);

        container.Euler = new(0, 90, 0);
        node.Position = new(0, 0, 10);
        Near.Equal(new(0, 0, 0), node.LocalPosition);
        node.Position = new(3, 0, 10);
        // Under a yaw of 90 the container's Z axis points along the world's X, so 3 along X is 3
        // along local Z.
        Near.Equal(new(0, 0, 3), node.LocalPosition);

        container.Place(default, Quaternion.Identity);
        node.SetParent(Scene.Root.AddChild("Shelf", new(0, 5, 0)));
        node.Position = new(4, 5, 0);
        Near.Equal(new(4, 0, 0), node.LocalPosition);
        Near.Equal(new(4, 6, 0), tip.Position);
    }

    [Fact]
    public void A_scene_singleton_is_found_or_made_and_complains_once_of_a_twin()
    {
        using var app = Harness.StartEngine();
        var first = Scene.Root.AddChild("First").Add(new Found());
        Scene.Root.AddChild("Second").Add(new Found());
        Assert.Same(first, Found.Instance);
        Assert.Same(first, Found.Instance);
        Assert.Single(app.Logged, line => line.Message == "There is more than one Found in the scene.");

        Scene.Load(0);
        app.Step();
        // The load took both earlier copies, so Instance makes a new one, and that one outlives
        // the next load.
        var made = Found.Instance;
        Scene.Load(0);
        app.Step();

        Assert.NotSame(first, made);
        Assert.Same(made, Found.Instance);
    }

    [Fact]
    public void A_persistent_singleton_keeps_its_first_copy()
    {
        using var app = Harness.StartEngine(() =>
            Scene.Open([new("Only", root => root.AddChild("Kept").Add(new Kept()))])
        );
        var first = Kept.Instance;

        Scene.Load(0);
        app.Step(2);

        // The scene builds a second Kept when it loads again; that copy has gone by now, and the
        // first remains.
        Assert.Same(first, Assert.Single(Scene.FindAll<Kept>()));
    }

    sealed class Found : SceneSingleton<Found>;

    sealed class Kept : PersistentSceneSingleton<Kept>;
}
