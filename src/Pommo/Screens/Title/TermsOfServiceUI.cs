/*
 * Wires its three buttons when the window starts. One opens the separate window with the text and
 * leaves this one open, one only hides this window, and one activates the new-account object and
 * then hides this window.
 */
using Pommo.Engine.UI;

namespace Pommo.Menu.Title;

/// <summary>Asks the player to accept the terms, and then leads on to the new-account window.</summary>
internal sealed class TermsOfServiceUI : TitleWindow
{
    internal required Button _applyButton;
    internal required Button _closeWindowButton;
    internal required Button _showTermsOfServiceButton;
    internal required TermsOfServiceContentUI _contentUI;
    internal required SceneObject CreateNewActounUI;

    public void Apply()
    {
        CreateNewActounUI.SetActive(true);
        Hide();
    }

    public void ShowTermsOfServiceButton() => _contentUI.Show();

    protected override void OnStart()
    {
        _applyButton.Clicked += Apply;
        _closeWindowButton.Clicked += Hide;
        _showTermsOfServiceButton.Clicked += ShowTermsOfServiceButton;
    }
}
