/*
 * Adds up what the shipped tables give a player, to test that the game can be finished with it.
 * Each test takes the main stages in table order and hands their rewards or experience straight to
 * the player without playing a stage, then compares the outcome with the character, item, shop or
 * rank data. xUnit builds a new instance for each test, so each has its own world and player.
 */
using Pommo.GameData;
using Pommo.MasterData;
using static Pommo.GameData.ItemStocks;

namespace Pommo.Tests.Data;

/// <summary>What the shipped tables give, taken together.</summary>
public sealed class EconomyTests : IDisposable
{
    private readonly DataWorld _world = new();

    private UserDataController Player => _world.Player;

    /// <summary>The stages that the ending cannot be reached without, in the order of play.</summary>
    private IEnumerable<StageDataParam> MainStages => _world.Main.StageDataManager.GetAllStageData()
        .Where(row => StageDatas.GetGameType(row.ID)
            is StageDatas.GameType.Solo or StageDatas.GameType.Multi or StageDatas.GameType.BossBattle)
        .Select(row => row.Params);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void First_clears_alone_bring_every_character_in_the_order_of_the_album()
    {
        foreach (var stage in MainStages)
        {
            _world.LookAway(TimeSpan.FromMinutes(1));
            Player.ReciveReward(stage.FirstLapRewardID);
        }

        Assert.All(Player.UserData.CharacterStock.Characters, character => Assert.True(character.Have, character.ID));
        var friends = Player.CreateHasCharacterIDs();
        // OrderBy is stable, so two friends with equal dates would stay reversed and fail here.
        // The dates have to rise strictly, which the minute before each reward sees to.
        Assert.Equal(friends, Enumerable.Reverse(friends).OrderBy(id => Player.GetCharacteStockData(id)!.FirstGetDate));
    }

    [Fact]
    public void Every_item_comes_from_a_stage_or_from_the_shop_without_luck()
    {
        var (items, stages) = (ItemTypeConverter.Instance, MainStages.ToList());
        // Adds the ticket pieces and currency of the first stage only, so these two items must not
        // depend on a later stage.
        Player.AddItemStock(ItemType.ChallengeTicketPieces, stages[0].ChallengeTicketPieces, isNew: false);
        Player.AddLocalCurrency(stages[0].LocalCurrency);
        stages.ForEach(stage => Player.ReciveReward(stage.FirstLapRewardID));
        var sold = new ProductDataManager().Datas.Items.Select(product => items.ToItemType(product.Params.ItemID)).ToList();

        Assert.All(_world.Main.ItemDataManager.ItemDatas.Items, row =>
        {
            // What a play takes along is paid for with its ticket.
            var type = items.ToItemType(row.ID);
            var held = items.ToBuyTicket(type) is var ticket and not ItemType.None ? ticket : type;
            Assert.True(sold.Contains(held) || Player.GetItemStock(held) > 0, $"{type}");
        });
    }

    [Fact]
    public void Ranks_refill_the_lives_of_a_player_who_loses_once_between_them_and_lift_the_level_cap_to_the_top()
    {
        var playsSinceRefill = 0;
        foreach (var stage in MainStages)
        {
            var rank = Player.GetUserRank();
            // With a MAX_LIFE of 5, at most four wins may pass up to a refill, which leaves the
            // fifth life for the one loss.
            Assert.True(++playsSinceRefill < UserData.MAX_LIFE, stage.CaptionText);
            Player.AddExperiencePoint(stage.RankExperiencePoint);
            playsSinceRefill = Player.GetUserRank() > rank ? 0 : playsSinceRefill;
        }

        Assert.Equal(10, Player.GetRankExperienceParam()!.LevelCapCommon);
    }
}
