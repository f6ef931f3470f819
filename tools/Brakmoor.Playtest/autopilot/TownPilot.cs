namespace Brakmoor.Playtest;

/// <summary>
/// Walks the town's avatar with the on-screen stick alone, along the village paths, as a player does. It reads where
/// things stand from the scene, as a player reads them from the screen, and reaches nothing but by walking or tapping.
/// </summary>
public sealed class TownPilot(Harness game)
{
    /// <summary>The paths that run across the village, in front of each row of buildings.</summary>
    static readonly float[] CrossPaths = [176, 223, 255, 293];

    const float Arrived = 1.2f,
        PullPixels = 120;

    static IdlePlayerController Avatar => IdlePlayerController.Instance;
    static Node Town => GameManager.Instance.idleAreaPrefab!;

    /// <summary>The avatar's place in the town's own frame.</summary>
    public static Vector3 Where => Town.ToLocal(Avatar.Node.Position);

    public static bool IsInTown =>
        GameManager.Instance is { IsRemoved: false, idleAreaPrefab.IsActive: true } && IdlePlayerController.IsPresent;

    public static UpgraderBuilding Building(IdleBuildingType type) =>
        Town.Get<IdleMapController>().upgraderBuildings.Find(building => building.upgradeData.buildingType == type)!;

    /// <summary>The places in the town where standing does something: squares, piles, chests and bushes in sight.</summary>
    public static Vector3[] Sights()
    {
        Node[] places =
        [
            .. Town.FindAll<LevelEndIdleSlot>().Select(slot => slot.Node),
            .. Town.FindAll<LevelEndIdleMoneySlot>().Select(slot => slot.Node),
            .. Town.FindAll<InvasionFixSlot>().Select(slot => slot.Node),
            .. Town.FindAll<RewardedOpenerSlot>().Select(slot => slot.Node),
            .. Town.FindAll<ShopOpenSlot>().Select(slot => slot.Node),
            .. Town.FindAll<CurrencyGeneratorSlot>().Select(slot => slot.Node),
            .. Town.FindAll<Slot>().Select(slot => slot.Node),
            .. Town.FindAll<MedalController>().Select(pile => pile.Node),
            .. Town.FindAll<IdleChestController>().Select(chest => chest.Node),
            .. Town.FindAll<BushAreaController>().SelectMany(bush => bush.triggers),
        ];
        return [.. places.Select(PadOf)];
    }

    /// <summary>Walks to a point of the town by the paths: onto the nearest cross path, along it, and up the middle.</summary>
    public TownPilot WalkTo(Vector3 target, float seconds = 30)
    {
        var start = Where;
        var here = NearestPath(start.Z);
        var there = NearestPath(target.Z);
        List<Vector3> route = [new(start.X, 0, here)];
        if (here != there)
            route.AddRange([new(0, 0, here), new(0, 0, there)]);
        route.AddRange([new(target.X, 0, there), target]);
        foreach (var point in route)
            Go(point, seconds);
        return this;
    }

    /// <summary>Stands still where it is, with the finger off the stick.</summary>
    public TownPilot Stand(float seconds)
    {
        game.Wait(seconds);
        return this;
    }

    /// <summary>Picks up medals at the end of the bridge until the piles are empty or the back is full.</summary>
    public TownPilot CollectMedals(float seconds = 40)
    {
        var piles = Town.FindAll<MedalController>();
        foreach (var pile in piles)
        {
            if (pile.Count == 0)
                continue;
            WalkTo(Town.ToLocal(pile.Node.Position) with { Y = 0 });
            game.TryUntil(() => pile.Count == 0 || Avatar.stackController.isMax, seconds);
        }
        return this;
    }

    /// <summary>Walks into a building's bushes and waits for the axe to finish.</summary>
    public TownPilot ClearBush(IdleBuildingType type)
    {
        var area = Town.FindAll<BushAreaController>(includeHidden: true).Find(bush => bush.actualBuildingType == type)!;
        var front = Town.ToLocal(area.triggers[0].Position);
        WalkTo(front with { Z = front.Z - 4, Y = 0 });
        Go(front with { Y = 0 }, 5);
        game.Until(() => !area.Node.ActiveSelf, 12).Until(() => !Avatar.IsAxing, 3);
        return this;
    }

    /// <summary>Stands in a building's pay-in square until it has taken what it can.</summary>
    public TownPilot PayInto(IdleBuildingType type, float seconds = 60)
    {
        var building = Building(type);
        WalkTo(PadOf(building.moneySlot));
        var slot = building.slot;
        return StandUntil(
            () =>
                building.IsUnderConstruction
                || !building.CanTakeMedals
                || (Avatar.stackController.itemAmount == 0 && !slot.IsSlotProgressionComplete),
            seconds
        );
    }

    /// <summary>Stands on the skip square of a building under construction and sits through its ad.</summary>
    public TownPilot SkipConstruction(IdleBuildingType type)
    {
        var building = Building(type);
        WalkTo(PadOf(building.rewardedSlot)).StandUntil(() => game.CanTap("CloseAd"), 8);
        game.Until(() => game.CanTap("CloseAd"), 1).WatchAd();
        game.Until(() => !building.IsUnderConstruction, 5);
        return this;
    }

    public TownPilot Repair(IdleBuildingType type, float seconds = 60)
    {
        var building = Building(type);
        var slot = building.fixInvadeSlot.Get<InvasionFixSlot>();
        WalkTo(PadOf(building.fixInvadeSlot));
        return StandUntil(
            () => !building.isInvaded || (Avatar.stackController.itemAmount == 0 && !slot.IsSlotProgressionComplete),
            seconds
        );
    }

    /// <summary>
    /// Stands where it is until something is done. A quest done meanwhile pops its panel up over the town, and no
    /// square takes a medal under it: the panel is closed, as a player would.
    /// </summary>
    public TownPilot StandUntil(Func<bool> isDone, float seconds)
    {
        const float Look = 0.5f;
        for (var left = seconds; left > 0 && !isDone(); left -= Look)
        {
            Dismiss();
            game.TryUntil(isDone, Look);
        }
        return this;
    }

    /// <summary>Taps the play button and waits for the road's start screen.</summary>
    public TownPilot Leave()
    {
        game.Tap("Play").Until(() => !IsInTown, 10).Until(() => game.CanTap("Start"), 15);
        return this;
    }

    static Vector3 PadOf(Node slot) => Town.ToLocal(slot.Position) with { Y = 0 };

    /// <summary>
    /// Closes whatever the town has put over the stick (its guide, the quests popping up, a notice), as a player taps
    /// it away. A card whose button shows late is waited for.
    /// </summary>
    public TownPilot Dismiss(float seconds = 4)
    {
        while (IsStickCovered && game.TryUntil(() => game.CanTap("Close") || game.CanTap("Joystick"), seconds))
            if (!game.TryTap("Close"))
                break;
        game.Step(2);
        return this;
    }

    /// <summary>The stick is there, and something lies over it.</summary>
    bool IsStickCovered => Town.FindInChildren<Joystick>() is { Node.IsActive: true } && !game.CanTap("Joystick");

    static float NearestPath(float z) => CrossPaths.MinBy(path => MathF.Abs(path - z));

    /// <summary>Holds the stick toward a point until the avatar is there; a wall in the way ends it early.</summary>
    void Go(Vector3 point, float seconds)
    {
        var center = Screen.Size * new Vector2(0.5f, 0.42f);
        game.Press(center);
        var stuck = 0;
        var last = Where;
        for (var left = seconds * Time.FramesPerSecond; left > 0; left--)
        {
            var offset = new Vector2(point.X - Where.X, point.Z - Where.Z);
            if (offset.Length() < Arrived)
                break;
            var pull = offset.Length() > 6 ? Vector2.Normalize(offset) * PullPixels : offset / 6 * PullPixels;
            if (IsStickCovered)
            {
                game.Release();
                Dismiss();
                // What is left over the stick asks for a choice that is not the walk's to make.
                if (IsStickCovered)
                    break;
                game.Press(center);
            }
            game.MoveTo(center + pull);
            stuck = Vector3.Distance(last, Where) < 0.01f ? stuck + 1 : 0;
            last = Where;
            if (stuck > 30)
                break;
        }
        game.Release().Step(2);
    }
}
