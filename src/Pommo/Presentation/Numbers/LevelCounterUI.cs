namespace Pommo.UI;

/// <summary>A layout counter that shows what its owner writes.</summary>
internal sealed class LevelCounterUI : NumberImageUI
{
    public int Number { get => _currentNumber; set => _currentNumber = value; }
}
