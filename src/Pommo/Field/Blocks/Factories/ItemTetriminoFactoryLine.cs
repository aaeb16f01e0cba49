/*
 * Stamps a piece with its line's settings as the last step of CreateTetrimino.
 */
using Pommo.Actor.Items;
using Pommo.Actor.Status;

namespace Pommo.Blocks;

/// <summary>The line of an item's piece. Item pieces are always strong.</summary>
internal sealed class ItemTetriminoFactoryLine : TetriminoFactoryLineBase
{
    internal required ItemType _itemType;
    internal bool _isNormalTetrimino;
    internal ActorStatus.Level _specialAttackLevel;

    /// <summary>
    /// A piece that is not an ItemTetrimino skips the flag but still gets both levels.
    /// </summary>
    public override void Finalize(TetriminoBase piece)
    {
        (piece as ItemTetrimino)?.IsNormalTetrimino = _isNormalTetrimino;
        piece.AttackLevel = TetriminoBase.AttackLevelType.Strong;
        piece.SpecialAttackLevel = _specialAttackLevel;
    }
}
