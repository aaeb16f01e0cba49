namespace Pommo.UI;

/// <summary>Opens as the cool time after a put runs out.</summary>
internal sealed class TetriminoWaitTimeShutterUI : HolderShutterUI
{
    public override float GetShutterOpenRate() =>
        !IsForceOpen && User?.Status is { MaxWaitTime: > 0 and var max, WaitTime: > 0 and var left }
            ? Scalar.Clamp01(1 - left / max)
            : 1;
}
