namespace Pommo.UI;

/// <summary>A shutter that the scene opens and closes.</summary>
internal sealed class ControllableShutterUI : HolderShutterUI
{
    internal bool _isOpen;

    public override float GetShutterOpenRate() => _isOpen ? 1 : 0;
}
