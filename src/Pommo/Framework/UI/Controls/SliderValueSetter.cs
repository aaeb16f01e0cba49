using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Converts between a slider's own range and the range of the setting that it stands for.</summary>
internal static class SliderValueSetter
{
    public static void SetValue(Slider slider, float min, float max, float value) =>
        (slider.MinValue, slider.MaxValue, slider.Value) = (min, max, value);

    public static void SetSliderValueFromNormalizeValue(Slider slider, float currentValue, float minValue, float maxValue) =>
        slider.NormalizedValue = Scalar.InverseLerp(minValue, maxValue, currentValue);

    public static float GetSliderValueToAbs(Slider slider, float minValue, float maxValue) =>
        Scalar.Lerp(minValue, maxValue, slider.NormalizedValue);
}
