/*
 * Tests waits, routines, scheduled calls, awaited work and animations against engine time that the
 * test itself advances. Each test starts an engine, sets the work going, steps a known number of
 * frames or seconds, and compares what has happened by then.
 */
namespace Brakmoor.Engine.Tests;

public class TimingTests
{
    /// <summary>
    /// Half a second is 30 frames at 60 a second, a wait of zero or less still costs one frame, and
    /// null means not resumed within the 100 steps.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(0.5, 30)]
    [InlineData(float.PositiveInfinity, null)]
    public void A_wait_lasts_at_least_a_frame(float seconds, int? frames)
    {
        using var app = Harness.StartEngine();
        int? waited = null;
        IEnumerator<Wait> Waiting()
        {
            yield return Wait.Seconds(seconds);
            waited = (int)Time.Frame;
        }

        Scene.Root.AddChild("Node").Add(new Probe([])).Run(Waiting());
        app.Step(100);

        Assert.Equal(frames, waited);
    }

    [Fact]
    public void Hiding_a_node_stops_its_routines_but_not_its_scheduled_calls_and_disabling_stops_neither()
    {
        using var app = Harness.StartEngine();
        var (ticks, wasCalled) = (0, false);
        IEnumerator<Wait> Ticking()
        {
            for (; ; ticks++)
                yield return Wait.Frame;
        }

        var owner = Scene.Root.AddChild("Node").Add(new Probe([]));
        owner.Run(Ticking());
        owner.After(0.1f, () => wasCalled = true);
        owner.Enabled = false;
        app.Step(3);
        // Three frames are 0.05 seconds, so the call due at 0.1 falls while the node is hidden.
        // Showing the node again does not revive the routine, and ticks stays 3.
        owner.Node.SetActive(false);
        app.Step(10);
        Assert.True(wasCalled);
        owner.Node.SetActive(true);
        app.Step(10);

        Assert.Equal(3, ticks);
    }

    [Fact]
    public void Awaited_work_returns_to_the_main_loop_and_delays_count_scaled_time()
    {
        using var app = Harness.StartEngine();
        var threads = new List<int>();
        async Task Work()
        {
            await MainLoop.Delay(1);
            threads.Add(Environment.CurrentManagedThreadId);
            await Task.Run(() => Thread.Sleep(5));
            threads.Add(Environment.CurrentManagedThreadId);
        }

        Time.Scale = 0.5f;
        var work = Work();
        // At half scale the delay of 1 takes 2 seconds, and 1.9 seconds give only 0.95 of it.
        app.Wait(1.9f);
        Assert.Empty(threads);
        // Task.Run ends in real time on another thread, so no fixed number of frames would be sure
        // to cover it.
        app.UntilAnswered(() => work.IsCompleted);

        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], threads);
    }

    [Fact]
    public void An_animation_fires_its_event_once_moves_on_and_is_reset_by_hiding()
    {
        using var app = Harness.StartEngine();
        var releases = 0;
        var set = new AnimationSet(
            new("Rest", 1, (_, _) => { }) { Loops = true },
            new("Run", 1, (_, _) => { }) { Loops = true },
            new("Throw", 1, (_, _) => { }) { Next = "Run", Events = [(0.5f, _ => releases++)] }
        );
        var node = Scene.Root.AddChild("Node");
        var animator = node.Add(new Animator(set, node) { Speed = 2 });

        // At speed 2 the throw lasts half a second and its event is due at 0.25, so 0.2 is too
        // early, and the 2 seconds after it leave time for a wrong second firing.
        animator.SetTrigger("Throw");
        app.Wait(0.2f);
        Assert.Equal(0, releases);
        app.Wait(2);
        Assert.Equal((1, "Run"), (releases, animator.State.Name));

        node.Hidden().SetActive(true);
        Assert.Equal("Rest", animator.State.Name);
    }
}
