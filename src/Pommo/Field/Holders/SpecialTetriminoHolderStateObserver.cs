/*
 * Takes the shutter from its slot's start notice, then updates the gauge and runs the charge
 * effect only when UpdateShutter is called. It is itself one of the receivers that its base class
 * collects.
 */
using Pommo.Effect;
using Pommo.Event;
using Pommo.UI;

namespace Pommo.Blocks;

/// <summary>Lets the scene decide when the special slot's gauge catches up with its charge, and sparkles.</summary>
internal sealed class SpecialTetriminoHolderStateObserver : HolderStateObserver, IHolderStateNortifyReceiver
{
    internal required PommoChargeEffectEventListener _pommOChargeEffectEventListener;

    private readonly ComboEventParam _comboEventParam = new(0, 0, ComboEventType.Delete, [], -1, Vector3.Zero);
    private SpecialTetriminoExpShutterUI? _specialTetriminoExpShutterUI;

    /// <summary>
    /// A start notice that comes while this is disabled is missed, and UpdateShutter then has no
    /// shutter to work on.
    /// </summary>
    public bool IsNortifyEnable => Enabled;

    public void RecieveEvent(HolderStateNortifyType type, HolderControllerBase controller)
    {
        if (type == HolderStateNortifyType.ON_START && controller is SpecialTetriminoHolderController slot)
        {
            // Null for any other kind of shutter, which turns UpdateShutter into a no-op.
            _specialTetriminoExpShutterUI = slot.Shutter as SpecialTetriminoExpShutterUI;
        }
    }

    public void UpdateShutter()
    {
        if (_specialTetriminoExpShutterUI is { } shutter)
        {
            shutter.ManualUpdateShutterOpenRate();
            _pommOChargeEffectEventListener.OnExecute(_comboEventParam);
        }
    }

    protected override void OnStart() => _pommOChargeEffectEventListener.Enabled = false;
}
