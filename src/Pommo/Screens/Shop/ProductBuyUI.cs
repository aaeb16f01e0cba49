/*
 * Shows one product with its price and buys it on request. Show has to run first, since it sets
 * the product that Buy works on; OnBuyAction then tells listeners of a finished purchase.
 */
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>The window in which a product is bought. It stays open, for buying more.</summary>
internal sealed class ProductBuyUI : Component
{
    internal required Label _nameText;
    internal required Label _priceText;
    internal required Label _productText;
    internal required Image _productImage;
    internal required Button _buyButton;
    internal required Button _notEnoughButton;
    internal required Button _closeButton;

    public event Action<ProductItem>? OnBuyAction;

    public ProductItem? ProductItem { get; private set; }

    public void Show(ProductItem product)
    {
        ProductItem = product;
        var item = ItemLook.FindItem(product.Params.ItemID);
        (_nameText.Text, _productImage.Sprite) = ItemLook.Of(item);
        _productText.Text = item.DetailsLabel;
        _priceText.SetText($"{product.Params.Price}");
        // Decided when the window is filled; Buy does not update it.
        _buyButton.Interactable = ProductPurchaser.CanBuyProduct(product);
        _notEnoughButton.SceneObject.SetActive(!_buyButton.Interactable);
        SceneObject.SetActive(true);
    }

    public void Close() => SceneObject.SetActive(false);

    public void Buy()
    {
        // Checked again at each click, because an earlier purchase may have used up what this one
        // needs.
        if (ProductItem is { } product && ProductPurchaser.CanBuyProduct(product))
        {
            ProductPurchaser.BuyProduct(product);
            Main.Instance.UserDataController.SaveUserData(saveToCloud: false);
            // Raised after paying and saving, so listeners read the new state, and not raised when
            // nothing was bought.
            OnBuyAction?.Invoke(product);
        }
    }

    protected override void OnStart()
    {
        _buyButton.Clicked += Buy;
        _closeButton.Clicked += Close;
    }
}
