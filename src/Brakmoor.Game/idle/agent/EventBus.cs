namespace Brakmoor.Game;

/// <summary>The agent's moments: caught by the avatar, and then captured or executed.</summary>
public static class EventBus
{
    public static Action? OnIdleAgentFound;
    public static Action? OnIdleAgentCompleted;
}
