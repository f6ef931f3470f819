namespace Brakmoor.Game;

/// <summary>What a prize is. The numbers are the other way round from <see cref="ShopItem.ItemType"/>.</summary>
public enum ItemType
{
    Character = 0,
    Weapon = 1,
}

/// <summary>A live event's prize, which joins the shop once it has been won.</summary>
/// <param name="itemIndex">The prize's template index.</param>
public sealed record EventPrizeInfo(string eventName, ItemType itemType, int itemIndex)
{
    public bool IsWon => Prefs.GetInt(itemType == ItemType.Weapon ? eventName : $"finished_event_{eventName}") >= 1;
}
