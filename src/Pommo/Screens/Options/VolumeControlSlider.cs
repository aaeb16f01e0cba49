using Pommo.Engine.UI;
using Pommo.Sound;
using static Pommo.Sound.SoundManager.ControlVolumeParam;

namespace Pommo.UI;

/// <summary>A slider that sets one of the volumes, and shows its value.</summary>
internal sealed class VolumeControlSlider : Component
{
    internal required TargetType _volumeType;
    internal required Slider _slider;
    internal required Label _volumeText;

    /// <summary>Values that the slider snaps to from as far as <see cref="_phaseDifference"/>.</summary>
    internal int[] _phaseVolumes = [];
    internal int _phaseDifference;

    public void ControlVolume()
    {
        foreach (var point in _phaseVolumes)
        {
            if (MathF.Abs(_slider.Value - point) <= _phaseDifference)
            {
                _slider.Value = point;
            }
        }

        SoundManager.Instance.SetVolumeData(_volumeType, _slider.NormalizedValue);
    }

    protected override void OnStart()
    {
        _slider.Value = SoundManager.Instance.GetVolume(_volumeType) * _slider.MaxValue;
        _slider.Pressed += ControlVolume;
        _slider.Released += ControlVolume;
    }

    // Every frame, since a toggle moves the slider too.
    protected override void OnUpdate() => _volumeText.SetText($"{_slider.Value}");
}
