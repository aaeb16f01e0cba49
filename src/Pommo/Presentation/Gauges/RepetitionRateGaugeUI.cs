/*
 * Draws a rate that can pass 1 on stacked bars. Each update hands Rate to UpdateGauge, which shows
 * the bar for the running fraction and the full bar before it, and hides the rest.
 */
namespace Pommo.UI;

/// <summary>A stack of bars for a rate above 1: the fraction shows on one bar, over the full bar before it.</summary>
internal sealed class RepetitionRateGaugeUI : Component
{
    internal required SceneObject[] _gaugeList;

    private Vector3? _gaugeMaxScale;

    public float Rate { get; set; } = -1;

    public int CurrentGaugeIndex { get; private set; } = -1;

    public void UpdateGauge(float rate)
    {
        if (_gaugeList.Length == 0)
        {
            return;
        }

        // Read once, before any bar is scaled, because later passes shrink the first bar itself.
        var full = _gaugeMaxScale ??= _gaugeList[0].Transform.LocalScale;
        CurrentGaugeIndex = (int)rate;
        // With three bars, a rate of 1.3 shows bar 1 at 0.3 over a full bar 0. A rate of 5.3 stays
        // on bar 2, still at 0.3.
        var front = Math.Clamp(CurrentGaugeIndex, 0, _gaugeList.Length - 1);
        for (var i = 0; i < _gaugeList.Length; i++)
        {
            _gaugeList[i].SetActive(i == front || i == front - 1);
            _gaugeList[i].Transform.LocalScale = i == front ? full with { X = full.X * (rate - CurrentGaugeIndex) } : full;
        }
    }

    protected override void OnEnable() => CurrentGaugeIndex = -1;

    protected override void OnStart() => SceneObject.SetActive(_gaugeList.Length > 0);

    protected override void OnUpdate() => UpdateGauge(Rate);
}
