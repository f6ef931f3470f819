/*
 * Plays its parts by seeking each to the sequence's own time less the part's start. Insert marks a
 * part as nested, so that Tween.StepAll leaves it alone, and stretches Seconds, where the next
 * Append begins. A looping sequence rewinds its parts between passes.
 */
namespace Brakmoor.Engine;

/// <summary>Tweens played one after another or together, as one tween. A looping sequence always runs forwards.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0, null)
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastStart;

    public Sequence Append(Tween tween) => Insert(lastStart = Seconds, tween);

    /// <summary>Starts a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendWait(float seconds) => Append(new Tween(null, seconds, null));

    public Sequence AppendCall(Action callback) => Append(new Tween(null, 0, null).OnComplete(callback));

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        parts.Add((start, tween));
        // The part's length is read once, here, so its delay and loops have to be set before it is
        // added.
        Seconds = MathF.Max(Seconds, start + tween.TotalSeconds);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    private protected override void Show(float share)
    {
        for (var i = 0; i < parts.Count && IsActive; i++)
            parts[i].Tween.Seek((double)share * Seconds - parts[i].Start);
    }

    private protected override void StartNextPass()
    {
        // Lets parts that the last step left short reach their end and complete before they are
        // rewound.
        Show(1);
        RewindParts();
    }

    void RewindParts()
    {
        foreach (var part in parts)
            part.Tween.Rewind();
    }
}
