using Pommo.Actor.Enemies;

namespace Pommo.Effect.Enemy;

/// <summary>A warning that swells over an enemy as its attack comes nearer.</summary>
internal sealed class EnemyAttackNotifyEffect : Component
{
    internal required SceneObject _animationTargetTransfrom;
    internal bool _isFixTime;
    internal float _fixTime;
    internal bool _enableScaleAnimation = true;
    internal Vector3 _startScale = Vector3.One;
    internal Vector3 _endScale = Vector3.One;

    public IEnemyActorController? EnemyControllerBase { get; set; }

    public EnemyState TargetState { get; set; } = EnemyState.Attack;

    public float StartTime { get; set; } = 1;

    /// <summary>False once the enemy is gone, or has left the state that is warned of.</summary>
    public bool Follow()
    {
        if (IsDestroyed || EnemyControllerBase is not { IsDeath: false, CanDestroy: false } enemy
            || enemy.Target.CurrentState != TargetState)
        {
            return false;
        }

        var timeLeft = (_isFixTime, TargetState) switch
        {
            (false, EnemyState.PreAttack) => enemy.Status.PreAttackTime,
            (false, EnemyState.ReadyAttack) => enemy.Status.ReadyAttackTime,
            _ => _fixTime,
        };
        if (_enableScaleAnimation)
        {
            _animationTargetTransfrom.Transform.LocalScale =
                Vector3.Lerp(_endScale, _startScale, Scalar.InverseLerp(0, StartTime, timeLeft));
        }

        return true;
    }
}
