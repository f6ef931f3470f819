namespace Brakmoor.Game;

/// <summary>A gate half that changes the squad's size in any level.</summary>
public sealed class ScaleDoorController : DoorController
{
    public override void CharacterOnTrigger(CharacterParent characterParent)
    {
        doorCollider.Enabled = false;
        Resize(characterParent);
        doorSystem?.SetDisable();
        SignalPassage();
    }
}
