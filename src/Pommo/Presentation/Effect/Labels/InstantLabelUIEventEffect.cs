using Pommo.Engine.UI;
using Pommo.Event;

namespace Pommo.Effect;

/// <summary>A floating label. Its template moves it, and ends it once it has played.</summary>
internal sealed class InstantLabelUIEventEffect : Component
{
    internal required Label _text;

    public void Initialize(InstantLabelUIEventParam eventParam) => _text.Text = eventParam.LabelValue;
}
