using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using static Pommo.GameData.ItemStocks;

namespace Pommo.UI.StageSelect;

/// <summary>The toggle of one boost. Switching it on gives the boost a stock of 1; the play then uses it and settles its ticket.</summary>
internal sealed class BoostItemInfo
{
    public required ItemType ItemType;
    public required Toggle ToggleButton;

    /// <summary>Shows the tickets that will be left.</summary>
    public required Label Price;

    private static readonly Vector2 s_toolTipOffset = new(0, 60);

    private static UserDataController Player => Main.Instance.UserDataController;

    private ItemType BuyTicketItemType => ItemTypeConverter.Instance.ToBuyTicket(ItemType);

    private ItemParam ItemParam => ItemLook.FindItem(ItemTypeConverter.Instance.ToItemID(ItemType));

    /// <summary>Wires the toggles, and the tooltip that a long press on one shows.</summary>
    public static void InitializeBoostItemButtonUIs(BoostItemInfo[] items, ToolTip toolTip)
    {
        foreach (var item in items)
        {
            item.ToggleButton.ValueChanged += item.OnBoostItemToggleChange;

            // A boost that was left on is still in the saved state, and the next play would spend its ticket unseen.
            item.ToggleButton.IsOn = Player.GetItemStock(item.ItemType) != 0;
            item.WireToolTip(toolTip);
        }
    }

    /// <summary>Shows the tickets held now, and greys the toggle when there are none.</summary>
    public void ShowTickets()
    {
        var tickets = Player.GetItemStock(BuyTicketItemType);

        // Never fewer than none, whatever is switched on.
        Price.SetText($"{Math.Max(0, ToggleButton.IsOn ? tickets - 1 : tickets)}");
        ToggleButton.Interactable = tickets > 0;
        foreach (var image in ToggleButton.SceneObject.GetAllInChildren<Image>(includeInactive: true))
        {
            image.Tint = tickets > 0 ? Color.White : Control.DisabledTint;
        }
    }

    /// <summary>Shows switched on a boost that a video gave, which the reward cards have switched on with a ticket of its own.</summary>
    public void ShowAsGift()
    {
        ToggleButton.IsOn = true;
        ShowTickets();
    }

    private void OnBoostItemToggleChange(bool isOn)
    {
        Player.SetItemStock(ItemType, isOn ? 1 : 0, isNew: false);
        ShowTickets();
    }

    private void WireToolTip(ToolTip toolTip)
    {
        var target = ToggleButton.SceneObject;
        var trigger = target.Attach(new PointerTrigger());
        target.Attach(new LongPressButton { _eventTrigger = trigger, _events = [OnBoostItemLongPressed] });
        trigger.Up += OnBoostItemTouchReleased;

        void OnBoostItemLongPressed() => toolTip.Show(ItemParam.DetailsLabel, target.Transform, s_toolTipOffset);

        void OnBoostItemTouchReleased() => toolTip.Hide(shouldFadeOut: true);
    }
}
