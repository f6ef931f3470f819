/*
 * Checks what a WorldPicture captures from a scene built in code: the key light it reports and the
 * way it groups models into batches. A test sets up a camera and the objects, calls Capture, and
 * reads the picture's properties, which describe the scene as it was at that call.
 */
using Brakmoor.Content;

namespace Brakmoor.Engine.Tests;

public class LookTests
{
    [Fact]
    public void A_placed_light_shines_from_where_it_stands_and_leaving_it_off_keeps_the_light_that_turns_with_the_camera()
    {
        using var app = Harness.StartEngine();
        var camera = Scene.Root.AddChild("Camera").With(new Camera());
        camera.Euler = new(0, 90, 0);
        var sun = Scene.Root.AddChild("Sun").Add(new KeyLight { Enabled = false });
        sun.Node.Euler = new(30, 200, 0);
        (sun.Color, sun.Intensity) = (new Color(1, 0.5f, 0.25f), 0.8f);
        var picture = new WorldPicture();

        picture.Capture();
        // Copied into a tuple because the next capture replaces the picture's values.
        var usual = (picture.ToKeyLight, picture.KeyLightColor);
        sun.Enabled = true;
        picture.Capture();
        var placed = (picture.ToKeyLight, picture.KeyLightColor);
        sun.Enabled = false;
        picture.Capture();

        Assert.True(Vector3.Distance(Space.Yaw(90).Rotate(Atmosphere.ToKeyLight), usual.ToKeyLight) < 1e-5f);
        Assert.Equal(Atmosphere.KeyLight, usual.KeyLightColor);
        // Light travels along the sun's forward axis, so the way to the light is its opposite: a
        // pitch of 30 degrees points forward down by 0.5, and Y comes out as +0.5.
        Assert.True(Vector3.Distance(-Space.Euler(30, 200, 0).Rotate(Vector3.UnitZ), placed.ToKeyLight) < 1e-5f);
        Assert.True(placed.ToKeyLight.Y > 0, "a sun pitched down shines from above");
        // Colour times intensity: 1, 0.5 and 0.25 by 0.8.
        Assert.True(placed.KeyLightColor.Matches(new Color(0.8f, 0.4f, 0.2f)));
        Assert.Equal(usual, (picture.ToKeyLight, picture.KeyLightColor));
    }

    [Fact]
    public void Each_print_and_the_unlit_look_are_batches_of_their_own_while_colours_still_share_one()
    {
        using var app = Harness.StartEngine();
        Scene.Root.AddChild("Camera").Add(new Camera());
        Mesh mesh = new Shape().Box(Paint.Tinted, default, Vector3.One);
        Material[] looks =
        [
            new(Color.White),
            new(Color.Black),
            new(Color.White) { Pattern = Pattern.Stripes },
            new(Color.Black) { Pattern = Pattern.Stripes },
            new(Color.White) { Pattern = Pattern.Stripes, IsUnlit = true },
            new(Color.White) { IsUnlit = true },
        ];
        foreach (var look in looks)
            Scene.Root.Model(mesh, new(0, 0, 20), look);
        var picture = new WorldPicture();

        picture.Capture();

        (Pattern, bool, int)[] expected =
        [
            (Pattern.None, false, 2),
            (Pattern.Stripes, false, 2),
            (Pattern.Stripes, true, 1),
            (Pattern.None, true, 1),
        ];
        // Six looks make four batches, since white and black differ only by instance. The
        // comparison ignores the order of the batches, and strict lets none be extra.
        Assert.Equivalent(
            expected,
            picture.Batches.Select(batch => (batch.Pattern, batch.IsUnlit, batch.Instances.Count)),
            strict: true
        );
    }
}
