using Pommo.Actor.Items;

namespace Pommo.UI;

/// <summary>Shows how many of an item a side has left.</summary>
internal sealed class ItemCountBadgeUI : CountBadgeUI
{
    public PlayerType UserType { get; set; }

    public ItemType ItemType { get; set; }

    /// <summary>The stock that the play began with.</summary>
    public long ItemCount { get; private set; }

    protected override void OnFirstRun() => ItemCount = GetCount();

    protected override long GetCount() => Item.GetStock(UserType, ItemType);
}
