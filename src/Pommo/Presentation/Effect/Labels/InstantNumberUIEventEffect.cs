using Pommo.Event;
using Pommo.UI;

namespace Pommo.Effect;

/// <summary>A floating number. Its template moves it, and ends it once it has played.</summary>
internal sealed class InstantNumberUIEventEffect : Component
{
    internal required ImmediateNumberUI _numberUI;

    public void Initialize(InstantNumberUIEventParam eventParam) => _numberUI.SetNum(eventParam.NumberValue);
}
