using Pommo.Engine.UI;
using Pommo.Event;

namespace Pommo.Effect;

/// <summary>A floating label. Its template moves and removes it.</summary>
internal sealed class InstantLabelUIEventEffect : Component
{
    internal required Label _text;

    public void Initialize(InstantLabelUIEventParam eventParam) => _text.Text = eventParam.LabelValue;
}
