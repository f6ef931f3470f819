/*
 * Tests the interface by feeding taps, drags and keys to a running engine and reading back what
 * the controls made of them. Most tests build a fresh canvas with NewScreen, add controls, send
 * input through the harness and compare state or listener calls. The last test leaves the
 * interface and counts what a captured picture of the world would draw.
 */
using Brakmoor.Content;

namespace Brakmoor.Engine.Tests;

public class UiTests
{
    static Node NewScreen() => Scene.Root.AddChild(Ui.NewCanvas("Screen", 0));

    [Theory]
    [InlineData("plain", 2)]
    [InlineData("mirrored", 2)]
    [InlineData("hidden", 0)]
    [InlineData("covered", 0)]
    [InlineData("disabled", 0)]
    [InlineData("scaled to nothing", 0)]
    public void A_tap_reaches_every_listener_of_a_button_that_a_player_could_reach(string state, int heard)
    {
        using var app = Harness.StartEngine();
        var (screen, calls) = (NewScreen(), 0);
        // Two listeners are added, so a count of 1 would show that the second replaced the first.
        var button = screen
            .Button("Go", Color.White, At.TopLeft(200, -100, 300, 100))
            .Does(() => calls++)
            .Does(() => calls++);
        button.Node.SetActive(state != "hidden");
        button.Interactable = state != "disabled";
        button.Node.LocalScale = new(
            state switch
            {
                "mirrored" => -1,
                "scaled to nothing" => 0,
                _ => 1,
            }
        );
        // The dimming layer is added after the button and so lies over it, taking the tap.
        if (state == "covered")
            screen.Dim();

        app.TapAt(new(100, 910));

        // CanTap must agree with the real tap in every state, since other tests rely on its answer
        // alone.
        Assert.Equal((heard, heard > 0), (calls, app.CanTap("Go")));
    }

    [Fact]
    public void A_drag_on_a_button_in_a_paged_view_turns_the_page_and_is_no_click()
    {
        using var app = Harness.StartEngine();
        var clicks = 0;
        var view = NewScreen().Scroll("Pages", At.Center(0, 0, 800, 400), 2400, isHorizontal: true, pageSize: 800);
        view.Content.Node.Button("First", Color.White, At.Left(400, 0, 700, 300)).Does(() => clicks++);

        app.Drag(new(330, 480), new(230, 480)).Wait(1);

        // One page of 800 has been turned, so the offset is 800 and the first button has left the
        // view, which is why it can no longer be tapped.
        Assert.Equal((1, 0, false), (view.Page, clicks, app.CanTap("First")));
        Assert.Equal(800, view.Offset, 0.5);
    }

    [Fact]
    public void The_moves_of_one_frame_arrive_as_one_drag_with_y_up()
    {
        using var app = Harness.StartEngine();
        var pad = NewScreen().Surface("Pad").Add(new Pad());
        app.Press(new(100, 100));

        Input.ReportMove(new(120, 105));
        Input.ReportMove(new(130, 125));
        // The two moves add up to (130 - 100, 125 - 100) = (30, 25). The further frames bring no
        // move and must add no empty drag.
        app.Step(3);

        Assert.Equal([new(30, 25)], pad.Drags);
    }

    [Fact]
    public void A_field_takes_the_keyboard_until_something_else_is_tapped()
    {
        using var app = Harness.StartEngine();
        var screen = NewScreen();
        var field = screen.InputField("Name", "", At.Center(0, 0, 400, 80));
        var toggle = screen.Toggle("Switch", "", At.Center(0, 200, 400, 80));

        // The first "lost" comes before the field has the keyboard and the second after it has
        // lost it; the tap that ends typing must also flip the switch.
        app.Type("lost").Tap("Name").Type("123").PressKey(Key.Backspace).Tap("Switch").Type("lost");

        Assert.Equal(("12", true), (field.Text, toggle.IsOn));
    }

    [Fact]
    public void A_crowd_is_one_batch_and_what_is_out_of_view_is_left_out()
    {
        using var app = Harness.StartEngine();
        Scene.Root.AddChild("Camera").Add(new Camera());
        Mesh mesh = new Shape().Box(Paint.Tinted, default, Vector3.One);
        // Every third model, 100 of 300, stands on the far side of the camera from the rest, which
        // leaves 200. Each has a material of its own shade, and that must not split the batch.
        for (var i = 0; i < 300; i++)
            Scene.Root.Model(mesh, new(0, 0, i % 3 == 0 ? -20 : 20), new Material(new(i / 300f, 0, 0)));
        var picture = new WorldPicture();

        picture.Capture();

        Assert.Equal(200, Assert.Single(picture.Batches).Instances.Count);
    }

    sealed class Pad : Control
    {
        public List<Vector2> Drags { get; } = [];

        protected override bool TakesDrags => true;

        /// <summary>
        /// Keeps each delta as it arrives, so the length of the list tells how many drags were
        /// delivered.
        /// </summary>
        protected override void OnDrag(Vector2 position, Vector2 delta) => Drags.Add(delta);
    }
}
