using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Shows one picture while a toggle is on, and another while it is off.</summary>
internal sealed class ToggleImage : Component
{
    internal required Toggle _toggle;
    internal required Image _onImage;
    internal required Image _offImage;

    protected override void OnStart()
    {
        _toggle.ValueChanged += Show;
        Show(_toggle.IsOn);
    }

    private void Show(bool isOn)
    {
        _onImage.SceneObject.SetActive(isOn);
        _offImage.SceneObject.SetActive(!isOn);
    }
}
