using Pommo.Event;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Actor.Cell;

internal sealed partial class Tile
{
    public bool HasHole() => this.HasState(TileStateMask.ANY_HOLE);

    /// <summary>The bits of a small hole, gas or block.</summary>
    public TileStateFlag GetHoleState() => State & TileStateMask.SMALL_HOLE;

    /// <summary>The lowest level whose bit is set.</summary>
    public HoleLevel GetHoleLevel()
    {
        for (var level = HoleLevel.Level1; level < HoleLevel.Max; level++)
        {
            if (this.HasState(TileStateConverter.HoleLevelToStateFlag(level)))
            {
                return level;
            }
        }

        return HoleLevel.None;
    }

    public void SetHoleLevel(HoleLevel level) => this.SetStateFlag(TileStateConverter.HoleLevelToStateFlag(level));

    /// <summary>The small hole one step up or down the ladder of hole, gas and block; none beyond either end.</summary>
    public TileStateFlag GetNextHoleState(bool positive) => GetHoleState() switch
    {
        >= TileStateFlag.HoleLevel3 => positive ? TileStateFlag.None : TileStateFlag.HoleLevel2,
        >= TileStateFlag.HoleLevel2 => positive ? TileStateFlag.HoleLevel3 : TileStateFlag.HoleLevel1,
        TileStateFlag.HoleLevel1 when positive => TileStateFlag.HoleLevel2,
        _ => TileStateFlag.None,
    };

    /// <summary>Grows a hole into gas, or gas into a block.</summary>
    public bool TryHoleLevelUp()
    {
        var next = GetNextHoleState(positive: true);
        if (next == TileStateFlag.None)
        {
            return false;
        }

        ChangeState(TileStateMask.SMALL_HOLE, next);
        SetStateLinkAnimation(next, true);
        Field?.Play?.ExecGameEvent(PlayerType.I, EventType.Tile, TileEventParam.Create(TileEventType.LevelUp));
        return true;
    }

    /// <summary>
    /// Damages a small hole by one step, or wipes it out under a special piece.
    /// Also true, with no change, under a big object, which takes its damage as a whole.
    /// </summary>
    public bool TryHoleLevelDown()
    {
        if (!HasHole())
        {
            return false;
        }

        PlayHoleDamage();
        var next = AttackLevel == AttackLevelType.Special ? TileStateFlag.None : GetNextHoleState(positive: false);
        ChangeState(TileStateMask.SMALL_HOLE, next);
        return true;
    }
}
