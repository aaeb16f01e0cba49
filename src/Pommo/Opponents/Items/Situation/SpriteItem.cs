/*
 * Adds a picture to an item, copied from its factory line in Initialize; other lines leave it
 * null.
 */
using Pommo.Engine.Rendering;

namespace Pommo.Actor.Items;

/// <summary>An item with a picture.</summary>
internal class SpriteItem(ItemType type) : Item(type)
{
    public Sprite? Sprite { get; private set; }

    public override void Initialize(ItemFactoryLineBase lineBase)
    {
        base.Initialize(lineBase);
        Sprite = (lineBase as SpriteItemFactoryLine)?._sprite;
    }
}
