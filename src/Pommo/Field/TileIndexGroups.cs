using System.Runtime.InteropServices;

namespace Pommo.Field;

/// <summary>
/// The groups of tile indices that a search found, in the order in which it found them.
/// The next search reuses the lists, so whoever keeps a group must copy it.
/// </summary>
internal sealed class TileIndexGroups
{
    private readonly List<List<int>> _lists = [];

    public int Count { get; private set; }

    private Span<List<int>> Groups => CollectionsMarshal.AsSpan(_lists)[..Count];

    public List<int> this[int position] => Groups[position];

    public Span<List<int>>.Enumerator GetEnumerator() => Groups.GetEnumerator();

    public void Clear() => Count = 0;

    public void Add(ReadOnlySpan<int> tiles)
    {
        if (Count == _lists.Count)
        {
            _lists.Add([]);
        }

        var list = _lists[Count++];
        list.Clear();
        list.AddRange(tiles);
    }
}
