namespace Brakmoor.Desktop.Tests;

/// <summary>A test that needs an X display and xdotool. Without them it is skipped, except in CI, where it fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <param name="breaksDisks">It also breaks its data folder for real, which not every machine allows.</param>
    public WindowFactAttribute(bool breaksDisks = false)
    {
        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var hasTool = (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, "xdotool")));
        if (!(hasDisplay && hasTool) && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "It needs an X display and xdotool.";
        else if (breaksDisks)
            Skip = BrokenDisks.CannotFreeze;
    }
}
