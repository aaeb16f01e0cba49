using Pommo.Actor.Cell;
using Pommo.Common;

namespace Pommo.Playtest.Playing;

/// <summary>A set of cells of a field, one bit each. Every row ends in a spare bit, so that no shape wraps into the next.</summary>
internal readonly record struct Cells(UInt128 Bits)
{
    private const int Stride = 11;

    public bool IsEmpty => Bits == 0;

    public int Count => (int)UInt128.PopCount(Bits);

    /// <summary>The set of the first cell alone.</summary>
    public Cells First => new(Bits & (~Bits + 1));

    /// <summary>These cells and those that share a side with them.</summary>
    public Cells WithSides => new(Bits | (Bits << 1) | (Bits >> 1) | (Bits << Stride) | (Bits >> Stride));

    /// <summary>These cells and those that share a side or a corner with them.</summary>
    public Cells WithSurroundings
    {
        get
        {
            var row = Bits | (Bits << 1) | (Bits >> 1);
            return new(row | (row << Stride) | (row >> Stride));
        }
    }

    /// <summary>The top left cells of the 2 by 2 squares that lie within the set.</summary>
    public Cells SquareCorners => new(Bits & (Bits >> 1) & (Bits >> Stride) & (Bits >> (Stride + 1)));

    /// <summary>The 2 by 2 squares whose top left cells these are.</summary>
    public Cells AsSquares => new(Bits | (Bits << 1) | (Bits << Stride) | (Bits << (Stride + 1)));

    public static Cells operator |(Cells a, Cells b) => new(a.Bits | b.Bits);

    public static Cells operator &(Cells a, Cells b) => new(a.Bits & b.Bits);

    public static Cells operator -(Cells a, Cells b) => new(a.Bits & ~b.Bits);

    public static Cells At(Point2D cell) => new(UInt128.One << (cell.X + (cell.Y * Stride)));

    public static Cells Of(IEnumerable<ITile> tiles) => tiles.Aggregate(default(Cells), (cells, tile) => cells | At(tile.Index));

    public bool Overlaps(Cells other) => (Bits & other.Bits) != 0;

    /// <summary>The cells as (x, y), for failure messages. The properties would print each other without end, each a set again.</summary>
    public override string ToString()
    {
        var bits = Bits;
        return string.Join(" ", Enumerable.Range(0, 128)
            .Where(index => ((bits >> index) & UInt128.One) != 0)
            .Select(static index => $"({index % Stride}, {index / Stride})"));
    }

    /// <summary>The top left cells of the 2 by 2 squares that hold at least one, two and three cells of the set.</summary>
    public (Cells One, Cells Two, Cells Three) PartSquareCorners()
    {
        var (eitherAbove, bothAbove) = (Bits | (Bits >> 1), Bits & (Bits >> 1));
        var (eitherBelow, bothBelow) = (eitherAbove >> Stride, bothAbove >> Stride);
        return (
            new(eitherAbove | eitherBelow),
            new(bothAbove | bothBelow | (eitherAbove & eitherBelow)),
            new((bothAbove & eitherBelow) | (eitherAbove & bothBelow)));
    }

    /// <summary>The part of the set that is connected by its sides to the seeds.</summary>
    public Cells ConnectedTo(Cells seeds)
    {
        var found = seeds & this;
        for (var next = found.WithSides & this; next != found; next = found.WithSides & this)
        {
            found = next;
        }

        return found;
    }
}
