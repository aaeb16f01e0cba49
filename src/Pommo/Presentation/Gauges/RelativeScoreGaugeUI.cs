using Pommo.Engine.UI;
using Pommo.Referee;

namespace Pommo.UI;

/// <summary>The tug of war between two scores. An ordinary lead stays near the middle; only a near-total one reaches an end.</summary>
internal sealed class RelativeScoreGaugeUI : TwoSidedGaugeUI
{
    /// <summary>The share of the lead from which it is drawn as it is.</summary>
    internal float _zoomUpRate = 0.99f;

    /// <summary>The part of the bar that lesser leads move in.</summary>
    internal float _uiDetailRate = 0.2f;
    internal PlayerType _leftSideUserType = PlayerType.Unknown;

    public long InflateScore { get; private set; }

    public bool IsOverrideMaskPercent { get; set; }

    public float OverridePercent { get; set; }

    public float CalculateGaugePercent(long leftScore, long rightScore, long inflateScore)
    {
        var share = Scalar.Clamp01(MultiPlayReferee.CalcSituationRate(leftScore, rightScore, inflateScore));
        return share > 1 - _zoomUpRate && share < _zoomUpRate ? ConvertDetailRateWorld(share) : share;
    }

    public float ConvertDetailRateWorld(float share) => ((2 * share - 1) * _uiDetailRate + 1) / 2;

    public UiRect? GetSideAreaTransfrom(PlayerType player) =>
        GetSideAreaRectTransform(player == _leftSideUserType ? SideAreaType.Left : SideAreaType.Right);

    protected override void OnStart() => InflateScore = CurrentPlay.Data?.StageDataParam.InflateScore ?? 0;

    protected override void OnUpdate()
    {
        var rightSide = _leftSideUserType == PlayerType.I ? PlayerType.Other : PlayerType.I;
        if (CurrentPlay.StatusOf(_leftSideUserType) is { } left && CurrentPlay.StatusOf(rightSide) is { } right)
        {
            Split(IsOverrideMaskPercent ? OverridePercent : CalculateGaugePercent(left.Score, right.Score, InflateScore));
            _leftAreaTransform?.Height = UiRect.Height;
            _rightAreaTransform?.Height = UiRect.Height;
        }
    }
}
