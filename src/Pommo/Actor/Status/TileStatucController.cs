/*
 * Runs the buffs of one tile and turns the end of a ReadySpawn or ReadyGrow buff into a change on
 * the field. The inherited UpdateBuffs starts and ticks the buffs and calls OnBuffEnded for one
 * that has run out; that hook makes the change first and then queues the buff for removal. A
 * warning that is removed early goes only through OnBuffQueued, so it spawns and grows nothing.
 * Adding or queuing a buff also wakes the tile.
 */
using Pommo.Actor.Cell;
using Pommo.Effect.Gimmick;
using Pommo.Event;
using Pommo.Field;
using static Pommo.Actor.BigObjects.BigObject;

namespace Pommo.Actor.Status;

/// <summary>A tile's buffs. When a spawn or growth warning runs out, this is where the change that it warned of happens.</summary>
internal sealed class TileStatucController(Tile owner) : ActorStatusController(owner)
{
    public Tile OwnerTile => (Tile)OwnerActor;

    /// <summary>
    /// Null while the tile has no field; spawn events and effect changes are then skipped.
    /// </summary>
    private IFieldPlay? Play => OwnerTile.Field?.Play;

    /// <summary>
    /// The exact match of the base class would keep a Time tick (4) from a condition that combines
    /// Time with other bits (3076). ActorStatusBuff.Update still filters by bit, but a tick that a
    /// buff doesn't listen to can start it.
    /// </summary>
    protected override bool IsReachedBy(ActorStatusBuff buff, BuffLifeCondition tick) => true;

    protected override void OnBuffEnded(ActorStatusBuff buff)
    {
        if (buff.BuffType == BuffType.ReadyGrow)
        {
            GrowObject();
        }
        else if (buff.BuffType == BuffType.ReadySpawn)
        {
            SpawnObject(buff);
        }

        // Queued whatever IsAutoDestory says. Left unqueued, the ended buff would come back here
        // on the next tick and spawn or grow again.
        RemoveBuff(buff);
    }

    protected override void OnBuffAdded(ActorStatusBuff buff) => OwnerTile.Wake();

    // A mark that outlived its warning would count as a stopped growth at every later erase of the tile.
    protected override void OnBuffQueued(ActorStatusBuff buff)
    {
        OwnerTile.Wake();
        // The buff is already marked for removal, so HasBuff, which sees only live buffs, does not
        // find it. The flag stays while another live growth warning remains.
        if (buff.BuffType == BuffType.ReadyGrow && !HasBuff(BuffType.ReadyGrow))
        {
            OwnerTile.ResetStateFlag(TileStateFlag.ReadyGrow);
        }
    }

    private static bool CanCreate1x1hole(Tile tile) => !tile.HasHole();

    private static BigObjectType HoleLevelToBigObjectType(Tile.HoleLevel level) => level switch
    {
        Tile.HoleLevel.BigLevel1 => BigObjectType.BigHole,
        Tile.HoleLevel.BigLevel2 => BigObjectType.BigGas,
        Tile.HoleLevel.BigLevel3 => BigObjectType.BigBlock,
        _ => BigObjectType.None,
    };

    private void SpawnObject(ActorStatusBuff buff)
    {
        // The ranges depend on the order of HoleLevel. A level outside both spawns nothing, but
        // the grow effect is still finished.
        switch (buff.BuffParams.SpawnHoleLevel)
        {
            case >= Tile.HoleLevel.Level1 and <= Tile.HoleLevel.Level3:
                Spawn1x1Object(buff.BuffParams.SpawnHoleLevel);
                break;
            case >= Tile.HoleLevel.BigLevel1 and <= Tile.HoleLevel.BigLevel3:
                SpawnBigObject(buff.BuffParams);
                break;
        }

        FinishGrowEffect();
    }

    private void Spawn1x1Object(Tile.HoleLevel level)
    {
        // A tile that already has a hole when the warning runs out keeps it, and no spawn event is
        // raised.
        if (!CanCreate1x1hole(OwnerTile))
        {
            return;
        }

        OwnerTile.SetStateLinkAnimation(TileStateConverter.HoleLevelToStateFlag(level), true);
        OwnerTile.SetHoleLevel(level);
        OwnerTile.ResetStateFlag(TileStateFlag.ReadySpawn);
        // Comes after SetHoleLevel, so HasBlock is asked about the tile as changed.
        StripPlayerFromBlock();
        RaiseSpawn();
    }

    private void SpawnBigObject(ActorStatusBuffParams spawn)
    {
        // Needs both a field and a big object manager; without either, nothing is created and no
        // event is raised.
        if (OwnerTile.Field is not { Play.BigObjectManager: { } bigObjects } field)
        {
            return;
        }

        var size = spawn.BigObjectSize;
        bigObjects.Create(HoleLevelToBigObjectType(spawn.SpawnHoleLevel), OwnerTile.Index1D, size.X, size.Y);
        // The warning covered the whole area of the object, so its mark is cleared over the same
        // width and height.
        field.ResetTilesState(OwnerTile.Index1D, size.X, size.Y, TileStateFlag.ReadySpawn);
        RaiseSpawn();
    }

    private void GrowObject()
    {
        // Only the core tile raises the big object; its other tiles take the branch for single
        // tiles.
        if (OwnerTile.HasBigObject() && OwnerTile.IsBigObjectCore)
        {
            GrowBigObject();
        }
        else if (OwnerTile.TryHoleLevelUp())
        {
            StripPlayerFromBlock();
        }

        FinishGrowEffect();
    }

    private void GrowBigObject()
    {
        if (OwnerTile.Field is not { Play.BigObjectManager: { } bigObjects } field)
        {
            return;
        }

        var bigObject = bigObjects.ObjectList.Find(candidate => candidate.CoreIndex == OwnerTile.Index1D);
        // Stops both when no object has its core on this tile and when the object cannot rise any
        // further.
        if (bigObject?.TryLevelUp() != true)
        {
            return;
        }

        // Area is read after the level-up, so the player state goes from the tiles that the object
        // covers by then.
        foreach (var index in bigObject.Area)
        {
            field.RemovePlayerTileState(PlayerType.I, index, animation: true);
        }
    }

    private void StripPlayerFromBlock()
    {
        if (OwnerTile.HasBlock())
        {
            OwnerTile.Field?.RemovePlayerTileState(PlayerType.I, OwnerTile, animation: true);
        }
    }

    private void RaiseSpawn() => Play?.ExecGameEvent(PlayerType.I, EventType.Tile, TileEventParam.Create(TileEventType.Spawn));

    /// <summary>
    /// The effect is found by the tile's index, and is finished after a spawn or growth attempt
    /// even if that changed nothing.
    /// </summary>
    private void FinishGrowEffect() => Play?.GimmickEffectManager?.FinishEffect(GimmickEffectType.Grow, OwnerTile.Index1D);
}
