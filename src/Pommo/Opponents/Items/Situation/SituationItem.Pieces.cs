using Pommo.Actor.Status;
using Pommo.Blocks;
using static Pommo.Actor.Status.ActorStatus;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Blocks.TetriminoFactoryManager;

namespace Pommo.Actor.Items;

// The items that change what the holders deal.
internal sealed partial class SituationItem
{
    /// <summary>The holders whose shutters it keeps open.</summary>
    private List<TetriminoHolderController> ControlTetrimihoHolderControllerList { get; } = [];

    /// <summary>The first holder deals a special piece, cool time or not.</summary>
    private void DealSpecialPiece(ActorPlayer owner)
    {
        if (HoldersOf(owner, HolderID.TetriminoHolder1).FirstOrDefault() is not { } holder)
        {
            return;
        }

        var piece = new OverrideTetriminoData
        {
            FabType = FabType.Item,
            ItemType = ItemType.InstantPAttack,
            CreateTimming = OverrideTetriminoData.CreateTimmingType.Up,
            AttackLevelType = TetriminoBase.AttackLevelType.Special,
            SpecialAttackLevel = Level.Level1,
            IsNormalTetrimino = true,
        };
        ControlTetrimihoHolderControllerList.Add(holder);
        holder.Shutter.IsForceOpen = true;

        // Or a weakened piece in the holder would keep its place, and the item would be spent on nothing.
        holder.IsOverrideTetrimino &= holder.IsLock;
        var life = new ActorStatusBuffCreateTetriminoControlLifeCondition(Row.Count);
        AddBuff(holder.StatusController, BuffType.OverrideTetrimino, life, new() { OverrideTetriminoData = piece }, [holder]);
    }

    /// <summary>The target's pieces keep their looks, but shrink when they are picked up, and can't be sent back.</summary>
    private void WeakenPieces()
    {
        foreach (var holder in PlainHoldersOf(Target))
        {
            var kind = holder.IsLock ? holder.DefaultTetriminoFactory?.GetRandomTetriminoType() : PlainKindIn(holder);
            if (kind is null)
            {
                continue;
            }

            var piece = new OverrideTetriminoData
            {
                FabType = FabType.FormChange,
                TetriminoType = kind.Value,
                IsForceDelete = false,
                EnableCancel = false,
            };
            if (holder.IsLock)
            {
                holder.TempolaryOverrideTetriminoData = piece;
            }
            else
            {
                holder.SetTetrimino(piece);
            }
        }
    }

    private void RepairPieces()
    {
        foreach (var holder in PlainHoldersOf(Target))
        {
            if (!holder.IsLock && PlainKindIn(holder) is { } kind)
            {
                holder.SetTetrimino(holder.CreateTetrimino(kind));
                holder.IsOverrideTetrimino = false;
            }
        }
    }

    /// <summary>Null for an empty holder, and for an item's special piece, which has no ordinary form to change into.</summary>
    private static PieceData.TetriminoType? PlainKindIn(TetriminoHolderController holder) =>
        holder.TetriminoHolder?.Tetrimino is { } piece and not ItemTetrimino ? piece.TetriminoType : null;
}
