using Pommo.Actor.Enemies;

namespace Pommo.UI;

/// <summary>The Halons that are left, on a badge.</summary>
internal sealed class EnemyCountBadgeUI : CountBadgeUI
{
    protected override long GetCount() => CurrentPlay.Processor?.EnemyManager.GetAliveEnemyCount(EnemyType.Halon) ?? 0;
}
