namespace Brakmoor.Game;

/// <summary>
/// Fades the town's signs out while the orthographic camera is drawn back so far that their text would be smaller than
/// the smallest readable size, as in the wide view that opens the town, and back in as it closes on the avatar.
/// </summary>
public sealed class ReadableSigns : Component
{
    /// <summary>Line heights in pixels of a 960-pixel-high view: hidden below the first, whole from the second.</summary>
    const float HiddenBelow = 14,
        WholeFrom = 16,
        ReferenceHeight = 960;

    const float LookAgainSeconds = 0.5f;

    public required Camera camera;

    /// <summary>The node under which the signs are found.</summary>
    public required Node signs;

    readonly List<WorldLabel> found = [];
    float lookAgainIn;

    protected override void OnEnable() => lookAgainIn = 0;

    protected override void OnLateUpdate()
    {
        if ((lookAgainIn -= Time.RealDelta) <= 0)
        {
            found.Clear();
            found.AddRange(signs.FindAll<WorldLabel>(includeHidden: true));
            lookAgainIn = LookAgainSeconds;
        }

        var pixelsPerUnit = ReferenceHeight / (2 * MathF.Max(camera.OrthographicSize, 0.01f));
        foreach (var label in found)
        {
            var pixels = label.Size * label.Node.WorldScale.Y * pixelsPerUnit;
            var shown = Math.Clamp((pixels - HiddenBelow) / (WholeFrom - HiddenBelow), 0, 1);
            if (label.Color.A != shown)
                label.Color = label.Color with { A = shown };
        }
    }
}
