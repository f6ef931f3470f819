namespace Brakmoor.Playtest;

/// <summary>
/// The buttons that lead on from whatever is on screen, the most pressing first, for every player here that taps its
/// way to a start. None of them asks for an ad. "Play" leads from the town back to the road, and "Retry" past the
/// choice that a lost level offers in town; "BackTown", the other half of that choice, leads into the town.
/// </summary>
static class WaysOn
{
    static readonly string[] Buttons = ["CloseAd", "Close", "Get", "Chest", "Play", "Retry", "BackTown"];

    /// <summary>Taps the first way on that is within reach, and says whether there was one.</summary>
    /// <param name="isToTown">Whether the town is where it is heading: then the buttons back to the road are left alone.</param>
    /// <param name="claims">Where the level end's claim and the chests are checked, if they are.</param>
    public static bool TapFirst(Harness game, bool isToTown = false, Claims? claims = null) =>
        Buttons
            .Where(way => !isToTown || way is not ("Play" or "Retry"))
            .Any(way =>
                way switch
                {
                    "Get" when claims?.TryClaimLevelEnd(game) == true => true,
                    "Chest" when claims?.TryOpenChest(game) == true => true,
                    _ => game.TryTap(way),
                }
            );

    /// <summary>What a player found stuck can see: the line that every verb writes for a screen with no way on.</summary>
    public static string Missing(Harness game) =>
        $"No way on. Within reach: {string.Join(", ", game.Tappable.Select(control => control.Node.Name))}.";
}
