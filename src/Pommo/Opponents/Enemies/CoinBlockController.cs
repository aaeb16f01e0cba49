/*
 * Runs a block that takes no partial damage: the array form of TrySetDamage either refuses a hit
 * or empties HP and starts the Damage motion. UpdateState then follows the finished motions, from
 * Spawn to Idel and from Damage through Death to CanDestroy.
 */
using Pommo.Utilities;

namespace Pommo.Actor.Enemies;

/// <summary>A block of the secret stage. It breaks when one frame's combos hit every tile that it covers.</summary>
internal sealed class CoinBlockController : ObstracleObjectController
{
    public override EnemyType EnemyType => EnemyType.CoinBlock;

    public override bool CanReceiveDamage => Target.IsIdel;

    public override bool TrySetDamage(int damage) => false;

    public override bool TrySetDamage(int[] damage)
    {
        if (!CanReceiveDamage || IsDeath)
        {
            return false;
        }

        // The check finishes before anything is changed, and no hit is remembered. With a size of
        // 2 by 2, damage on three tiles and 0 on the fourth returns false, and the next call
        // starts afresh.
        foreach (var index in Field.GetTilesIndexEnumerator(CurrentTileIndex, Target.Size.X, Target.Size.Y))
        {
            if (damage[index] == 0)
            {
                return false;
            }
        }

        Status.HP = 0;
        Target.SetStateWithAnimation(EnemyState.Damage);
        return true;
    }

    protected override void InitializeState(IRandom random)
    {
        Target.ReSetHP(random);
        Target.ReSetIdelTime(random);
        GoTo(EnemyState.Spawn);
    }

    protected override void UpdateState(float deltaTime, IRandom random)
    {
        switch (Target.CurrentState)
        {
            case EnemyState.Spawn when IsMotionOver:
                GoTo(EnemyState.Idel);
                break;
            case EnemyState.Damage when IsMotionOver:
                GoTo(EnemyState.Death);
                break;
            case EnemyState.Death when IsMotionOver:
                CanDestroy = true;
                break;
        }
    }
}
