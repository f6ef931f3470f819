using Brakmoor.Desktop;

namespace Brakmoor.Playtest;

/// <summary>Runs the layout check on whatever screen is up, about once a second of play, and keeps each hit once.</summary>
sealed class LayoutWatch : IDisposable
{
    const int FramesBetweenSamples = 6,
        FramesBetweenChecks = 60;

    /// <summary>The screen on which a player most likely sees the game smaller than it was laid out for.</summary>
    static readonly Vector2 SmallMonitor = new(1280, 1024);

    readonly LayoutCheck check = new();
    readonly Vector2[] windows;
    readonly Dictionary<string, (LayoutHit Hit, List<string> Windows)> found = [];
    readonly List<string> fresh = [];

    /// <param name="window">The window's size as laid out; it is checked also as a small monitor would open it.</param>
    /// <param name="everyFrame">Whether to look at each second of play, or only when asked.</param>
    public LayoutWatch(Vector2 window, bool everyFrame)
    {
        windows = [.. new[] { window, Smaller(window) }.Distinct()];
        this.everyFrame = everyFrame;
        Harness.AnyStepped += OnFrame;
    }

    readonly bool everyFrame;

    /// <summary>The window that a monitor of 1280×1024 gives, in whole pixels, as the window opens it.</summary>
    public static Vector2 Smaller(Vector2 window)
    {
        var fitted = Window.FitTo(window, SmallMonitor);
        return new(MathF.Floor(fitted.X), MathF.Floor(fitted.Y));
    }

    public static string Name(Vector2 window) => $"{window.X}x{window.Y}";

    /// <summary>The hits on the screen now, at each window size, each once with the sizes it was found at.</summary>
    public List<object> CheckNow()
    {
        var now = new Dictionary<string, (LayoutHit Hit, List<string> Windows)>();
        foreach (var window in windows)
        foreach (var hit in check.Check(window))
        {
            if (!now.TryGetValue(hit.Key, out var entry))
                now[hit.Key] = entry = (hit, []);
            if (!entry.Windows.Contains(Name(window)))
                entry.Windows.Add(Name(window));
        }
        return [.. now.Values.Select(entry => Row(entry.Hit, entry.Windows))];
    }

    /// <summary>The hits found since the last call, each told once in the whole watch.</summary>
    public List<object> TakeNew()
    {
        List<object> rows = [.. fresh.Select(key => Row(found[key].Hit, found[key].Windows))];
        fresh.Clear();
        return rows;
    }

    /// <summary>Prints a row for each hit found since the last call, with where it was met.</summary>
    /// <returns>How many there were.</returns>
    public int PrintNew(object where)
    {
        var rows = TakeNew();
        foreach (var row in rows)
            Verb.Print(
                new
                {
                    problem = "layout",
                    where,
                    hit = row,
                }
            );
        return rows.Count;
    }

    public void Dispose() => Harness.AnyStepped -= OnFrame;

    static object Row(LayoutHit hit, List<string> windows) =>
        new
        {
            kind = hit.Kind,
            path = hit.Path,
            text = hit.Text,
            rect = hit.Rect,
            other = hit.Other,
            otherText = hit.OtherText,
            otherRect = hit.OtherRect,
            windows,
        };

    void OnFrame()
    {
        if (everyFrame && Time.Frame % FramesBetweenChecks == 0)
            foreach (var window in windows)
            foreach (var hit in check.Check(window))
            {
                if (!found.TryGetValue(hit.Key, out var entry))
                {
                    found[hit.Key] = entry = (hit, []);
                    fresh.Add(hit.Key);
                }
                if (!entry.Windows.Contains(Name(window)))
                    entry.Windows.Add(Name(window));
            }
        else if (Time.Frame % FramesBetweenSamples == 0)
            check.Sample();
    }
}
