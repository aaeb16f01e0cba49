/*
 * Holds an amount for each kind of item in an array that is searched by kind, not indexed by it.
 * Reading, setting and adding go through GetStock and so treat a kind without an entry alike: it
 * reads as 0, and writes to it are dropped. A new object starts with all amounts at 0.
 */
using Pommo.Utilities;

namespace Pommo.GameData;

/// <summary>An amount of every kind of item. It only counts: the rules of gaining and spending are the controller's.</summary>
internal sealed class ItemStocks
{
    /// <summary>
    /// Range stops before Max, so kinds 0 to 29 get an entry, while None and Max have none.
    /// </summary>
    public ItemStock[] Items = [.. Enumerable.Range(0, (int)ItemType.Max).Select(type => new ItemStock { Type = (ItemType)type })];

    /// <summary>The kinds of item. Saves hold these numbers.</summary>
    public enum ItemType
    {
        None = -1,
        SpAttack1x1Ticket = 0,
        SpAttack2x2Ticket = 1,
        SpAttackLevelUpTicket = 2,
        CoolTimiZeroTicket = 3,
        LocalCurrencyUpTicket = 4,
        ChallengeTicketPiecesUpTicket = 5,
        ExperienceUpTicket = 6,
        ScoreUpTicket = 7,
        SpAttackExperienceUpTicket = 8,
        EnemyBrokenCountUpTicket = 9,
        EnemyAttackRateDownTicket = 10,
        EnemySpawnRateUpTicket = 11,
        LocalCurrencyUp = 12,
        ChallengeTicketPiecesUp = 13,
        ExperienceUp = 14,
        ScoreUp = 15,
        SpAttackExperienceUp = 16,
        EnemyBrokenCountUp = 17,
        EnemyAttackRateDown = 18,
        EnemySpawnRateUp = 19,
        LocalCurrency = 20,
        ChallengeTicket = 21,
        ChallengeTicketPieces = 22,
        CommonCharacterTicket = 23,
        UncommonCharacterTicket = 24,
        RareCharacterTicket = 25,
        SpAttack1x1 = 26,
        SpAttack2x2 = 27,
        SpAttackLevelUp = 28,
        CoolTimiZero = 29,
        /// <summary>
        /// One past the last kind, which sets the length of a new Items array.
        /// </summary>
        Max = 30,
    }

    public ItemStock? GetStock(ItemType type)
    {
        foreach (var item in Items)
        {
            if (item.Type == type)
            {
                return item;
            }
        }

        return null;
    }

    public long GetStockAmount(ItemType type) => GetStock(type)?.Amount ?? 0;

    public void SetStock(ItemType type, long amount) => GetStock(type)?.Amount = amount;

    /// <summary>
    /// A negative amount subtracts, with no floor at 0, so a caller that spends must check the
    /// balance first.
    /// </summary>
    public void AddStock(ItemType type, long amount) => GetStock(type)?.Amount += amount;

    public ItemStocks Clone() => StoredJson.Clone(this);
}
