using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Brakmoor.Desktop.Tests;

/// <summary>The real program in a process of its own, seen and driven from outside as a player would.</summary>
sealed class RunningGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    readonly Process process;
    readonly Task<string> errors;
    readonly string folder;

    public RunningGame(string folder, bool hasDisplay = true, params string[] arguments)
    {
        this.folder = folder;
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
    public void Mouse(int x, int y, params string[] then) =>
        Run("xdotool", ["mousemove", "--window", Window, $"{x}", $"{y}", .. then]);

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
        const int ZPixmap = 2;
        var display = XOpenDisplay(0);
        var image = XGetImage(display, nint.Parse(Window), left, top, width, height, -1, ZPixmap);
        List<(int, int)> found = [];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            if ((int)XGetPixel(image, x, y) is var rgb && isOfKind(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255))
                found.Add((left + x, top + y));
        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        return found;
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

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    static extern nint XGetImage(
        nint display,
        nint window,
        int x,
        int y,
        int width,
        int height,
        nint planes,
        int format
    );

    [DllImport("libX11.so.6")]
    static extern nint XGetPixel(nint image, int x, int y);

    [DllImport("libX11.so.6")]
    static extern int XDestroyImage(nint image);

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
