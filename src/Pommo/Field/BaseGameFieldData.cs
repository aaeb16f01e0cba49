using Pommo.Actor.Cell;

namespace Pommo.Field;

/// <summary>The cells of a field in row-major order, and the counters that its controller refreshes each frame.</summary>
internal class BaseGameFieldData
{
    public ITile[] Tiles { get; private set; } = [];

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The cells whose state is not exactly <see cref="TileStateFlag.Empty"/>; on a built field that is all of them.</summary>
    public int ValidTileCount { get; private set; }

    /// <summary>Some cell carries either side's colour.</summary>
    public bool HasUserTile { get; set; }

    /// <summary>1 for each cell with a hole, 2 for gas, 3 for a block.</summary>
    public int DistrubPoint { get; set; }

    /// <summary>The cells with a hole, gas or block.</summary>
    public int DistrubCount { get; set; }

    public virtual void SetFieldInfo(int width, int height, ITile[] tiles)
    {
        (Width, Height, Tiles) = (width, height, tiles);
        ValidTileCount = tiles.Count(tile => !tile.SameState(TileStateFlag.Empty));
    }

    /// <summary>A copy with clones of the cells. Its disturbance starts at 0.</summary>
    public BaseGameFieldData Clone() => new()
    {
        Tiles = Array.ConvertAll(Tiles, tile => tile.CreateClone()),
        Width = Width,
        Height = Height,
        ValidTileCount = ValidTileCount,
        HasUserTile = HasUserTile,
    };

    public virtual void StartAnimation()
    {
    }

    /// <summary>The colours row by row: 1 for the player's, 2 for the opponent's.</summary>
    public string DebugTilesLog() => Format(tile => tile.HasPlayer() ? 1 : tile.HasEnemy() ? 2 : 0);

    /// <summary>One line a row, with a number for each cell.</summary>
    public string Format(Func<ITile, int> number) => string.Join(
        Environment.NewLine, Tiles.Chunk(Math.Max(Width, 1)).Select(row => string.Concat(row.Select(tile => $" {number(tile)},"))));
}
