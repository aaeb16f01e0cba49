/*
 * Keeps the holders that a side can choose from and carries out the taking, putting and releasing
 * of its piece. The piece in hand isn't stored here: it follows from the actor's current holder
 * and that holder's lock. Update copies the pad's touch positions to the actor and lets a cancel
 * expire.
 */
using Pommo.Actor.Items;
using Pommo.Blocks;

namespace Pommo.Actor;

/// <summary>A controller that takes pieces from holders, moves them and lets them go, whoever works its pad.</summary>
internal abstract class PieceHandlingController : ActorPlayerControllerBase
{
    private readonly List<HolderController> _ownHolders = [];
    private readonly List<HolderController> _enemyHolders = [];

    protected PieceHandlingController(ActorPlayer target)
        : base(target) => TetriminoController = new TetriminoController(this);

    public sealed override TetriminoController TetriminoController { get; }

    public override TetriminoBase? LockTetrimino => Target.IsLockTetriminoHolder ? TetriminoHolderController?.Tetrimino : null;

    public override TetriminoHolderController? TetriminoHolderController
    {
        get => Target.TetriminoHolderController;
        // The actor's setter does the work: it unlocks the old holder, locks the new one and notes
        // whether its piece is a special attack.
        set => Target.TetriminoHolderController = value;
    }

    public override IReadOnlyList<HolderController> SelectableHolderControllerList => _ownHolders;

    public override IReadOnlyList<HolderController> EnemySelectableHolderControllerList => _enemyHolders;

    public ActionState PrevActionState { get; private set; }

    public override void AddSelectableHolderController(HolderController holderController) => _ownHolders.Add(holderController);

    public override void AddEnemySelectableHolderController(HolderController holderController)
    {
        // Item holders are left out silently, so an opponent's items never enter this list.
        if (holderController is not ItemHolderController)
        {
            _enemyHolders.Add(holderController);
        }
    }

    /// <summary>
    /// The special flag isn't passed on, since the actor goes by the status it set when the holder
    /// was taken.
    /// </summary>
    public override void PutTetrimino(bool itemTetrimino, bool isSpecialAttack) => Target.PutTetrimino(itemTetrimino);

    public override void UnLockTetrimino(ActionState actionState)
    {
        if (actionState == ActionState.Cancel)
        {
            Target.CancelTetrimino();
        }

        // The holder reads the state as it unlocks, to tell a piece that comes back from one that was used.
        ActionState = actionState;
        IsForceCancelTetrimino = false;
        // Setting null is what unlocks the holder, so the action state has to be set before this.
        TetriminoHolderController = null;
        TetriminoController.SelectHolderController = null;
    }

    /// <summary>A cancel stays readable until the second update after it.</summary>
    public override void Update(float deltaTime)
    {
        // If a cancel comes before update 1, that update only copies it to PrevActionState. Update
        // 2 finds it there and resets the state to None.
        if (PrevActionState == ActionState.Cancel)
        {
            ActionState = ActionState.None;
        }

        Target.SetTouchDownPosition(GetTouchStartPosition());
        // Once the touch is over the actor keeps its last position, while the touch start above is
        // copied on every update.
        if (IsTouchPad || IsTouchUpPad)
        {
            Target.SetTouchPosition(GetTouchNowPosition());
        }

        PrevActionState = ActionState;
    }
}
