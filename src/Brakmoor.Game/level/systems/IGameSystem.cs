namespace Brakmoor.Game;

/// <summary>A set piece of the road, told when the squad reaches its trigger.</summary>
public interface IGameSystem
{
    void Activate();
}
