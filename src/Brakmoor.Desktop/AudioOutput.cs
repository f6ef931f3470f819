/*
 * Connects the engine's audio to raylib. Cues arrive through an event and play at once, while
 * loops are compared on each Update with the sources that want them, then started, kept going or
 * stopped. Both ways go through Load, which converts a clip on first use and keeps it until
 * Dispose.
 */
namespace Brakmoor.Desktop;

/// <summary>Plays the engine's cues and loops. With no audio device it stays silent.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    readonly Dictionary<Sound, Raylib_cs.Sound> loaded = [];
    readonly List<Sound> looping = [];
    /// <summary>
    /// When false, Play is never subscribed and Update returns early, so no sound is ever loaded.
    /// </summary>
    readonly bool hasDevice;

    public AudioOutput()
    {
        // Asked to open a device on a machine with no sound card, Linux's sound library floods the console.
        var mayHaveDevice = !OperatingSystem.IsLinux() || Directory.Exists("/dev/snd") || HasSoundServer();
        if (mayHaveDevice)
            Raylib.InitAudioDevice();
        hasDevice = mayHaveDevice && Raylib.IsAudioDeviceReady();
        if (hasDevice)
            AudioSource.CuePlayed += Play;
    }

    public void Update()
    {
        if (!hasDevice)
            return;

        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = looping.Count - 1; i >= 0; i--)
        {
            if (IsWanted(looping[i]))
                continue;
            Raylib.StopSound(loaded[looping[i]]);
            looping.RemoveAt(i);
        }

        foreach (var source in AudioSource.Looping)
        {
            if (App.IsInBackground || source.Clip is not { } clip)
                continue;
            if (!looping.Contains(clip))
                looping.Add(clip);
            // A raylib sound plays through once and ends, so the loop is made by starting it again
            // here.
            if (!Raylib.IsSoundPlaying(Load(clip)))
                Play(clip, source.Volume);
            Raylib.SetSoundVolume(Load(clip), source.Volume);
        }
    }

    public void Dispose()
    {
        // Removing a handler that was never added does nothing, so this also holds without a
        // device. Sounds are unloaded before the device they belong to closes.
        AudioSource.CuePlayed -= Play;
        foreach (var sound in loaded.Values)
            Raylib.UnloadSound(sound);
        if (hasDevice)
            Raylib.CloseAudioDevice();
    }

    static bool HasSoundServer() =>
        Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse");

    /// <summary>
    /// In the background no clip is wanted, so the next Update stops every loop.
    /// </summary>
    static bool IsWanted(Sound clip) =>
        !App.IsInBackground && AudioSource.Looping.Exists(source => source.Clip == clip);

    void Play(Sound sound, float volume)
    {
        Raylib.SetSoundVolume(Load(sound), volume);
        Raylib.PlaySound(Load(sound));
    }

    Raylib_cs.Sound Load(Sound sound)
    {
        if (loaded.TryGetValue(sound, out var known))
            return known;

        // Raylib copies the samples while loading, so the array need only stay pinned for this
        // call. With one channel, the sample count is the array's length.
        fixed (float* samples = sound.Samples)
            return loaded[sound] = Raylib.LoadSoundFromWave(
                new()
                {
                    SampleCount = (uint)sound.Samples.Length,
                    SampleRate = Sound.SampleRate,
                    SampleSize = 32,
                    Channels = 1,
                    Data = samples,
                }
            );
    }
}
