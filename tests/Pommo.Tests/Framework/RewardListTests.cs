/*
 * Drives the reward list inside a running game and reads its rows back as plain text. Rewards are
 * handed over by type, rows appear over time, and a surplus of characters opens an exchange window
 * that has to be closed before the remaining rows follow. The second test closes the list halfway
 * and shows it again, since one list object serves several showings.
 */
using Pommo.Engine.UI;
using Pommo.MasterData;
using Pommo.Playtest;
using Pommo.Scenes.Common;
using Pommo.UI;
using static Pommo.Packet.StageResultDataPacket;

namespace Pommo.Tests.Framework;

public sealed class RewardListTests
{
    private const string Coins = "3000001";

    [Fact]
    public void Rows_come_one_by_one_and_a_skip_hurries_everything_but_an_exchange()
    {
        using var game = Open(out var list);
        // Worked out from the same surplus of two that the Lap reward carries below, so the test
        // does not depend on the exchange rate in the data.
        var pieces = Main.Instance.UserDataController.GetCharacterExchangeAmount("c0002", 2);
        list.Show(new()
        {
            [RewardType.Lap] = [Reward(new() { CharacterIDs = "a0001,c0002", CharacterAmounts = "1,3" }, new() { ["c0002"] = 2 })],
            [RewardType.Random] = [Reward(new() { ItemIDs = Coins, Amounts = "7" })],
            [RewardType.Score] = [Reward(new() { ItemIDs = $"{Coins},1000001,1000002", Amounts = "300,2,1" })],
        });
        game.Run(0.25f);
        Assert.Equal(["コイン×300"], Rows(list));

        game.Tap("RewardList/Skip");
        game.Run(2);
        Assert.True(game.Shows("ItemExchange/2") && game.Shows($"ItemExchange/{pieces}"));
        // The skip has brought out the three Score rows, but the open exchange holds back the
        // rest.
        Assert.Equal(3, Rows(list).Count);

        game.Back();
        game.Step(2);
        // Score rows come before the Lap row although Lap was put in first, and the 7 coins of the
        // Random reward get no row.
        Assert.Equal(["コイン×300", "ミニポンモ×2", "しかくポンモ×1", "サクラモ×1", $"オゾンのかけら×{pieces}"], Rows(list));
        Assert.True(game.Shows("RewardList"));
        Assert.False(game.Shows("ItemExchange") || game.Shows("RewardList/Skip"));
    }

    [Fact]
    public void Closing_in_the_middle_leaves_nothing_for_the_next_showing()
    {
        using var game = Open(out var list);
        list.Show(new() { [RewardType.Mission] = [Reward(new() { ItemIDs = $"{Coins},{Coins},{Coins}", Amounts = "1,2,3" })] });
        game.Run(0.3f);
        game.Tap("RewardList/OK");
        Assert.False(game.Shows("RewardList"));

        list.Show(new() { [RewardType.Lap] = [Reward(new() { ItemIDs = Coins, Amounts = "4" })] });
        // The skip button goes away when the rows are complete, so a row left from the closed
        // showing would have appeared by now.
        game.WaitUntilGone("RewardList/Skip");

        Assert.Equal(["コイン×4"], Rows(list));
    }

    /// <summary>
    /// The title is awaited before the list is spawned into the running game. The caller owns the
    /// returned game and must dispose it.
    /// </summary>
    private static GameRun Open(out RewardListUI list)
    {
        var game = new GameRun();
        game.WaitForTitle();
        SceneFrame.Windows(RewardTemplates.RewardList().Ref(out list)).Spawn();
        return game;
    }

    private static RewardItemWithExcess Reward(RewardParam reward, Dictionary<string, int>? excess = null) =>
        new(new RewardItem { Params = reward }, excess);

    /// <summary>
    /// Takes the color tags out of the row texts, so that a highlighted amount compares like a
    /// plain one.
    /// </summary>
    private static List<string> Rows(RewardListUI list) => list.SceneObject.GetAllInChildren<RewardListItemUI>()
        .ConvertAll(static row => row.ItemDetail.Text.Replace(" <color=#E07B00>", "").Replace("</color>", ""));
}
