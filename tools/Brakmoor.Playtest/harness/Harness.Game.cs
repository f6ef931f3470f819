namespace Brakmoor.Playtest;

/// <summary>The whole game, as it is shipped.</summary>
public sealed partial class Harness
{
    /// <summary>Starts the game, and waits until the loading screen has gone.</summary>
    public static Harness Start(Setup? setup = null) => StartLoading(setup).Loaded();

    public static Harness Start(params (string Key, object? Value)[] remote) => Start(new Setup().With(remote));

    /// <summary>Starts the game with a record of the caller's as level 1.</summary>
    public static Harness StartOn(NewLevelData level, Setup? setup = null) =>
        Start((setup ?? new()) with { Prepare = setup?.Prepare + (() => LevelLibrary.Save(1, level)) });

    /// <summary>Starts the game and returns before its first frame.</summary>
    public static Harness StartLoading(Setup? setup = null)
    {
        setup ??= new();
        var (configuration, prepare) = (setup.Configuration(), setup.Prepare);
        return StartEngine(
            () =>
            {
                Interlocked.Exchange(ref prepare, null)?.Invoke();
                Startup.Launch(configuration);
            },
            setup.Seed
        );
    }

    /// <summary>Waits until the loading screen has gone, as after a <see cref="Restart"/>.</summary>
    public Harness Loaded() => Step().Until(() => Scene.PersistentRoot.FindChild("LoadingScreen") is null);

    /// <summary>Moves the saved counter to a displayed level, and reloads.</summary>
    public Harness GoToLevel(int level)
    {
        Prefs.SetInt(Keys.LevelCounter, level - 1);
        GameManager.Instance.LoadScene();
        return Step(3);
    }

    /// <summary>Has the autopilot steer a started level until it is won or lost.</summary>
    public Harness PlayToEnd() =>
        new Autopilot(this).RunToEnd() ? this : throw new PlaytestException("The level did not end.");

    /// <summary>Sits through the rewarded ad that is opening, and closes it.</summary>
    public Harness WatchAd() => Tap("CloseAd").Step(5);
}
