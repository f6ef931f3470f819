namespace Brakmoor.Desktop;

/// <summary>
/// Finds the clicks of one button that the window library lost, by matching every press that the system reported to
/// the presses that the library saw. Each poll is told what arrived from the system since the last one and what the
/// library saw in it. The two come on separate connections, so a press may reach either one a poll before the other:
/// a press that the library has not seen by the poll after the one in which it arrived, and that ended, was lost.
/// </summary>
public sealed class MissedClicks
{
    /// <summary>The system's presses that the library has not seen, oldest first, by the poll in which each arrived.</summary>
    readonly List<(long Poll, bool IsReleased)> unseen = [];

    long poll;

    /// <summary>The poll in which the library saw a press that the system had not yet reported.</summary>
    long aheadSince = long.MinValue;

    /// <summary>The system reported a press since the last poll.</summary>
    public void Pressed()
    {
        if (aheadSince == poll - 1)
            aheadSince = long.MinValue;
        else
            unseen.Add((poll, false));
    }

    /// <summary>The system reported a release since the last poll.</summary>
    public void Released()
    {
        for (var i = 0; i < unseen.Count; i++)
            unseen[i] = unseen[i] with { IsReleased = true };
    }

    /// <summary>Ends a poll.</summary>
    /// <param name="isPressed">The library saw the button go down in this poll.</param>
    /// <param name="isDown">The library has the button down now.</param>
    /// <returns>How many clicks to report before what the library saw, as each was a press and a release.</returns>
    public int Poll(bool isPressed, bool isDown)
    {
        var lost = 0;
        if (isPressed && unseen.Count > 0)
        {
            // The library saw the latest press, so those before it began and ended since its last poll.
            unseen.RemoveAt(unseen.Count - 1);
            foreach (var press in unseen)
                lost += press.IsReleased ? 1 : 0;
            unseen.Clear();
        }
        else if (isPressed)
            aheadSince = poll;

        // A press that is still held, or that ended under a hold the library goes on with, is not the library's to lose.
        for (; unseen.Count > 0 && unseen[0].Poll < poll; unseen.RemoveAt(0))
            if (unseen[0].IsReleased && !isDown)
                lost++;
        poll++;
        return lost;
    }
}
