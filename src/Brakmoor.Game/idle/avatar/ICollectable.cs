namespace Brakmoor.Game;

/// <summary>Something the avatar picks up by touching it.</summary>
public interface ICollectable
{
    void Collect(bool isMedalCollect);
}
