/*
 * At start, subscribes to the button's state changes and from then on restyles the listed labels
 * at each one, while the inherited update goes on copying the tint. Without a button only the tint
 * is handled.
 */
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A colour group that also gives a button's labels a style for each of the button's states.</summary>
internal sealed class RichTextColorGroup : ColorGroup
{
    internal required TextStyle _normalMaterial;
    internal required TextStyle _highlightedMaterial;
    internal required TextStyle _selectedMaterial;
    internal required TextStyle _pressedMaterial;
    internal required TextStyle _disabledMaterial;
    internal required StateTellButton? _stateTellButton;
    internal Label[] _richTexts = [];

    protected override void OnStart()
    {
        if (_stateTellButton is { } button)
        {
            button.OnChangeState += () => Follow(button.CurrentState);
            // The event reports only changes, so the state that the button is already in has to be
            // applied here; otherwise the labels would keep their own style until the first
            // change.
            Follow(button.CurrentState);
        }
    }

    private void Follow(StateTellButton.StateBridge state)
    {
        foreach (var label in _richTexts)
        {
            label.Style = state switch
            {
                StateTellButton.StateBridge.Highlighted => _highlightedMaterial,
                StateTellButton.StateBridge.Pressed => _pressedMaterial,
                StateTellButton.StateBridge.Disabled => _disabledMaterial,
                StateTellButton.StateBridge.Selected => _selectedMaterial,
                _ => _normalMaterial,
            };
        }
    }
}
