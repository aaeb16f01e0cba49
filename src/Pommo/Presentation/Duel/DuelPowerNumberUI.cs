using Pommo.Duel;
using Pommo.Engine.UI;
using Pommo.Processor.GameProcessor;

namespace Pommo.UI.Duel;

/// <summary>One digit of the highest power that a duel can have.</summary>
internal sealed class DuelPowerNumberUI : Component
{
    /// <summary>The place of the digit; 0 is the ones.</summary>
    internal int _disitNumber;

    /// <summary>Shows a leading zero too.</summary>
    internal bool _isShowZero;

    /// <summary>One for each digit from 0 to 9.</summary>
    internal required Image[] _numberImages;

    public static int Number => CurrentPlay.Processor is MultiPlayProcessor ? DuelController.MAX_POWER : 0;

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        var isShown = _isShowZero || _disitNumber < Digits.Count(Number);
        for (var digit = 0; digit < _numberImages.Length; digit++)
        {
            _numberImages[digit].Enabled = isShown && digit == Digits.At(Number, _disitNumber);
        }
    }
}
