/*
 * Turns labels and images into quads for a shared queue, handing text to the TextPainter and
 * pictures to the PictureCache. Prepare has to run before the frame that shows new pictures. The
 * queue is flushed before each change of depth test or scissor, because queued quads are drawn
 * with whatever state holds at the flush.
 */
namespace Brakmoor.Desktop;

/// <summary>Draws the screens and the world's labels.</summary>
sealed class UiRenderer(QuadRenderer quads, TextPainter text, PictureCache pictures)
{
    /// <summary>Makes the pictures that are about to be shown, which cannot be done in the middle of a frame.</summary>
    public void Prepare(UiPicture ui)
    {
        foreach (var item in ui.Items)
            if (item.Graphic is Image { Picture: { } picture })
                pictures.TextureOf(picture, PixelSide(item.Frame));
    }

    public void DrawLabels(WorldPicture world)
    {
        // The first labels are hidden by nearer things but write no depth, so their quads don't
        // cut into each other. Those on top are drawn afterwards with no depth test, which stays
        // off on return.
        Gl.DisableDepthMask();
        DrawLabels(world, onTop: false);
        Gl.EnableDepthMask();
        Gl.DisableDepthTest();
        DrawLabels(world, onTop: true);
    }

    public void Draw(UiPicture ui)
    {
        // Maps pixels to clip space: x from 0 to the screen's width becomes -1 to 1, and y
        // likewise.
        var toClip = Matrix3x2.CreateScale(new Vector2(2) / Screen.Size) * Matrix3x2.CreateTranslation(-Vector2.One);
        (Vector2 Min, Vector2 Max) clip = (Vector2.Zero, Screen.Size);
        // Starts as the whole screen, so no scissor is set until an item has a different clip.
        foreach (var (graphic, frame, look) in ui.Items)
        {
            // A clear image still counts if it has a border. A frame squashed to no area is
            // dropped, which also keeps the scale that Draw divides by above zero.
            if (
                look.Alpha <= 0
                || graphic.Color.A <= 0 && graphic is not Image { Border: > 0 }
                || frame.ToScreen.GetDeterminant() == 0
            )
                continue;
            if ((look.ClipMin, look.ClipMax) != clip)
                ClipTo(clip = (look.ClipMin, look.ClipMax));

            var place = new Matrix4x4(frame.ToScreen * toClip);
            if (graphic is Label label)
                text.Paint(
                    label.Text,
                    new(label.Size, frame.Size, label.Align, label.Wraps),
                    place,
                    look.Apply(label.Color),
                    look.Apply(label.Outline).Faded(label.Color.A),
                    label.Typeface
                );
            else if (graphic is Image { FillAmount: > 0 } image)
                Draw(image, frame, look, place);
        }

        quads.Flush();
        Gl.DisableScissorTest();
    }

    /// <summary>
    /// The shorter side in screen pixels, scaled by the frame's x axis alone. Prepare and Draw both
    /// use it, so they ask the cache for the same size.
    /// </summary>
    static float PixelSide(Frame frame) => MathF.Min(frame.Size.X, frame.Size.Y) * frame.ToScreen.X.Length();

    void DrawLabels(WorldPicture world, bool onTop)
    {
        foreach (var (label, placement) in world.Labels)
        {
            // With endless height only MaxWidth can shrink the label.
            var box = new TextBox(label.Size, new(label.MaxWidth, float.PositiveInfinity), Align.Center, Wraps: false);
            if (label.IsOnTop == onTop)
                text.Paint(
                    label.Text,
                    box,
                    placement * world.ViewProjection,
                    label.Color,
                    label.Outline.Faded(label.Color.A)
                );
        }
        quads.Flush();
    }

    void ClipTo((Vector2 Min, Vector2 Max) clip)
    {
        // Quads already queued belong to the previous clip.
        quads.Flush();
        // A clip whose max lies below its min becomes empty rather than negative in size.
        var size = Vector2.Max(clip.Max - clip.Min, Vector2.Zero);
        Gl.EnableScissorTest();
        Gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
    }

    void Draw(Image image, Frame frame, UiLook look, in Matrix4x4 place)
    {
        var color = look.Apply(image.Color);
        var half = Vector2.Abs(frame.Size) / 2;
        var shorter = MathF.Min(half.X, half.Y);
        // At least 1.5 screen pixels of soft edge, in the frame's own units: at a scale of 2 that
        // is 0.75.
        var softness = MathF.Max(image.Softness, 1.5f / frame.ToScreen.X.Length());
        var paint = new QuadPaint(QuadKind.Flat, color, color.Darker(image.Shading))
        {
            Style = new(softness, (int)image.Fill, image.FillAmount, look.IsGrey ? 0.85f : 0),
        };

        if (image.Picture is { } picture)
        {
            // A picture is a centred square on the shorter side, and returns before radius and
            // border are looked at.
            paint = paint with { Kind = QuadKind.Picture, Texture = pictures.TextureOf(picture, PixelSide(frame)) };
            quads.Add(place, new(-shorter), new(shorter), Vector2.Zero, Vector2.One, paint);
            return;
        }

        if (image.Radius > 0 || image.Border > 0 || image.Softness > 0 || image.FillAmount < 1)
        {
            // The radius stops at half the shorter side: a 100 by 40 box rounds by 20 at most.
            var shape = new Vector4(half, MathF.Min(image.Radius, shorter), image.Border);
            paint = paint with { Kind = QuadKind.Box, Shape = shape, Edge = look.Apply(image.BorderColor) };
            // Grows the quad but not the shape stored above, leaving room for the edge to fade
            // outside it.
            half += new Vector2(softness / 2);
        }
        quads.Add(place, -half, half, -half, half, paint);
    }
}
