/*
 * Tests tweens and sequences by starting them on nodes, advancing engine time by a known amount,
 * and comparing node values and completion calls at that moment. The expected positions depend on
 * when a tween reads its start, on its easing, and on the order in which tweens of one node were
 * made. The last test checks the easing curves alone, without an engine.
 */
namespace Brakmoor.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_runs_while_hidden()
    {
        using var app = Harness.StartEngine();
        var node = Scene.Root.AddChild("Node").Hidden();
        node.MoveTo(new(10, 0, 0), 1).Delay(1);
        app.Wait(0.5f);
        node.Position = new(2, 0, 0);

        app.Wait(1);

        // The move is half way through its time. From the start of 2, read after the delay, the
        // default ease has covered 0.75 of the remaining 8, giving 2 + 6 = 8; a start of 0 would
        // give 7.5.
        Near.Equal(new(8, 0, 0), node.Position);
    }

    [Fact]
    public void The_newest_tween_writes_last_while_the_older_one_still_completes()
    {
        using var app = Harness.StartEngine();
        var (node, olderCompleted) = (Scene.Root.AddChild("Node"), false);
        node.MoveTo(new(10, 0, 0), 1).OnComplete(() => olderCompleted = true);
        node.MoveTo(new(0, 4, 0), 1);

        app.Wait(1);

        Assert.True(olderCompleted);
        Near.Equal(new(0, 4, 0), node.Position);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("target")]
    [InlineData("id")]
    [InlineData("removal")]
    [InlineData("scene load")]
    public void A_tween_that_is_ended_early_never_completes(string by)
    {
        using var app = Harness.StartEngine();
        var (node, completed) = (Scene.Root.AddChild("Node"), false);
        var tween = node.ScaleTo(2, 0.1f).Delay(0.1f).Id("name").OnComplete(() => completed = true);

        Action end = by switch
        {
            "handle" => tween.Kill,
            "target" => node.KillTweens,
            "id" => () => Tween.Kill("name"),
            "removal" => node.Remove,
            _ => () => Scene.Load(0),
        };
        // The tween is still in its delay here, and the wait of 1 goes well past its end at 0.2,
        // so a surviving tween would have completed.
        end();
        app.Wait(1);

        Assert.False(completed);
    }

    [Fact]
    public void A_tween_of_no_length_completes_at_the_next_update_and_one_to_the_same_value_takes_its_time()
    {
        using var app = Harness.StartEngine();
        var (node, completedAt) = (Scene.Root.AddChild("Node"), new List<long>());
        node.ScaleTo(1, 0.5f).OnComplete(() => completedAt.Add(Time.Frame));
        node.MoveTo(Vector3.One, 0).OnComplete(() => completedAt.Add(Time.Frame));

        app.Wait(1);

        // The move of no length was made second but completes first, in frame 1; the scale from 1
        // to 1 takes its 0.5 seconds, or 30 frames.
        Assert.Equal([1, 30], completedAt);
    }

    [Fact]
    public void A_looping_sequence_plays_its_parts_in_turn_on_every_pass()
    {
        using var app = Harness.StartEngine();
        var (node, passes) = (Scene.Root.AddChild("Node"), 0);
        new Sequence(node)
            .Append(node.MoveTo(new(4, 0, 0), 1).Ease(Ease.Linear))
            .Join(node.ScaleTo(3, 0.5f))
            .AppendWait(1)
            .AppendCall(() => passes++)
            .Loops(3);

        app.Wait(2.5f);
        Assert.Equal(1, passes);
        // A pass takes 2 seconds, 1 for the move with the scale beside it and 1 for the wait, so
        // 2.5 is half way through the second move, which began from 0 again.
        Near.Equal(new(2, 0, 0), node.Position);
        app.Wait(10);
        Assert.Equal(3, passes);
    }

    [Fact]
    public void Turns_take_the_shortest_way_unless_asked_to_go_round_and_wobbles_end_where_they_began()
    {
        using var app = Harness.StartEngine();
        var (shortest, round, wobbler) = (Scene.Root.AddChild("A"), Scene.Root.AddChild("B"), Scene.Root.AddChild("C"));
        shortest.RotateTo(new Vector3(0, 300, 0), 1).Ease(Ease.Linear);
        round.RotateLocalBy(new(0, 540, 0), 1).Ease(Ease.Linear);
        wobbler.PunchScale(0.5f, 1);
        wobbler.ShakePosition(1, 2);

        app.Wait(0.5f);
        // 300 degrees is reached by turning -60, half of which reads as 330; the 540 is not
        // shortened, so its half reads as 270.
        Assert.Equal((330, 270), (MathF.Round(shortest.Euler.Y), MathF.Round(round.Euler.Y)));
        Assert.NotEqual(Vector3.Zero, wobbler.Position);
        app.Wait(0.5f);
        // Compared exactly, so the wobbles must land on their starting values and not merely near
        // them.
        Assert.Equal((Vector3.One, Vector3.Zero), (wobbler.LocalScale, wobbler.Position));
    }

    /// <summary>
    /// An Out curve is 1 - In(1 - t): OutCirc at 0.4 is 1 - InCirc(0.6) = 1 - 0.2 = 0.8. The second
    /// half of InOut is a halved Out curve: InOutCirc at 0.7 is 0.5 + 0.8 / 2 = 0.9.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.25f, 0.015625f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutCirc, 0.4f, 0.8f)]
    [InlineData(Ease.InOutCirc, 0.7f, 0.9f)]
    public void Each_family_mirrors_its_own_in_curve(Ease ease, float t, float share) =>
        Assert.Equal(share, ease.At(t), 4);
}
