using Pommo.Actor.Cell;

namespace Pommo.Field;

/// <summary>The field on screen, whose cells are scene tiles.</summary>
internal sealed class GameFieldData : BaseGameFieldData
{
    /// <summary>Null if the cells are of another kind.</summary>
    public Tile[]? ActorTiles { get; private set; }

    public int CleanTileCount => ValidTileCount - DistrubCount;

    /// <summary>The controller that was last put over this field. The tiles reach their play through it.</summary>
    public GameFieldDataController? Controller { get; set; }

    public override void SetFieldInfo(int width, int height, ITile[] tiles)
    {
        base.SetFieldInfo(width, height, tiles);
        ActorTiles = tiles.All(tile => tile is Tile) ? [.. tiles.Cast<Tile>()] : null;
        foreach (var tile in ActorTiles ?? [])
        {
            tile.FieldData = this;
        }
    }

    public override void StartAnimation()
    {
        foreach (var tile in ActorTiles ?? [])
        {
            tile.StartAnimation();
        }
    }
}
