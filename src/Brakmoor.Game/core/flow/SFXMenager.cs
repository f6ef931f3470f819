/*
 * Maps each named cue to a fixed slot of SoundList, so the list needs five entries in this order.
 */
namespace Brakmoor.Game;

/// <summary>Plays the cues of the sound list while sound is on.</summary>
public sealed class SFXMenager : Component
{
    public required AudioSource SFXSource;
    public IReadOnlyList<Sound> SoundList = [];

    public static SFXMenager? instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public void PlayCorrectSound() => Play(0);

    public void PlayFailSound() => Play(1);

    public void PlayWinnerSound() => Play(2);

    public void PlayTapSound() => Play(3);

    public void PlayCarCrashSound() => Play(4);

    /// <summary>
    /// The getter reports a destroyed instance as null, so a new scene's player takes over, while a
    /// living one is kept.
    /// </summary>
    protected override void OnCreate() => instance ??= this;

    void Play(int slot)
    {
        if (Prefs.GetInt(Keys.Sound) == 1)
            SFXSource.PlayOnce(SoundList[slot]);
    }
}
