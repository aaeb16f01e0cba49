/*
 * Creates a rectangular big object in two passes over its tiles: one checks that they all accept
 * it, the next clears what it swallows and marks them with its type. Only then is the object
 * spawned, initialized, activated and animated, in that order. Initialize must have supplied the
 * field controller before CreateOfSquare is called.
 */
using Pommo.Actor.Cell;
using Pommo.Field;
using static Pommo.Actor.BigObjects.BigObject;

namespace Pommo.Actor.BigObjects;

/// <summary>Makes big objects and writes them into their tiles.</summary>
internal sealed class BigObjectFactory : Component
{
    internal required Template<BigObject> _originalBigObject;
    internal required SceneObject _ownerObject;

    private GameFieldDataController _gameFieldDataController = null!;

    /// <summary>The small holes that a type swallows, which are those up to its own level; or else all that refuses it.</summary>
    public static TileStateFlag GetOverrideTIleStateFlag(BigObjectType type, bool canOverride)
    {
        var swallowed = type switch
        {
            BigObjectType.BigBlock => TileStateMask.SMALL_HOLE,
            BigObjectType.BigGas => TileStateFlag.HoleLevel1 | TileStateFlag.HoleLevel2,
            _ => TileStateFlag.HoleLevel1,
        };
        // BigHole swallows level 1, so the remaining small hole levels refuse it. BigBlock
        // swallows the whole mask, which leaves nothing too strong.
        var tooStrong = type is BigObjectType.BigHole or BigObjectType.BigGas ? TileStateMask.SMALL_HOLE & ~swallowed : TileStateFlag.None;
        return canOverride ? swallowed : tooStrong | TileStateMask.BIG_HOLE | TileStateFlag.Empty;
    }

    public void Initialize(GameFieldDataController controller) => _gameFieldDataController = controller;

    /// <summary>Null, with the field unchanged, if the object does not fit there.</summary>
    public BigObject? CreateOfSquare(BigObjectType type, int index, int sizeX, int sizeY)
    {
        var field = _gameFieldDataController;
        // The far corner lies size minus one away, so a 2 by 2 object checks an offset of 1, 1.
        if (sizeX <= 0 || sizeY <= 0 || index < 0 || !field.IsInField(index, sizeX - 1, sizeY - 1))
        {
            return null;
        }

        // Listed once, because both passes need the same tiles. The check finishes before the
        // first write, which keeps a refused field unchanged.
        var tiles = field.GetTilesIndexEnumerator(index, sizeX, sizeY).Select(field.GetSceneTile).ToList();
        if (tiles.Exists(tile => tile.HasState(GetOverrideTIleStateFlag(type, canOverride: false))))
        {
            return null;
        }

        foreach (var tile in tiles)
        {
            if (tile.HasState(GetOverrideTIleStateFlag(type, canOverride: true)))
            {
                tile.ClearState();
                tile.ClearBuffs();
                tile.SetBackGroundState(true);
                tile.StartAnimation();
            }

            // Set after the clearing, which could otherwise wipe it, and on tiles that had nothing
            // to swallow too.
            tile.SetStateFlag(BigObjectTypeToTileStateFlag(type));
        }

        var bigObject = _originalBigObject.Spawn(_ownerObject);
        bigObject.PreActiveInitialize(field, type, index, sizeX, sizeY);
        bigObject.SceneObject.SetActive(true);
        bigObject.StartAnimation(isDirectSpawn: false);
        return bigObject;
    }
}
