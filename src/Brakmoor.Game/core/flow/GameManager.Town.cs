namespace Brakmoor.Game;

// What a run owes the idle town.
public sealed partial class GameManager
{
    /// <summary>The town that was built for this scene, in idle mode.</summary>
    public Node? idleAreaPrefab;
    public int earnedTag,
        earnedMedal;

    /// <summary>A random amount from the range of the first bracket that holds the level, or else from the last range.</summary>
    public int GetTagCurrency(int currentLevel)
    {
        var ranges = Array.ConvertAll(Remote.idleTagRandomVariable, RemoteList.Span);
        var matching = Remote
            .idleTagRandomLevel.Zip(ranges)
            .Where(pair => RemoteList.Span(pair.First) is var (from, to) && from <= currentLevel && currentLevel < to)
            .Select(pair => pair.Second);
        var range = matching.Concat(ranges.Reverse()).FirstOrDefault(candidate => candidate is not null);

        var amount = range is var (min, max) ? Rng.Range(min, int.CreateSaturating(max + 1L)) : 0;
        ManagerLocator.Instance.eventManager.SendIdleEarnedTag(amount);
        return amount;
    }

    /// <summary>Each earned medal lands on a pile as a body of its own, so no level earns more than this.</summary>
    const int MostMedalsPerLevel = 1000;

    /// <summary>
    /// Never below nothing nor above <see cref="MostMedalsPerLevel"/>, whatever the remote rates: a negative one drew
    /// the medals below zero, and a huge one piled up medals until the frame never ended.
    /// </summary>
    public int GetMedalCurrency()
    {
        var amount = int.CreateSaturating(
            MathF.Ceiling(Remote.idleMedalConversionRate * CharacterParent.instance.characterCount)
        );
        if (NewLevelEndController.IsNewLevelEndActive)
            amount = int.CreateSaturating(MathF.Round(Remote.newLevelEndMedalFactor * amount));
        amount = Math.Clamp(amount, 0, MostMedalsPerLevel);
        ManagerLocator.Instance.eventManager.SendIdleEarnedMedal(amount);
        return amount;
    }

    public void ResetMedalCounts()
    {
        Prefs.SetInt("PlayerLeftMedalAmount", 0);
        Prefs.SetInt("MedalLeftOnBulks", 0);
    }

    /// <summary>Builds this scene's town, hidden; in landing mode a town that was entered before opens at once.</summary>
    void OpenInIdleMode()
    {
        UIManager.Instance.UpdateMedalText(0);
        idleAreaPrefab = IdleAreaController.Instance?.CreateIdleArea();
        if (Prefs.GetInt(Keys.PassIdleArea) != 0 || CustomEventController.isPlayingEventLevel)
            Prefs.SetInt(Keys.PassIdleArea, 0);
        else if (IdleAreaController.IsIdleEntered() && !Remote.idleLandingActive)
        {
            UIManager.Instance.SetUICanvas(false);
            idleAreaPrefab?.SetActive(true);
        }
        if (isComingFromIdle)
        {
            UIManager.Instance.StartLevelFromIdle();
            isComingFromIdle = false;
        }
    }

    /// <summary>What a won and a lost level have in common.</summary>
    void CloseIdleRun()
    {
        if (Remote.idleResetMedalActive)
            ResetMedalCounts();
    }

    void EarnIdleCurrencies()
    {
        earnedTag = GetTagCurrency(DisplayedLevel);
        earnedMedal = GetMedalCurrency();
        for (var upgrade = 0; upgrade < Upgrades.Count; upgrade++)
            ClearFreeUpgrades(Keys.UpgradeLevel(upgrade));
        ClearFreeUpgrades("troopgeneratespeed", "bossgeneratespeed");
    }
}
