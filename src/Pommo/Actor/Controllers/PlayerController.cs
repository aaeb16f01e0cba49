using Pommo.Blocks;

namespace Pommo.Actor;

/// <summary>The human player's controller. A piece that is let go hovers for the landing time, and then puts itself.</summary>
internal sealed class PlayerController(ActorPlayer target) : PieceHandlingController(target)
{
    /// <summary>The finger has left the piece. Touching the pad again ends it.</summary>
    public bool IsLandingMode { get; set; }

    public override bool IsPutTetriminoOnField => (IsLandingMode && Status.IsLandingTetrimino) || IsForcePutTetrimino;

    public override TetriminoHolderController? TetriminoHolderController
    {
        set
        {
            IsLandingMode = false;
            base.TetriminoHolderController = value;
        }
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        IsLandingMode &= !IsTouchPad;
    }
}
