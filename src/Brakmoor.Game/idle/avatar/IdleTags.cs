namespace Brakmoor.Game;

/// <summary>The tags by which the avatar knows what it touches in the town.</summary>
public static class IdleTags
{
    public const string AreaSlot = "LevelEndAreaSlot";
    public const string CollectSlot = "LevelEndCollectSlot";
    public const string SlotCurrency = "LevelEndSlotCurrency";
    public const string MedalCollect = "MedalCollect";
    public const string BushTrigger = "BushTrigger";
}
