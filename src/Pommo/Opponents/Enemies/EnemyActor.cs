using Pommo.Actor.Status;
using Pommo.Common;
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Field;
using Pommo.MasterData;
using Pommo.Utilities;

namespace Pommo.Actor.Enemies;

/// <summary>One enemy on the field: what it is, what it has and what it shows. Its controller makes every decision.</summary>
internal sealed partial class EnemyActor : ActorBehaviourCharacter, IAliveActor
{
    /// <summary>Layer 0 is the body, with a state for each <see cref="EnemyState"/> that the kind enters.</summary>
    internal required Animator _animator;

    /// <summary>From the even progress of a Halon's step to the progress that is drawn.</summary>
    internal Curve _moveCurve = Curve.Linear(0, 1);
    internal Curve _jumpCurve = Curve.Linear(0, 1);
    internal SpriteView? _faceSprite;

    /// <summary>The trail that a Halon leaves when it steps. One copy serves all its steps.</summary>
    internal Template? _moveEfect;
    internal SequentialEffect _strongAttackChargeEffects = new();

    public enum FaceType
    {
        Idel,
        Damage,
        Death,
    }

    public ActorStatus Status => StatusController.Status;

    /// <summary>The ID of the row that the enemy was made from.</summary>
    public string ID { get; private set; } = "";

    public EnemyType Type { get; set; }

    public EnemyDataRefarencer EnemyDataRefarencer { get; private set; } = new(new EnemyDataParam());

    /// <summary>The row in force, which for a boss changes with its phase.</summary>
    public EnemyDataParam EnemyDataParam => EnemyDataRefarencer.CurrentEnemyData;

    /// <summary>The footprint in tiles, right and down from the enemy's tile.</summary>
    public Point2D Size { get; private set; } = Point2D.one;

    /// <summary>The strong attacks that damage has cancelled.</summary>
    public int StopAttackCount { get; set; }

    public EnemyVoicePlayer EnemyVoicePlayer { get; } = new();

    public bool IsEnableChangeFace { get; set; }

    public Sprite? IdelFaceSprite { get; set; }

    public Sprite? DamageFaceSprite { get; set; }

    public Sprite? DeathFaceSprite { get; set; }

    public bool IsDeath => CheckDeath(0);

    public void Initialize(string id, EnemyDataParam enemyDataParam)
    {
        ID = id;
        Size = new Point2D(enemyDataParam.SizeX, enemyDataParam.SizeY);
        EnemyDataRefarencer = new EnemyDataRefarencer(enemyDataParam);
    }

    public bool CheckDeath(int damage) => Status.HP - damage <= 0;

    public void Destory() => SceneObject.Destroy();

    public void ChangeFace(FaceType faceType)
    {
        if (IsEnableChangeFace)
        {
            _faceSprite?.Sprite = faceType switch
            {
                FaceType.Damage => DamageFaceSprite,
                FaceType.Death => DeathFaceSprite,
                _ => IdelFaceSprite,
            };
        }
    }

    public void ReSetHP(IRandom random) => Status.HP = random.Range(EnemyDataParam.MinHP, EnemyDataParam.MaxHP);

    public void ReSetMoveCount(IRandom random) =>
        Status.MoveCount = random.Range(EnemyDataParam.MinMoveCount, EnemyDataParam.MaxMoveCount);

    public void ReSetAttackPower(IRandom random) =>
        Status.AttackPower = random.Range(EnemyDataParam.MinAttackPower, EnemyDataParam.MaxAttackPower);

    public void ReSetJumpSpeed(IRandom random) =>
        Status.JumpSpeed = random.Range(EnemyDataParam.MinJumpSpeed, EnemyDataParam.MaxJumpSpeed);

    public void ReSetJumpWaitTime(IRandom random) =>
        Status.JumpWaitTime = random.Range(EnemyDataParam.MinJumpTime, EnemyDataParam.MaxJumpTime);

    public void ReSetStunTime(IRandom random) => Status.StunTime = random.Range(EnemyDataParam.MinStunTime, EnemyDataParam.MaxStunTime);

    public void ReSetSleepTime(IRandom random) =>
        Status.SleepTime = random.Range(EnemyDataParam.MinSleepTime, EnemyDataParam.MaxSleepTime);

    public void ReSetIdelTime(IRandom random) => Status.IdelTime = random.Range(EnemyDataParam.MinIdleTime, EnemyDataParam.MaxIdleTime);

    public void ReSetWaitTime(IRandom random) => Status.WaitTime = random.Range(EnemyDataParam.MinWaitTime, EnemyDataParam.MaxWaitTime);

    public void ReSetMoveSpeed(IRandom random) => Status.MoveSpeed = random.Range(EnemyDataParam.MinSpeed, EnemyDataParam.MaxSpeed);

    public void ReSetReadyAttackTime(IRandom random) =>
        Status.ReadyAttackTime = random.Range(EnemyDataParam.MinReadyAttackTime, EnemyDataParam.MaxReadyAttackTime);

    public void ReSetPreAttackTime(IRandom random) =>
        Status.PreAttackTime = random.Range(EnemyDataParam.MinPreAttackTime, EnemyDataParam.MaxPreAttackTime);

    public void ReSetLeaveTime(IRandom random) =>
        Status.LeaveTime = random.Range(EnemyDataParam.MinLeaveTime, EnemyDataParam.MaxLeaveTime);

    protected override void OnStart() => Transform.LocalScale = GameFieldSizeManager.Instance.GetTileSizeVec3(1);
}
