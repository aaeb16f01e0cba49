using Pommo.Actor.Enemies;

namespace Pommo.UI;

/// <summary>The Halons that are left, as a layout counter that shows nothing for none.</summary>
internal sealed class HalonCountUI : NumberImageUI
{
    protected override void UIUpdate()
    {
        _currentNumber = CurrentPlay.Processor?.EnemyManager.GetAliveEnemyCount(EnemyType.Halon) ?? 0;
        base.UIUpdate();
        if (_currentNumber < 10)
        {
            _countPositions[0].SetActive(_currentNumber > 0);
        }
    }
}
