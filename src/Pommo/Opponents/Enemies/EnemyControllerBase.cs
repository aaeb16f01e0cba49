using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Field;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Processor.GameProcessor;
using Pommo.Utilities;

namespace Pommo.Actor.Enemies;

/// <summary>The phase within an enemy's state.</summary>
internal enum EnemyActorSubState
{
    None,

    /// <summary>Draws the state's timers and starts its action.</summary>
    Begin,

    /// <summary>Counts down, or waits for the motion to end.</summary>
    Update,

    /// <summary>Chooses the next state.</summary>
    End,
}

/// <summary>What all kinds of enemy share: a place on the field, a step in every frame, damage and healing.</summary>
internal abstract partial class EnemyControllerBase : IEnemyActorController
{
    protected const int NO_TILE = -1;
    protected const float HALF_WAY = 0.5f;

    public EnemyActor Target { get; private set; } = null!;

    public ActorStatus Status => Target.Status;

    public virtual EnemyType EnemyType => EnemyType.None;

    public EnemyDataParam EnemyDataParam => Target.EnemyDataParam;

    public EnemyActorSubState SubState { get; protected set; }

    /// <summary>Setting it stands the enemy still on a tile.</summary>
    public int CurrentTilePosition
    {
        get => LerpPosition < HALF_WAY ? CurrentTileIndex : TargetMoveTileIndex;
        set => (CurrentTileIndex, TargetMoveTileIndex, LerpPosition) = (value, value, 0);
    }

    public virtual bool CanOnTetrimono => false;

    public bool IsDeath => Target.IsDeath;

    public bool IsDeathCounted { get; set; }

    public bool CanDestroy { get; protected set; }

    public virtual bool CanReceiveDamage => Target is { IsSleep: true } or { IsWakeUp: true } or { IsMove: true } or { IsAttack: true }
        or { IsIdel: true } or { IsWait: true } or { IsStun: true };

    public bool IsFinishFirstDeah => Target.IsFirstDeath && SubState == EnemyActorSubState.End;

    protected static GameProcessorBase? GameProcessor => Main.Instance.CurrentGamePlayScene?.GameProcessor;

    protected BaseGameData BaseGameData { get; private set; } = null!;

    protected GameFieldDataController Field => BaseGameData.FieldDataController;

    /// <summary>The one stream from which all the enemies and gimmicks of a play draw.</summary>
    protected IRandom Random => BaseGameData.GetRandomProvider().GetThreadRandom();

    /// <summary>The tile that the enemy stands on, or is leaving.</summary>
    protected int CurrentTileIndex { get; set; } = NO_TILE;

    protected int TargetMoveTileIndex { get; set; } = NO_TILE;

    /// <summary>The progress from the current tile to the target.</summary>
    protected float LerpPosition { get; set; }

    /// <summary>Where the actor is drawn.</summary>
    protected virtual Vector3 PathPosition => PointOnPath(LerpPosition);

    private int[] TileCalcWorkBuffer => field ??= new int[Field.TileCount];

    /// <summary>Binds the controller to its actor and its play, and enters the kind's first state.</summary>
    public void Initialize(EnemyActor enemyActor, BaseGameData baseGameData)
    {
        SetTarget(enemyActor);
        BaseGameData = baseGameData;
        if (Main.Instance.EnemyVoiceDataManager.GetParam(EnemyDataParam.VoiceID) is { } voice)
        {
            Target.EnemyVoicePlayer.Load(voice);
        }

        Status.Score = EnemyDataParam.Score;
        Target.Animator.Speed = Status.GetFloatStatus(ActorStatus.StatusType.AnimationSpeed);
        InitializeState(Random);
        DeltaTimeUpdate(0);
    }

    public void DeltaTimeUpdate(float deltaTime)
    {
        if (Target.CheckCurrentAnimationState(Target.CurrentState))
        {
            UpdateState(deltaTime, Random);
        }

        if (CanDestroy)
        {
            Hide();
        }

        Target.Transform.Position = PathPosition with { Z = Target.Transform.Position.Z };
    }

    public void Destory() => Target.Destory();

    public void Hide() => Target.SceneObject.SetActive(false);

    public bool IsContainIndex(int index) => Field.IsContainIndex(CurrentTilePosition, Target.Size.X, Target.Size.Y, index);

    public bool CheckDeath(int damage) => Target.CheckDeath(damage);

    public virtual bool TrySetDamage(int[] damage) => false;

    public virtual bool TrySetDamage(int damage)
    {
        if (damage == 0 || !CanReceiveDamage || IsDeath)
        {
            return false;
        }

        Status.HP -= damage;
        OnDamaged(isNewPhase: Target.EnemyDataRefarencer.Update(Status.HP));
        return true;
    }

    public bool TrySetRecovery(int recovery)
    {
        if (recovery == 0 || IsDeath)
        {
            return false;
        }

        Status.HP = Math.Min(Status.MaxHP, Status.HP + recovery);
        Target.EnemyDataRefarencer.Update(Status.HP);
        return true;
    }

    /// <summary>Takes a tile if none was given, draws the first values and enters the first state.</summary>
    protected abstract void InitializeState(IRandom random);

    /// <summary>The kind's state machine. It runs only while the animation shows the current state.</summary>
    protected abstract void UpdateState(float deltaTime, IRandom random);

    protected virtual void OnDamaged(bool isNewPhase) => Target.SetStateWithAnimation(EnemyState.Damage);

    protected void GoTo(EnemyState state)
    {
        Target.SetStateWithAnimation(state);
        SubState = EnemyActorSubState.Begin;
    }

    /// <summary>The middle of the enemy's footprint, were it on this tile.</summary>
    protected Vector3 AnchorOf(int index)
    {
        if (Field.GetTile(index) is not Tile { Transform: var tile })
        {
            return Vector3.Zero;
        }

        return tile.Position + (tile.WorldScale * new Vector3(Target.Size.X - 1, 1 - Target.Size.Y, 0) / 2);
    }

    protected Vector3 PointOnPath(float progress) =>
        Vector3.Lerp(AnchorOf(CurrentTileIndex), AnchorOf(TargetMoveTileIndex), Scalar.Clamp01(progress));

    protected void StartMove(int targetIndex) =>
        (CurrentTileIndex, TargetMoveTileIndex, LerpPosition) = (CurrentTilePosition, targetIndex, 0);

    /// <summary>Sets out for a random place. The last column and the last row that the enemy would fit into are never drawn.</summary>
    protected void StartJump(IRandom random)
    {
        var x = random.Range(0, Field.Width - Target.Size.X);
        var y = random.Range(0, Field.Height - Target.Size.Y);
        StartMove(Field.Convert2Dto1DTileIndex(x, y));
    }

    protected void FindTilesBeside(ReadOnlySpan<int> tiles, List<int> found) =>
        Field.GetAroundTile(found, TileCalcWorkBuffer, tiles, GameFieldDataController.AroundType.VerticalAndHorizontal);

    /// <summary>Whether an attack would find anything to spoil on the tile.</summary>
    protected bool CanAttack(int index) => ExistsPlayer(index) || CanOpenHole(index);

    protected bool CanOpenHole(int index) => !ExistsHole(index) && !IsReadyHole(index);

    protected bool ExistsPlayer(int index) => Field.Tiles[index].HasPlayer();

    private bool ExistsHole(int index) => Field.Tiles[index].HasHole();

    private bool IsReadyHole(int index) => Field.Tiles[index].HasReadySpawn();

    private void SetTarget(EnemyActor enemyActor) => (Target, enemyActor.Type) = (enemyActor, EnemyType);
}
