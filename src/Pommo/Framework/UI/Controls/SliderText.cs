using System.Globalization;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Writes a slider's value into a label.</summary>
internal sealed class SliderText : Component
{
    internal required Slider _slider;
    internal required Label _text;

    /// <summary>A composite format of the value; empty for the bare number.</summary>
    internal string _formatText = "";

    private float? _shownValue;

    protected override void OnUpdate()
    {
        if (_shownValue != _slider.Value)
        {
            _shownValue = _slider.Value;
            _text.Text = string.Format(CultureInfo.InvariantCulture, _formatText.Length == 0 ? "{0}" : _formatText, _slider.Value);
        }
    }
}
