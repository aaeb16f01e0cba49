using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>The gauge towards the next spin of the versus reel.</summary>
internal sealed class SituationItemRouletteExpShutterUI : HolderShutterUI, IHitFilter
{
    public override bool IsOpen => User?.Status is { IsCreateSituationItem: true } or { HasSituationItem: true };

    public bool IsRaycastLocationValid(Vector2 screenPoint) => false;

    public override float GetShutterOpenRate() => (User?.Status.SituationItemRouletteExp ?? 0) % 1;
}
