/*
 * Answers for one side of a play by forwarding state to its ActorPlayer and input to its pad. The
 * members that deal with pieces are virtual and do nothing by default: DuelPlayerController leaves
 * nearly all of them so, while PieceHandlingController overrides them. Controllers form a chain,
 * since each remembers the one it replaced, and a duel's controller uses that to hand the actor
 * back.
 */
using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Pad;

namespace Pommo.Actor;

/// <summary>A controller that answers from its actor and its pad, and handles no pieces. Making one makes it the actor's owner.</summary>
internal abstract class ActorPlayerControllerBase : IActorPlayerController
{
    protected ActorPlayerControllerBase(ActorPlayer target)
    {
        Target = target;
        // Must be read before the next line overwrites it, or the controller would remember
        // itself. It is null for an actor's first controller.
        PrevOwnerController = target.OwnerController;
        // The derived constructor's body hasn't run yet, so a piece controller reached through the
        // actor at this moment still has no TetriminoController.
        target.OwnerController = this;
    }

    public ActorPlayer Target { get; }
    public ActorStatus Status => Target.Status;
    public PlayerType PlayerType => Target.PlayerType;
    public ActionState ActionState { get => Target.ActionState; set => Target.ActionState = value; }
    public bool IsFinishCombo => Target.IsFinishCombo;
    public bool IsAcceptDuel => Target.IsAcceptDuel;
    public bool IsRotateTetrimino => Target.IsRotateTetrimino;
    public Vector3 TouchScreenPosition => Target.TouchScreenPosition;
    public Vector3 TouchDownScreenPosition => Target.TouchDownScreenPosition;

    public virtual TetriminoBase? LockTetrimino => null;
    public virtual TetriminoController? TetriminoController => null;
    /// <summary>
    /// Kept in this controller and not in the actor, so setting it here neither locks nor unlocks a
    /// holder. PieceHandlingController redirects it to the actor, where it does.
    /// </summary>
    public virtual TetriminoHolderController? TetriminoHolderController { get; set; }
    public virtual IReadOnlyList<HolderController> SelectableHolderControllerList => [];
    public virtual IReadOnlyList<HolderController> EnemySelectableHolderControllerList => [];
    public virtual bool IsPutTetriminoOnField => false;
    public virtual Vector3 TetriminoCenterScreenPosition { get; set; }

    /// <summary>
    /// Nothing in this class resets it, so IsTapHolder stays true until someone sets this to null.
    /// </summary>
    public HolderController? TapHolderController { get; set; }
    public bool IsTapHolder => TapHolderController is not null;
    public bool IsForcePutTetrimino { get; set; }
    public bool IsForceCancelTetrimino { get; set; }
    public bool IsForceReSelectTetrimino { get; set; }

    public IGamePad? GamePad { get; set; }
    /// <summary>
    /// This and the other pad states are false while there is no pad.
    /// </summary>
    public bool IsTap => GamePad is { IsTap: true };
    public bool IsTouch => GamePad is { IsTouch: true };
    public bool IsTouchUp => GamePad is { IsTouchUp: true };
    public bool IsTouchDown => GamePad is { IsTouchDown: true };
    public bool IsTouchDrag => GamePad is { IsTouchDrag: true };
    public bool IsTouchCancel => GamePad is { IsTouchCancel: true };
    public bool IsTapPad => GamePad is { IsTapPad: true };
    public bool IsTouchPad => GamePad is { IsTouchPad: true };
    public bool IsTouchUpPad => GamePad is { IsTouchUpPad: true };
    public bool IsTouchDownPad => GamePad is { IsTouchDownPad: true };

    /// <summary>The actor's controller before this one.</summary>
    protected IActorPlayerController? PrevOwnerController { get; }

    /// <summary>
    /// Without a pad this gives zero, which can't be told from a real touch at that point.
    /// </summary>
    public Vector3 GetTouchNowPosition() => GamePad?.TouchScreenPosition ?? Vector3.Zero;

    public Vector3 GetTouchStartPosition() => GamePad?.TouchDownScreenPosition ?? Vector3.Zero;

    public bool IsButtonState(GamePadButton button, GamePadButtonState state) => GamePad?.IsButtonState(button, state) ?? false;

    /// <summary>
    /// Only returns the actor, which still has this controller as its owner. An override has to put
    /// the earlier one back, as the duel's does.
    /// </summary>
    public virtual ActorPlayer DetachActorPlayer() => Target;

    public virtual void AddSelectableHolderController(HolderController holderController) { }

    public virtual void AddEnemySelectableHolderController(HolderController holderController) { }

    public virtual void PutTetrimino(bool itemTetrimino, bool isSpecialAttack) { }

    public virtual void UnLockTetrimino(ActionState actionState) { }

    public virtual void Update(float deltaTime) { }
}
