/*
 * Turns the slider's position into a radius within MinMaxControllerSize and copies it to the
 * previewed pad in every frame. OptionWindowUI sets and reads ControllerSize when it loads and
 * stores the options.
 */
using Pommo.Engine.UI;
using Pommo.GameData;

namespace Pommo.UI;

/// <summary>Previews the touch pad at the size that a slider says.</summary>
internal sealed class CircleTouchGamePadOptionUI : Component
{
    internal required CircleTouchPadUI _circleTouchPadUI;
    internal required Slider _circleScaleSlider;

    /// <summary>The pad's radius in tiles.</summary>
    public float ControllerSize
    {
        get => SliderValueSetter.GetSliderValueToAbs(_circleScaleSlider, Range.X, Range.Y);
        set => SliderValueSetter.SetSliderValueFromNormalizeValue(_circleScaleSlider, value, Range.X, Range.Y);
    }

    public CircleTouchPadUI.RotateDirectionType RotateDirection
    {
        get => _circleTouchPadUI.RotateDirection;
        // Kept by the pad itself; OptionWindowUI writes it in every frame from its rotation
        // toggles.
        set => _circleTouchPadUI.RotateDirection = value;
    }

    private static Vector2 Range => TetriminoControlData.MinMaxControllerSize;

    protected override void OnUpdate() => _circleTouchPadUI.CircleScale = ControllerSize;
}
