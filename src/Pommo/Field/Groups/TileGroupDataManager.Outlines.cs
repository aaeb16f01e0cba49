using Pommo.Actor.Cell;
using Pommo.Common;
using static Pommo.Actor.Cell.TileSquareEdgeType;

namespace Pommo.Tiles;

internal sealed partial class TileGroupDataManager
{
    private static readonly Point2D s_east = new(1, 0);
    private static readonly Point2D s_west = new(-1, 0);
    private static readonly Point2D s_north = new(0, -1);
    private static readonly Point2D s_south = new(0, 1);

    private readonly List<int> _edgeTiles = [];

    /// <summary>The groups of the pass that have taken other tiles, whose outlines are traced once the pass has found them all.</summary>
    private readonly List<TileGroupData> _reshaped = [];

    /// <summary>The step that keeps the group on the right. A tile that the outline passes twice asks where the walk came from.</summary>
    private static Point2D NextStep(TileSquareEdgeType previous, TileSquareEdgeType current) => current switch
    {
        Up or OutCornerLeftUp or InCornerRightUp => s_east,
        Down or OutCornerRightDown or InCornerLeftDown => s_west,
        Left or OutCornerLeftDown or InCornerLeftUp => s_north,
        Right or OutCornerRightUp or InCornerRightDown => s_south,
        InCornerLeftUpAndRightDown => previous is Down or OutCornerRightDown or DownInCornerRightUp ? s_south : s_north,
        InCornerLeftDownAndRightUp => previous is Right or OutCornerRightUp or RightInCornerLeftUp ? s_east : s_west,
        UpInCornerLeftDown => previous == DownInCornerRightUp ? s_east : s_west,
        UpInCornerRightDown => previous == DownInCornerLeftUp ? s_south : s_east,
        DownInCornerLeftUp => previous == UpInCornerRightDown ? s_north : s_west,
        DownInCornerRightUp => previous == UpInCornerLeftDown ? s_west : s_east,
        LeftInCornerRightUp => previous == RightInCornerLeftDown ? s_east : s_north,
        LeftInCornerRightDown => previous == RightInCornerLeftUp ? s_north : s_south,
        RightInCornerLeftUp => previous == LeftInCornerRightDown ? s_south : s_north,
        RightInCornerLeftDown => previous == LeftInCornerRightUp ? s_west : s_south,
        _ => default,
    };

    private void ClearEdgeTypes(TileGroupData group)
    {
        foreach (var index in group.TileList)
        {
            FieldDataController.Tiles[index].SetSquareEdgeType(UserType, None);
        }
    }

    /// <summary>
    /// Traces the outlines of the groups that took other tiles. Only once every such group has given up the edge types of the tiles that
    /// it had: a tile that passes from one group to another would otherwise lose the place on its new outline that it has just taken, if
    /// its old group came later in the pass.
    /// </summary>
    private void TraceReshapedOutlines()
    {
        foreach (var group in _reshaped)
        {
            TraceOutlines(group.TileList, group.EdgeTileList);
        }

        _reshaped.Clear();
    }

    private void TraceOutlines(List<int> tiles, List<List<int>> outlines)
    {
        FieldDataController.SearchEdgeTile(_edgeTiles, _findEdgeListWorkBuffer, _findSquareGroupListWorkBuffer, tiles);
        var points = FieldDataController.SetEdgeType(UserType, _edgeTiles, tiles, _findSquareGroupListWorkBuffer, workBufferClear: false);
        var count = 0;
        foreach (var start in _edgeTiles)
        {
            if (_findEdgeListWorkBuffer[start] != 0)
            {
                // The group's earlier outlines are walked again, so that a group reshaped as a piece is dragged makes no garbage.
                if (count == outlines.Count)
                {
                    outlines.Add([]);
                }

                Walk(outlines[count++], start, points);
            }
        }

        outlines.RemoveRange(count, outlines.Count - count);
    }

    private void Walk(List<int> outline, int start, int maxPoints)
    {
        outline.Clear();
        var (current, previousType) = (start, None);
        do
        {
            _findEdgeListWorkBuffer[current] = 0;
            outline.Add(current);
            var type = FieldDataController.Tiles[current].GetSquareEdgeType(UserType);
            current += FieldDataController.Convert2Dto1DTileIndex(NextStep(previousType, type));
            previousType = type;
        }
        while (current != start && outline.Count < maxPoints);
    }
}
