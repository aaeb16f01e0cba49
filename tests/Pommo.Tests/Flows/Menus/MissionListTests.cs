/*
 * Walks the mission list by touches, from goals met on the map, on other screens or in the open
 * list to rewards received and saved. Tests put the save into a chosen state through the callback
 * given to Start, or through StartAfterFirstArea, then tap as a player would and compare the
 * badges and list entries with what Saved holds. Restart, where used, throws away whatever was not
 * yet saved, so what is asserted after it comes from the save.
 */
using Pommo.Engine.Platform;
using Pommo.GameData;
using Pommo.Engine.Rendering;
using Pommo.Playtest;
using Pommo.Scenes.Platform;
using static Pommo.MasterData.MissionDataManager;

namespace Pommo.Tests.Flows.Menus;

public sealed class MissionListTests : MenuTest
{
    /// <summary>
    /// Mission IDs serve twice: as keys of the saved success flags and as names of the entries in
    /// the list, as in "090001/うけとる".
    /// </summary>
    private const string ThreeStages = "090001";
    private const string EightStages = "090002";
    private const string Meadow = "090003";
    private const string LevelsToTen = "090009";
    private const string HoldCoins = "090010";
    private const string PlayThreeToday = "091001";

    [Fact]
    public void Receiving_shows_the_reward_reveals_the_next_of_the_chain_and_is_kept()
    {
        StartAfterFirstArea();
        var coins = Saved.GetLocalCurrency();
        // The badge counts four waiting rewards, although the second mission of the chain is not
        // yet listed.
        Assert.Equal("4", Game.TextOf("MissionCount/Badge"));
        Game.Tap("ミッション");
        Game.WaitFor(ThreeStages);
        Assert.False(Game.Shows(EightStages));

        Game.Tap($"{ThreeStages}/うけとる");
        Game.WaitUntil(() => Game.ShowsText("×200"));
        Game.Tap("RewardList/OK");
        // The received mission stays in the open list with its mark until the restart; after that
        // it is found only under うけとりずみ.
        Assert.True(Game.Shows($"{ThreeStages}/Received") && Game.CanTap($"{EightStages}/うけとる"));

        Restart();
        // The badge falls by just one, from 4 to 3, although the same tap made the next of the
        // chain receivable.
        Assert.Equal(("3", coins + 200), (Game.TextOf("MissionCount/Badge"), Saved.GetLocalCurrency()));
        Game.Tap("ミッション");
        Game.WaitFor(EightStages);
        Assert.False(Game.Shows(ThreeStages));
        Game.Tap("うけとりずみ");
        Game.WaitFor($"{ThreeStages}/Received");
    }

    [Fact]
    public void Receiving_all_pays_what_is_listed_and_then_what_that_revealed()
    {
        StartAfterFirstArea();
        var coins = Saved.GetLocalCurrency();
        Game.Tap("ミッション");
        // Running totals above the starting coins: the first round pays 400, and the second 500
        // more for missions that the first one revealed, which makes 900.
        foreach (var paid in (int[])[400, 900])
        {
            Game.Tap("まとめてうけとる");
            Game.Tap("RewardList/OK");
            Assert.Equal(coins + paid, Saved.GetLocalCurrency());
        }

        Assert.False(Game.CanTap("まとめてうけとる") || Game.Shows("MissionCount/Badge"));
        Restart();
        // Both values are read after the restart, so the coins and the new character type must
        // have been in the save.
        Assert.Equal((coins + 900, 2), (Saved.GetLocalCurrency(), Saved.HasCharacterTypeCount(true)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mission_pays_when_its_success_is_only_saved_or_only_just_met(bool isSaved)
    {
        // Each case leaves one way to succeed. With true the flag is set and no coins are added;
        // with false the flag is cleared and 2000 added coins have to meet the goal by themselves.
        Start(saved =>
        {
            saved.GetMissionSuccessFlagData(HoldCoins)!.Success = isSaved;
            saved.AddLocalCurrency(isSaved ? 0 : 2000);
        });
        Game.Tap("ミッション");
        Game.TapInList("Missions/Open", $"{HoldCoins}/うけとる");

        Assert.Equal(2, Saved.GetItemStock("1000005"));
        // Success has to be true in both cases, so a goal only just met must also have been
        // written to the flag by the time the reward is received.
        Assert.True(Saved.GetMissionSuccessFlagData(HoldCoins) is { Success: true, IsReceiveReward: true });
    }

    [Fact]
    public void A_goal_met_on_the_character_screen_is_counted_on_the_map_and_received_with_the_rest()
    {
        // Three characters at level 3, at a rank that lets a common one reach 4: one more level makes ten.
        Start(static saved =>
        {
            saved.UserData.Rank = 4;
            Array.ForEach(["c0002", "c0003"], id => saved.AddCharacterStock(id, 1));
            Array.ForEach(saved.CreateHasCharacterIDs(), id => saved.GetCharacteStockData(id)!.Level = 3);
            saved.SetItemStock(ItemStocks.ItemType.LocalCurrency, 300, isNew: false);
        });
        // No badge at nine levels shows that the one asserted after strengthening comes from the
        // tenth.
        Assert.False(Game.Shows("MissionCount/Badge"));
        Game.OpenCharacters();
        Game.Tap("List/c0001");
        Game.Tap("Details/つよくする");
        Game.Tap("Plus");
        Game.Tap("けってい");
        Game.WaitUntilGone("Strengthen");
        Game.Tap("Footer/マップ");
        // The count is read on the map, so the test has to be back there before it looks at the
        // badge.
        Game.WaitForMap();

        Assert.Equal("1", Game.TextOf("MissionCount/Badge"));
        Game.Tap("ミッション");
        Game.Tap("まとめてうけとる");
        Game.Tap("RewardList/OK");
        Assert.Equal(1, Saved.GetItemStock(ItemStocks.ItemType.RareCharacterTicket));
        Assert.True(Saved.GetMissionSuccessFlagData(LevelsToTen) is { Success: true, IsReceiveReward: true });
    }

    [Fact]
    public void Changing_the_partner_in_a_stages_pop_up_is_counted_once_the_pop_up_is_closed()
    {
        // A second character is needed, as otherwise there is nobody to change to.
        Start(static saved => saved.AddCharacterStock("c0002", 1));
        Game.OpenStage("0000010000");
        Game.Tap("StagePopUp/こうたい");
        Game.TapInList("Partners/List", "c0002");
        Game.Tap("Partners/けってい");
        // Going back closes the pop-up, and the badge is read only after that.
        Game.Back();

        Assert.Equal("1", Game.TextOf("MissionCount/Badge"));
    }

    [Fact]
    public void Coins_that_a_reward_brings_meet_the_goal_of_holding_them_in_the_open_list()
    {
        // The flag is set by hand because no stage has been played. Its reward of 200 then lifts
        // the coins from 1900 to 2100, which meets the goal of holding them without leaving the
        // list.
        Start(static saved =>
        {
            saved.GetMissionSuccessFlagData(ThreeStages)!.Success = true;
            saved.SetItemStock(ItemStocks.ItemType.LocalCurrency, 1900, isNew: false);
        });
        Game.Tap("ミッション");
        Game.Tap($"{ThreeStages}/うけとる");
        Game.Tap("RewardList/OK");

        // This is the badge inside the list, not the one on the map. Its 1 is the coin mission,
        // since the other reward has just been taken.
        Assert.Equal("1", Game.TextOf("Missions/Badge"));
        Game.TapInList("Missions/Open", $"{HoldCoins}/うけとる");
        Game.Tap("RewardList/OK");
        Assert.Equal(2, Saved.GetItemStock("1000005"));
        Assert.False(Game.CanTap("まとめてうけとる") || Game.Shows("Missions/Badge"));
    }

    [Fact]
    public void Sharing_an_illustration_writes_it_as_a_picture_and_its_text_can_be_copied()
    {
        StartAfterFirstArea();
        Game.Tap("ミッション");
        Game.Tap($"{Meadow}/Bonus");
        Game.Tap("MissionBonus/シェア");
        Game.WaitFor(ShareDialog.Name);

        Assert.True(Game.ShowsText("#ポンモチャレンジ"));
        // Decoding the file proves that it is a readable picture, which its mere existence would
        // not.
        Assert.NotNull(Picture.FromPng("Shared", File.ReadAllBytes(Path.Combine(Game.DataFolder, "Postcard.png"))));

        Game.Tap("文をコピー");
        Assert.Contains("#ポンモチャレンジ", Game.World.Host.Service<IClipboard>().Text);
        Assert.True(Game.ShowsText("コピーしたよ"));
    }

    [Fact]
    public void A_day_that_begins_while_the_list_is_open_renews_its_daily_mission_in_the_list()
    {
        Start(static saved =>
        {
            // Three separate records of one play each, entered before the check below, which turns
            // them into a success of the daily mission.
            for (var play = 0; play < 3; play++)
            {
                saved.UpdateStagePlayData(new GamePlayStageData { StageID = "0000010000", PlayCount = 1, ClearCount = 1 });
            }

            saved.MissionCompliteCheck(MissionModeType.GamePlay);
        });
        var coins = Saved.GetLocalCurrency();
        // Stays away until ten seconds before the daily reset: with an hour left, for 59 minutes
        // and 50 seconds. Opening the list and scrolling must fit into those ten seconds.
        Game.Minimise(new DateTime(Saved.GetTickTime(TimeRecordData.TimeType.DailyMissionReset)) - Game.WallClock.Now
            - TimeSpan.FromSeconds(10));
        Game.Tap("ミッション");
        Game.ScrollTo("Missions/Open", $"{PlayThreeToday}/うけとる");
        Assert.True(Game.CanTap($"{PlayThreeToday}/うけとる"));

        // Fifteen seconds carry the open list past the reset, with no touch to refresh it.
        Game.Run(15);
        Assert.False(Game.CanTap($"{PlayThreeToday}/うけとる"));
        // The coins are unchanged: a reward not received before the reset is lost, not paid out by
        // it.
        Assert.Equal(("0 / 3", coins), (Game.TextOf($"{PlayThreeToday}/Progress"), Saved.GetLocalCurrency()));
        Assert.True(Saved.GetMissionSuccessFlagData(PlayThreeToday) is { Success: false, IsReceiveReward: false });
    }

    /// <summary>
    /// The areas are cleared first, because the check that follows sets success from the progress
    /// it finds. Both run before the map opens, so its badge is right from the start.
    /// </summary>
    private void StartAfterFirstArea() => Start(static saved =>
    {
        Progress.ClearAreas(1);
        saved.MissionCompliteCheck(MissionModeType.GamePlay);
    });
}
