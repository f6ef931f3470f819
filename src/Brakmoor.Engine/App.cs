using System.Globalization;

namespace Brakmoor.Engine;

/// <summary>What the host (the window or the harness) decides about one run of the app.</summary>
public sealed record AppOptions(string DataFolder)
{
    public int? Seed { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
}

/// <summary>A problem that stops the start, worded for the person who started the program.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The life of the app: start, one fixed frame after another, quit.</summary>
public static class App
{
    static DataFolder? data;

    public static bool IsRunning => data is not null;
    public static bool IsInBackground { get; private set; }

    /// <summary>Where everything that outlives a run is kept.</summary>
    public static string DataPath => data?.Path ?? throw new InvalidOperationException("The app is not running.");

    /// <summary>How often the host should draw. It never changes the length of a frame.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Opens the data folder and the store. Nothing is on stage until a scene is opened.</summary>
    /// <exception cref="StartupException">The folder is unusable or takes no save, or another instance has it.</exception>
    public static void Start(AppOptions options)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        data = DataFolder.Open(options.DataFolder);
        Log.Open(Path.Combine(data.Path, "game.log"));
        try
        {
            Prefs.Open(Path.Combine(data.Path, "prefs.json"));
        }
        catch (StartupException)
        {
            Log.Close();
            data.Dispose();
            data = null;
            throw;
        }
        Time.Clock = options.Clock;
        Rng.Seed(options.Seed ?? Environment.TickCount);
        MainLoop.Install();
    }

    /// <summary>Advances everything by one frame.</summary>
    public static void Step()
    {
        Time.Advance();
        Input.BeginFrame();
        Lifecycle.RunFirstFrames();
        Lifecycle.Run(Phase.PhysicsStep);
        Physics.Step(Time.Delta);
        Lifecycle.Run(Phase.Update);
        Navigation.Step(Time.Delta);
        Routine.StepAll();
        ScheduledCall.StepAll();
        MainLoop.RunPosted();
        Tween.StepAll();
        Lifecycle.Run(Phase.Animation);
        Lifecycle.Run(Phase.LateUpdate);
        Scene.EndFrame();
        Prefs.EndFrame();
    }

    public static void SetBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;

        IsInBackground = inBackground;
        Scene.Broadcast(component => component.OnAppPause(inBackground));
        Prefs.Save();
    }

    /// <summary>Runs every quit, disable and destroy callback, then writes the store.</summary>
    public static void Quit()
    {
        if (data is null)
            return;

        Scene.Broadcast(component => component.OnAppQuit());
        Scene.Close();
        Prefs.Close();
        MainLoop.Uninstall();
        Log.Close();
        data.Dispose();
        data = null;
    }
}
