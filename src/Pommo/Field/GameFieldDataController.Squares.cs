using Pommo.Actor.Cell;
using Pommo.Blocks;
using Pommo.Common;

namespace Pommo.Field;

internal sealed partial class GameFieldDataController
{
    private const int NO_SQUARE_GROUP = -1;

    /// <summary>The marks that a put leaves, boxed once: a put marks every tile, and would otherwise box a number for each.</summary>
    private static readonly object[] s_squareGroupMarks = [.. Enumerable.Range(NO_SQUARE_GROUP, 32).Select(key => (object)key)];

    // Scratch space of the marking of a put's squares, which only ever runs on the field on screen.
    private readonly List<Square> _putSquares = [];
    private readonly TileIndexGroups _putSquareGroups = new();
    private int[] _putSquareWork = [];

    /// <summary>The side of a combo group that is a filled square.</summary>
    public enum PerfectSquareuSizeType
    {
        None = -1,
        x2 = 2,
        x3,
        x4,
        x5,
        x6,
        x7,
        x8,
        x9,
        x10,
        kMax = x10,
    }

    /// <summary>Lists every square with the flag, by its top-left cell; false if there is none.</summary>
    public bool GetAllSquare(List<Square> refSquareList, TileStateFlag flag, TileStateFlag ignoreFlag) =>
        GetAllSquareFromTileList(refSquareList, Tiles, flag, ignoreFlag);

    public bool GetAllSquareFromTileList(
        List<Square> refSquareList, ReadOnlySpan<ITile> tileList, TileStateFlag flag, TileStateFlag ignoreFlag)
    {
        refSquareList.Clear();
        foreach (var tile in tileList)
        {
            var square = new Square(this, tile.Index);
            if (square.IsExistSquare(flag, ignoreFlag))
            {
                refSquareList.Add(square);
            }
        }

        return refSquareList.Count > 0;
    }

    /// <summary>Lists the squares with the flag whose four cells all hold an ID in the buffer.</summary>
    public bool GetSquareGroupFromTileList(
        List<Square> squareGroupTile,
        int[] workBuffer,
        int checkID,
        ReadOnlySpan<ITile> tileList,
        TileStateFlag flag,
        TileStateFlag ignoreFlag)
    {
        GetAllSquareFromTileList(squareGroupTile, tileList, flag, ignoreFlag);
        squareGroupTile.RemoveAll(square => square.Indices.Any(index => workBuffer[index] != checkID));
        return squareGroupTile.Count > 0;
    }

    /// <summary>Lists the side's squares that share a cell with a piece; false if there is none.</summary>
    public bool FindSquareInRangeOfTetrimino(
        List<Square> refFoundSquareList, Point2D baseTileIndex, TetriminoBase tetrimino, PlayerType userType)
    {
        GetAllSquare(refFoundSquareList, TileStateConverter.UserTypeToState(userType) | TileStateFlag.InSquare, TileStateFlag.None);
        for (var i = refFoundSquareList.Count - 1; i >= 0; i--)
        {
            if (GetOverlapNumberOfTetriminoAndSquare(refFoundSquareList[i], baseTileIndex, tetrimino) == 0)
            {
                refFoundSquareList.RemoveAt(i);
            }
        }

        return refFoundSquareList.Count > 0;
    }

    public int GetOverlapNumberOfTetriminoAndSquare(Square square, Point2D baseTileIndex, TetriminoBase tetrimino)
    {
        var count = 0;
        foreach (var offset in tetrimino.Pieces)
        {
            count += IsContainSquareInPoint(square, baseTileIndex + offset) ? 1 : 0;
        }

        return count;
    }

    public bool IsContainSquareInPoint(Square square, Point2D point) => IsContainTileInSquare(Convert2Dto1DTileIndex(point), square);

    public bool IsContainTileInSquare(int tileIndex, Square square) =>
        ContainIndex(Convert2Dto1DTileIndex(square.BasePoint), 2, 2, tileIndex);

    public bool IsContainTileInSquare(ITile tile, Square square) =>
        GetTile(tile.Index1D) == tile && IsContainTileInSquare(tile.Index1D, square);

    /// <summary>Gives each square to the first group that shares a cell with it, or to a new one. Groups never merge.</summary>
    public void MergeConnectSquare(Dictionary<int, List<ITile>> refGroupDictionary, List<Square> squareList)
    {
        refGroupDictionary.Clear();
        foreach (var square in squareList)
        {
            var tiles = square.Indices.Select(index => Tiles[index]).ToList();
            if (refGroupDictionary.Values.FirstOrDefault(group => group.Exists(tiles.Contains)) is { } joined)
            {
                joined.AddRange([.. tiles.Except(joined)]);
            }
            else
            {
                refGroupDictionary.Add(refGroupDictionary.Count + 1, tiles);
            }
        }
    }

    /// <summary>Marks the squares that a put made or touched with their group's key. A put without any keeps the old marks.</summary>
    public void UpdateLastCreateSquareGroup(Point2D baseTileIndex, TetriminoBase targetTetrimino, PlayerType userType)
    {
        var (squares, groups) = (_putSquares, _putSquareGroups);
        if (!FindSquareInRangeOfTetrimino(squares, baseTileIndex, targetTetrimino, userType))
        {
            return;
        }

        groups.Clear();
        if (squares.Count > 1)
        {
            var flag = TileStateConverter.UserTypeToState(userType) | TileStateConverter.UserTypeToReadyInSquareState(userType);
            Array.Resize(ref _putSquareWork, TileCount);
            FindSquareGroupList(groups, _putSquareWork, flag | TileStateFlag.InSquare, fullCheck: false);
        }

        var dataKey = LastSquareKey(userType == PlayerType.I);
        foreach (var tile in Tiles)
        {
            tile.SetExtraData(dataKey, SquareGroupMark(NO_SQUARE_GROUP));
        }

        foreach (var square in squares)
        {
            var key = squares.Count > 1 ? KeyOfGroupHolding(groups, Convert2Dto1DTileIndex(square.BasePoint)) : 0;
            foreach (var index in square.Indices)
            {
                Tiles[index].SetExtraData(dataKey, SquareGroupMark(key));
            }
        }
    }

    /// <summary>Lists the middle, in the world, of each square group that the side's last put marked; false if there is none.</summary>
    public bool GetLastCreateSquarePosition(List<Vector3> squarePositionList, bool isPlayer)
    {
        var marked = Tiles.OfType<Tile>()
            .GroupBy(tile => tile.GetExtraData(out var mark, LastSquareKey(isPlayer)) && mark is int key ? key : NO_SQUARE_GROUP)
            .Where(group => group.Key != NO_SQUARE_GROUP);
        squarePositionList.Clear();
        squarePositionList.AddRange(
            marked.Select(group => group.Aggregate(Vector3.Zero, (sum, tile) => sum + tile.Transform.Position) / group.Count()));
        return squarePositionList.Count > 0;
    }

    /// <summary>The size of a combo group that is a filled square. The whole 10 by 10 field is not tried.</summary>
    public PerfectSquareuSizeType CheckTileGroupPerfectSquare(int[] aroundTileWorkBuffer, List<int> tileIndex)
    {
        for (var size = PerfectSquareuSizeType.x2; size < PerfectSquareuSizeType.kMax; size++)
        {
            if (IsTileGroupPerfectSquare(aroundTileWorkBuffer, tileIndex, size))
            {
                return size;
            }
        }

        return PerfectSquareuSizeType.None;
    }

    /// <summary>Looks only at every other cell, relying on the group being a union of 2 by 2 squares.</summary>
    public bool IsTileGroupPerfectSquare(int[] aroundTileWorkBuffer, List<int> tilesIndex, PerfectSquareuSizeType perfectSize)
    {
        var side = (int)perfectSize;
        if (side <= 0 || tilesIndex.Count != side * side)
        {
            return false;
        }

        var corner = Convert1DTo2DTileIndex(tilesIndex.Min());
        var last = side - 1;
        if (!IsInField(corner, last, last))
        {
            return false;
        }

        MarkTiles(aroundTileWorkBuffer, tilesIndex);
        for (var i = 0; i < side; i += 2)
        {
            if (!Holds(last, i) || !Holds(i, last))
            {
                return false;
            }

            for (var x = 0; x < side; x += 2)
            {
                if (!Holds(x, i))
                {
                    return false;
                }
            }
        }

        return true;

        bool Holds(int x, int y) => IsMarked(corner + new Point2D(x, y), aroundTileWorkBuffer);
    }

    private static object SquareGroupMark(int key) =>
        key - NO_SQUARE_GROUP < s_squareGroupMarks.Length ? s_squareGroupMarks[key - NO_SQUARE_GROUP] : key;

    private static string LastSquareKey(bool isPlayer) =>
        isPlayer ? TileExtraDataKey.LAST_SQUARE_GROUP_OF_PLAYER : TileExtraDataKey.LAST_SQUARE_GROUP_OF_ENEMY;

    /// <summary>Keys count from 1.</summary>
    private static int KeyOfGroupHolding(TileIndexGroups groups, int index)
    {
        for (var i = 0; i < groups.Count; i++)
        {
            if (groups[i].Contains(index))
            {
                return i + 1;
            }
        }

        return NO_SQUARE_GROUP;
    }
}
