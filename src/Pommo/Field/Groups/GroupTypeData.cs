using Pommo.Field;

namespace Pommo.Tiles;

internal enum GroupType
{
    /// <summary>The groups of the owner's tiles: its real combos.</summary>
    Player,

    /// <summary>The groups as they would be if the dragged piece were put, for the display.</summary>
    WithReadyInSquare,
}

/// <summary>One set of combo groups, with the memory that keeps their IDs from frame to frame.</summary>
internal sealed class GroupTypeData
{
    private const int NO_GROUP = TileGroupDataManager.EmptyGroupID;

    public GroupTypeData(int tileCount, bool isCalcComboState)
    {
        IsCalcComboState = isCalcComboState;
        TileGroupIDArray = new int[tileCount];
        Reset();
    }

    /// <summary>The last ID handed out.</summary>
    public int ID { get; private set; }

    public bool IsCalcComboState { get; }

    /// <summary>By ID, in the order in which the groups came into being.</summary>
    public OrderedDictionary<int, TileGroupData> TileGroupDictionary { get; } = [];

    /// <summary>The group that each tile last joined. An entry stays when its tile leaves the group.</summary>
    public int[] TileGroupIDArray { get; }

    public int AddId() => ++ID;

    public void Reset()
    {
        ID = NO_GROUP;
        TileGroupDictionary.Clear();
        Array.Fill(TileGroupIDArray, NO_GROUP);
    }

    /// <summary>
    /// The group that these tiles carry on: the oldest that any of them was in, unless this pass has already found it elsewhere.
    /// </summary>
    public TileGroupData? FindUnclaimed(List<int> tiles)
    {
        var oldest = int.MaxValue;
        foreach (var index in tiles)
        {
            if (TileGroupIDArray[index] != NO_GROUP)
            {
                oldest = Math.Min(oldest, TileGroupIDArray[index]);
            }
        }

        return TileGroupDictionary.TryGetValue(oldest, out var group) && !group.IsFinishUpdate ? group : null;
    }

    /// <summary>Forgets the groups that this pass has not found again, and tells whether there were any.</summary>
    public bool DropUnclaimed()
    {
        var count = TileGroupDictionary.Count;
        for (var i = count - 1; i >= 0; i--)
        {
            if (!TileGroupDictionary.GetAt(i).Value.IsFinishUpdate)
            {
                TileGroupDictionary.RemoveAt(i);
            }
        }

        return TileGroupDictionary.Count != count;
    }

    public GroupTypeData Clone(GameFieldDataController controller)
    {
        var clone = new GroupTypeData(TileGroupIDArray.Length, IsCalcComboState) { ID = ID };
        TileGroupIDArray.CopyTo(clone.TileGroupIDArray, 0);
        foreach (var (id, group) in TileGroupDictionary)
        {
            clone.TileGroupDictionary.Add(id, group.Clone(controller));
        }

        return clone;
    }
}
