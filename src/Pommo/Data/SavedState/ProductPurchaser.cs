using Pommo.MasterData;

namespace Pommo.GameData;

/// <summary>The rules of the item shop.</summary>
internal static class ProductPurchaser
{
    public static bool CanBuyProduct(ProductItem productItem)
    {
        var player = Main.Instance.UserDataController;
        return player.GetLocalCurrency() >= productItem.Params.Price
            && player.GetItemStock(productItem.Params.ItemID) < Main.Instance.GameSettingData.ItemAmountMax;
    }

    /// <summary>Hands over the goods and takes the price. The caller asks <see cref="CanBuyProduct"/> before, and saves after.</summary>
    public static void BuyProduct(ProductItem productItem)
    {
        var player = Main.Instance.UserDataController;
        player.AddItemStock(productItem.Params.ItemID, productItem.Params.Count, true);
        player.AddLocalCurrency(-productItem.Params.Price);
    }
}
