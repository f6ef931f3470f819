namespace Brakmoor.Game;

/// <summary>A list of colours that is stored by itself, under a name or number of its own.</summary>
public sealed class ColorListSO(object id)
{
    public List<ColorItem> colorItems = [];

    string StoreKey => $"colorListItem{id}";

    /// <summary>Whether a list that was read from the store can take the place of an authored one.</summary>
    public static bool IsSound([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] List<ColorItem>? items) =>
        items is [_, ..] && items.TrueForAll(item => item is not null && Enum.IsDefined(item.colorStatus));

    public void Save() => ColorStore.Save(StoreKey, new Stored(colorItems));

    public List<ColorItem> Load() =>
        ColorStore.Load<Stored>(StoreKey)?.ColorItems is var stored && IsSound(stored)
            ? colorItems = stored
            : colorItems;

    sealed record Stored(List<ColorItem>? ColorItems);
}
