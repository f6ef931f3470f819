namespace Brakmoor.Engine;

/// <summary>Plays single cues, and one looping clip that stops when the source is hidden.</summary>
public sealed class AudioSource : Component
{
    /// <summary>A cue to be heard now, with its volume. The host listens.</summary>
    public static event Action<Sound, float>? CuePlayed;

    /// <summary>The sources whose loops are sounding.</summary>
    public static List<AudioSource> Looping => field ??= [];

    public Sound? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool IsPlaying => Looping.Contains(this);

    public void PlayOnce(Sound cue) => CuePlayed?.Invoke(cue, Volume);

    /// <summary>Loops <see cref="Clip"/>.</summary>
    public void Play()
    {
        if (IsRunning && Clip is not null && !IsPlaying)
            Looping.Add(this);
    }

    public void Stop() => Looping.Remove(this);

    protected override void OnDisable() => Stop();
}
