using Pommo.Engine.Animation;

namespace Pommo.UI;

/// <summary>Holds the curves along which the computer's hand moves its pieces.</summary>
internal sealed class AIPlayerControlUI : Component
{
    internal required Curve[] _moveCurveArray;

    public Curve[] MoveCurveArray => _moveCurveArray;
}
