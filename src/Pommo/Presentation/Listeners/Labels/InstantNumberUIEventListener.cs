/*
 * Listens on the same event kind as the plain text labels, but takes number parameters, and fills
 * a copy only when the tone matches.
 */
using Pommo.Effect;

namespace Pommo.Event.Game;

/// <summary>Floats the numbers of one tone.</summary>
internal sealed class InstantNumberUIEventListener()
    : InstantUIEventListener<InstantNumberUIEventParam, InstantNumberUIEventEffect>(EventType.InstantLabelUI)
{
    internal NumberUIType _labelUIType = NumberUIType.Success;

    protected override void React(InstantNumberUIEventParam param)
    {
        if (param.NumberUIType == _labelUIType)
        {
            Show(param.OneShotPosition).Initialize(param);
        }
    }
}
