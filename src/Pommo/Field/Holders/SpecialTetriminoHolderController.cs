using Pommo.Actor.Status;
using static Pommo.Blocks.PieceData;
using static Pommo.Blocks.TetriminoFactoryManager;

namespace Pommo.Blocks;

/// <summary>The slot of the special attack. It always holds the piece of the level that its owner has charged, or none.</summary>
internal sealed class SpecialTetriminoHolderController : TetriminoHolderController
{
    private const int KNOCKOUT_LEVEL = (int)ActorStatus.Level.Level7;

    protected override FabType DefaultFabType => FabType.Special;

    public static TetriminoType ConvertTetriminoLevelToTetriminoType(float level) => (int)level switch
    {
        1 or 4 => TetriminoType.Square3x3,
        2 or 5 => TetriminoType.Square4x4,
        3 or 6 or KNOCKOUT_LEVEL => TetriminoType.Square5x5,
        _ => TetriminoType.None,
    };

    public static int ConvertExpToSpecialAttackLevel(float exp) => (int)exp;

    public override void UpdateFromManager()
    {
        if (IsLock || OwnerPlayer?.Status is not { } status)
        {
            return;
        }

        var level = status is { EnableFinishSpecialAttack: true, FinishSpecialAttack: false }
            ? KNOCKOUT_LEVEL
            : ConvertExpToSpecialAttackLevel(status.SpAttackExp);

        // By level, not by kind: the knockout is a 5 by 5 like level 3, and must leave when the right to it is withdrawn.
        if (level != (int)(HeldTetrimino?.SpecialAttackLevel ?? ActorStatus.Level.Level0))
        {
            SetTetrimino(CreateTetrimino(level));
        }
    }

    public TetriminoBase? CreateTetrimino(int attackLevel)
    {
        var piece = DefaultTetriminoFactory?.CreateTetrimino(attackLevel - 1);
        if (piece is not null)
        {
            piece.IsSpecialAttack = true;
            piece.IsForceErase = true;
            piece.SpecialAttackLevel = (ActorStatus.Level)attackLevel;
        }

        return piece;
    }

    /// <summary>Swaps the piece in the player's hand for that of another level. False while the piece still rests in the slot.</summary>
    public bool OverrideCacheTetrimino(int attackLevel)
    {
        if (HeldTetrimino is not null)
        {
            return false;
        }

        if (TakenTetrimino is not null)
        {
            PutAwayTaken();
            TakenTetrimino = CreateTetrimino(attackLevel);
        }

        return true;
    }

    protected override void _Lock() => TakeOut();

    /// <summary>Used or not, the piece goes: the next refill makes the one that the charge then calls for.</summary>
    protected override void _UnLock() => PutAwayTaken();
}
