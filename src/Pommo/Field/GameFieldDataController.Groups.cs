using Pommo.Actor.Cell;
using Pommo.Blocks;
using Pommo.Common;

namespace Pommo.Field;

internal sealed partial class GameFieldDataController
{
    /// <summary>
    /// Finds the combo groups: unions of 2 by 2 squares with the flag that overlap or touch along an edge. False if there is none.
    /// </summary>
    /// <param name="fullCheck">A search starts only from a tile with every bit of the flag; it spreads over tiles with any.</param>
    public bool FindSquareGroupList(TileIndexGroups groups, int[] squareGroupWorkBuffer, TileStateFlag flag, bool fullCheck) =>
        FindSquareGroupList(groups, squareGroupWorkBuffer, flag, TileStateFlag.None, fullCheck);

    /// <inheritdoc cref="FindSquareGroupList(TileIndexGroups, int[], TileStateFlag, bool)"/>
    public bool FindSquareGroupList(
        TileIndexGroups groups, int[] squareGroupWorkBuffer, TileStateFlag flag, TileStateFlag ignoreflag, bool fullCheck) =>
        FindSquareGroupListFromTileList(groups, squareGroupWorkBuffer, Tiles, flag, ignoreflag, fullCheck);

    /// <inheritdoc cref="FindSquareGroupList(TileIndexGroups, int[], TileStateFlag, bool)"/>
    public bool FindSquareGroupListFromTileList(
        TileIndexGroups groups,
        int[] squareGroupWorkBuffer,
        ReadOnlySpan<ITile> tileList,
        TileStateFlag flag,
        TileStateFlag ignoreFlag,
        bool fullCheck)
    {
        groups.Clear();
        Array.Clear(squareGroupWorkBuffer);
        var size = TileCount;
        var components = new Flood(this, flag, TileStateFlag.None, stackalloc int[size], stackalloc int[size], default);
        var squareGroups = new Flood(this, flag, TileStateFlag.None, stackalloc int[size], stackalloc int[size], squareGroupWorkBuffer);
        Span<int> squares = stackalloc int[size];

        // The order of the groups decides which part of a split group keeps its ID. It follows the flood of each connected area.
        var states = tileList == Tiles ? KeptStates : default;
        for (var i = 0; i < tileList.Length; i++)
        {
            var state = states.IsEmpty ? tileList[i].State : states[i];
            if (!state.Has(flag, fullCheck) || state.HasAny(ignoreFlag))
            {
                continue;
            }

            var squareCount = 0;
            foreach (var index in components.From(tileList[i].Index1D))
            {
                var square = new Square(this, Convert1DTo2DTileIndex(index));
                if (square.IsExistSquare(flag, ignoreFlag))
                {
                    squares[squareCount++] = index;
                    foreach (var cell in square.Indices)
                    {
                        squareGroupWorkBuffer[cell] = 1;
                    }
                }
            }

            foreach (var index in squares[..squareCount])
            {
                if (squareGroups.From(index) is { IsEmpty: false } group)
                {
                    groups.Add(group);
                }
            }
        }

        return groups.Count > 0;
    }

    /// <summary>Lists the matching tiles that are connected to one by their sides, depth first, and gives their number.</summary>
    /// <param name="checkTiles">If given, the tiles found are also marked here.</param>
    /// <param name="targetTiles">If given, the flood spreads only over the cells marked here.</param>
    public int GetConnectTileListGroup(
        List<int> tileIndexList,
        int[] checkCache,
        int[]? checkTiles,
        int[]? targetTiles,
        int index,
        TileStateFlag checkState,
        TileStateFlag ignoreState)
    {
        Array.Clear(checkCache);
        var flood = new Flood(this, checkState, ignoreState, checkCache, stackalloc int[TileCount], targetTiles);
        var found = flood.From(index);
        tileIndexList.Clear();
        tileIndexList.AddRange(found);
        MarkAlso(checkTiles, found);
        return found.Length;
    }

    /// <summary>Splits the matching tiles into the groups that are connected by their sides, ordered by their lowest index.</summary>
    /// <param name="checkTiles">If given, the tiles found are also marked here.</param>
    public void GetConnectTileListGroup(
        TileIndexGroups groups, int[] connectTileWorkBuffer, int[]? checkTiles, TileStateFlag checkState, TileStateFlag ignoreState)
    {
        groups.Clear();
        Array.Clear(connectTileWorkBuffer);
        var flood = new Flood(this, checkState, ignoreState, connectTileWorkBuffer, stackalloc int[TileCount], default);
        for (var i = 0; i < TileCount; i++)
        {
            if (flood.From(i) is { IsEmpty: false } found)
            {
                groups.Add(found);
                MarkAlso(checkTiles, found);
            }
        }
    }

    /// <summary>Some square group with the flag is as large as the piece and has a tile from which the piece stays in the field.</summary>
    public bool CanPutPointFromPieces(TileIndexGroups groups, int[] checkCache, ReadOnlySpan<Point2D> pieces, TileStateFlag canPutState)
    {
        FindSquareGroupList(groups, checkCache, canPutState, fullCheck: false);
        foreach (var group in groups)
        {
            foreach (var index in group)
            {
                if (group.Count >= pieces.Length && ExistsTileFromPieces(index, pieces))
                {
                    return true;
                }
            }
        }

        return false;
    }

    public bool CanPutPointFromTetrimino(TileIndexGroups groups, int[] checkCache, TetriminoBase tetrimino, TileStateFlag canPutState) =>
        CanPutPointFromPieces(groups, checkCache, tetrimino.Pieces, canPutState);

    /// <summary>Some group has no tile that is part of a combo yet.</summary>
    public bool HasFirstComboGroup(Dictionary<int, List<ITile>> groups) =>
        groups.Values.Any(group => group.Count > 0 && !group.Exists(tile => tile.HasInSqure()));

    private static void MarkAlso(int[]? marks, ReadOnlySpan<int> tiles)
    {
        foreach (var index in tiles)
        {
            marks?[index] = 1;
        }
    }

    /// <summary>A depth-first flood fill that takes each cell once, however often it is started.</summary>
    private ref struct Flood(
        GameFieldDataController field,
        TileStateFlag checkState,
        TileStateFlag ignoreState,
        Span<int> visited,
        Span<int> found,
        ReadOnlySpan<int> targets)
    {
        private readonly Span<int> _visited = visited;
        private readonly Span<int> _found = found;
        private readonly ReadOnlySpan<int> _targets = targets;

        private readonly ReadOnlySpan<TileStateFlag> _states = field.KeptStates;

        private int _count;

        /// <summary>The cells reached, valid until the next start.</summary>
        public ReadOnlySpan<int> From(int index)
        {
            _count = 0;
            Visit(index);
            return _found[.._count];
        }

        private void Visit(int index)
        {
            if (_visited[index] != 0 || !StateAt(index).Matches(checkState, ignoreState))
            {
                return;
            }

            _visited[index] = 1;
            _found[_count++] = index;
            var cell = field.Convert1DTo2DTileIndex(index);
            foreach (var offset in s_aroundVHPoints)
            {
                var next = cell + offset;
                if (_targets.IsEmpty ? field.IsInField(next) : field.IsMarked(next, _targets))
                {
                    Visit(field.Convert2Dto1DTileIndex(next));
                }
            }
        }

        private readonly TileStateFlag StateAt(int index) => StateOf(field, _states, index);
    }
}
