using Pommo.Actor.Items;
using Pommo.Actor.Status;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>Open while the item is in stock, within its limit for one play, and would do something.</summary>
internal sealed class ItemCountShutterUI : HolderShutterUI
{
    /// <summary>Setting it notes the stock that the play begins with.</summary>
    public ItemType ItemType
    {
        get;
        set
        {
            field = value;
            FirstItemNumber = Item.GetStock(UserType, value);
            ItemCount = Main.Instance.GameSettingData.TakenIntoPlay(Item.ToItemID(value), FirstItemNumber);
        }
    } = ItemType.IncreaseSpPoint;

    /// <summary>How many may be used in this play.</summary>
    public long ItemCount { get; private set; }

    public long FirstItemNumber { get; private set; }

    private bool HasUsesLeft => FirstItemNumber - Item.GetStock(UserType, ItemType) < ItemCount;

    private bool WouldAct => User is { } user && ItemType switch
    {
        ItemType.WaitTimeZero => !user.StatusController.HasBuff(BuffType.InvalidWaitTime),
        ItemType.SpAttackLevelUp => user.Status.SpAttackExp < user.Status.MaxSpAttackExp,
        _ => true,
    };

    public override float GetShutterOpenRate() => HasUsesLeft && WouldAct ? 1 : 0;
}
