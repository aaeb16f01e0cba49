/*
 * Decides what the boss does next and what each state needs. BeginState draws the timers and
 * targets of a state, StepState counts them down and tells when it is over, and EndState picks the
 * follower through SetAction. Idling or waiting leads to a walk, a jump or a charged attack, and
 * each of these leads back to waiting. Hits come in from the side through OnDamaged, which may
 * replace the state with Damage or a death. The partner's StopControll is tied to this cycle: it
 * is lifted when a wait begins and set again when the wait ends, is hit or is reset.
 */
using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.Utilities;
using static Pommo.Actor.Enemies.EnemyState;
using static Pommo.MasterData.EnemyVoiceDataItems;

namespace Pommo.Actor.Enemies;

/// <summary>
/// A boss. It walks, jumps and charges a strong attack, and in between it waits while its partner, the computer player, puts pieces.
/// A hit cancels a charge, and each new phase begins with a jump.
/// </summary>
internal sealed partial class BossController : EnemyControllerBase
{
    /// <summary>
    /// The animation layer of the face, apart from the body, so a hit can show without breaking off
    /// the body's motion.
    /// </summary>
    private const int FACE_LAYER = 1;

    /// <summary>
    /// A shared buffer that FindTilesBeside fills for both the walk and the landing; its content
    /// holds only until the next call.
    /// </summary>
    private readonly List<int> _aroundTileIndexList = [];
    /// <summary>
    /// Attack only marks the choice: RandomActionChoice swaps it for the ready state of the phase's
    /// strong attack.
    /// </summary>
    private readonly EnemyState[] _randomChoiceActionState = [Attack, ReadyMove, BeginJump];

    /// <summary>The choices when the play is nearly over.</summary>
    private readonly EnemyState[] _secondTimeChoiceActionState = [Attack, ReadyMove];

    public override EnemyType EnemyType => EnemyType.Boss;

    /// <summary>
    /// Jumps, flinches and deaths are not among these states, so the boss takes no damage in them.
    /// </summary>
    public override bool CanReceiveDamage => Target is { IsIdel: true } or { IsReadyMove: true } or { IsMove: true } or { IsWait: true }
        or { IsAnyReadyAttack: true } or { IsAnyAttack: true };

    public override bool CanOnTetrimono => Target.IsJump;

    public AIPlayerController? TagPartner { get; private set; }

    /// <summary>The phase has just changed, so the next calm action becomes a jump.</summary>
    public bool IsChangeReferenceParam { get; private set; }

    /// <summary>The boss has never been beaten: knocked out, it is carried to the field's centre for the show.</summary>
    public bool ChallengeFirstKnockOut { get; set; }

    public Vector3 FieldCenterPosition { get; private set; }

    public Vector3 DeathPosition { get; private set; }

    /// <summary>
    /// Begin is left out because BeginState has yet to store DeathPosition and set LerpPosition to
    /// 0; until then both are left from an earlier state.
    /// </summary>
    protected override Vector3 PathPosition => Target.IsFirstDeath && SubState != EnemyActorSubState.Begin
        ? Vector3.Lerp(DeathPosition, FieldCenterPosition, Scalar.Clamp01(LerpPosition))
        : base.PathPosition;

    /// <summary>
    /// The partner starts out stopped, and first plays when the boss begins a wait.
    /// </summary>
    public void SetTagPertner(AIPlayerController aiController)
    {
        TagPartner = aiController;
        TagPartner.StopControll = true;
    }

    /// <summary>Drops whatever the boss is doing, an attack that is under way included.</summary>
    public void ResetState()
    {
        // The partner plays only while the boss waits, and a boss stopped in the middle of its wait would leave it playing.
        TagPartner?.StopControll = true;
        _attackGimmickStatus.Abandon();
        // Aims the path at the boss's own tile, so a step or jump that was cut short doesn't go
        // on.
        StandStill();
        Target.SetState(Idel);
        Target.SetAnimation(Idel);
        SubState = EnemyActorSubState.Begin;
    }

    protected override void InitializeState(IRandom random)
    {
        // The corner tile from which a boss of 2 by 2 covers the middle. On a field of 8 by 8 it
        // is (3, 3), and the centre for the show is taken at (3, 5).
        var start = new Point2D((Field.Width / 2) - 1, (Field.Height / 2) - 1);
        // A boss that already has a tile keeps it.
        if (CurrentTileIndex == NO_TILE)
        {
            CurrentTilePosition = Field.Convert2Dto1DTileIndex(start);
        }

        Target.ReSetHP(random);
        // Copied after the draw, so the boss starts at full health.
        Status.MaxHP = Status.HP;
        Target.ReSetIdelTime(random);
        LoadFaces();
        Target.EnemyDataRefarencer.Update(Status.HP);
        ResetState();
        FieldCenterPosition = AnchorOf(Field.Convert2Dto1DTileIndex(start.X, start.Y + 2));
    }

    protected override void UpdateState(float deltaTime, IRandom random)
    {
        switch (Target.CurrentState)
        {
            case Damage when IsMotionOver:
                SetAction(IsDeath ? Death : EnemyState.Wait);
                break;
            case Death:
                CanDestroy |= IsMotionOver;
                break;
            // A flinch whose motion still plays matches no case, so nothing advances until it is
            // over. FirstDeath does run through here, unlike Death.
            case not Damage:
                RunState(deltaTime, random);
                break;
        }
    }

    protected override void BeginState(EnemyState state, IRandom random)
    {
        switch (state)
        {
            case Idel:
                Target.ReSetIdelTime(random);
                break;
            case EnemyState.Wait:
                Target.ReSetWaitTime(random);
                // From here the partner may start moves, until LetPartnerPlay or a hit stops it.
                TagPartner?.StopControll = false;
                break;
            case ReadyMove:
                Target.ReSetMoveSpeed(random);
                break;
            case Move:
                UpdateTargetTileIndex(random);
                break;
            case Jump:
                Target.ReSetJumpWaitTime(random);
                StartJump(random);
                break;
            case BeginJump or EndJump or FirstDeath:
                (LerpPosition, DeathPosition) = (0, Target.Transform.Position);
                break;
            // This range and the one for attacks go by the order of the enum, so a new strong
            // attack has to be declared between their ends to be handled.
            case >= ReadyAttackFire and <= ReadyAttackAngry:
                Target.ReSetReadyAttackTime(random);
                Target._strongAttackChargeEffects.StartSequence(Status.ReadyAttackTime);
                break;
            case >= AttackFire and <= AttackAngry:
                // Arms RunAttack. Left null, the attack would launch nothing and end on its first
                // step.
                _strongAttackDelay = GetGimmickStartDelayTime(state);
                break;
        }
    }

    // A boss's MoveSpeed is its pause between steps, and its JumpWaitTime is the speed of its jump.
    protected override bool StepState(EnemyState state, float deltaTime, IRandom random) => state switch
    {
        Idel => (Status.IdelTime -= deltaTime) < 0,
        EnemyState.Wait => LetPartnerPlay(deltaTime),
        ReadyMove => (Status.MoveSpeed -= deltaTime) <= 0,
        Jump => (LerpPosition += Status.JumpWaitTime * deltaTime) >= 1,
        >= ReadyAttackFire and <= ReadyAttackAngry => Charge(deltaTime),
        >= AttackFire and <= AttackAngry => RunAttack(state, deltaTime, random),
        _ => (LerpPosition = Target.MotionTime) >= 1,
    };

    protected override void EndState(EnemyState state, IRandom random)
    {
        switch (state)
        {
            case Idel or EnemyState.Wait:
                RandomActionChoice(random);
                break;
            case ReadyMove:
                SetAction(Move);
                break;
            case Move:
                FillTiles();
                // A MoveCount of 3 gives three steps: it falls to 2 and 1, each with another
                // pause, and at 0 the boss waits.
                SetAction(--Status.MoveCount <= 0 ? EnemyState.Wait : ReadyMove);
                break;
            case BeginJump or Jump:
                StandStill();
                SetAction(state == BeginJump ? Jump : EndJump);
                break;
            case EndJump:
                FillTiles();
                SetAction(EnemyState.Wait);
                break;
            case >= ReadyAttackFire and <= ReadyAttackAngry:
                Target._strongAttackChargeEffects.EndSequence();
                SetAction(_selectStrongAttack);
                break;
            case >= AttackFire and <= AttackAngry:
                SetAction(EnemyState.Wait);
                break;
        }
    }

    protected override void OnDamaged(bool isNewPhase)
    {
        // Kept until SetAction can use it, since the hit itself may lead to a state that mustn't
        // be replaced.
        IsChangeReferenceParam |= isNewPhase;
        // Read before SetAction leaves the charge; the count, the flinch and the voice all depend
        // on it.
        var isCancel = Target.IsAnyReadyAttack;
        Target.StopAttackCount += isCancel ? 1 : 0;
        Target._strongAttackChargeEffects.CancelSequence();

        if (IsDeath && ChallengeFirstKnockOut)
        {
            SetAction(FirstDeath);
            Target.ChangeFace(EnemyActor.FaceType.Death);
        }
        else if (IsDeath)
        {
            SetAction(Death);
            Target.SetAnimation(Death, FACE_LAYER);
        }
        else
        {
            Flinch(isCancel);
        }

        PlayDamageVoice(isCancel);
    }

    /// <summary>
    /// A knock-out outranks a cancel, so a last hit during a charge plays the voice of defeat.
    /// </summary>
    private void PlayDamageVoice(bool isCancel) =>
        Target.EnemyVoicePlayer.PlayVoice(IsDeath ? VoiceType.Destory : isCancel ? VoiceType.AttackCancel : VoiceType.Damage);

    /// <summary>A step or an attack goes on; only the face shows the hit.</summary>
    private void Flinch(bool isCancel)
    {
        // A hit cuts the wait short before LetPartnerPlay can stop the partner, so it is done
        // here.
        if (Target.IsWait)
        {
            TagPartner?.StopControll = true;
        }

        // Only a charge, idling or a wait gives way to the flinch.
        if (isCancel || Target.IsIdel || Target.IsWait)
        {
            SetAction(Damage);
        }

        Target.SetAnimation(Damage, FACE_LAYER);
    }

    private void LoadFaces()
    {
        var row = EnemyDataParam;
        // Without a path the boss keeps the face it has, and face changes are not enabled here.
        if (row.OverrideImagePath != "")
        {
            Target.IsEnableChangeFace = true;
            Target.IdelFaceSprite = SpriteLoder.Load(row.OverrideImagePath, row.IdelSpriteName);
            Target.DeathFaceSprite = SpriteLoder.Load(row.OverrideImagePath, row.DeathSpriteName);
            Target.DamageFaceSprite = SpriteLoder.Load(row.OverrideImagePath, row.DamageSpriteName);
            Target.ChangeFace(EnemyActor.FaceType.Idel);
        }
    }

    private void SetAction(EnemyState state)
    {
        // With no action at all the boss would stand frozen, and could not be hurt.
        state = state == None ? EnemyState.Wait : state;
        // Only calm states give way, so an attack, a flinch or a death goes ahead and the flag
        // stays up. After a flinch, for instance, Wait arrives here and becomes BeginJump.
        if (IsChangeReferenceParam && state is Idel or ReadyMove or Move or EnemyState.Wait)
        {
            (IsChangeReferenceParam, state) = (false, BeginJump);
        }

        GoTo(state);
    }

    private void RandomActionChoice(IRandom random)
    {
        // Once less time is left than MinJumpTime, the jump is no longer among the choices.
        var isLate = BaseGameData.GameTimer.RemainingTime < EnemyDataParam.MinJumpTime;
        var action = ChoiceEnemyState(random, isLate ? _secondTimeChoiceActionState : _randomChoiceActionState);
        if (action == ReadyMove)
        {
            // Drawn once for the whole walk. The later pauses come from EndState and must not
            // refill the count.
            Target.ReSetMoveCount(random);
        }
        else if (action == Attack)
        {
            // Without a row or a flag set in it, both lines give None, which SetAction turns into
            // a wait.
            _selectStrongAttack = ChoiceStrongAttack();
            action = GetStrongAttackToReadyAttackState(_selectStrongAttack);
        }

        SetAction(action);
    }

    private bool LetPartnerPlay(float deltaTime)
    {
        if ((Status.WaitTime -= deltaTime) > 0)
        {
            return false;
        }

        // Stops new moves only; a piece that is already in hand is still played.
        TagPartner?.StopControll = true;
        return true;
    }

    private bool Charge(float deltaTime)
    {
        Target._strongAttackChargeEffects.Update(deltaTime);
        return (Status.ReadyAttackTime -= deltaTime) <= 0;
    }

    private void StandStill() => StartMove(CurrentTilePosition);

    /// <summary>
    /// The tiles that the boss would cover with its corner at this index.
    /// </summary>
    private int[] FootprintAt(int index) => [.. Field.GetTilesIndexEnumerator(index, Target.Size.X, Target.Size.Y)];

    /// <summary>Hemmed in by the player's tiles, the boss steps in place.</summary>
    private void UpdateTargetTileIndex(IRandom random)
    {
        CurrentTilePosition = TargetMoveTileIndex;
        // Starts from the corner tile alone, so the candidates are new places for that corner.
        FindTilesBeside([CurrentTileIndex], _aroundTileIndexList);
        // The whole body must fit in the field and cover none of the player's tiles. The bounds
        // are checked first, so no footprint is taken for a place that sticks out.
        int[] candidates =
        [
            .. _aroundTileIndexList.Where(index => Field.IsInField(index, Target.Size.X - 1, Target.Size.Y - 1)
                && !FootprintAt(index).Any(ExistsPlayer)),
        ];
        if (candidates.Length > 0)
        {
            StartMove(ArrayShuffle.CreateShuffle(candidates, random)[0]);
        }
    }

    /// <summary>The boss comes down, and turns the player's tiles around it.</summary>
    private void FillTiles()
    {
        CurrentTileIndex = CurrentTilePosition;
        // Taken after the index has moved, so the ring lies around the landing place. Here the
        // whole footprint counts, not just the corner.
        FindTilesBeside(FootprintAt(CurrentTileIndex), _aroundTileIndexList);
        foreach (var tile in _aroundTileIndexList.Select(Field.GetSceneTile).Where(tile => tile.HasPlayer()))
        {
            tile.TryInversePieceTile();
        }
    }
}
