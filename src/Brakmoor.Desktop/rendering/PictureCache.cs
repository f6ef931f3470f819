namespace Brakmoor.Desktop;

/// <summary>The textures of icons and model portraits, each made when it is first shown.</summary>
sealed class PictureCache(WorldRenderer renderer)
{
    const int SmallestSide = 64,
        LargestSide = 1024;

    readonly Dictionary<Picture, (uint Texture, int Side)> made = [];
    readonly WorldPicture portrait = new();

    /// <summary>A texture sharp enough for a size in pixels. A picture shown larger than before is made again.</summary>
    public uint TextureOf(Picture picture, float pixels)
    {
        // A portrait has no smoothed edges of its own; it gets them from being drawn large and shrunk.
        var wanted = Math.Clamp(picture is Icon ? pixels : 2 * pixels, SmallestSide, LargestSide);
        if (made.TryGetValue(picture, out var known) && known.Side >= wanted)
            return known.Texture;

        if (known.Side > 0)
            Gl.UnloadTexture(known.Texture);
        var side = (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(wanted));
        var texture = picture is Icon icon
            ? Gpu.LoadTexture(icon.Paint(side), side, side, Raylib_cs.PixelFormat.UncompressedR8G8B8A8)
            : Render((ModelPicture)picture, side);
        made[picture] = (texture.Id, side);
        return texture.Id;
    }

    Raylib_cs.Texture2D Render(ModelPicture picture, int side)
    {
        portrait.Capture(picture);
        var target = Raylib.LoadRenderTexture(side, side);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        renderer.Draw(portrait, withSky: false);
        Raylib.EndTextureMode();
        Gl.UnloadFramebuffer(target.Id);
        return Gpu.Smoothed(target.Texture);
    }
}
