/*
 * Show fills both sides and the description before activating the window, so it never opens with
 * the previous exchange's contents. It returns at once and reports no result: a caller that has to
 * wait for the player watches whether the object is still active, as RewardListItemGroupUI does.
 * The close button and CloseUI only deactivate the object, which can then be shown again.
 */
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>The window that tells the player that a reward was turned into something else.</summary>
internal sealed class ItemExchangeUI : Component
{
    internal required Label _description;
    internal required Button _closeButton;
    internal required ItemInfo _itemSourceInfo;
    internal required ItemInfo _itemExchangedInfo;

    public void Show(Sprite? sourceSprite, string sourceLabel, Sprite? exchangedSprite, string exchangedLabel, string description)
    {
        _itemSourceInfo.Show(sourceSprite, sourceLabel);
        _itemExchangedInfo.Show(exchangedSprite, exchangedLabel);
        _description.Text = description;
        SceneObject.SetActive(true);
    }

    public void CloseUI() => SceneObject.SetActive(false);

    protected override void OnStart() => _closeButton.Clicked += CloseUI;

    /// <summary>One side of the exchange.</summary>
    internal sealed class ItemInfo
    {
        internal required Image _image;
        internal required Label _label;

        public void Show(Sprite? sprite, string text) => (_image.Sprite, _label.Text) = (sprite, text);
    }
}
