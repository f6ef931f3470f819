namespace Brakmoor.Game;

/// <summary>
/// Fades the town's signs out while the orthographic camera is drawn back so far that their text would be smaller than
/// the smallest readable size, as in the wide view that opens the town, and back in as it closes on the avatar. At the
/// camera's normal size every sign shows, whatever size a remote value gives it.
/// </summary>
public sealed class ReadableSigns : Component
{
    /// <summary>Line heights in pixels of a 960-pixel-high view: hidden below the first, whole from the second.</summary>
    const float HiddenBelow = 14,
        WholeFrom = 16,
        ReferenceHeight = 960;

    const float LookAgainSeconds = 0.5f;

    public required IdleCameraController view;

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

        var size = MathF.Max(view.idleCamera.OrthographicSize, 0.01f);
        var zoomedOut = size / MathF.Max(view.normalDistance, 0.01f);
        foreach (var label in found)
        {
            var pixels = label.Size * label.Node.WorldScale.Y * ReferenceHeight / (2 * size);
            // A sign drawn small at the normal size is judged against its own size there.
            var atNormal = pixels * zoomedOut;
            if (atNormal > 0 && atNormal < WholeFrom)
                pixels *= WholeFrom / atNormal;
            var shown = Math.Clamp((pixels - HiddenBelow) / (WholeFrom - HiddenBelow), 0, 1);
            if (label.Color.A != shown)
                label.Color = label.Color with { A = shown };
        }
    }
}
