namespace Brakmoor.Game;

/// <summary>
/// A pile of medals grows 0.75 a medal and may stand taller than the avatar. Seen from above and behind, a tall pile
/// hides whatever is behind it on screen; while it would hide the avatar, its medals are drawn see-through.
/// </summary>
public sealed class SeeThroughPiles : Component
{
    /// <summary>How much of a medal shows while the avatar is seen through its pile.</summary>
    public const float SeeThroughAlpha = 0.3f;

    /// <summary>A pile's half width, a medal's radius; and the avatar's box about its node.</summary>
    const float PileRadius = 0.9f;
    static readonly Vector3 AvatarHalf = new(1.7f, 3.5f, 1.7f),
        AvatarCenter = new(0, 0.6f, 0);

    static readonly Material SeeThrough = new(Color.White.Faded(SeeThroughAlpha), Surface.Translucent),
        Solid = new(Color.White);

    public required Camera camera;
    public required Node avatar;
    public required MedalController[] piles;

    /// <summary>Where a pile covers on screen, in pixels: from its foot to the top of its highest medal.</summary>
    public (Vector2 Min, Vector2 Max) PileOnScreen(MedalController pile) =>
        OnScreen(pile.Node.Position + new Vector3(0, pile.yPos / 2, 0), new(PileRadius, pile.yPos / 2, PileRadius));

    public (Vector2 Min, Vector2 Max) AvatarOnScreen() => OnScreen(avatar.Position + AvatarCenter, AvatarHalf);

    /// <summary>Whether the pile stands nearer the camera than the avatar and over it on screen.</summary>
    public bool Hides(MedalController pile)
    {
        if (pile.Count == 0)
            return false;
        var forward = camera.Node.Forward;
        if (Vector3.Dot(pile.Node.Position - avatar.Position, forward) >= 0)
            return false;
        var (pileMin, pileMax) = PileOnScreen(pile);
        var (avatarMin, avatarMax) = AvatarOnScreen();
        var across = Vector2.Min(pileMax, avatarMax) - Vector2.Max(pileMin, avatarMin);
        return across.X > 0 && across.Y > 0;
    }

    public static bool IsSeeThrough(SlotCurrency medal) => Renderer(medal)?.Material == SeeThrough;

    /// <summary>A medal leaving its pile is drawn whole again.</summary>
    public static void MakeSolid(SlotCurrency medal) => Show(medal, Solid);

    protected override void OnLateUpdate()
    {
        if (!avatar.IsActive)
            return;
        foreach (var pile in piles)
        {
            var look = Hides(pile) ? SeeThrough : Solid;
            foreach (var medal in pile.medals)
                Show(medal, look);
        }
    }

    static void Show(SlotCurrency medal, Material look)
    {
        if (Renderer(medal) is { } renderer && renderer.Material != look)
            renderer.Material = look;
    }

    static MeshRenderer? Renderer(SlotCurrency medal) => medal.Node.Find<MeshRenderer>();

    (Vector2 Min, Vector2 Max) OnScreen(Vector3 center, Vector3 half)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            var pixel = camera.WorldToScreen(center + sign * half);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return (min, max);
    }
}
