using System.Collections;

namespace Pommo.Field;

/// <summary>
/// The indices of a rectangle of cells, row by row, walked without allocating.
/// Nothing is clipped: a rectangle that passes the right edge wraps into the next row.
/// </summary>
internal struct TileRectangle(int topLeft, int sizeX, int sizeY, int fieldWidth) : IEnumerable<int>, IEnumerator<int>
{
    private int _position = -1;

    public readonly int Current => topLeft + (_position % sizeX) + (_position / sizeX * fieldWidth);

    readonly object IEnumerator.Current => Current;

    public bool MoveNext() => sizeX > 0 && ++_position < sizeX * sizeY;

    public void Reset() => _position = -1;

    public readonly TileRectangle GetEnumerator() => this;

    readonly IEnumerator<int> IEnumerable<int>.GetEnumerator() => this;

    readonly IEnumerator IEnumerable.GetEnumerator() => this;

    readonly void IDisposable.Dispose()
    {
    }
}
