using Pommo.Engine.Animation;

namespace Pommo.UI;

/// <summary>The paces of the computer's hand: each curve gives the share of a drag's way for the share of its time.</summary>
internal sealed class AIPlayerControlUI : Component
{
    internal required Curve[] _moveCurveArray;

    public Curve[] MoveCurveArray => _moveCurveArray;
}
