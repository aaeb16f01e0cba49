using Pommo.GameData;

namespace Pommo.UI;

/// <summary>The field's disturbance, full at the dead line. It moves only when it is told to, so that an effect can lead it.</summary>
internal sealed class ClearDistrubPointGaugeUI : RangeRateGaugeUI
{
    internal GaugeEffect[] _gaugeEffect = [];
    internal float _gaugeUpdateDuration = 0.5f;

    private float _gaugeStartPos;
    private float _gaugeEndPos;
    private float _gaugeUpdateTime;
    private int _prevDistrubPoint = -1;

    /// <summary>Starts a run to the present disturbance.</summary>
    public void UpdateGauge()
    {
        if (_prevDistrubPoint < 0 || CurrentPlay.Data is not { } data)
        {
            return;
        }

        GaugeEffect.SpawnEffect(_gaugeEffect, GaugeEffect.TargetParamType.OzonCount, _prevDistrubPoint, data.DistrubPoint);
        (_gaugeStartPos, _gaugeEndPos, _gaugeUpdateTime) = (Current, RateOf(data.DistrubPoint, data), 0);
        _prevDistrubPoint = data.DistrubPoint;
    }

    protected override void OnUpdate()
    {
        // A field that starts clean is set up too, or the gauge would miss its first holes.
        if (_prevDistrubPoint <= 0 && _gaugeStartPos == 0 && CurrentPlay.Data is { } data)
        {
            Begin = RateOf(data.ClearLine, data);
            _prevDistrubPoint = data.DistrubPoint;
            _gaugeStartPos = _gaugeEndPos = RateOf(data.DistrubPoint, data);
        }

        _gaugeUpdateTime += Clock.DeltaTime;
        Current = _gaugeUpdateTime >= _gaugeUpdateDuration
            ? _gaugeEndPos
            : float.Lerp(_gaugeStartPos, _gaugeEndPos, _gaugeUpdateTime / _gaugeUpdateDuration);
        base.OnUpdate();
    }

    private static float RateOf(int points, BaseGameData data) => Scalar.InverseLerp(0, data.DeadLine, points);
}
