/*
 * Gives its gun number to whichever squad touches it, plays the pickup sound and removes its own
 * node.
 */
namespace Brakmoor.Game;

/// <summary>A weapon lying on the road.</summary>
public sealed class GunController : Component, ICharacterTrigger
{
    public required int GunID;

    public void CharacterOnTrigger(CharacterParent characterParent)
    {
        characterParent.SetFireSystem(GunID);
        SFXMenager.instance?.PlayCorrectSound();
        Node.Remove();
    }
}
