/*
 * Gives the menu screens one place from which to slide the header and footer and to switch their
 * buttons. Each call turns its UIType into an array of bars through BarsOf and does the same to
 * every bar in it, and the work itself lies in BarUIController, which also plays the state names
 * defined here.
 */
using Pommo.Utilities;

namespace Pommo.UI;

/// <summary>The header and the footer that all menu screens share. They last for the whole run.</summary>
internal sealed class HeaderFooterUIManager : SingletonComponent<HeaderFooterUIManager>
{
    public const string SHOW_STATE_NAME = "In";
    public const string HIDE_STATE_NAME = "Out";

    internal required HeaderUIController _haderUIController;
    internal required FooterUIController _footerUIController;

    public enum UIType
    {
        Header,
        Footer,
        Both,
    }

    public HeaderUIController HeaderUIController => _haderUIController;

    public FooterUIController FooterUIController => _footerUIController;

    public void Show(UIType type) => Array.ForEach(BarsOf(type), static bar => bar.Show());

    public void Hide(UIType type) => Array.ForEach(BarsOf(type), static bar => bar.Hide());

    /// <summary>
    /// Show and Hide set this as well, so a call that should differ from them has to come after
    /// them.
    /// </summary>
    public void InteractableButton(UIType type, bool isInteractable) =>
        Array.ForEach(BarsOf(type), bar => bar.InteractableButton(isInteractable));

    protected override void OnCreate() => RegisterPersistent();

    /// <summary>
    /// A value outside the enum gives no bars, and the call then does nothing.
    /// </summary>
    private BarUIController[] BarsOf(UIType type) => type switch
    {
        UIType.Header => [_haderUIController],
        UIType.Footer => [_footerUIController],
        UIType.Both => [_footerUIController, _haderUIController],
        _ => [],
    };
}
