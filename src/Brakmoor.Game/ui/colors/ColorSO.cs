/*
 * Reads the enemies' colour from the store on construction, or takes a fixed red when none is
 * readable.
 */
namespace Brakmoor.Game;

/// <summary>The colour that the enemies wear.</summary>
public sealed class ColorSO
{
    const string StoreKey = "selectedEnemyColor";

    public Color color = ColorStore.Load<Stored>(StoreKey)?.Color ?? Color.Hex(0xF0473E);

    public void Save() => ColorStore.Save(StoreKey, new Stored(color));

    sealed record Stored(Color? Color);
}
