namespace Pommo.UI;

/// <summary>A bar that is split in the ratio of two values.</summary>
internal sealed class SplitRateGaugeUI : TwoSidedGaugeUI
{
    private const float NEARLY_ZERO = 1e-6f;

    public float LeftSideValue { get; set; }

    public float RightSideValue { get; set; }

    protected override void OnUpdate()
    {
        var sum = LeftSideValue + RightSideValue;
        Split(MathF.Abs(sum) < NEARLY_ZERO ? 0.5f : Scalar.Clamp01(LeftSideValue / sum));
    }
}
