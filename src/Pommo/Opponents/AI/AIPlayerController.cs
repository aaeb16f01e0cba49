using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Pad;
using Pommo.Utilities;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Actor;

/// <summary>
/// The computer player. It never moves a piece itself: it decides on a holder, a turn and a cell, and then works its pad as a finger
/// would. This file holds its round of waiting, thinking, turning and dragging.
/// </summary>
internal sealed partial class AIPlayerController : PieceHandlingController, IThinkInput
{
    private readonly AIPlayer _target;
    private readonly AIGamePad _pad;
    private SubState _currentSubState;
    private int _samplesSeen;

    public AIPlayerController(AIPlayer target, BaseGameData baseGameData)
        : base(target)
    {
        _target = target;
        BaseGameData = baseGameData;
        GamePad = _pad = new AIGamePad(this) { UserType = target.PlayerType };
        TetriminoController.MoveTileFixRate = 0;
        TetriminoController.MoveDelay = 0;
        SetNextSpecialAttackGoalLevel(Random);
    }

    public enum State
    {
        Wait,
        Think,
        RotateTetrimino,
        MoveTetrimino,
        UseSituationItem,
    }

    private enum SubState
    {
        Begin,
        Update,
        End,
    }

    public State CurrentState { get; private set; }
    public BaseGameData BaseGameData { get; }

    /// <summary>Keeps it from starting a new move. A piece that is already in hand is still played.</summary>
    public bool StopControll { get; set; }

    public HolderID EnableSpecialTetriminoHolderID { get; private set; } = HolderID.None;
    public HolderID EnableSituationItemHolderID { get; private set; } = HolderID.None;

    /// <summary>The holders of the plain pieces.</summary>
    public List<HolderID> EnableTetriminoHolderIDList { get; } = [];

    public override bool IsPutTetriminoOnField => IsForcePutTetrimino && CurrentState != State.RotateTetrimino;

    public override Vector3 TetriminoCenterScreenPosition
    {
        get => TouchDownScreenPosition;
        set { }
    }

    /// <summary>The stream of its decisions, which is the opponent's whichever side it plays.</summary>
    public IRandom Random => BaseGameData.GetUserRandomProvider(PlayerType.Other, BaseGameData.RandomType.Common).GetThreadRandom();

    private MultiPlayAIParam Param => _target.AIParam;

    public override void AddSelectableHolderController(HolderController holderController)
    {
        base.AddSelectableHolderController(holderController);
        switch (holderController)
        {
            case SpecialTetriminoHolderController:
                EnableSpecialTetriminoHolderID = holderController.ID;
                break;
            case SituationItemHolderController:
                EnableSituationItemHolderID = holderController.ID;
                break;
            case Blocks.TetriminoHolderController:
                EnableTetriminoHolderIDList.Add(holderController.ID);
                break;
        }
    }

    public override void AddEnemySelectableHolderController(HolderController holderController)
    {
        if (holderController is not SituationItemHolderController)
        {
            base.AddEnemySelectableHolderController(holderController);
        }
    }

    public HolderController? GetHolderControllerFromHolderID(HolderID id)
    {
        for (var i = 0; i < SelectableHolderControllerList.Count; i++)
        {
            if (SelectableHolderControllerList[i].ID == id)
            {
                return SelectableHolderControllerList[i];
            }
        }

        return null;
    }

    public TetriminoHolderController? GetTetriminoHolderFromHolderID(HolderID id) =>
        GetHolderControllerFromHolderID(id) as TetriminoHolderController;

    /// <summary>Draws the level that it charges its next special attack to.</summary>
    public void SetNextSpecialAttackGoalLevel(IRandom random) =>
        Status.SpecialAttackGoalLevel = random.Range(Param.MinSpecialAttackGoalLevel, Param.MaxSpecialAttackGoalLevel);

    /// <summary>Drops whatever it is doing, and plays the piece of this holder next.</summary>
    public void ForceThink(HolderID holderID)
    {
        if (GetTetriminoHolderFromHolderID(holderID) is null)
        {
            return;
        }

        LiftFinger();
        AbandonThink();
        ForceSelectHolderID = holderID;
        GoTo(State.Think);
    }

    public void ForceSpecialAttack() => ForceThink(EnableSpecialTetriminoHolderID);

    public override void Update(float deltaTime)
    {
        Target.SetTouchDownPosition(GetTouchStartPosition());
        Target.SetTouchPosition(GetTouchNowPosition());

        // Its touches last a single frame, so each must be read exactly once: a frame in which the pad has stood still would lose one,
        // and a frame that the pad has read but the finger skipped would tap twice. The pad stands still with the clock, which may
        // stop or start again in the middle of a frame, after the pad has been read or before.
        var isRead = _pad.SampleCount != _samplesSeen;
        _samplesSeen = _pad.SampleCount;
        if (Status.IsWait || !isRead)
        {
            return;
        }

        switch (CurrentState)
        {
            case State.Wait:
                UpdateWait(deltaTime);
                break;
            case State.Think when !StopControll || IsReThinking:
                UpdateThink();
                break;
            case State.RotateTetrimino:
                UpdateRotate();
                break;
            case State.MoveTetrimino:
                UpdateMove(deltaTime);
                break;
            case State.UseSituationItem:
                UpdateUseSituationItem();
                break;
        }
    }

    private void GoTo(State state) => (CurrentState, _currentSubState) = (state, SubState.Begin);

    private void UpdateWait(float deltaTime)
    {
        switch (_currentSubState)
        {
            case SubState.Begin:
                LiftFinger();
                Status.AIWaitTime = Random.Range(Param.MinWaitTime, Param.MaxWaitTime);
                _currentSubState = SubState.Update;
                break;

            // A piece that can't be sent back stays in hand if its place was taken just as it was let go.
            // The special piece doesn't count: it is held through a duel on purpose.
            case SubState.Update when TetriminoHolderController is { IsLock: true } held && EnableTetriminoHolderIDList.Contains(held.ID):
                _plannedHolderID = held.ID;
                RequestReThink();
                break;
            case SubState.Update:
                Status.AIWaitTime -= deltaTime;
                _currentSubState = Status.AIWaitTime < 0 && AreHoldersFilled() ? SubState.End : SubState.Update;
                break;
            default:
                GoTo(State.Think);
                break;
        }
    }

    private void UpdateThink()
    {
        switch (_currentSubState)
        {
            case SubState.Begin:
                CalculationEvaluteTask().Forget();
                _currentSubState = SubState.Update;
                break;
            case SubState.Update when IsUseSituationItem:
                GoTo(State.UseSituationItem);
                break;
            case SubState.Update when !IsThinking:
                _currentSubState = ChoiseHolderController is null ? SubState.Begin : SubState.End;
                break;
            case SubState.End:
                GoTo(State.RotateTetrimino);
                break;
        }
    }

    private bool AreHoldersFilled()
    {
        foreach (var id in EnableTetriminoHolderIDList)
        {
            if (RestingPiece(id) is null)
            {
                return false;
            }
        }

        return true;
    }

    private TetriminoBase? RestingPiece(HolderID id) => GetTetriminoHolderFromHolderID(id)?.TetriminoHolder?.Tetrimino;
}
