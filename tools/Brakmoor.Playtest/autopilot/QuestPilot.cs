namespace Brakmoor.Playtest;

/// <summary>
/// Works through the town's quests as a player does: it reads the open quests, walks to the bush, the pad or the
/// chest that each one needs with the stick, sits through the ads that skip a construction, and taps away whatever
/// pops up. Run goals it leaves to the runs.
/// </summary>
public sealed class QuestPilot(Harness game)
{
    const string Set = IdleAreaController.MissionSet;
    const float PhaseChangeSeconds = 20,
        StarLandingSeconds = 0.7f;

    /// <summary>The building that each town deed is about: quests 1 to 7 clear its bush, 8 to 14 build it.</summary>
    static readonly IdleBuildingType[] DeedBuildings =
    [
        IdleBuildingType.Barrack,
        IdleBuildingType.BossGenerator,
        IdleBuildingType.Blacksmith,
        IdleBuildingType.Hangar,
        IdleBuildingType.Statue,
        IdleBuildingType.Bank,
        IdleBuildingType.Shop,
    ];

    /// <summary>What a player taps on the town's cards to go on: an ad that is showing, a prize, a spy, a promotion.</summary>
    static readonly string[] WaysOn = ["CloseAd", "Claim", "Capture", "Continue"];

    readonly TownPilot walker = new(game);

    static ControllerMissionSystem Missions => ControllerMissionSystem.Instance!;
    static Node Town => GameManager.Instance.idleAreaPrefab!;
    static int Medals => IdlePlayerController.Instance.stackController.itemAmount;

    public static int Bundle => Missions.GetCurrentBundleID(Set);

    public static int BundleCount => Missions.GetBundleCount(Set);

    public static bool IsDone => Bundle >= BundleCount;

    /// <summary>The quests of the current bundle that are still open.</summary>
    public static List<Mission> OpenQuests()
    {
        var bundle = Missions.GetBundle(Set, Bundle);
        return bundle is null
            ? []
            :
            [
                .. bundle
                    .bundleMissionIDs.Where(id => Missions.IsMissionActive(Set, id))
                    .Select(id => Missions.GetMission(Set, id)!),
            ];
    }

    /// <summary>Whether a visit could get a deed done now: a bush to clear, or medals to pay with.</summary>
    public static bool HasDeedWithin(int medals) =>
        OpenQuests().Any(quest => !quest.IsMissionPlayLevel())
        && (medals > 0 || OpenQuests().Any(quest => quest.missionID <= 7));

    /// <summary>What stands in the way of each open deed, for the log of a visit that got nothing done.</summary>
    public static string Hold()
    {
        string Of(Mission quest) =>
            quest.missionID switch
            {
                <= 7 when BushOf(DeedBuildings[quest.missionID - 1]) is { } area =>
                    $"{quest.missionID}: bush shown {area.Node.IsActive}, open {area.triggers.Exists(t => t.IsActive)}",
                <= 14 => $"{quest.missionID}: {State(TownPilot.Building(DeedBuildings[quest.missionID - 8]))}",
                <= 17 =>
                    $"{quest.missionID}: {string.Join("; ", Town.Get<IdleMapController>().upgraderBuildings.Select(State))}",
                _ => $"{quest.missionID}: a run goal",
            };
        static string State(UpgraderBuilding b) =>
            $"{b.upgradeData.buildingType} shown {b.Node.IsActive} level {b.upgradeLevel}/{b.upgradeData.upgradeLimit} locked {b.isLocked} invaded {b.isInvaded} building {b.IsUnderConstruction}";
        return $"medals {Medals}; " + string.Join(" | ", OpenQuests().Select(Of));
    }

    /// <summary>One visit: the medals on the bridge, the prizes lying about, the repairs, and every deed it can afford.</summary>
    /// <returns>Whether it got anything done.</returns>
    public bool Visit()
    {
        var start = (Bundle, OpenQuests().Count, Levels());
        Settle();
        walker.CollectMedals();
        Settle();
        TakePrizes();
        RepairAll();
        for (var tries = 0; tries < 12 && !IsDone; tries++)
        {
            var before = (Bundle, OpenQuests().Count, Medals, Levels());
            foreach (var quest in OpenQuests())
                try
                {
                    Do(quest);
                }
                // A deed that the walker could not reach is tried again; a fault of the game ends the visit.
                catch (PlaytestException problem) when (!problem.IsGameFault && !game.IsPastBound)
                {
                    Console.Error.WriteLine($"Quest {quest.missionID}: {problem.Message}");
                }
            Settle();
            if (before == (Bundle, OpenQuests().Count, Medals, Levels()))
                break;
        }
        return start != (Bundle, OpenQuests().Count, Levels());
    }

    /// <summary>Taps away the guide, the quests, notices and prizes, and sits out a phase change.</summary>
    public void Settle()
    {
        game.Step(2);
        var panel = Town.FindInChildren<ControllerMissionIdlePanel>();
        if (panel?.IsStarFlying == true && game.TryUntil(() => !panel.IsStarFlying, 5))
            game.Wait(StarLandingSeconds);
        game.TryUntil(() => IdlePhaseController.Instance?.IsChanging != true, PhaseChangeSeconds);
        foreach (var way in WaysOn)
            if (game.TryTap(way))
                game.Wait(way == "Claim" ? 1.5f : 0.3f);
        walker.Dismiss(1);
        game.Step(2);
    }

    void Do(Mission quest)
    {
        switch (quest.missionID)
        {
            case <= 7:
                var area = BushOf(DeedBuildings[quest.missionID - 1]);
                if (area is { Node.IsActive: true } && area.triggers.Exists(trigger => trigger.IsActive))
                    walker.ClearBush(area.actualBuildingType);
                break;
            case <= 14:
                RaiseTo(TownPilot.Building(DeedBuildings[quest.missionID - 8]), 1);
                break;
            case <= 17:
                foreach (var building in Town.Get<IdleMapController>().upgraderBuildings)
                    RaiseTo(building, quest.missionID - 13);
                break;
        }
        Settle();
    }

    /// <summary>Pays a building up to a level while the medals last, skipping each wait by an ad.</summary>
    void RaiseTo(UpgraderBuilding building, int level)
    {
        for (
            var steps = 0;
            steps < 4 && building.Node.IsActive && building.upgradeLevel < level && !building.IsMaxLevel();
            steps++
        )
        {
            if (building.isInvaded)
                walker.Repair(building.upgradeData.buildingType);
            if (!building.IsUnderConstruction && (Medals == 0 || !building.CanTakeMedals))
                return;
            if (!building.IsUnderConstruction)
                walker.PayInto(building.upgradeData.buildingType);
            if (building.IsUnderConstruction)
                walker.SkipConstruction(building.upgradeData.buildingType);
            Settle();
        }
    }

    void RepairAll()
    {
        foreach (
            var building in Town.Get<IdleMapController>().upgraderBuildings.Where(b => b.isInvaded && b.Node.IsActive)
        )
            if (Medals > 0)
            {
                walker.Repair(building.upgradeData.buildingType);
                Settle();
            }
    }

    /// <summary>The chest when it stands, and the spy when it hides.</summary>
    void TakePrizes()
    {
        if (Town.FindInChildren<IdleChestController>() is { Node.IsActive: true } chest && chest.IsChestActive)
        {
            walker
                .WalkTo(Local(chest.Node) + new Vector3(0, 0, -5))
                .StandUntil(() => game.CanTap("CloseAd") || game.CanTap("Claim"), 2.5f);
            if (game.TryUntil(() => game.CanTap("CloseAd"), 3))
                game.WatchAd();
            if (game.TryUntil(() => game.CanTap("Claim"), 5))
                game.Tap("Claim").Wait(1.5f);
            Settle();
        }

        if (Town.FindAll<IdleAgent>().FirstOrDefault() is { } agent)
        {
            walker.WalkTo(Local(agent.Node));
            if (game.TryUntil(() => game.CanTap("Capture"), 5))
                game.Tap("Capture");
            Settle();
        }
    }

    static BushAreaController? BushOf(IdleBuildingType type) =>
        Town.FindAll<BushAreaController>(includeHidden: true).Find(area => area.actualBuildingType == type);

    static int Levels() => Town.Get<IdleMapController>().upgraderBuildings.Sum(building => building.upgradeLevel);

    static Vector3 Local(Node node) => Town.ToLocal(node.Position) with { Y = 0 };
}
