using Pommo.Utilities;
using static Pommo.GameData.ItemStocks;

namespace Pommo.GameData;

/// <summary>Translates between the item kinds of the saved state and the item IDs of the master data.</summary>
internal sealed class ItemTypeConverter : Singleton<ItemTypeConverter>
{
    // The first digit is the group: 1 tickets, 2 items in a play, 3 currencies, 4 character tickets.
    private readonly Dictionary<ItemType, string> _itemIDs = new()
    {
        [ItemType.None] = "0000000",
        [ItemType.SpAttack1x1Ticket] = "1000001",
        [ItemType.SpAttack2x2Ticket] = "1000002",
        [ItemType.SpAttackLevelUpTicket] = "1000003",
        [ItemType.CoolTimiZeroTicket] = "1000004",
        [ItemType.LocalCurrencyUpTicket] = "1000005",
        [ItemType.ChallengeTicketPiecesUpTicket] = "1000006",
        [ItemType.ExperienceUpTicket] = "1000007",
        [ItemType.ScoreUpTicket] = "1000008",
        [ItemType.SpAttackExperienceUpTicket] = "1000009",
        [ItemType.EnemyBrokenCountUpTicket] = "1000010",
        [ItemType.EnemyAttackRateDownTicket] = "1000011",
        [ItemType.EnemySpawnRateUpTicket] = "1000012",
        [ItemType.LocalCurrencyUp] = "2000001",
        [ItemType.ChallengeTicketPiecesUp] = "2000002",
        [ItemType.ExperienceUp] = "2000003",
        [ItemType.ScoreUp] = "2000004",
        [ItemType.SpAttackExperienceUp] = "2000005",
        [ItemType.EnemyBrokenCountUp] = "2000006",
        [ItemType.EnemyAttackRateDown] = "2000007",
        [ItemType.EnemySpawnRateUp] = "2000008",
        [ItemType.SpAttack1x1] = "2000009",
        [ItemType.SpAttack2x2] = "2000010",
        [ItemType.SpAttackLevelUp] = "2000011",
        [ItemType.CoolTimiZero] = "2000012",
        [ItemType.LocalCurrency] = "3000001",
        [ItemType.ChallengeTicket] = "3000002",
        [ItemType.ChallengeTicketPieces] = "3000003",
        [ItemType.CommonCharacterTicket] = "4000001",
        [ItemType.UncommonCharacterTicket] = "4000002",
        [ItemType.RareCharacterTicket] = "4000003",
    };

    /// <summary>Empty for a kind without an ID.</summary>
    public string ToItemID(ItemType itemType) => _itemIDs.GetValueOrDefault(itemType, "");

    public ItemType ToItemType(string itemID)
    {
        foreach (var (type, id) in _itemIDs)
        {
            if (id == itemID)
            {
                return type;
            }
        }

        return ItemType.None;
    }

    /// <summary>The ticket that pays for a boost or an in-play item; None for every other kind.</summary>
    public ItemType ToBuyTicket(ItemType itemType) => itemType switch
    {
        >= ItemType.LocalCurrencyUp and <= ItemType.EnemySpawnRateUp =>
            ItemType.LocalCurrencyUpTicket + (itemType - ItemType.LocalCurrencyUp),
        >= ItemType.SpAttack1x1 and <= ItemType.CoolTimiZero => ItemType.SpAttack1x1Ticket + (itemType - ItemType.SpAttack1x1),
        _ => ItemType.None,
    };
}
