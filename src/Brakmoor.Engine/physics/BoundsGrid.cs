using Jitter2.LinearMath;

namespace Brakmoor.Engine;

/// <summary>
/// Boxes binned over the ground plane, for finding those that may touch another box. It is made anew from a packed
/// array of boxes whenever they have moved, which for a crowd that moves in every step costs less than keeping a tree
/// in shape, and it never looks at anything but that array.
/// </summary>
sealed class BoundsGrid
{
    /// <summary>The grid wraps round, so boxes far apart may share a cell; the box test sorts them out.</summary>
    const int Side = 64;

    /// <summary>A box over more cells than this is kept aside and tested against every query.</summary>
    const int MostCells = 16;

    readonly int[] firstInCell = new int[Side * Side];
    readonly List<int> large = [];
    (int Box, int Next)[] entries = new (int, int)[64];
    int entryCount;

    /// <summary>For each box, the last query that met it, so that a box in several cells is found once.</summary>
    int[] metIn = [];
    int queries;
    float cellSize = 1;

    /// <summary>A box around all of them.</summary>
    public JBoundingBox Reach { get; private set; }

    public void Build(ReadOnlySpan<JBoundingBox> boxes)
    {
        Array.Clear(firstInCell);
        large.Clear();
        entryCount = 0;
        if (metIn.Length < boxes.Length)
            metIn = new int[2 * boxes.Length];
        if (boxes.IsEmpty)
        {
            Reach = default;
            return;
        }

        // Cells twice as wide as the average box keep most boxes in one to four cells.
        var (low, high, widths) = ((Vector3)boxes[0].Min, (Vector3)boxes[0].Max, 0f);
        foreach (ref readonly var box in boxes)
        {
            (low, high) = (Vector3.Min(low, box.Min), Vector3.Max(high, box.Max));
            widths += MathF.Max(box.Max.X - box.Min.X, box.Max.Z - box.Min.Z);
        }
        Reach = new(low, high);
        cellSize = MathF.Max(2 * widths / boxes.Length, 0.25f);
        if (!float.IsFinite(cellSize))
            cellSize = 1;

        for (var i = 0; i < boxes.Length; i++)
        {
            var (x0, z0, x1, z1) = Cells(boxes[i]);
            if ((x1 - x0 + 1) * (z1 - z0 + 1) > MostCells)
            {
                large.Add(i);
                continue;
            }

            for (var x = x0; x <= x1; x++)
            for (var z = z0; z <= z1; z++)
                Enter(i, Cell(x, z));
        }
    }

    /// <summary>Replaces the list's entries with the indices of the boxes that overlap a box, in no set order.</summary>
    public void Query(in JBoundingBox box, ReadOnlySpan<JBoundingBox> boxes, List<int> found)
    {
        found.Clear();
        var query = ++queries;
        var (x0, z0, x1, z1) = Cells(box);
        if ((x1 - x0 + 1) * (z1 - z0 + 1) > Side * Side / 4)
        {
            for (var i = 0; i < boxes.Length; i++)
                if (!JBoundingBox.Disjoint(box, boxes[i]))
                    found.Add(i);
            return;
        }

        for (var x = x0; x <= x1; x++)
        for (var z = z0; z <= z1; z++)
        for (var link = firstInCell[Cell(x, z)]; link != 0; link = entries[link - 1].Next)
        {
            var i = entries[link - 1].Box;
            if (metIn[i] == query)
                continue;

            metIn[i] = query;
            if (!JBoundingBox.Disjoint(box, boxes[i]))
                found.Add(i);
        }

        foreach (var i in large)
            if (!JBoundingBox.Disjoint(box, boxes[i]))
                found.Add(i);
    }

    void Enter(int box, int cell)
    {
        if (entryCount == entries.Length)
            Array.Resize(ref entries, 2 * entries.Length);
        entries[entryCount++] = (box, firstInCell[cell]);
        firstInCell[cell] = entryCount;
    }

    /// <summary>The cells that a box covers. Far out or broken boxes count as covering everything.</summary>
    (long X0, long Z0, long X1, long Z1) Cells(in JBoundingBox box)
    {
        var (low, high) = ((Vector3)box.Min / cellSize, (Vector3)box.Max / cellSize);
        const float Far = 1 << 24;
        if (!(MathF.Abs(low.X) < Far && MathF.Abs(low.Z) < Far && MathF.Abs(high.X) < Far && MathF.Abs(high.Z) < Far))
            return (0, 0, Side, Side);

        return (
            (long)MathF.Floor(low.X),
            (long)MathF.Floor(low.Z),
            (long)MathF.Floor(high.X),
            (long)MathF.Floor(high.Z)
        );
    }

    static int Cell(long x, long z) => (int)(x & (Side - 1)) * Side + (int)(z & (Side - 1));
}
