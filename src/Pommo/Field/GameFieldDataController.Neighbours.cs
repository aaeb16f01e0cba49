using System.Runtime.InteropServices;
using Pommo.Actor.Cell;
using Pommo.Common;

namespace Pommo.Field;

internal sealed partial class GameFieldDataController
{
    // Floods visit neighbours in these orders, and callers index into results by them.
    private static readonly Point2D[] s_aroundAllPoints =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    private static readonly Point2D[] s_aroundVHPoints = [new(0, -1), new(-1, 0), new(1, 0), new(0, 1)];
    private static readonly Point2D[] s_aroundSlantPoints = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];
    private static readonly Point2D[] s_aroundVerticalPoints = [new(0, -1), new(0, 1)];
    private static readonly Point2D[] s_aroundHorizonPoints = [new(-1, 0), new(1, 0)];

    public enum AroundType
    {
        All,
        VerticalAndHorizontal,
        Slant,
        Vertical,
        Horizontal,
    }

    /// <summary>A set of a cell's neighbours, one bit each in the order of <see cref="AroundType.All"/>.</summary>
    [Flags]
    private enum Neighbours
    {
        None = 0,
        LeftUp = 1 << 0,
        Up = 1 << 1,
        RightUp = 1 << 2,
        Left = 1 << 3,
        Right = 1 << 4,
        LeftDown = 1 << 5,
        Down = 1 << 6,
        RightDown = 1 << 7,
        Sides = Up | Left | Right | Down,
        All = Sides | LeftUp | RightUp | LeftDown | RightDown,
    }

    /// <summary>The offsets of a cell's neighbours, in reading order.</summary>
    public static ReadOnlySpan<Point2D> GetAroundPoints(AroundType type) => type switch
    {
        AroundType.All => s_aroundAllPoints,
        AroundType.VerticalAndHorizontal => s_aroundVHPoints,
        AroundType.Vertical => s_aroundVerticalPoints,
        AroundType.Horizontal => s_aroundHorizonPoints,
        _ => s_aroundSlantPoints,
    };

    /// <summary>Clears a work buffer and marks the given cells in it.</summary>
    public static void MarkTiles(Span<int> workBuffer, List<int> tiles)
    {
        workBuffer.Clear();
        foreach (var index in tiles)
        {
            workBuffer[index] = 1;
        }
    }

    /// <summary>Lists the cells beside a set of cells, without its own, in ascending order. They stay marked in the buffer.</summary>
    public void GetAroundTile(List<int> aroundTile, int[] aroundTileWorkBuffer, List<int> tiles, AroundType aroundType) =>
        GetAroundTile(aroundTile, aroundTileWorkBuffer, CollectionsMarshal.AsSpan(tiles), aroundType);

    /// <inheritdoc cref="GetAroundTile(List{int}, int[], List{int}, AroundType)"/>
    public void GetAroundTile(List<int> aroundTile, int[] aroundTileWorkBuffer, ReadOnlySpan<int> tiles, AroundType aroundType)
    {
        Array.Clear(aroundTileWorkBuffer);
        foreach (var index in tiles)
        {
            var cell = Convert1DTo2DTileIndex(index);
            foreach (var offset in GetAroundPoints(aroundType))
            {
                if (IsInField(cell + offset))
                {
                    aroundTileWorkBuffer[Convert2Dto1DTileIndex(cell + offset)] = 1;
                }
            }
        }

        foreach (var index in tiles)
        {
            aroundTileWorkBuffer[index] = 0;
        }

        aroundTile.Clear();
        for (var i = 0; i < aroundTileWorkBuffer.Length; i++)
        {
            if (aroundTileWorkBuffer[i] != 0)
            {
                aroundTile.Add(i);
            }
        }
    }

    /// <summary>Some of the eight neighbours has some bit of the flag.</summary>
    public bool HasTileStateFromAroundTile(Point2D centerPoint, TileStateFlag flag) =>
        HasTileStateFromPieces(centerPoint, s_aroundAllPoints, flag);

    /// <summary>Tells for each of the eight neighbours, in reading order, whether it has some bit of the flag.</summary>
    public void HasStateTileFromAroundTile(Span<bool> resultRef, Point2D centerPoint, TileStateFlag flag)
    {
        for (var i = 0; i < s_aroundAllPoints.Length; i++)
        {
            resultRef[i] = CheckTileState(centerPoint + s_aroundAllPoints[i], flag);
        }
    }

    /// <summary>The way in which a shock leaves a tile, given the erased tiles as marks in a buffer.</summary>
    public Tile.ImpactType GetImpactDirectionType(ITile checkTile, int[] impactSeedTiles) =>
        (MarkedNeighbours(checkTile.Index, impactSeedTiles) & Neighbours.Sides) switch
        {
            Neighbours.Up => Tile.ImpactType.StraightDown,
            Neighbours.Left => Tile.ImpactType.StraightRight,
            Neighbours.Right => Tile.ImpactType.StraightLeft,
            Neighbours.Down => Tile.ImpactType.StraightUp,
            Neighbours.Up | Neighbours.Down => Tile.ImpactType.DoubleStraightHorizon,
            Neighbours.Left | Neighbours.Right => Tile.ImpactType.DoubleStraightVertical,
            Neighbours.Up | Neighbours.Left => Tile.ImpactType.CornerRightDown,
            Neighbours.Up | Neighbours.Right => Tile.ImpactType.CornerLeftDown,
            Neighbours.Down | Neighbours.Left => Tile.ImpactType.CornerRightUp,
            Neighbours.Down | Neighbours.Right => Tile.ImpactType.CornerLeftUp,
            Neighbours.Sides & ~Neighbours.Down => Tile.ImpactType.DoubleCornerDown,
            Neighbours.Sides & ~Neighbours.Right => Tile.ImpactType.DoubleCornerRight,
            Neighbours.Sides & ~Neighbours.Left => Tile.ImpactType.DoubleCornerLeft,
            Neighbours.Sides & ~Neighbours.Up => Tile.ImpactType.DoubleCornerUp,
            Neighbours.Sides => Tile.ImpactType.Full,
            _ => Tile.ImpactType.None,
        };

    private bool IsMarked(Point2D cell, ReadOnlySpan<int> marks) => IsInField(cell) && marks[Convert2Dto1DTileIndex(cell)] != 0;

    private Neighbours MarkedNeighbours(Point2D cell, ReadOnlySpan<int> marks)
    {
        var marked = Neighbours.None;
        for (var i = 0; i < s_aroundAllPoints.Length; i++)
        {
            if (IsMarked(cell + s_aroundAllPoints[i], marks))
            {
                marked |= (Neighbours)(1 << i);
            }
        }

        return marked;
    }
}
