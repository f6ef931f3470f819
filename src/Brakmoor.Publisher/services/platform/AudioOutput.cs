namespace Brakmoor.Publisher;

public interface IAudioOutput
{
    /// <summary>Applies the current audio configuration again, which restarts a muted output.</summary>
    void Reset();
}

/// <summary>No ad takes the audio device away here, so there is nothing to restart.</summary>
public sealed class LocalAudioOutput : IAudioOutput
{
    public void Reset() => Journal.Write("audio/reset", new { });
}
