namespace Pommo.Actor.Items;

/// <summary>An effect that a player spends once during a play.</summary>
internal interface IItem
{
    bool IsEquip { get; }

    ItemType Type { get; }

    /// <summary>False if it was equipped already.</summary>
    bool Equip();

    void Apply();

    void Initialize(ItemFactoryLineBase lineBase);
}
