/*
 * Fills the assembly grid with two timed routines, one for troops and one for bosses, each of
 * which waits, reserves an empty place and spawns a character that walks there, until no place is
 * left. They start on the first frame for buildings already owned, when a building reaches level
 * 1, or when AssemblyController adds a place. A flag for each kind keeps a second routine from
 * running beside the first. The rate has to be set before a routine starts, since its first step
 * is to wait that long.
 */
namespace Brakmoor.Game;

/// <summary>
/// Sends a new town stickman from the barrack, and a boss from the boss building, into the next empty place of the
/// assembly grid at the pace that the stations sell, until the grid is full.
/// </summary>
public sealed class StickmanGenerator : Component
{
    const string TroopSpeedKey = "troopgeneratespeed",
        BossSpeedKey = "bossgeneratespeed",
        BossBuildingKey = "bosscount0",
        BarrackKey = "manpower10";
    const float WalkSeconds = 2,
        TurnSeconds = 1,
        RestYaw = -200,
        PlayHighlightDelay = 1.5f;

    public required AssemblyController assembly;
    public required Node bossSpawnLocation;

    public float normalGenerationRate,
        bossGenerationRate;
    public bool generatingStickman,
        generatingBoss;

    /// <summary>The seconds for a speed level; a level outside the list, or an empty list, takes the last of the list.</summary>
    public static int GenerationSeconds(IReadOnlyList<int> times, string speedKey)
    {
        IReadOnlyList<int> list = times.Count > 0 ? times : RemoteList.Ints(RemoteConfigManager.DefaultGenerationTimes);
        // Speed levels count from 1, and an unset key reads as 1. With four times in the list,
        // level 1 takes the first, while level 5 gives index 4, which is outside, and takes the
        // last.
        var index = Prefs.GetInt(speedKey, 1) - 1;
        return index >= 0 && index < list.Count ? list[index] : list[^1];
    }

    public void SetStickmanGenerationRate() =>
        normalGenerationRate = GenerationSeconds(RemoteConfigManager.Instance.stickmanGenerationTimes, TroopSpeedKey);

    public void SetBossGenerationRate() =>
        bossGenerationRate = GenerationSeconds(RemoteConfigManager.Instance.bossGenerationTimes, BossSpeedKey);

    public void SetStickmanGeneration()
    {
        SetStickmanGenerationRate();
        CheckStickmanGeneration();
    }

    public void SetBossGeneration()
    {
        SetBossGenerationRate();
        CheckBossGeneration();
    }

    /// <summary>The flag is set as the routine starts, so that a purchase during its first wait starts no second one.</summary>
    public void CheckStickmanGeneration()
    {
        if (generatingStickman)
            return;
        generatingStickman = true;
        Run(GenerateTroops());
    }

    public void CheckBossGeneration()
    {
        // A boss place can be bought at the assembly station before the boss building stands, so
        // the building's stored level is checked here as well.
        if (generatingBoss || Prefs.GetInt(BossBuildingKey) <= 0)
            return;
        generatingBoss = true;
        Run(GenerateBosses());
    }

    IEnumerator<Wait> GenerateTroops()
    {
        while (true)
        {
            // The rate is read again on each round, so a speed purchase takes effect from the next
            // wait, not the one in progress.
            yield return Wait.Seconds(normalGenerationRate);
            // HasEmptySlot does more than test: it marks the place as taken and leaves it in
            // selectedSlot, which GenerateCharacter reads next. Calling it without spawning would
            // leave a place counted as occupied with nobody in it.
            if (!assembly.Troops.HasEmptySlot())
                break;
            GenerateCharacter(new(Node.Position.X, 0, Node.Position.Z), TroopTemplate, assembly.Troops, false);
        }
        generatingStickman = false;
    }

    IEnumerator<Wait> GenerateBosses()
    {
        while (true)
        {
            yield return Wait.Seconds(bossGenerationRate);
            if (!assembly.Bosses.HasEmptySlot())
                break;
            var spawn = bossSpawnLocation.Position;
            GenerateCharacter(new(spawn.X, 0, spawn.Z), BossTemplate, assembly.Bosses, true);
        }
        generatingBoss = false;
    }

    static Template? TroopTemplate => IdleAreaController.Instance?.idleCharacterTemplate;
    static Template? BossTemplate => IdleAreaController.Instance?.idleBossCharacterTemplate;

    public void GenerateCharacter(Vector3 targetPos, Template? template, ControllerAssemblyArea area, bool isBoss)
    {
        if (template is null || area.selectedSlot is not { } place)
            return;
        var node = template.Spawn(targetPos, Quaternion.Identity);
        var character = node.Get<IdleCharacterController>();
        // The level comes from the place, so a boss spawned after an upgrade appears with the
        // armour already bought.
        if (isBoss)
            character.SetBossStatus(place.Get<Slot>().BossLevel);
        // Once the place is the parent, walking to local zero ends exactly on it, and the area's
        // list lets DeleteIdleCharacters remove the character later.
        node.SetParent(place);
        area.assemblyCharacters.Add(node);
        character.charAC.SetTrigger("isIdleWalk");
        // Aiming at the character's own height keeps it upright while it turns.
        node.LookAt(place.Position with { Y = node.Position.Y });
        node.MoveLocalTo(Vector3.Zero, WalkSeconds)
            .Ease(Ease.Linear)
            .OnComplete(() =>
            {
                character.charAC.SetTrigger("isReached");
                node.RotateTo(new Vector3(0, RestYaw, 0), TurnSeconds);
            });
    }

    public void OnBuildingUpgraded(IdleBuildingType type, int upgradeId, int level, bool isStart)
    {
        // Only a building's first level starts a routine. Buildings already standing when the town
        // loads are handled in OnFirstFrame.
        if (isStart || level != 1)
            return;
        if (type == IdleBuildingType.BossGenerator)
        {
            SetBossGeneration();
            Prefs.SetInt(IdleKeys.BuildBossBuilding, 1);
            ControllerIdleTutorial.Instance?.EnableAllBushAreas();
        }
        else if (type == IdleBuildingType.Barrack)
        {
            SetStickmanGeneration();
            // Stores the level counter plus one, so a barrack built with the counter at 4 is
            // recorded as 5.
            Prefs.SetInt(IdleKeys.BuiltBarrack, Prefs.GetInt(Keys.LevelCounter) + 1);
            ControllerIdleUI.Instance?.HighlightPlayButton(PlayHighlightDelay);
        }
    }

    public void OnFeatureUpgraded(bool isBoss)
    {
        if (isBoss)
            SetBossGenerationRate();
        else
            SetStickmanGenerationRate();
    }

    protected override void OnEnable()
    {
        UpgraderBuilding.OnBuildingUpgraded += OnBuildingUpgraded;
        IdleUpgradePanel.OnFeautureUpdated += OnFeatureUpgraded;
    }

    protected override void OnDisable()
    {
        UpgraderBuilding.OnBuildingUpgraded -= OnBuildingUpgraded;
        IdleUpgradePanel.OnFeautureUpdated -= OnFeatureUpgraded;
        (generatingStickman, generatingBoss) = (false, false);
    }

    protected override void OnFirstFrame()
    {
        // This stickman fills the fixed first place, which is outside fillableSlots, so it needs
        // neither a barrack nor a reservation.
        if (TroopTemplate is { } troop && assembly.Troops.firstSlot is { } first)
            troop.Spawn(first.Position, Space.Yaw(180), first);
        if (Prefs.GetInt(BarrackKey) > 0)
            SetStickmanGeneration();
        if (Prefs.GetInt(BossBuildingKey) > 0)
            SetBossGeneration();
    }
}
