/*
 * Subclasses choose the tiles from their combo event, and FlyFrom starts one flier at each tile's
 * canvas position.
 */
using Pommo.Actor.Cell;
using Pommo.UI;

namespace Pommo.Event;

/// <summary>Sends a flier from each tile that a combo names.</summary>
internal abstract class TileFlierEventListener<TParam>() : SideEventListener<TParam>(EventType.Combo) where TParam : IEventParam
{
    internal required MovingObjectManager _manager;
    internal Vector3 _offset;

    protected void FlyFrom(IReadOnlyList<int> tiles)
    {
        foreach (var index in tiles)
        {
            // Indexes that yield no Tile are skipped, as are all of them without play data; an
            // empty list sends nothing.
            if (CurrentPlay.Data?.FieldDataController.GetTile(index) is Tile tile)
            {
                _manager.Play(CurrentPlay.ToCanvas(tile.Transform.Position, MovingObjectController.DEPTH) + _offset);
            }
        }
    }
}
