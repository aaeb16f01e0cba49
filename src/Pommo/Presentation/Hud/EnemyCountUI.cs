/*
 * Copies the living and total Halon counts from the enemy manager on each update; without a
 * running play both numbers keep their last values.
 */
using Pommo.Actor.Enemies;

namespace Pommo.UI;

/// <summary>The Halons that are left, and how many there were.</summary>
internal sealed class EnemyCountUI : Component
{
    internal required ImmediateNumberUI _currentNumber;
    internal required ImmediateNumberUI _maxNumber;

    protected override void OnUpdate()
    {
        if (CurrentPlay.Processor?.EnemyManager is { } enemies)
        {
            _currentNumber.SetNum(enemies.GetAliveEnemyCount(EnemyType.Halon));
            _maxNumber.SetNum(enemies.GetTotalEnemyCount(EnemyType.Halon));
        }
    }
}
