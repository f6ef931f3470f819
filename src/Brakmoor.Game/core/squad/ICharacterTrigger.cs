namespace Brakmoor.Game;

/// <summary>Something that reacts when the squad as a whole touches it.</summary>
public interface ICharacterTrigger
{
    void CharacterOnTrigger(CharacterParent characterParent);
}
