namespace Brakmoor.Playtest;

/// <summary>
/// Holds what the screens promise against what the wallet gets: the gold on the level end's claim button and its medal
/// score, and an event's prize, each read from the labels and pictures a player sees, against the wallet just after
/// the tap that claims them.
/// </summary>
public sealed class Claims
{
    /// <summary>Every figure that did not arrive, in words.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>The claims checked, and those whose medals went into the town with the squad, where the town pays them.</summary>
    public int Checked { get; private set; }

    public int MedalsToTown { get; private set; }

    static UIManager Screens => UIManager.Instance;

    static int Gold => Prefs.GetInt(Keys.GoldCounter);
    static int Medals => Prefs.GetInt(Keys.TotalMedal);

    /// <summary>Taps the level end's plain claim if it is within reach, and checks what it paid.</summary>
    /// <returns>Whether it tapped.</returns>
    public bool TryClaimLevelEnd(Harness game)
    {
        var get = Screens.buttonLevelEarnGet;
        if (!game.CanTap(get.Node.Name) || !get.Node.IsActive)
            return false;

        var (shownGold, shownMedals, where) = (Figure(Screens.levelEarnButtonText), ShownMedals(), Level);
        var (gold, medals, pot, potShare) = (
            Gold,
            Medals,
            JackpotStates.GetJackpotEarnAmount(),
            JackpotStates.TakesIncome ? JackpotStates.GetJackpotProgressIndex() : 0
        );
        if (!game.TryTap(get))
            return false;
        Checked++;

        // Under a jackpot streak the level's gold goes into the pot, at the streak's step, and is paid at its end.
        var (paidGold, paidPot) = (Gold - gold, JackpotStates.GetJackpotEarnAmount() - pot);
        if (shownGold is { } figure && (paidGold, paidPot) != (potShare > 0 ? (0, figure * potShare) : (figure, 0)))
            Problems.Add(
                potShare > 0
                    ? $"{where}: the claim showed {figure} gold, and the jackpot's pot grew by {paidPot} at step {potShare}"
                    : $"{where}: the claim showed {figure} gold and paid {paidGold}"
            );

        if (shownMedals is not { } medalFigure)
            return true;
        // The medals are paid with the claim, or carried into the town with the squad, where they lie to be picked
        // up; an ad may come first. They are judged by the time the start screen is back.
        AtStart();
        owed = (medalFigure, medals, where);
        if (!isWatching)
            game.Stepped += WatchMedals;
        isWatching = true;
        WatchMedals();
        return true;
    }

    /// <summary>Medals that a level end showed and that are not yet seen paid: the figure, the wallet before, and where.</summary>
    (int Figure, int Before, string Where)? owed;

    bool isWatching;

    void WatchMedals()
    {
        if (owed is not { } due)
            return;
        if (Medals - due.Before == due.Figure)
            owed = null;
        else if (due.Figure > 0 && TownPilot.IsInTown)
            (owed, MedalsToTown) = (null, MedalsToTown + 1);
    }

    /// <summary>The start screen is back: medals shown and not paid by now were never paid.</summary>
    public void AtStart()
    {
        if (owed is { } due)
            Problems.Add(
                $"{due.Where}: the level end showed a medal score of {due.Figure} and paid {Medals - due.Before}"
            );
        owed = null;
    }

    /// <summary>Opens a chest of the chest panel if one is within reach, and checks that the gold it shows arrived.</summary>
    /// <returns>Whether it tapped.</returns>
    public bool TryOpenChest(Harness game)
    {
        foreach (var chest in Scene.FindAll<ChestPrize>().Where(chest => !chest.isSelected))
        {
            var (gold, toPot, where) = (Gold, JackpotStates.TakesIncome, Level);
            if (!game.TryTap(chest.prizeButton))
                continue;
            // A best prize shows its picture and comes with a pop-up of its own; gold shows its amount.
            if (!toPot && chest.moneyPrize.IsActive && Figure(chest.moneyPrizeText) is { } amount)
            {
                Checked++;
                if (Gold - gold != amount)
                    Problems.Add($"{where}: a chest showed {amount} gold and paid {Gold - gold}");
            }
            return true;
        }
        return false;
    }

    /// <summary>Taps an event's prize panel, and checks that the skin or the money it shows arrived.</summary>
    public void ClaimEventPrize(Harness game)
    {
        var panel = Scene.FindAll<EventPrizePanelController>().First(panel => panel.Node.IsActive);
        var money = panel.moneyAmountText.Node.IsActive ? Figure(panel.moneyAmountText) : null;
        var skin = panel
            .Node.FindAll<Image>()
            .Where(image => image.Node.IsActive && image.Picture is not null)
            .Select(image => Array.FindIndex(Skins.All, skin => skin.Picture == image.Picture))
            .FirstOrDefault(index => index >= 0, -1);
        var gold = Gold;
        game.Tap("ClaimPrize").Step(3);
        Checked++;

        if (money is { } amount && Gold - gold != amount)
            Problems.Add($"the event's prize showed {amount} gold and paid {Gold - gold}");
        else if (money is null && skin < 0)
            Problems.Add("the event's prize panel showed neither a skin nor money");
        else if (money is null && !IsSkinOwned(skin))
            Problems.Add($"the event's prize showed the skin {skin}, which is not the player's after the claim");
    }

    /// <summary>Taps the bonus level's prize panel, and checks that the gold it shows arrived.</summary>
    public void ClaimBonusPrize(Harness game)
    {
        var panel = ManagerLocator.Instance.bonusLevelController!.bonusLevelPrizePanelController;
        var (shown, gold) = (panel.prizeText.Node.IsActive ? Figure(panel.prizeText) : null, Gold);
        game.Tap("Get").Loaded().Step(3);
        Checked++;

        if (shown is not { } amount)
            Problems.Add("the bonus level's prize panel showed no gold");
        else if (Gold - gold != amount)
            Problems.Add($"the bonus level's prize showed {amount} gold and paid {Gold - gold}");
    }

    /// <summary>Whether the shop that the next scene opens has the skin as the player's.</summary>
    static bool IsSkinOwned(int skin) =>
        ShopController.instance is { } shop
            ? shop.characterItems.Find(item => item.prefabIndex == skin) is { } item
                && IsOwned(Keys.CharacterItem(item.itemIndex))
            : Prefs.GetInt(Keys.SelectedCharacterItem) == skin;

    public static bool IsOwned(string key) => Prefs.GetString(key) is "Obtained" or "Selected";

    /// <summary>The level just played, by the level counter and by the record that was built for it.</summary>
    static string Level =>
        CustomEventController.Instance?.activeEventData is { eventType: CustomEventDataType.Halloween }
            ? $"Halloween night {CustomEventController.levelIndex + 1}"
        : CustomEventController.isPlayingEventLevel || CustomEventController.isFinishedEventLevel
            ? $"step {CustomEventController.Instance?.GetActiveLevel()} of {CustomEventController.Instance?.activeEventData?.eventName}"
        : $"level {Prefs.GetInt(Keys.LevelCounter)} (record {GameLevelManager.instance?.GetActiveLevelID()})";

    /// <summary>The medal score, where the level end shows one.</summary>
    static int? ShownMedals() =>
        Screens.idleScores.MedalPanel.IsActive && Screens.idleScores.MedalText.Node.IsActive
            ? Figure(Screens.idleScores.MedalText)
            : null;

    /// <summary>A label's number as a player reads it, or none when it shows no number.</summary>
    static int? Figure(Label label) =>
        int.TryParse(
            label.Text.Replace(",", "").Trim(),
            System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture,
            out var value
        )
            ? value
            : null;
}
