namespace Brakmoor.Playtest;

/// <summary>Steers with one finger. It looks only as far down the road as the screen shows, and moves no faster than a hand.</summary>
/// <param name="casual">A weaker player's judgement and hand, or none for the autopilot's own.</param>
sealed class Driver(Harness game, Casual? casual = null)
{
    const float Sight = 10,
        UnitsPerFrame = 0.35f,
        LaneStep = 0.5f;
    const int FramesPerLook = 4;

    readonly List<Collider> seen = [];
    float target;
    bool isHolding;

    static CharacterParent Squad => CharacterParent.instance;
    static Node Follower => PathFollower.instance.Node;

    public void Step()
    {
        if (!Squad.isMoving)
        {
            game.Step();
            return;
        }

        if (!isHolding)
            game.Press(Screen.Size * new Vector2(0.5f, 0.3f));
        isHolding = true;
        if (Time.Frame % FramesPerLook == 0)
            target = BestLane();

        var reach = UnitsPerFrame * (casual is null ? 1 : Casual.HandRate);
        var units = Math.Clamp(target - Squad.Node.LocalPosition.X, -reach, reach);
        var pixels = units / (CharacterParent.SidewaysRate * Time.RealDelta) * Screen.Width;
        if (MathF.Abs(units) > 0.02f)
            game.MoveTo(Input.Pointer + new Vector2(pixels, 0));
        else
            game.Step();
    }

    public void LetGo()
    {
        if (isHolding)
            game.Release();
    }

    /// <summary>About how many stickmen it is worth to touch something.</summary>
    static float Worth(Collider thing) =>
        thing.Tag switch
        {
            Tags.Door when thing.Node.Get<DoorController>() is var door => DoorOperator.GetResultDiff(
                door.doorType,
                Squad.characterCount,
                door.doorValue
            ) + (door.colorDoorController is { } colour ? WearingColour(colour.doorColor) : 0),
            Tags.Gun => 3,
            Tags.ColorfulGate => 3,
            Tags.Obstacle or Tags.MetallBall or Tags.Ball => -Math.Max(Squad.characterCount / 2, 4),
            _ when thing.Node.Find<PlatformButton>() is { isActivated: false } => 2,
            _ => thing.Node.Find<CollectableCharacter>() is null ? 0 : 1,
        };

    float JudgedWorth(Collider thing) => casual?.Judge(thing, Worth) ?? Worth(thing);

    /// <summary>A share of the horde that wears a colour, as a player judges it by eye.</summary>
    static float WearingColour(Color colour)
    {
        if (EnemySpawner.instance is not { enemyList.Count: > 0 } spawner)
            return 0;
        var wearing = 0;
        foreach (var enemy in spawner.enemyList)
            if (enemy.activePropertyColor.Matches(colour))
                wearing++;
        return 4f * wearing / spawner.enemyList.Count;
    }

    float BestLane()
    {
        Physics.OverlapSphere(Follower.ToWorld(new(0, 0, -Sight / 2)), Sight * 0.7f, 1 << Layers.Default, seen);
        casual?.TakeIn(seen);
        var reach = Road.Width / 2 * Squad.edgeRate;
        var (best, bestScore) = (0f, float.MinValue);
        for (var lane = -reach; lane <= reach + 0.01f; lane += reach / MathF.Ceiling(reach / LaneStep))
        {
            var score =
                seen.Sum(thing =>
                    JudgedWorth(thing) is var worth and not 0 ? worth * Nearness(thing, lane, worth < 0) : 0
                )
                - 0.01f * MathF.Abs(lane);
            if (score > bestScore)
                (best, bestScore) = (lane, score);
        }
        return best;
    }

    /// <summary>1 for something straight ahead in this lane, less for what is further off, 0 for what it misses.</summary>
    /// <param name="isDanger">It must miss the whole squad, whichever way the thing is turned.</param>
    static float Nearness(Collider thing, float lane, bool isDanger = false)
    {
        var place = Follower.ToLocal(thing.Node.ToWorld(thing.Center));
        var halfWidth = isDanger
            ? MathF.Max(thing.Size.X, thing.Size.Z) / 2 + thing.Radius + 0.5f * MathF.Sqrt(Squad.characterCount)
            : thing.Size.X / 2 + thing.Radius;
        return place.Z < 0.5f && MathF.Abs(place.X - lane) < MathF.Max(halfWidth - 0.5f, 0.5f)
            ? 1 + place.Z / (2 * Sight)
            : 0;
    }
}
