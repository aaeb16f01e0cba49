/*
 * Drives a wandering enemy through a state machine whose hooks are BeginState, StepState and
 * EndState. BeginState draws a timer or picks a target tile, StepState tells when the state is
 * over, and EndState chooses what follows. Moves and jumps share SetOut and Advance, which work on
 * the base class's tile indexes and LerpPosition. An attack can only follow the end of Move, and
 * it strikes TargetMoveTileIndex.
 */
using Pommo.Actor.Cell;
using Pommo.Engine.Particles;
using Pommo.Event;
using Pommo.Utilities;
using static Pommo.Actor.Enemies.EnemyState;

namespace Pommo.Actor.Enemies;

/// <summary>The enemy of a single stage. It wanders from tile to tile, and now and then opens a hole where it stands.</summary>
internal sealed class HalonController : EnemyControllerBase
{
    public const string TEMPLATE_PATH = "Sprite/Charactor/Halon/Halon";

    private readonly List<int> _aroundTileList = [];
    /// <summary>
    /// LerpPosition after easing by the curve. It affects only where the enemy is drawn; the tile
    /// it counts as standing on follows LerpPosition itself.
    /// </summary>
    private float _lerpCurvePosition;
    private SceneObject? _trail;

    public override EnemyType EnemyType => EnemyType.Halon;

    public override bool CanOnTetrimono => Target.IsDive;

    protected override Vector3 PathPosition => PointOnPath(_lerpCurvePosition);

    // A hole off the board could be neither seen nor covered.
    private bool CanAttackTarget => CanAttack(TargetMoveTileIndex) && !Field.Tiles[TargetMoveTileIndex].HasState(TileStateFlag.Empty);

    protected override void InitializeState(IRandom random)
    {
        // A tile set before Initialize is kept. Otherwise the setter puts both indexes on the
        // drawn tile, so the enemy starts at rest.
        if (CurrentTileIndex == NO_TILE)
        {
            CurrentTilePosition = random.Range(0, Field.TileCount);
        }

        Target.ReSetHP(random);
        Target.ReSetIdelTime(random);
        GoTo(EnemyState.Wait);
    }

    protected override void UpdateState(float deltaTime, IRandom random) => RunState(deltaTime, random);

    protected override void BeginState(EnemyState state, IRandom random)
    {
        switch (state)
        {
            case Idel:
                Target.ReSetIdelTime(random);
                break;
            case EnemyState.Wait:
                Target.ReSetWaitTime(random);
                break;
            case Sleep:
                Target.ReSetSleepTime(random);
                break;
            case Stun:
                Target.ReSetStunTime(random);
                break;
            case Move:
                Target.ReSetMoveSpeed(random);
                UpdateTargetTileIndex(random);
                break;
            case Jump:
                UpdateJumpTileIndex(random);
                break;
            case Attack:
                AttackTile();
                break;
        }
    }

    /// <summary>
    /// Timers must fall below zero, so one that lands exactly on zero lasts another step. States
    /// without a timer or a path end with their motion.
    /// </summary>
    protected override bool StepState(EnemyState state, float deltaTime, IRandom random) => state switch
    {
        Idel => (Status.IdelTime -= deltaTime) < 0,
        EnemyState.Wait => (Status.WaitTime -= deltaTime) < 0,
        Sleep => (Status.SleepTime -= deltaTime) < 0,
        Stun => (Status.StunTime -= deltaTime) < 0,
        Move or Jump => Advance(state, deltaTime),
        _ => IsMotionOver,
    };

    protected override void EndState(EnemyState state, IRandom random)
    {
        switch (state)
        {
            // After idling and after a stun the next state is entered at its end, so that it decides on the spot.
            case Idel:
                Target.SetStateWithAnimation(Move);
                break;
            case Stun:
                Target.SetStateWithAnimation(ChooseAfterStun(random));
                break;
            case Move or Jump:
                CurrentTileIndex = CurrentTilePosition;
                // The attack roll comes last, so it is made only after a move onto a tile with
                // something to spoil. A jump leads straight to Move.
                GoTo(state == Move && CanAttackTarget && IsAttackChoice(random) ? Attack : Move);
                break;
            case Death:
                // The base class hides the enemy in this same step, and the manager destroys it at
                // its next update.
                CanDestroy = true;
                SubState = EnemyActorSubState.Begin;
                break;
            default:
                GoTo(state switch
                {
                    Attack => IsSleepChoice(random) ? Sleep : IdleOrMove(random),
                    Sleep => WakeUp,
                    WakeUp => IdleOrMove(random),
                    Damage => IsDeath ? Death : ChooseAfterDamage(random),
                    _ => Move,
                });
                break;
        }
    }

    private EnemyState IdleOrMove(IRandom random) => IsIdleChoice(random) ? Idel : Move;

    private EnemyState ChooseAfterStun(IRandom random) =>
        IsJumpChoice(random) ? Jump : IsMoveChoice(random) ? Move : IsIdleChoice(random) ? Idel : EnemyState.Wait;

    /// <summary>
    /// Each choice is asked only if those before it said no, so the order weights the outcome. Were
    /// each to say yes half the time, a jump would come up in 1/2 of cases, a stun in 1/4 and
    /// idling in 1/8.
    /// </summary>
    private EnemyState ChooseAfterDamage(IRandom random) =>
        IsJumpChoice(random) ? Jump
        : IsStunChoice(random) ? Stun
        : IsIdleChoice(random) ? Idel
        : IsMoveChoice(random) ? Move
        : EnemyState.Wait;

    private bool Advance(EnemyState state, float deltaTime)
    {
        var before = LerpPosition;
        LerpPosition += Status.MoveSpeed * deltaTime;
        _lerpCurvePosition = (state == Jump ? Target._jumpCurve : Target._moveCurve).Evaluate(Scalar.Clamp01(LerpPosition));
        // True once a move, in the step that crosses the middle, when CurrentTilePosition also
        // switches to the target. At 0.2 a step that is the third, from 0.4 to 0.6.
        if (before < HALF_WAY && LerpPosition >= HALF_WAY)
        {
            Field.GetSceneTile(TargetMoveTileIndex).SetTileVibration();
        }

        return LerpPosition >= 1;
    }

    private void UpdateTargetTileIndex(IRandom random)
    {
        // Damage can break off a move and leave CurrentTileIndex on the tile being left. It is
        // remembered before the next line puts the enemy on its target, so that it does not turn
        // back.
        var cameFrom = CurrentTileIndex;
        CurrentTilePosition = TargetMoveTileIndex;
        FindTilesBeside([CurrentTileIndex], _aroundTileList);
        // Runs backwards because RemoveAt shifts the later entries.
        for (var i = _aroundTileList.Count - 1; i >= 0; i--)
        {
            if (_aroundTileList[i] == cameFrom || Field.Tiles[_aroundTileList[i]].HasBigObject())
            {
                _aroundTileList.RemoveAt(i);
            }
        }

        // With no free neighbour the enemy spends the move on its own tile.
        SetOut(_aroundTileList.Count > 0 ? _aroundTileList[random.Range(0, _aroundTileList.Count)] : CurrentTileIndex);
        LeaveTrail();
    }

    private void UpdateJumpTileIndex(IRandom random)
    {
        var bound = Field.FieldData.ValidTileCount;
        // Without this check the loop below would never end on a field full of big objects. Both
        // must cover the same range of tiles.
        if (Field.Tiles.Take(bound).All(tile => tile.HasBigObject()))
        {
            SetOut(CurrentTilePosition);
            return;
        }

        int target;
        do
        {
            target = random.Range(0, bound);
        }
        while (Field.Tiles[target].HasBigObject());
        SetOut(target);
    }

    private void SetOut(int targetIndex)
    {
        StartMove(targetIndex);
        // Until the next Advance, the old value would draw the enemy at the far end of its new
        // path.
        _lerpCurvePosition = 0;
    }

    private void LeaveTrail()
    {
        _trail ??= Target._moveEfect?.Spawn(Target.SceneObject);
        _trail?.SetActive(true);
        if (_trail?.GetInChildren<ParticleEmitter>() is { } wisps)
        {
            var heading = AnchorOf(TargetMoveTileIndex) - AnchorOf(CurrentTileIndex);
            // With X passed first, the angle is measured from the Y axis. A heading of (1, 0)
            // gives 90 + 90 = 180 degrees, and (0, 1) gives 0 + 90 = 90.
            wisps.StartRotation = float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Y) + (MathF.PI / 2));
            wisps.Play();
        }
    }

    private void AttackTile()
    {
        var tile = Field.GetSceneTile(TargetMoveTileIndex);
        // A tile that has a hole, or is about to get one, is left as it is and raises no event,
        // but can still lose the player's colour below.
        if (CanOpenHole(TargetMoveTileIndex))
        {
            tile.SetHoleLevel(Tile.HoleLevel.Level1);
            tile.SetStateLinkAnimation(TileStateFlag.HoleLevel1, true);
            tile.ResetAttackLevel();
            GameProcessor?.ExecGameEvent(EventType.Tile, TileEventParam.Create(TileEventType.Spawn));
        }

        if (tile.HasPlayer())
        {
            Field.RemovePlayerTileState(PlayerType.I, tile, animation: true);
        }
    }
}
