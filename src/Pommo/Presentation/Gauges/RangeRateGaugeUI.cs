using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A bar with two markers. They are placed from their parent's pivot, so that should be the bar's left end.</summary>
internal class RangeRateGaugeUI : RateGaugeUI
{
    internal UiRect? _startPointRectTransform;
    internal UiRect? _endPointRectTransform;

    public float Begin { get; set; }

    public float End { get; set; } = 9;

    public void SetPosition(UiRect? rect, float rate) => rect?.LocalPosition = rect.LocalPosition with { X = UiRect.Width * rate };

    protected override void OnUpdate()
    {
        SetPosition(_startPointRectTransform, Begin);
        SetPosition(_endPointRectTransform, End);
        base.OnUpdate();
    }
}
