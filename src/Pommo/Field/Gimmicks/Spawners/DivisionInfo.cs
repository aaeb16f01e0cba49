using Pommo.Field;
using Pommo.Utilities;

namespace Pommo.Gimmick;

/// <summary>One of the rectangles over which a spawner spreads its enemies evenly.</summary>
internal sealed class DivisionInfo(int[] tiles)
{
    /// <summary>The field's indices, in the order in which they are tried.</summary>
    public IReadOnlyList<int> Tiles => tiles;

    public int AliveEnemyCount { get; set; }

    /// <summary>Cuts a field into divisions, column by column. The last column and the last row take the remainders.</summary>
    public static IEnumerable<DivisionInfo> Divide(GameFieldDataController field, int columns, int rows) =>
        from x in Cut(field.Width, columns)
        from y in Cut(field.Height, rows)
        select new DivisionInfo([.. field.GetTilesIndexEnumerator(field.Convert2Dto1DTileIndex(x.Start, y.Start), x.Length, y.Length)]);

    public bool Contains(int index) => tiles.Contains(index);

    public void Shuffle(IRandom random) => ArrayShuffle.Shuffle(tiles, random);

    private static IEnumerable<(int Start, int Length)> Cut(int length, int count) => Enumerable.Range(0, Math.Max(0, count))
        .Select(i => (i * (length / count), (length / count) + (i == count - 1 ? length % count : 0)));
}
