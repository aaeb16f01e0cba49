namespace Pommo.Actor.Items;

/// <summary>One kind of item that a factory can make.</summary>
internal abstract class ItemFactoryLineBase
{
    internal required ItemType _itemType;

    /// <summary>Shown while the item's buff lasts.</summary>
    internal Template? _buffEffect;
}
