/*
 * Looks up its system among the parent nodes on creation and activates it on the first call;
 * isTriggered turns later calls away, even if no system was found.
 */
namespace Brakmoor.Game;

/// <summary>Tells its system, once, that the squad has arrived.</summary>
public sealed class SystemTrigger : Component, ICharacterTrigger
{
    public IGameSystem? gameSystem;
    public bool isTriggered;

    public void CharacterOnTrigger(CharacterParent characterParent)
    {
        if (isTriggered)
            return;

        gameSystem?.Activate();
        isTriggered = true;
    }

    protected override void OnCreate() => gameSystem = Node.FindInParents<IGameSystem>();
}
