/*
 * Sets up the shop when it starts: it hands itself and the product data to the list, connects the
 * two buttons and the purchase window's event, and then shows the list. Its public methods each
 * take one product or none and pass the work to the window concerned.
 */
using Pommo.Engine.UI;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>The shop, which sells items for coins: its list of products and its windows.</summary>
internal sealed class ShopUIManager : Component
{
    internal required ProductListUI _productListUI;
    internal required ProductBuyUI _productBuyUI;
    internal required ItemGetListUI _itemGetUI;
    internal required CashItemShopUIManager _cashItemShopUIManager;
    internal required Button _showProductListButton;
    internal required Button _showCashItemButton;

    public void BuyProduction(ProductItem product) => _productBuyUI.Show(product);

    public void ShowProductionDetail(ProductItem product)
    {
        // The item is set before the window is shown, so it opens on this product's item.
        _itemGetUI.SetItemGetInfo(product.Params.ItemID);
        _itemGetUI.Show();
    }

    public void ShowProductList() => _productListUI.Show();

    public void OnBuyAction(ProductItem product) => _productListUI.RefreshContent(product);

    protected override void OnStart()
    {
        _productListUI.BuildList(this, new ProductDataManager().Datas);
        _showProductListButton.Clicked += ShowProductList;
        _showCashItemButton.Clicked += () => _cashItemShopUIManager.SceneObject.SetActive(true);
        // A product that the purchase window reports goes back to the list, which refreshes its
        // content for it.
        _productBuyUI.OnBuyAction += OnBuyAction;
        ShowProductList();
    }
}
