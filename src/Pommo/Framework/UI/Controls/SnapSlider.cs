using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Pulls a slider to a nearby set point when it is pressed or let go. It goes on the slider's object, after the slider.</summary>
internal sealed class SnapSlider : Component, IPressHandler, IDragHandler
{
    internal required Slider _slider;

    /// <summary>In percent of the slider's range.</summary>
    internal List<float> _snapPosition = [];

    /// <summary>The distance from which a point pulls, in percent of the slider's range.</summary>
    internal required float _vacuumPercent;

    public void OnPointerDown(Pointer pointer) => Snap();

    public void OnDragEnd(Pointer pointer) => Snap();

    private void Snap()
    {
        var onePercent = (_slider.MaxValue - _slider.MinValue) * 0.01f;
        foreach (var position in _snapPosition)
        {
            var target = _slider.MinValue + position * onePercent;
            if (Math.Abs(_slider.Value - target) <= _vacuumPercent * onePercent)
            {
                _slider.Value = target;
            }
        }
    }
}
