namespace Brakmoor.Game;

/// <summary>One place of the assembly grid, and the boss level of a boss place.</summary>
public sealed class Slot : Component
{
    bool isEmpty = true;
    int bossLevel;

    public bool IsEmpty
    {
        get => isEmpty;
        set => isEmpty = value;
    }

    public int BossLevel
    {
        get => bossLevel;
        set => bossLevel = value;
    }
}
