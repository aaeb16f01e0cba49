/*
 * Ties a toggle to the action that shows one leaderboard, and swaps the toggle's sprite with its
 * state.
 */
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.Social;

/// <summary>The tab of one leaderboard.</summary>
internal sealed class SocialLeaderboardContentButtonUI : Component
{
    internal required Label _label;
    internal required Toggle _button;
    internal required Sprite? _selectedSprite;
    internal required Sprite? _deselectedSprite;

    private Action? _onClickAction;

    public void Initialize(string label, Action action)
    {
        _label.Text = label;
        _onClickAction = action;
        // Adds a handler on each call, so a tab is to be initialized once; a second call would run
        // the action twice.
        _button.ValueChanged += OnValueChanged;
    }

    /// <summary>
    /// Sets only the toggle; the action and the sprite depend on its ValueChanged event.
    /// </summary>
    public void Select() => _button.IsOn = true;

    private void OnValueChanged(bool isOn)
    {
        if (isOn)
        {
            _onClickAction?.Invoke();
        }

        (_button.TargetGraphic as Image)?.Sprite = isOn ? _selectedSprite : _deselectedSprite;
    }
}
