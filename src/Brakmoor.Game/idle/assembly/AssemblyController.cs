/*
 * Lays out the troop and boss markers in rows on creation, then extends the same grid as
 * IdleUpgradePanel reports purchases. Each grid keeps its next position and column counter between
 * calls, so a purchase continues where the first build ended. The markers go into the
 * fillableSlots of two ControllerAssemblyArea components, where StickmanGenerator reserves places
 * for its characters. SetCharacterCounts turns the occupied places into stored counts for the next
 * run.
 */
namespace Brakmoor.Game;

/// <summary>
/// The assembly grid: one place for each troop that the manpower upgrade allows and one for each boss that the boss
/// upgrade allows. Built empty at every visit; the bosses that stand in it when the player leaves join the next run.
/// </summary>
public sealed class AssemblyController : Component
{
    public const string StickmanStartCount = "StickmanStartCount";

    /// <summary>The boss station's top level, 19, gives this many places.</summary>
    public const int MostBossPlaces = 6;

    public required Node stickmanAssemblyPosition,
        bossAssemblyPosition;
    public required Template stickmanAssemblyPoint,
        bossAssemblyPoint;
    public required Color firstColor,
        secondColor;
    public required Node stickmanGenerator;

    /// <summary>
    /// World positions of the next marker to be laid. They move on after each marker, and later
    /// purchases depend on them.
    /// </summary>
    public Vector3 nextAssemblyPosition,
        nextBossAssemblyPosition;
    public float gap = 4.1f,
        bossGap = 5.6f;
    public int stickmanAssemblyColumn = 5,
        bossAssemblyColumn = 3,
        stickmanCounter,
        bossCounter,
        maxBoss = MostBossPlaces;

    public static AssemblyController? Instance { get; private set; }

    public ControllerAssemblyArea Troops => stickmanAssemblyPosition.Get<ControllerAssemblyArea>();
    public ControllerAssemblyArea Bosses => bossAssemblyPosition.Get<ControllerAssemblyArea>();

    /// <summary>Boss places for a stored boss level: one more at every third level, at most <paramref name="most"/>.</summary>
    public static int BossPlaces(int bossUpgrade, int most) =>
        bossUpgrade <= 1 ? 0 : Math.Min((bossUpgrade + 1) / 3, most);

    /// <summary>The boss level of the last place; every earlier place is at the top level.</summary>
    public static int LastBossLevel(int bossUpgrade) => (bossUpgrade + 1) % 3;

    /// <summary>Places per row: full rows, and what is left over in the last one.</summary>
    public static IEnumerable<int> Rows(int places, int columns)
    {
        // With 0 columns the loop below would never count down and would yield forever. Seven
        // places in five columns yield 5, then 2; zero places yield nothing.
        if (columns <= 0)
            yield break;
        for (var left = places; left > 0; left -= columns)
            yield return Math.Min(left, columns);
    }

    /// <summary>
    /// Level 7 with five columns gives rows of 5 and 2: the first marker becomes firstSlot, which
    /// the generator fills by itself, and the other six become fillable. The counter ends at 2, so
    /// the next purchase lands third in the second row.
    /// </summary>
    public void GenerateStickmanAssemblyPoints()
    {
        var area = Troops;
        (area.fillableSlots, stickmanCounter) = ([], 0);
        nextAssemblyPosition = stickmanAssemblyPosition.Position;
        var isFirst = true;
        foreach (var row in Rows(Upgrades.Level(Upgrades.Manpower), stickmanAssemblyColumn))
        {
            for (var j = 0; j < row; j++)
            {
                var place = Lay(stickmanAssemblyPoint, stickmanAssemblyPosition, nextAssemblyPosition, j);
                stickmanCounter++;
                if (isFirst)
                    (area.firstSlot, isFirst) = (place, false);
                else
                    area.fillableSlots.Add(place);
                nextAssemblyPosition = nextAssemblyPosition with
                {
                    X = nextAssemblyPosition.X + gap,
                    Y = stickmanAssemblyPosition.Position.Y,
                };
            }
            NextRow(
                ref stickmanCounter,
                stickmanAssemblyColumn,
                ref nextAssemblyPosition,
                stickmanAssemblyPosition,
                gap
            );
        }
    }

    /// <summary>
    /// Bosses have no fixed first place, so each marker is fillable. Levels come last because
    /// SetBossLevels must know which place ends the list.
    /// </summary>
    public void GenerateBossAssemblyPoints()
    {
        var area = Bosses;
        (area.fillableSlots, bossCounter) = ([], 0);
        nextBossAssemblyPosition = bossAssemblyPosition.Position;
        foreach (var row in Rows(BossPlaces(Upgrades.Level(Upgrades.Boss), maxBoss), bossAssemblyColumn))
        {
            for (var j = 0; j < row; j++)
            {
                area.fillableSlots.Add(Lay(bossAssemblyPoint, bossAssemblyPosition, nextBossAssemblyPosition, j));
                bossCounter++;
                nextBossAssemblyPosition = nextBossAssemblyPosition with { X = nextBossAssemblyPosition.X + bossGap };
            }
            NextRow(ref bossCounter, bossAssemblyColumn, ref nextBossAssemblyPosition, bossAssemblyPosition, bossGap);
        }
        SetBossLevels();
    }

    /// <summary>
    /// At boss level 8 there are three places, and (8 + 1) % 3 is 0, so they get levels 2, 2 and 0.
    /// </summary>
    public void SetBossLevels()
    {
        var places = Bosses.fillableSlots;
        var last = LastBossLevel(Upgrades.Level(Upgrades.Boss));
        for (var i = 0; i < places.Count; i++)
            places[i].Get<Slot>().BossLevel = i == places.Count - 1 ? last : ControllerAssemblyArea.TopBossLevel;
    }

    /// <summary>A level bought at the assembly station: a new place, or a boss raised by a level.</summary>
    public void SetAssemblyUpgrade(bool isBoss)
    {
        var generator = stickmanGenerator.Get<StickmanGenerator>();
        if (!isBoss)
        {
            Troops.fillableSlots.Add(
                Grow(
                    stickmanAssemblyPoint,
                    stickmanAssemblyPosition,
                    ref nextAssemblyPosition,
                    ref stickmanCounter,
                    stickmanAssemblyColumn,
                    gap
                )
            );
            // The generator's routine ends when the grid is full, so a new place has to wake it;
            // if it is still running, this does nothing.
            generator.CheckStickmanGeneration();
            return;
        }

        // Levels 2, 5, 8 and so on open a place, and those between raise a boss: going from 5 to 6
        // keeps two places and lifts the second from 0 to 1. This agrees with BossPlaces only if
        // the stored level already includes the purchase.
        if (Prefs.GetInt(Keys.UpgradeLevel(Upgrades.Boss)) % 3 == 2)
        {
            Bosses.fillableSlots.Add(
                Grow(
                    bossAssemblyPoint,
                    bossAssemblyPosition,
                    ref nextBossAssemblyPosition,
                    ref bossCounter,
                    bossAssemblyColumn,
                    bossGap
                )
            );
            generator.CheckBossGeneration();
            return;
        }

        if (Bosses.GetUpdatingSlot() is not { } slot)
            return;
        // The slot's level rises even if no boss stands there yet, because GenerateCharacter
        // dresses a later boss from it.
        slot.BossLevel++;
        if (slot.Node.Children.Count > 0 && slot.Node.FindInChildren<IdleCharacterController>() is { } boss)
            boss.SetBossStatus(slot.BossLevel);
    }

    /// <summary>What the next run takes from the town: run it as the player leaves for a run.</summary>
    public void SetCharacterCounts()
    {
        // A place counts from the moment it is reserved, so a character still walking to it is
        // included.
        Prefs.SetInt(StickmanStartCount, Troops.GetCharacterCount(false));
        Bosses.SetBossCharacterCounts();
    }

    /// <summary>
    /// Lays the place first, then moves the position on. In five columns, counter 4 fills the last
    /// column, becomes 5 and resets to 0, with the position back at the origin's X and one spacing
    /// lower in Z.
    /// </summary>
    Node Grow(Template marker, Node origin, ref Vector3 next, ref int counter, int columns, float spacing)
    {
        var place = Lay(marker, origin, next, counter);
        counter++;
        if (counter == columns)
        {
            counter = 0;
            next = new(origin.Position.X, origin.Position.Y, next.Z - spacing);
        }
        else
            next.X += spacing;
        return place;
    }

    Node Lay(Template marker, Node origin, Vector3 position, int column)
    {
        // The tint follows the column's parity, so a place bought later matches the rest of its
        // column.
        var place = marker.Spawn(position, Space.Euler(90, 0, 0), origin);
        var tint = column % 2 == 0 ? firstColor : secondColor;
        foreach (var renderer in place.FindAll<MeshRenderer>(includeHidden: true))
            renderer.SetColor(Material.MainColor, tint);
        return place;
    }

    /// <summary>
    /// Acts only on a full row; a part-filled one keeps its counter and position for Grow to carry
    /// on from.
    /// </summary>
    static void NextRow(ref int counter, int columns, ref Vector3 next, Node origin, float spacing)
    {
        if (counter != columns)
            return;
        counter = 0;
        next = new(origin.Position.X, origin.Position.Y, next.Z - spacing);
    }

    protected override void OnCreate()
    {
        Instance = this;
        GenerateStickmanAssemblyPoints();
        GenerateBossAssemblyPoints();
    }

    protected override void OnEnable() => IdleUpgradePanel.OnAssemblyUpgrade += SetAssemblyUpgrade;

    protected override void OnDisable() => IdleUpgradePanel.OnAssemblyUpgrade -= SetAssemblyUpgrade;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
