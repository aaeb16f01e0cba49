/*
 * Displays a product and passes its clicks on to the ShopUIManager given to Initialize. Refresh
 * can be called again after a purchase to show the new stock.
 */
using Pommo.Engine.UI;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>One product in the shop's list, with its price and how many the player holds.</summary>
internal sealed class ProductListContentUI : Component
{
    internal required Label _nameText;
    internal required Label _priceText;
    internal required Label _itemHaveCountText;
    internal required Image _itemImage;
    internal required Button _buyButton;
    internal required Button _detailButton;

    public ProductItem? ProductItem { get; private set; }

    /// <summary>
    /// Meant for one call per row, since each call adds further click handlers.
    /// </summary>
    public void Initialize(ShopUIManager shop, ProductItem product)
    {
        ProductItem = product;
        SceneObject.Name = product.ID;
        _buyButton.Clicked += () => shop.BuyProduction(product);
        _detailButton.Clicked += () => shop.ShowProductionDetail(product);
        // Has to follow the setting of ProductItem, without which Refresh returns and leaves the
        // labels unfilled.
        Refresh();
    }

    public void Refresh()
    {
        if (ProductItem?.Params is not { } product)
        {
            return;
        }

        (_nameText.Text, _itemImage.Sprite) = ItemLook.Of(ItemLook.FindItem(product.ItemID));
        _priceText.SetText($"{product.Price}");
        _itemHaveCountText.SetText($"{Main.Instance.UserDataController.GetItemStock(product.ItemID)}");
    }
}
