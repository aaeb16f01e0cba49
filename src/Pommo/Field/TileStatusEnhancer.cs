using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Common;
using Pommo.Effect.Gimmick;

namespace Pommo.Field;

/// <summary>Puts timed warnings on tiles. When one runs out, the tile's <see cref="TileStatucController"/> makes it come true.</summary>
internal sealed class TileStatusEnhancer(GameFieldDataController fieldDataController)
{
    /// <summary>Warns that the hole on a tile, or the big object whose core it is, grows after a time.</summary>
    public void AddReadyGrowStateBuff(int index, float time)
    {
        var tile = fieldDataController.GetSceneTile(index);
        tile.SetStateFlag(TileStateFlag.ReadyGrow);
        AddWarning(tile, BuffType.ReadyGrow, time, new ActorStatusBuffParams());

        var bigObject = tile.HasBigObject() ? fieldDataController.Play?.BigObjectManager?.FindBigObject(index) : null;
        StartEffect(GimmickEffectType.Grow, index, bigObject?.Size ?? new Point2D(1, 1), time);
    }

    /// <summary>Reserves a rectangle for something that appears after a time. Only its top-left tile carries the buff.</summary>
    public void AddReadySpawnStateBuff(int index, float time, Tile.HoleLevel spawnTargetFlag, int sizeX, int sizeY)
    {
        var spawn = new ActorStatusBuffParams { BigObjectSize = new Point2D(sizeX, sizeY), SpawnHoleLevel = spawnTargetFlag };
        AddWarning(fieldDataController.GetSceneTile(index), BuffType.ReadySpawn, time, spawn);
        fieldDataController.SetTilesState(index, sizeX, sizeY, TileStateFlag.ReadySpawn);
        StartEffect(GimmickEffectType.Spawn, index, spawn.BigObjectSize, time);
    }

    /// <summary>Takes a side's colour off a tile, but leaves its previews and protection; false if it lacks the colour.</summary>
    public bool RemovePlayerTileState(PlayerType playType, int index, bool animation)
    {
        var tile = fieldDataController.GetSceneTile(index);
        var color = TileStateConverter.UserTypeToState(playType);
        if (!tile.HasState(color))
        {
            return false;
        }

        tile.ResetStateFlag(color | TileStateFlag.ForceErase | TileStateFlag.InSquare);
        if (animation)
        {
            tile.SetStateLinkAnimation(color, false);
        }

        return true;
    }

    private static void AddWarning(Tile tile, BuffType type, float time, ActorStatusBuffParams buffParams) =>
        tile.StatusController.AddStatusBuff(ActorStatusBuff.CreateStatusBuff(type, new ActorStatusBuffTimeLifeCondition(time), buffParams));

    private void StartEffect(GimmickEffectType type, int index, Point2D size, float time) =>
        fieldDataController.Play?.GimmickEffectManager?.PlayStartEffect(type, index, size.X, size.Y, time);
}
