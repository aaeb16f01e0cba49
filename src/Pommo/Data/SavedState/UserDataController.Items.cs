using System.Diagnostics.CodeAnalysis;
using Pommo.Analytics;
using Pommo.MasterData;
using static Pommo.GameData.ItemStocks;

namespace Pommo.GameData;

// Item stocks and rewards.
internal sealed partial class UserDataController
{
    public ItemStocks GetItemStocks() => UserData.ItemStocks;

    public long GetItemStock(ItemType type) => UserData.ItemStocks.GetStockAmount(type);

    public long GetItemStock(string itemID) => GetItemStock(ToItemType(itemID));

    public long HasItemAmount(string itemID) => GetItemStock(itemID);

    public long GetLocalCurrency() => GetItemStock(ItemType.LocalCurrency);

    public void AddLocalCurrency(long amount) => AddItemStock(ItemType.LocalCurrency, amount, false);

    public void AddItemStock(string itemID, long amount, bool isNew) => AddItemStock(ToItemType(itemID), amount, isNew);

    /// <summary>
    /// Gains or spends items. A stock never falls below 0, and what does not fit under its cap is converted or lost.
    /// A gain that <paramref name="isNew"/> also enters the history of acquisitions.
    /// </summary>
    public void AddItemStock(ItemType type, long amount, bool isNew)
    {
        amount = amount > 0 ? ConvertExcess(type, amount) : Math.Max(amount, -GetItemStock(type));
        if (type == ItemType.ChallengeTicketPieces)
        {
            AddChangeChallengeTicketPiecesAmount(amount);
        }
        else
        {
            UserData.ItemStocks.AddStock(type, amount);
        }

        if (amount > 0 && isNew)
        {
            AddToStockHistory(type, amount);
        }
        else if (amount < 0)
        {
            AttributionManager.Instance?.TrackItemUsed(ItemTypeConverter.Instance.ToItemID(type), -amount);
        }
    }

    public void SetItemStock(string itemID, long stock, bool isNew) => SetItemStock(ToItemType(itemID), stock, isNew);

    /// <summary>Gains or spends the difference, so every rule of adding applies.</summary>
    public void SetItemStock(ItemType type, long stock, bool isNew) => AddItemStock(type, stock - GetItemStock(type), isNew);

    /// <summary>Adds ticket pieces and turns each full set into a ticket. At the cap of the tickets, pieces stop one short.</summary>
    public void AddChangeChallengeTicketPiecesAmount(long amount)
    {
        var piecesPerTicket = (long)(FindItemParam(ItemType.ChallengeTicketPieces)?.Value ?? 0);
        var pieces = GetItemStock(ItemType.ChallengeTicketPieces) + amount;
        if (piecesPerTicket > 0 && pieces >= piecesPerTicket)
        {
            if (GetRoomFor(ItemType.ChallengeTicket) == 0)
            {
                pieces = piecesPerTicket - 1;
            }
            else
            {
                UserData.ItemStocks.AddStock(ItemType.ChallengeTicket, pieces / piecesPerTicket);
                pieces %= piecesPerTicket;
            }
        }

        UserData.ItemStocks.SetStock(ItemType.ChallengeTicketPieces, pieces);
    }

    /// <summary>Records an acquisition, for visible items only.</summary>
    public void AddToStockHistory(ItemType type, long amount)
    {
        if (FindItemParam(type) is { Visible: not 0 })
        {
            UserData.ItemStockHistory.AddStock(type, amount);
        }
    }

    public long GetStockHistoryCount(ItemType type) => UserData.ItemStockHistory.GetStockAmount(type);

    public long GetUsedItemStockCount(ItemType type) => GetStockHistoryCount(type) - GetItemStock(type);

    /// <summary>Grants a row of the reward table; false when there is none.</summary>
    public bool ReciveReward(string rewardID) => ReciveReward(Root.RewardDataManager.GetItem(rewardID));

    public bool ReciveReward(RewardItem? rewardItem) => ReciveReward(rewardItem, out _);

    /// <summary>Grants a reward, and tells by character ID how many copies were over the cap and became ticket pieces.</summary>
    public bool ReciveReward(RewardItem? rewardItem, [NotNullWhen(true)] out Dictionary<string, int>? excessItemDictionary)
    {
        excessItemDictionary = null;
        if (rewardItem?.Params is not { } reward)
        {
            return false;
        }

        foreach (var (itemID, amount) in ListGrants(reward.ItemIDs, reward.Amounts))
        {
            AddItemStock(itemID, amount, true);
        }

        excessItemDictionary = [];
        foreach (var (characterID, amount) in ListGrants(reward.CharacterIDs, reward.CharacterAmounts))
        {
            AddCharacterStock(characterID, amount, out var excess);
            if (excess > 0)
            {
                excessItemDictionary[characterID] = excessItemDictionary.GetValueOrDefault(characterID) + excess;
            }

            if (FindCharacterParam(characterID) is { AbNormalID: { Length: > 0 } otherFormID })
            {
                AddCharacterStock(otherFormID, 0);
            }
        }

        return true;
    }

    /// <summary>Pairs one of a reward's lists of IDs with its list of amounts.</summary>
    public static IEnumerable<(string ID, int Amount)> ListGrants(string ids, string amounts) =>
        RewardDatas.GetIDs(ids).Zip(RewardDatas.GetAmounts(amounts)).Where(grant => grant.First.Length > 0);

    /// <summary>Converts the part of a gain that is over the item's cap, and returns the part that fits.</summary>
    private long ConvertExcess(ItemType type, long amount)
    {
        var fitting = Math.Min(amount, GetRoomFor(type));
        if (fitting < amount && FindItemParam(type) is { ConvertTypeID.Length: > 0 } item)
        {
            AddItemStock(item.ConvertTypeID, (long)((amount - fitting) * item.ConvertRate), false);
        }

        return fitting;
    }

    // Pieces can lift the tickets above their cap; such a stock has no room, but it is never cut down.
    private long GetRoomFor(ItemType type) =>
        FindItemParam(type) is { HasLimitCount: true } item ? Math.Max(0, item.MaxCount - GetItemStock(type)) : long.MaxValue;

    private static ItemType ToItemType(string itemID) => ItemTypeConverter.Instance.ToItemType(itemID);

    private static ItemParam? FindItemParam(ItemType type) => Root.ItemDataManager.GetParam(ItemTypeConverter.Instance.ToItemID(type));
}
