/*
 * Lays out two areas whose widths add up to the gauge's own. A subclass works out the left share
 * on its update and passes it to Split, which stores it and sizes those areas that are set.
 */
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A bar that two areas share, one from each end.</summary>
internal abstract class TwoSidedGaugeUI : UiComponent
{
    internal UiRect? _leftAreaTransform;
    internal UiRect? _rightAreaTransform;

    public enum SideAreaType
    {
        Left,
        Right,
    }

    public float GaugeWidth => UiRect.Width;

    /// <summary>The left area's share, from 0 to 1.</summary>
    public float CurrentMaskPercent { get; private set; } = 0.5f;

    public UiRect? GetSideAreaRectTransform(SideAreaType side) => side == SideAreaType.Left ? _leftAreaTransform : _rightAreaTransform;

    public float ConvertRelativeToMaskWidt(float percent) => percent * GaugeWidth;

    /// <summary>
    /// The share is not clamped, so callers must keep it from 0 to 1. On a gauge 200 wide, 0.3
    /// gives 60 and 140.
    /// </summary>
    protected void Split(float leftShare)
    {
        CurrentMaskPercent = leftShare;
        _leftAreaTransform?.Width = ConvertRelativeToMaskWidt(leftShare);
        _rightAreaTransform?.Width = ConvertRelativeToMaskWidt(1 - leftShare);
    }
}
