using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Brakmoor.Desktop.Tests;

/// <summary>
/// The real program in a process of its own, seen and driven from outside as a player would. Its pixels are counted as
/// in a window of the full portrait size: on a short screen the window opens smaller and shows the same picture scaled
/// down, so positions are scaled to the window's real size.
/// </summary>
sealed class RunningGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    readonly Process process;
    readonly Task<string> errors;
    readonly string folder;

    public RunningGame(string folder, bool hasDisplay = true, params string[] arguments)
    {
        this.folder = folder;
        XWindow.Join();
        var program = Path.Combine(AppContext.BaseDirectory, "Brakmoor.Desktop.dll");
        string[] seed = arguments.Contains("--seed") ? [] : ["--seed", "1"];
        var start = new ProcessStartInfo("dotnet", [program, "--data", folder, .. seed, .. arguments])
        {
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        if (!hasDisplay)
            start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = null;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    string Window => field ??= FindWindow();

    /// <summary>Waits for the program to end, and returns its exit code and what it wrote to standard error.</summary>
    public (int Code, string Errors) Ending()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Terminate() => Run("sh", "-c", $"kill -TERM {process.Id}");

    /// <summary>Mouse commands for xdotool, after a move to a pixel counted from the window's top left corner.</summary>
    public void Mouse(int x, int y, params string[] then)
    {
        var scale = Scale;
        var (realX, realY) = ((int)MathF.Round(x * scale.X), (int)MathF.Round(y * scale.Y));
        Run("xdotool", ["mousemove", "--window", Window, $"{realX}", $"{realY}", .. then]);
    }

    public int Stored(string key) =>
        File.Exists(Path.Combine(folder, "prefs.json"))
            ? (int?)JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")))!["ints"]![key] ?? 0
            : 0;

    public void Until(string what, Func<bool> condition, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            if (process.HasExited || clock.Elapsed > Patience)
                Assert.Fail($"Never saw {what}. {(process.HasExited ? errors.Result : "")}");
            meanwhile?.Invoke();
        }
    }

    /// <summary>The window's pixels of a kind, within a rectangle.</summary>
    public List<(int X, int Y)> Pixels(int left, int top, int width, int height, Func<int, int, int, bool> isOfKind)
    {
        var scale = Scale;
        int Real(int at, float factor) => (int)MathF.Round(at * factor);
        var (realLeft, realTop) = (Real(left, scale.X), Real(top, scale.Y));
        var (realWidth, realHeight) = (Real(left + width, scale.X) - realLeft, Real(top + height, scale.Y) - realTop);
        var image = XWindow.Pixels(nint.Parse(Window), realLeft, realTop, realWidth, realHeight);

        // Each pixel asked for is the real one under its centre.
        int Column(int x) => Math.Clamp((int)((left + x + 0.5f) * scale.X) - realLeft, 0, realWidth - 1);
        int Row(int y) => Math.Clamp((int)((top + y + 0.5f) * scale.Y) - realTop, 0, realHeight - 1);
        List<(int, int)> found = [];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            if (
                image[Row(y) * realWidth + Column(x)] is var rgb
                && isOfKind(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255)
            )
                found.Add((left + x, top + y));
        return found;
    }

    /// <summary>The window's real size over its full size.</summary>
    Vector2 Scale
    {
        get
        {
            var (width, height) = XWindow.Size(nint.Parse(Window));
            return new Vector2(width, height) / Desktop.Window.Portrait;
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static string Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    string FindWindow()
    {
        var id = "";
        Until(
            "the window",
            () =>
                (
                    id = Run(
                        "xdotool",
                        "search",
                        "--all",
                        "--onlyvisible",
                        "--pid",
                        $"{process.Id}",
                        "--name",
                        "^Brakmoor$"
                    )
                ) != ""
        );
        return id;
    }
}
