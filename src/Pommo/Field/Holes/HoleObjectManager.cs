using Pommo.Actor.BigObjects;
using Pommo.Actor.Cell;
using Pommo.Common.Objects;
using Pommo.Field;

namespace Pommo.Actor.Hole;

/// <summary>Counts a field's holes, gas clouds and blocks each frame.</summary>
internal sealed class HoleObjectManager(GameFieldDataController field, BigObjectManager? bigObjectManager = null)
    : IDeltaTimeUpdateableObject
{
    private readonly int[] _holeObjectCountArray = new int[(int)HoleObjectType.kMax];
    private int _bigObjectCount;

    public void DeltaTimeUpdate(float deltaTime)
    {
        Array.Clear(_holeObjectCountArray);
        foreach (var tile in field.Tiles)
        {
            if (tile.HasState(TileStateMask.SMALL_HOLE))
            {
                var type = tile.HasBlock() ? HoleObjectType.Block : tile.HasGas() ? HoleObjectType.Gas : HoleObjectType.Hole;
                _holeObjectCountArray[(int)type]++;
            }
        }

        _bigObjectCount = bigObjectManager?.ObjectList.Count ?? 0;
    }

    /// <summary>The small ones of one kind.</summary>
    public int GetHoleCount(HoleObjectType holeType) => _holeObjectCountArray[(int)holeType];

    /// <summary>The small ones of every kind, and each big object once.</summary>
    public int GetAllHoleCount() => _holeObjectCountArray.Sum() + _bigObjectCount;
}
