namespace Brakmoor.Game;

/// <summary>The troop area or the boss area of the assembly grid, and the characters generated into it.</summary>
public sealed class ControllerAssemblyArea : Component
{
    public const int TopBossLevel = 2;

    public Node? selectedSlot;

    /// <summary>Troop area only: the fixed first place, where the town's own stickman stands.</summary>
    public Node? firstSlot;
    public List<Node> fillableSlots = [];
    public readonly List<Node> assemblyCharacters = [];

    public bool HasEmptySlot()
    {
        foreach (var place in fillableSlots)
        {
            var slot = place.Get<Slot>();
            if (!slot.IsEmpty)
                continue;
            (selectedSlot, slot.IsEmpty) = (place, false);
            return true;
        }
        return false;
    }

    /// <summary>The first occupied place below the top boss level, else the last place.</summary>
    public Slot? GetUpdatingSlot()
    {
        foreach (var place in fillableSlots)
            if (place.Get<Slot>() is { IsEmpty: false, BossLevel: not TopBossLevel } slot)
                return slot;
        return fillableSlots.Count > 0 ? fillableSlots[^1].Get<Slot>() : null;
    }

    public int GetCharacterCount(bool isBoss) =>
        fillableSlots.Count(place => !place.Get<Slot>().IsEmpty) + (isBoss ? 0 : 1);

    public int GetSlotCount(bool isBoss) => fillableSlots.Count + (isBoss ? 0 : 1);

    public void SetBossCharacterCounts()
    {
        for (var level = 0; level <= TopBossLevel; level++)
        {
            var count = fillableSlots.Count(place =>
                place.Get<Slot>() is { IsEmpty: false } slot && slot.BossLevel == level
            );
            Prefs.SetInt(Keys.BossStartCount(level), count);
        }
    }

    public void DeleteIdleCharacters()
    {
        foreach (var character in assemblyCharacters)
            character.Remove();
        assemblyCharacters.Clear();
    }

    protected override void OnDestroy() => DeleteIdleCharacters();
}
