/*
 * Finds the line for a kind, makes the item in a step that subclasses can override, and
 * initializes it from that line before handing it out; a kind without a line gives null.
 */
namespace Pommo.Actor.Items;

/// <summary>Makes the items that it has lines for.</summary>
internal class ItemFactory : Component
{
    internal required List<ItemFactoryLineBase> _itemFactoryLineBaseList;

    public Item? CreateItemFromType(ItemType type)
    {
        if (FindFactoryLine(type) is not { } line)
        {
            return null;
        }

        var item = _createItem(type);
        item.Initialize(line);
        return item;
    }

    public ItemFactoryLineBase? FindFactoryLine(ItemType type)
    {
        // If two lines share a kind, the first in the list wins.
        foreach (var line in _itemFactoryLineBaseList)
        {
            if (line._itemType == type)
            {
                return line;
            }
        }

        return null;
    }

    protected virtual Item _createItem(ItemType itemType) => new(itemType);
}
