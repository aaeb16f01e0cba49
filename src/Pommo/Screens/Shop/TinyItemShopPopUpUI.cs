/*
 * Lets a count be chosen and adds that many of CurrentItemType to the stock of the current play.
 * ShowWindow activates the window and starts the pause routine, enabling resets the figures, and
 * the buttons change the count. Purchase and the close button both end in Close, which runs the
 * pause routine again with the close button.
 */
using Pommo.Engine.UI;
using Pommo.GameData;

namespace Pommo.UI;

/// <summary>Adds items to the stocks while a play is paused. It charges nothing, so it is for debugging only.</summary>
internal sealed class TinyItemShopPopUpUI : Component
{
    private const int SHOWN_PRICE = 20;

    internal required Button _closeButton;
    internal required Button _purchaseButton;

    /// <summary>Goes up the list of counts, which is to one fewer.</summary>
    internal required Button _itemCountUpButton;
    internal required Button _itemCountDownButton;
    internal Label? _buyingItmCountText;
    internal Label? _purchaseStonText;

    public ItemStocks.ItemType CurrentItemType { get; set; }

    public int BuyingItemCount
    {
        get;
        set
        {
            field = value;
            // The label is optional, so the count is kept even when there is nothing to show it.
            _buyingItmCountText?.SetText($"{value}");
        }
    }

    public int PurchaseStonCount
    {
        get;
        set
        {
            field = value;
            _purchaseStonText?.SetText($"{value}");
        }
    }

    public void ShowWindow()
    {
        SceneObject.SetActive(true);
        StartRoutine(PauseUI.OnPause(null, isModal: true, SceneObject));
    }

    /// <summary>
    /// The count stops at zero: 2 with -1 becomes 1, but 0 with -1 stays 0.
    /// </summary>
    public void AddBuynigItemCount(int count) => BuyingItemCount = Math.Max(BuyingItemCount + count, 0);

    /// <summary>
    /// Assigning through the properties also redraws the labels, so no count from an earlier
    /// opening remains.
    /// </summary>
    protected override void OnEnable() => (BuyingItemCount, PurchaseStonCount) = (0, SHOWN_PRICE);

    protected override void OnStart()
    {
        _itemCountUpButton.Clicked += () => AddBuynigItemCount(-1);
        _itemCountDownButton.Clicked += () => AddBuynigItemCount(1);
        _purchaseButton.Clicked += Purchase;
        _closeButton.Clicked += Close;
    }

    private void Purchase()
    {
        if (CurrentPlay.Data?.GetUserData(PlayerType.I).ItemStocks is { } stocks)
        {
            // SetItemStock receives the new total, not the difference: a stock of 5 and a count of
            // 3 give 8.
            var total = stocks.GetStockAmount(CurrentItemType) + BuyingItemCount;
            Main.Instance.UserDataController.SetItemStock(CurrentItemType, total, isNew: true);
        }

        Close();
    }

    private void Close() => StartRoutine(PauseUI.OnPause(_closeButton, isModal: true, SceneObject));
}
