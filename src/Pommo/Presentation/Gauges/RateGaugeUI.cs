using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A bar whose front is as wide as a share of the gauge's own rectangle.</summary>
internal class RateGaugeUI : UiComponent
{
    internal UiRect? _frontRectTransform;

    public float Current { get; set; } = 0.5f;

    public void SetWidth(UiRect? rect, float rate) => rect?.Width = UiRect.Width * rate;

    protected override void OnUpdate() => SetWidth(_frontRectTransform, Current);
}
