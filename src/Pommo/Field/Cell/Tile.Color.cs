using Pommo.Actor.Status;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Actor.Cell;

internal sealed partial class Tile
{
    /// <summary>Paints the cell for a put. Always true.</summary>
    /// <param name="forceAttack">The put finishes its owner's combo at once.</param>
    /// <param name="overWrite">The put may take the other side's tile.</param>
    public bool TrySetPutStateWithAttackLevel(
        PlayerType playerType, AttackLevelType attackLevel, ActorStatus.Level actorLevel, bool forceAttack, bool overWrite)
    {
        var own = TileStateConverter.UserTypeToState(playerType);
        var other = TileStateConverter.InversePlayerState(own);
        var (hadOwn, hadOther) = (this.HasState(own), this.HasState(other));
        if (attackLevel == AttackLevelType.Normal)
        {
            if (!hadOwn && (!hadOther || overWrite))
            {
                this.SetStateFlag(own);
                SetStateLinkAnimation(own, true);
            }
        }
        else if (overWrite)
        {
            ChangeState(hadOther ? other | TileStateFlag.InSquare : TileStateFlag.None, own);
            PlayStrongPut(playerType, hadOwn);
        }

        ChangeState(TileStateMask.PREVIEW, forceAttack ? TileStateFlag.ForceErase : TileStateFlag.None);
        SetAttackLevel(attackLevel, actorLevel);
        return true;
    }

    /// <summary>Turns the cell over for a piece or an enemy's attack; false if it is unpainted or protected.</summary>
    public bool TryInversePieceTile()
    {
        if (!this.HasState(TileStateMask.OWNED) || StatusController.Status.InverseProtection)
        {
            return false;
        }

        TurnOver();
        this.SetStateFlag(TileStateFlag.PrevInverse);
        ResetAttackLevel();
        StatusController.UpdateBuffs(BuffLifeCondition.InverseTile, 0);
        return true;
    }

    /// <summary>Swaps the colour of a painted cell, whatever protects it.</summary>
    public void TurnOver()
    {
        SetOnPiceLayerInverseAnimationTrigger();
        var color = this.HasPlayer() ? TileStateFlag.Player : TileStateFlag.Enemy;
        ChangeState(color | TileStateFlag.InSquare | TileStateMask.READY_IN_SQUARE, TileStateConverter.InversePlayerState(color));
    }

    /// <summary>Erases the cell at the end of its combo.</summary>
    public void FinishCombo()
    {
        var side = this.HasPlayer() && !this.HasEnemy() ? PlayerType.I : PlayerType.Other;
        if (this.HasUser(side))
        {
            SetStateLinkAnimation(TileStateConverter.UserTypeToState(side), false);
        }

        this.ResetStateFlag(TileStateMask.OWNED | TileStateMask.PREVIEW | TileStateMask.COLOR_MARKS);
        EraseInverseProtection();
        StatusController.UpdateBuffs(BuffLifeCondition.FinishCombo, 0);
        PlayErase(GetSquareEdgeType(side));
    }
}
