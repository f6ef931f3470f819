namespace Brakmoor.Game;

/// <summary>One best prize: a skin or else a weapon, by its template index.</summary>
public sealed record ChestPrizeData(bool isSkinReward, int prefabIndex, string prizeName, Picture prizeIcon);

/// <summary>The best prizes, in the order in which they are won.</summary>
/// <param name="genericBestPrizeIcon">Shown as the best prize once they have all been won.</param>
public sealed record ChestSystemData(Picture genericBestPrizeIcon, IReadOnlyList<ChestPrizeData> chestPrizeData);
