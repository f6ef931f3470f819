namespace Brakmoor.Game;

/// <summary>One pile of medals at the end of the bridge. The avatar takes from the top.</summary>
public sealed class MedalController : Component
{
    public const float MedalStep = 0.75f;

    public readonly Stack<SlotCurrency> medals = [];
    public float yPos;

    public int Count => medals.Count;

    public void Push(SlotCurrency medal)
    {
        medals.Push(medal);
        yPos += MedalStep;
    }

    /// <summary>Lets go of a medal that the avatar took; only the top one can be taken.</summary>
    public void Take(SlotCurrency medal)
    {
        if (medals.TryPeek(out var top) && top == medal)
        {
            medals.Pop();
            SeeThroughPiles.MakeSolid(medal);
            yPos = MathF.Max(0, yPos - MedalStep);
        }
    }

    public SlotCurrency? Top() => medals.TryPeek(out var top) ? top : null;
}
