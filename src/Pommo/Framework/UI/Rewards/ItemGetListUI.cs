/*
 * SetItemGetInfo fills the window without opening it, and Show opens it with whatever was set
 * last, so set the item first.
 */
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>The window that shows one item and says what it does.</summary>
internal sealed class ItemGetListUI : Component
{
    internal required Image _image;
    internal required Label _descriptionText;
    internal required Button _closeButton;

    /// <summary>
    /// An unknown ID throws from the lookup, before the picture or the text has changed.
    /// </summary>
    public void SetItemGetInfo(string itemID)
    {
        var item = ItemLook.FindItem(itemID);
        _image.Sprite = ItemLook.Of(item).Sprite;
        _descriptionText.Text = item.DetailsLabel;
    }

    public void Show() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);

    protected override void OnStart() => _closeButton.Clicked += Close;
}
