using Pommo.Engine.UI;

namespace Pommo.Menu.Title;

/// <summary>The window with the text of the terms.</summary>
internal sealed class TermsOfServiceContentUI : TitleWindow
{
    internal required Button _hideButton;

    protected override void OnStart() => _hideButton.Clicked += Hide;
}
