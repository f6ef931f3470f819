/*
 * Builds the upper part of the shop: one stage that stays, and a hidden preview for each entry
 * that stands on it. Preview makes the picture, name and description, and the caller then fills
 * the space below them through Plate, with bars for a gun or a row of figures for a skin. The
 * picture goes left of the middle and the words to its right.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

// The big picture of the chosen entry, with what there is to say about it.
sealed partial class ShopScreen
{
    const float StageX = -235,
        PlateWidth = 450;

    void Stage()
    {
        showcase.Patch(Cyan.Faded(0.5f), At.Center(StageX, 20, 520, 520), 300).Softness = 240;
        showcase.Picture(Icons.Rays, At.Center(StageX, 20, 620, 620), White.Faded(0.13f)).Node.Spins(24);
        // Flattening a circle of 400 to 0.26 makes an ellipse 104 high. The darker one is drawn
        // first and 24 lower, so it shows as the rim of the platform.
        foreach (var (y, color) in ((float, Color)[])[(-222, Gold.Darker(0.35f)), (-198, Warning)])
            showcase.Patch(color, At.Center(StageX, y, 400, 400), 200).Outlined(14).Node.LocalScale = new(1, 0.26f, 1);
    }

    Node Preview(Picture picture, string name, string description)
    {
        var preview = showcase.Area("Preview").Hidden();
        preview
            .Area("Model", At.Center(StageX, 24, 470, 470))
            .PopsIn()
            .Picture(picture)
            .Node.Playing(2.6f, (model, t) => model.LocalPosition = new(0, 9 * Animations.Wave(t), 0));
        preview.Text(name, 68, At.Center(270, 170, PlateWidth, 90), Warning);
        preview.Text(description, 36, At.Center(270, 100, PlateWidth, 50));
        return preview;
    }

    static Node Plate(Node preview) => preview.Patch(Ink.Faded(0.4f), At.Center(270, -80, PlateWidth, 240), 34).Node;

    static void LineUp(Node preview, Picture figure)
    {
        var plate = Plate(preview);
        // Drawn from the ends inwards so that the middle figure overlaps its neighbours. The ends
        // are 158 in size at 160 from the middle, the next pair 184 at 80, and the middle one 210.
        foreach (var place in (int[])[-2, 2, -1, 1, 0])
            plate.Picture(figure, At.Center(80 * place, 0, 210 - 26 * Math.Abs(place), 210 - 26 * Math.Abs(place)));
    }

    static void Stats(Node preview, int gun)
    {
        var bullet = BulletKind.Of(gun);
        var plate = Plate(preview);
        (string Name, float Share, Color Color)[] rows =
        [
            ("SPEED", GunModels.All[gun].FireRate / 220f, Cyan),
            ("POWER", bullet.Damage / 4f, Orange),
            ("PIERCE", bullet.Hits / 4f, Pink),
        ];
        // Rows stand at 70, 0 and -70. Each share is a value over a fixed scale, so a fire rate of
        // 110 fills half of its bar.
        foreach (var (row, (name, share, color)) in rows.Index())
        {
            plate.Text(name, 34, At.Left(96, 70 - 70 * row, 140, 46), align: Align.Left);
            plate.Bar(color, At.Right(-150, 70 - 70 * row, 256, 40)).FillAmount = share;
        }
    }
}
