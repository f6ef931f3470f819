namespace Brakmoor.Game;

/// <summary>
/// Fades the town's signs out while the orthographic camera is drawn back so far that their text would be smaller than
/// the smallest readable size, as in the wide view that opens the town, and back in as it closes on the avatar. At the
/// camera's normal size every sign shows, whatever size a remote value gives it. A sign also fades while it would sit
/// under one of the town's buttons, counters or panels, or run off the screen's edge, so that the screens always read cleanly
/// and no sign is seen cut in half.
/// </summary>
public sealed class ReadableSigns : Component
{
    /// <summary>Line heights in pixels of a 960-pixel-high view: hidden below the first, whole from the second.</summary>
    const float HiddenBelow = 14,
        WholeFrom = 16,
        ReferenceHeight = 960;

    const float LookAgainSeconds = 0.5f;

    /// <summary>A sign's width for each letter, in line heights: capitals, and the rest, a little over the type's.</summary>
    const float CapitalWidth = 0.66f,
        LetterWidth = 0.52f;

    /// <summary>
    /// In pixels of a 960-pixel-high view: a sign shows whole this far from a cover or the screen's edge, and is gone by
    /// the time it touches one, so that none is ever seen cut by a button or a panel.
    /// </summary>
    const float FadeDistance = 10;

    public required IdleCameraController view;

    /// <summary>The node under which the signs are found.</summary>
    public required Node signs;

    /// <summary>The screen branches whose shown pictures the signs keep clear of: buttons, counters and panels.</summary>
    public Node[] covers = [];

    readonly List<WorldLabel> found = [];
    readonly List<(Vector2 Min, Vector2 Max)> covered = [];
    readonly List<Image> coverImages = [];
    float lookAgainIn;

    protected override void OnEnable() => lookAgainIn = 0;

    protected override void OnLateUpdate()
    {
        if ((lookAgainIn -= Time.RealDelta) <= 0)
        {
            found.Clear();
            found.AddRange(signs.FindAll<WorldLabel>(includeHidden: true));
            coverImages.Clear();
            foreach (var branch in covers)
                coverImages.AddRange(branch.FindAll<Image>(includeHidden: true));
            lookAgainIn = LookAgainSeconds;
        }
        MeasureCovers();

        var camera = view.idleCamera;
        var size = MathF.Max(camera.OrthographicSize, 0.01f);
        var zoomedOut = size / MathF.Max(view.normalDistance, 0.01f);
        var toPixels = Screen.Height / ReferenceHeight;
        foreach (var label in found)
        {
            var pixels = label.Size * label.Node.WorldScale.Y * ReferenceHeight / (2 * size);
            // A sign drawn small at the normal size is judged against its own size there.
            var atNormal = pixels * zoomedOut;
            if (atNormal > 0 && atNormal < WholeFrom)
                pixels *= WholeFrom / atNormal;
            var shown = Math.Clamp((pixels - HiddenBelow) / (WholeFrom - HiddenBelow), 0, 1);
            if (shown > 0 && label.Node.IsActive)
                shown *= Math.Clamp(-Overlap(camera, label) / (FadeDistance * toPixels), 0, 1);
            if (label.Color.A != shown)
                label.Color = label.Color with { A = shown };
        }
    }

    void MeasureCovers()
    {
        covered.Clear();
        foreach (var image in coverImages)
            if (image.Node.IsActive && image.Color.A > 0 && image.FillAmount > 0)
                covered.Add(Frame.Of(image.Node).Bounds);
    }

    /// <summary>How deep, in pixels, the sign's box reaches under a cover or past the screen's edge; below 0 when clear.</summary>
    float Overlap(Camera camera, WorldLabel label)
    {
        var center = camera.WorldToScreen(label.Node.Position);
        var lineHeight = label.Size * label.Node.WorldScale.Y;
        var perUnit = Vector2.Distance(camera.WorldToScreen(label.Node.Position + camera.Node.Up), center);
        if (!float.IsFinite(perUnit) || !float.IsFinite(center.X) || !float.IsFinite(center.Y))
            return 0;
        var letters = 0f;
        foreach (var letter in label.Text)
            letters += char.IsUpper(letter) ? CapitalWidth : LetterWidth;
        var width = MathF.Min(letters, label.MaxWidth / MathF.Max(label.Size, 0.01f));
        var half = new Vector2(width * lineHeight, lineHeight) * perUnit / 2;
        var (min, max) = (center - half, center + half);

        var deepest = MathF.Max(MathF.Max(-min.X, max.X - Screen.Width), MathF.Max(-min.Y, max.Y - Screen.Height));
        foreach (var (coverMin, coverMax) in covered)
        {
            var across = Vector2.Min(max, coverMax) - Vector2.Max(min, coverMin);
            deepest = MathF.Max(deepest, MathF.Min(across.X, across.Y));
        }
        return deepest;
    }
}
