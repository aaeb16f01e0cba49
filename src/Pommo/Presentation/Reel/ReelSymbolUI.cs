/*
 * Pairs an image with its item kind, set in internal fields and read through the public
 * properties.
 */
using Pommo.Actor.Items;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>An item's picture on the reel.</summary>
internal sealed class ReelSymbolUI : Component
{
    internal required Image _image;
    internal ItemType _itemType = ItemType.AddCoolTime;

    public Image Image => _image;
    public ItemType ItemType => _itemType;
}
