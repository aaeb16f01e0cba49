using Pommo.Engine.UI;

namespace Pommo.Menu.Title;

/// <summary>The form for moving an account to this device. The account server offers no such call, so nothing submits it.</summary>
internal sealed class TakeOverUserDataUI : TitleWindow
{
    internal required TextField _idInputField;
    internal required TextField _passwordInputField;
    internal required Button _applyTakeOverButton;
    internal required Button _closeWindowButton;
    internal int _idCharacterLimit = 9;
    internal int _passwordCharacterLimit = 32;

    protected override void OnStart()
    {
        _closeWindowButton.Clicked += Hide;
        _idInputField.CharacterLimit = _idCharacterLimit;
        _passwordInputField.CharacterLimit = _passwordCharacterLimit;
    }
}
