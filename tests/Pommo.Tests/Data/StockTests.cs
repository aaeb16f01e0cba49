/*
 * Tests how stocks, characters, rewards and the shop change what a player owns. The constructor
 * empties the player's items and fixes the price of a ticket in pieces. Each test then adjusts
 * rows and settings of its own game, acts through the player or ProductPurchaser, and compares the
 * stocks, the coins and the history of new items. Row is the way to an item's row, and what a test
 * writes there takes effect in the game at once.
 */
using Pommo.GameData;
using Pommo.MasterData;
using static Pommo.GameData.ItemStocks;

namespace Pommo.Tests.Data;

/// <summary>Items, characters, rewards and the shop. Tests set the caps they need on their own game's copy of the rows.</summary>
public sealed class StockTests : IDisposable
{
    private readonly DataWorld _game = new();

    public StockTests()
    {
        // Starts from empty stocks, so the expected numbers do not depend on what a new player is
        // given.
        Player.UserData.ItemStocks = new();
        Player.UserData.ItemStockHistory = new();
        // Ten pieces make one ticket in the tests below.
        Row(ItemType.ChallengeTicketPieces).Value = 10;
    }

    private UserDataController Player => _game.Player;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With a cap of 99, 95 + 10 keeps 4 and turns the other 6 into 3 coins at a rate of 0.5.
    /// Taking 5 from 3 stops at zero and counts 3 as used. A stock already at 105 is not pulled
    /// down to the cap, but it gains nothing more.
    /// </summary>
    [Theory]
    [InlineData(95, 10, 99, 3, 4, 0)]
    [InlineData(3, -5, 0, 0, 0, 3)]
    [InlineData(105, -1, 104, 0, 0, 1)]
    [InlineData(105, 4, 105, 2, 0, 0)]
    [InlineData(0, 1, 1, 0, 1, 0)]
    [InlineData(0, 6, 6, 0, 0, 0, false)]
    [InlineData(4, 0, 4, 0, 0, 0)]
    public void A_stock_stays_between_nothing_and_its_cap(
        long held, long amount, long stock, long converted, long history, long used, bool isNew = true)
    {
        var row = Row(ItemType.ScoreUpTicket);
        (row.MaxCount, row.ConvertTypeID, row.ConvertRate, row.Visible) = (99, "3000001", 0.5f, 1);
        // SetStock takes 105 in spite of the cap of 99, which lets the test begin above it.
        Player.GetItemStocks().SetStock(ItemType.ScoreUpTicket, held);
        var analytics = _game.WatchAnalytics();

        Player.AddItemStock("1000008", amount, isNew);

        Assert.Equal((stock, converted), (Player.GetItemStock(ItemType.ScoreUpTicket), Player.GetLocalCurrency()));
        Assert.Equal(history, Player.GetStockHistoryCount(ItemType.ScoreUpTicket));
        Assert.Equal(used > 0 ? [$"af_item_used_1000008_count({used})"] : [], analytics.Events);
    }

    /// <summary>
    /// 7 + 25 = 32 pieces make 3 tickets and leave 2. A cap of -1 means none. Two tickets under a
    /// cap of 3 still take all three and reach 5, but at a cap of 2 nothing is exchanged and the
    /// pieces stop at 9, one short of a ticket.
    /// </summary>
    [Theory]
    [InlineData(-1, 25, 5, 2)]
    [InlineData(3, 25, 5, 2)]
    [InlineData(2, 25, 2, 9)]
    [InlineData(-1, 3, 3, 0)]
    public void Pieces_become_tickets_unless_those_are_at_their_cap(long ticketCap, long added, long tickets, long pieces)
    {
        Row(ItemType.ChallengeTicket).MaxCount = ticketCap;
        Player.AddItemStock(ItemType.ChallengeTicket, 2, false);
        Player.AddItemStock(ItemType.ChallengeTicketPieces, 7, false);

        Player.AddItemStock(ItemType.ChallengeTicketPieces, added, false);

        Assert.Equal(tickets, Player.GetItemStock(ItemType.ChallengeTicket));
        Assert.Equal(pieces, Player.GetItemStock(ItemType.ChallengeTicketPieces));
    }

    [Fact]
    public void A_reward_grants_items_and_characters_and_turns_copies_over_the_cap_into_pieces()
    {
        var settings = _game.Main.GameSettingData;
        var character = _game.Main.CharactorDataManager.GetParam("c0002")!;
        (character.Rarity, character.AbNormalID, settings.CharacterRarity2ToOzonePiecesRate) = (2, "a0001", 4);
        Row(ItemType.ChallengeTicketPieces).Visible = 1;
        // One place is left, so of three copies one fits and two are over. These become 2 x 4 = 8
        // pieces, too few for a ticket.
        Player.GetCharacteStockData("c0002")!.Amount = settings.CharacterAmountMax - 1;
        var playable = Player.HasCharacterTypeCount(true);
        // The lists are matched by position: the first ID is empty, so its 7 goes nowhere, and the
        // 50 belongs to the coins.
        var reward = new RewardItem
        {
            Params = { ItemIDs = ",3000001", Amounts = "7,50", CharacterIDs = "c0002", CharacterAmounts = "3" },
        };

        Assert.True(Player.ReciveReward(reward, out var excess));

        Assert.Equal(new Dictionary<string, int> { ["c0002"] = 2 }, excess);
        Assert.Equal((50, 8), (Player.GetLocalCurrency(), Player.GetItemStock(ItemType.ChallengeTicketPieces)));
        Assert.Equal(8, Player.GetStockHistoryCount(ItemType.ChallengeTicketPieces));
        Assert.Equal(settings.CharacterAmountMax, Player.GetCharacteStockData("c0002")!.Amount);
        Assert.True(Player.GetCharacteStockData("a0001") is { Have: true, Amount: 0 });
        Assert.Equal(playable + 1, Player.CreateHasCharacterIDs().Length);
        Assert.False(Player.ReciveReward("no such reward"));
    }

    [Fact]
    public void The_shop_sells_while_there_is_money_and_room()
    {
        // The price is for the whole product: 30 coins buy both tickets.
        var product = new ProductItem { Params = { ItemID = "1000001", Count = 2, Price = 30 } };
        Row(ItemType.SpAttack1x1Ticket).Visible = 1;
        Player.AddLocalCurrency(30);
        Assert.True(ProductPurchaser.CanBuyProduct(product));

        ProductPurchaser.BuyProduct(product);
        Assert.Equal((2, 0), (Player.GetItemStock("1000001"), Player.GetLocalCurrency()));
        Assert.Equal(2, Player.GetStockHistoryCount(ItemType.SpAttack1x1Ticket));
        Assert.False(ProductPurchaser.CanBuyProduct(product));

        // The money is there again, so only the lack of room can explain the refusal.
        Player.AddLocalCurrency(30);
        Player.GetItemStocks().SetStock(ItemType.SpAttack1x1Ticket, _game.Main.GameSettingData.ItemAmountMax);
        Assert.False(ProductPurchaser.CanBuyProduct(product));
    }

    [Fact]
    public void Every_kind_of_item_has_a_row_and_every_item_of_a_play_its_namesake_ticket()
    {
        var converter = ItemTypeConverter.Instance;
        Assert.All(Player.GetItemStocks().Items, item =>
        {
            Assert.NotNull(Row(item.Type));
            // The two conversions must undo each other for every kind.
            Assert.Equal(item.Type, converter.ToItemType(converter.ToItemID(item.Type)));
            // IDs of items that are used in a play begin with 2. Only these have a ticket, which
            // carries the same name with Ticket at the end.
            var isUsedInPlay = converter.ToItemID(item.Type)[0] == '2';
            Assert.Equal(isUsedInPlay ? $"{item.Type}Ticket" : "None", converter.ToBuyTicket(item.Type).ToString());
        });
    }

    /// <summary>
    /// Hands out the game's own row and not a copy, so setting a cap on it changes the game under
    /// test.
    /// </summary>
    private ItemParam Row(ItemType type) => _game.Main.ItemDataManager.GetParam(ItemTypeConverter.Instance.ToItemID(type))!;
}
