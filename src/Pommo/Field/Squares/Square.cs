using System.Collections;
using Pommo.Actor.Cell;
using Pommo.Field;

namespace Pommo.Common;

/// <summary>The unit of every combo: the 2 by 2 cells whose top-left one is the base point.</summary>
internal readonly record struct Square(GameFieldDataController Field, Point2D BasePoint) : IEnumerable<Point2D>
{
    private static readonly Point2D[] s_relativePoint = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    public static ReadOnlySpan<Point2D> RelativePoint => s_relativePoint;

    /// <summary>The row-major indices of the four cells, in reading order.</summary>
    public TileRectangle Indices => Field.GetTilesIndexEnumerator(Field.Convert2Dto1DTileIndex(BasePoint), 2, 2);

    /// <summary>All four cells are in the field and have some bit of the flag and no bit of <paramref name="ignore"/>.</summary>
    public bool IsExistSquare(TileStateFlag flag, TileStateFlag ignore = TileStateFlag.None)
    {
        foreach (var offset in RelativePoint)
        {
            if (!Field.StateAt(BasePoint + offset).Matches(flag, ignore))
            {
                return false;
            }
        }

        return true;
    }

    public IEnumerator<Point2D> GetEnumerator()
    {
        foreach (var offset in s_relativePoint)
        {
            yield return BasePoint + offset;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
