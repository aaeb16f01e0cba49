/*
 * Spawns a row for each product and keeps the rows, so that RefreshContent can update a single one
 * without building the list again.
 */
using Pommo.Engine.UI;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>The shop's list of products.</summary>
internal sealed class ProductListUI : Component
{
    internal required Template<ProductListContentUI> _contentTemplate;
    internal required SceneObject _listTransform;
    internal required Button _closeButton;

    private readonly List<ProductListContentUI> _productContentUIs = [];

    /// <summary>
    /// Adds to the rows that are there and clears none, so a second call would list the products
    /// twice.
    /// </summary>
    public void BuildList(ShopUIManager shop, ProductDatas products)
    {
        foreach (var product in products.Items)
        {
            var row = _contentTemplate.Spawn(_listTransform);
            row.Initialize(shop, product);
            _productContentUIs.Add(row);
        }
    }

    /// <summary>
    /// Does nothing for a product that has no row.
    /// </summary>
    public void RefreshContent(ProductItem product) => _productContentUIs.Find(row => row.ProductItem == product)?.Refresh();

    public void Show() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);

    protected override void OnStart() => _closeButton.Clicked += Close;
}
