using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Pad;

namespace Pommo.Actor;

/// <summary>Drives one side of a play: its actor, its piece and holders, this frame's input, and its requests to the processor.</summary>
internal interface IActorPlayerController : ITouchState
{
    ActorPlayer Target { get; }

    ActorStatus Status { get; }

    PlayerType PlayerType { get; }

    ActionState ActionState { get; set; }

    bool IsFinishCombo { get; }

    bool IsAcceptDuel { get; }

    /// <summary>The piece in hand.</summary>
    TetriminoBase? LockTetrimino { get; }

    /// <summary>Moves the piece in hand. A duel's controllers have none.</summary>
    TetriminoController? TetriminoController { get; }

    /// <summary>The holder that the piece in hand came from.</summary>
    TetriminoHolderController? TetriminoHolderController { get; set; }

    IReadOnlyList<HolderController> SelectableHolderControllerList { get; }

    IReadOnlyList<HolderController> EnemySelectableHolderControllerList { get; }

    /// <summary>The holder that was tapped in this frame.</summary>
    HolderController? TapHolderController { get; set; }

    bool IsTapHolder { get; }

    /// <summary>The piece in hand is to be put in this frame, or sent back if it doesn't fit.</summary>
    bool IsPutTetriminoOnField { get; }

    bool IsRotateTetrimino { get; }

    bool IsForcePutTetrimino { get; set; }

    bool IsForceCancelTetrimino { get; set; }

    /// <summary>The player went over to another holder with a piece in hand.</summary>
    bool IsForceReSelectTetrimino { get; set; }

    /// <summary>Where the piece in hand is wanted. The pad display writes it.</summary>
    Vector3 TetriminoCenterScreenPosition { get; set; }

    IGamePad? GamePad { get; set; }

    /// <summary>Ends the controller's hold on its actor.</summary>
    ActorPlayer DetachActorPlayer();

    void AddSelectableHolderController(HolderController holderController);

    void AddEnemySelectableHolderController(HolderController holderController);

    /// <summary>The piece in hand has just been put on the field.</summary>
    void PutTetrimino(bool itemTetrimino, bool isSpecialAttack);

    /// <summary>Lets go of the piece in hand.</summary>
    void UnLockTetrimino(ActionState actionState);

    Vector3 GetTouchNowPosition();

    Vector3 GetTouchStartPosition();

    bool IsButtonState(GamePadButton button, GamePadButtonState state);

    /// <summary>Runs after the pad has sampled, and before the piece is moved.</summary>
    void Update(float deltaTime);
}
