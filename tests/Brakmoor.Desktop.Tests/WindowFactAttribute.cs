using System.Runtime.CompilerServices;

namespace Brakmoor.Desktop.Tests;

/// <summary>A test that needs an X display and xdotool. Without them it is skipped, except in CI, where it fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <param name="breaksDisks">It also breaks its data folder for real, which not every machine allows.</param>
    /// <param name="test">The test's own name, filled in by the compiler.</param>
    public WindowFactAttribute(bool breaksDisks = false, [CallerMemberName] string test = "")
    {
        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var hasTool = (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, "xdotool")));
        var lack = string.Join(
            " and ",
            new[] { hasDisplay ? "" : "no X display", hasTool ? "" : "no xdotool" }.Where(missing => missing != "")
        );
        if (lack != "" && Environment.GetEnvironmentVariable("CI") != "true")
        {
            Skip = $"It needs an X display and xdotool, and there is {lack}.";
            // The runner prints a skip's reason only when asked for detail, but a test's name in every summary.
            DisplayName = $"{test} (skipped: {lack})";
        }
        else if (breaksDisks && BrokenDisks.CannotFreeze is { } cannot)
        {
            Skip = cannot;
            DisplayName = $"{test} (skipped: {cannot})";
        }
    }
}
