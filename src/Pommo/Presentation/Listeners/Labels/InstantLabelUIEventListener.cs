/*
 * Takes a copy for each label whose tone matches and fills it from the event; a subclass may pass
 * another event kind and filter before calling React.
 */
using Pommo.Effect;

namespace Pommo.Event.Game;

/// <summary>Floats the labels of one tone.</summary>
internal class InstantLabelUIEventListener(EventType kind = EventType.InstantLabelUI)
    : InstantUIEventListener<InstantLabelUIEventParam, InstantLabelUIEventEffect>(kind)
{
    internal LabelUIType _labelUIType = LabelUIType.Success;

    protected override void React(InstantLabelUIEventParam param)
    {
        if (param.LabelUIType == _labelUIType)
        {
            Show(param.OneShotPosition).Initialize(param);
        }
    }
}
