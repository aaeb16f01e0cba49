using Pommo.Actor.Cell;
using Pommo.Common;
using Edge = Pommo.Actor.Cell.TileSquareEdgeType;

namespace Pommo.Field;

internal sealed partial class GameFieldDataController
{
    /// <summary>
    /// Lists the tiles of a group that have a neighbour outside it, diagonals and the field's border included.
    /// Leaves those marked in the first buffer, and the whole group in the second.
    /// </summary>
    public void SearchEdgeTile(List<int> edgeTile, int[] edgeTileWorkBuffer, int[] aroundTileWorkBuffer, List<int> tiles)
    {
        MarkTiles(aroundTileWorkBuffer, tiles);
        edgeTile.Clear();
        foreach (var index in tiles)
        {
            if (MarkedNeighbours(Convert1DTo2DTileIndex(index), aroundTileWorkBuffer) != Neighbours.All)
            {
                edgeTile.Add(index);
            }
        }

        MarkTiles(edgeTileWorkBuffer, edgeTile);
    }

    /// <summary>Gives each edge tile its place on the side's outline, and returns the number of points of all the outlines.</summary>
    /// <param name="workBufferClear">False if the group is marked in the buffer already.</param>
    public int SetEdgeType(PlayerType playerType, List<int> edgeTile, List<int> tiles, int[] aroundTileWorkBuffer, bool workBufferClear)
    {
        if (workBufferClear)
        {
            MarkTiles(aroundTileWorkBuffer, tiles);
        }

        var points = 0;
        foreach (var index in edgeTile)
        {
            var type = GetSquareGroupEdgeType(Convert1DTo2DTileIndex(index), aroundTileWorkBuffer);
            Tiles[index].SetSquareEdgeType(playerType, type);
            points += TileEdgeTypeToPointCountConverter.GetPointCount(type);
        }

        return points;
    }

    /// <summary>A tile's place on the outline of the group that is marked in the buffer.</summary>
    public Edge GetSquareGroupEdgeType(Point2D index, int[] aroundTileWorkBuffer)
    {
        var outside = Neighbours.All & ~MarkedNeighbours(index, aroundTileWorkBuffer);
        return (outside & Neighbours.Sides) switch
        {
            Neighbours.None => InnerCornerType(outside),
            _ when Lacks(Neighbours.Up) => Lacks(Neighbours.Left) ? Edge.OutCornerLeftUp
                : Lacks(Neighbours.Right) ? Edge.OutCornerRightUp
                : Lacks(Neighbours.LeftDown) ? Edge.UpInCornerLeftDown
                : Lacks(Neighbours.RightDown) ? Edge.UpInCornerRightDown
                : Edge.Up,
            _ when Lacks(Neighbours.Down) => Lacks(Neighbours.Right) ? Edge.OutCornerRightDown
                : Lacks(Neighbours.Left) ? Edge.OutCornerLeftDown
                : Lacks(Neighbours.LeftUp) ? Edge.DownInCornerLeftUp
                : Lacks(Neighbours.RightUp) ? Edge.DownInCornerRightUp
                : Edge.Down,
            _ when Lacks(Neighbours.Right) => Lacks(Neighbours.LeftUp) ? Edge.RightInCornerLeftUp
                : Lacks(Neighbours.LeftDown) ? Edge.RightInCornerLeftDown
                : Edge.Right,
            _ => Lacks(Neighbours.RightUp) ? Edge.LeftInCornerRightUp
                : Lacks(Neighbours.RightDown) ? Edge.LeftInCornerRightDown
                : Edge.Left,
        };

        bool Lacks(Neighbours neighbour) => (outside & neighbour) != 0;
    }

    /// <summary>A coarser outline place, without the mixed types, among the tiles with a flag; or among those of them in a list.</summary>
    public Edge GetSquareGroupEdgeType(Point2D index, List<ITile>? tileGroup, TileStateFlag flag)
    {
        if (!CheckTileState(index, flag))
        {
            return Edge.None;
        }

        var outside = Neighbours.None;
        for (var i = 0; i < s_aroundAllPoints.Length; i++)
        {
            var cell = index + s_aroundAllPoints[i];
            if (!CheckTileState(cell, flag) || tileGroup?.Exists(tile => tile.Index == cell) == false)
            {
                outside |= (Neighbours)(1 << i);
            }
        }

        return outside switch
        {
            _ when Lacks(Neighbours.Up) => Lacks(Neighbours.Left | Neighbours.LeftUp) ? Edge.OutCornerLeftUp
                : Lacks(Neighbours.Right | Neighbours.RightUp) ? Edge.OutCornerRightUp
                : Edge.Up,
            _ when Lacks(Neighbours.Down) => Lacks(Neighbours.Right | Neighbours.RightDown) ? Edge.OutCornerRightDown
                : Lacks(Neighbours.Left | Neighbours.LeftDown) ? Edge.OutCornerLeftDown
                : Edge.Down,
            _ when Lacks(Neighbours.Left) => Edge.Left,
            _ when Lacks(Neighbours.Right) => Edge.Right,
            _ => InnerCornerType(outside),
        };

        bool Lacks(Neighbours neighbours) => (outside & neighbours) == neighbours;
    }

    /// <summary>The type of a tile whose four sides all lie inside its group.</summary>
    private static Edge InnerCornerType(Neighbours outside) => outside switch
    {
        Neighbours.LeftUp => Edge.InCornerLeftUp,
        Neighbours.RightUp => Edge.InCornerRightUp,
        Neighbours.LeftDown => Edge.InCornerLeftDown,
        Neighbours.RightDown => Edge.InCornerRightDown,
        Neighbours.LeftUp | Neighbours.RightDown => Edge.InCornerLeftUpAndRightDown,
        Neighbours.LeftDown | Neighbours.RightUp => Edge.InCornerLeftDownAndRightUp,
        _ => Edge.None,
    };
}
