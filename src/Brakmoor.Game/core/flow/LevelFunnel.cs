namespace Brakmoor.Game;

public static class LevelFunnel
{
    /// <summary>
    /// The 1-based position that serves a displayed level. Levels past the end cycle through the entries after the
    /// pivot. Null when this funnel and pivot cannot serve the level.
    /// </summary>
    public static int? Position(int level, int length, int pivot)
    {
        long position = level;
        while (position > length)
        {
            var reduced = position % length + position / length * pivot;
            if (reduced >= position)
                return null;
            position = reduced;
        }
        return position >= 1 ? (int)position : null;
    }
}
