using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.Field;
using Pommo.Tiles;
using LookAheadField = Pommo.GeneticAlgorism.GameData.GameFieldData;

namespace Pommo.GeneticAlgorism.Evalute;

/// <summary>A look-ahead field with the tile counts and the combo groups of both sides.</summary>
internal sealed class MultiPlayEvaluteInfo
{
    /// <param name="source">Is copied, and never written.</param>
    public MultiPlayEvaluteInfo(BaseGameFieldData source, PlayerType basePlayerType)
    {
        Field = LookAheadField.CreateGAGameFieldDataFromGameFieldData(source);
        GameFieldDataController = new GameFieldDataController(Field);
        FindWorkBuffer = new int[Field.Tiles.Length];
        TileGroupDataManagerArray = [CreateGroups(basePlayerType), CreateGroups(basePlayerType.Opponent())];
    }

    public LookAheadField Field { get; }
    public GameFieldDataController GameFieldDataController { get; }

    /// <summary>Scratch space for finding the cells beside a piece.</summary>
    public List<int> AroundTileCache { get; } = [];

    /// <inheritdoc cref="AroundTileCache"/>
    public int[] FindWorkBuffer { get; }

    /// <summary>By player type.</summary>
    private int[] TileCountArray { get; } = new int[2];

    /// <summary>The side that asks comes first, whichever it is.</summary>
    private TileGroupDataManager[] TileGroupDataManagerArray { get; }

    /// <summary>The side whose groups come first.</summary>
    public PlayerType BaseUserType => TileGroupDataManagerArray[0].UserType;

    /// <summary>Becomes what the constructor would make of another field of the same size; false for one of another size.</summary>
    public bool Renew(BaseGameFieldData source)
    {
        if (!Field.Renew(source))
        {
            return false;
        }

        AroundTileCache.Clear();
        Array.Clear(FindWorkBuffer);
        Array.Clear(TileCountArray);
        Array.ForEach(TileGroupDataManagerArray, static groups => groups.Forget());
        return true;
    }

    public TileGroupDataManager GetTileGroupDataManager(PlayerType userType) =>
        TileGroupDataManagerArray[TileGroupDataManagerArray[0].UserType == userType ? 0 : 1];

    /// <summary>The cells of a side's colour at the last update.</summary>
    public int GetTileCount(PlayerType userType) => TileCountArray[(int)userType];

    /// <summary>The tiles in a side's groups at the last update of those.</summary>
    public int GetGroupTileCount(PlayerType userType)
    {
        var count = 0;
        foreach (var group in GetTileGroupDataManager(userType).GetTileGroupDatas(GroupType.Player))
        {
            count += group.TileList.Count;
        }

        return count;
    }

    /// <summary>Counts the tiles and finds the groups of both sides.</summary>
    public void UpdateTileGroup()
    {
        UpdateTileCount();
        Array.ForEach(TileGroupDataManagerArray, static groups => UpdateTileGroup(groups));
    }

    public void UpdateTileGroup(PlayerType userType) => UpdateTileGroup(GetTileGroupDataManager(userType));

    public void UpdateTileCount()
    {
        Array.Clear(TileCountArray);
        foreach (var tile in Field.GATiles)
        {
            if (tile.HasPlayer() || tile.HasEnemy())
            {
                TileCountArray[(int)(tile.HasPlayer() ? PlayerType.I : PlayerType.Other)]++;
            }
        }
    }

    private static void UpdateTileGroup(TileGroupDataManager groups)
    {
        groups.Update();
        groups.UpdateScore(processor: null);
    }

    private TileGroupDataManager CreateGroups(PlayerType side) => new(GameFieldDataController, new Point2D(Field.Width, Field.Height), side)
    {
        EnableEdgeTileUpdate = false,
        EnableWithReadyInSquareUpdate = false,
    };
}
