/*
 * Plays through the screens that show characters: the list with its orders and pages, the partner
 * choice before a stage, the album and the debug panel. Each test prepares a save, opens a screen
 * by touches and compares the texts and cards shown, or the saved data. CardsOf shortens the
 * list's order to one digit for each card, so 51234678 means that c0005 comes first.
 */
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Playtest;
using Pommo.Scenes.Debugging;
using Pommo.UI.Characters;

namespace Pommo.Tests.Flows.Characters;

public sealed class CharacterListTests
{
    /// <summary>
    /// Read through Main each time, so after a restart it gives the data loaded from the save, not
    /// the old run's.
    /// </summary>
    private static UserDataController Saved => Main.Instance.UserDataController;

    [Fact]
    public void Each_order_ranks_by_its_key_and_the_order_and_shown_value_survive_a_restart()
    {
        using var game = Progress.OnMap(static saved =>
        {
            // One character is made to stand out in each of two orders: level 2 puts c0005 first
            // by level, and the latest possible date puts c0003 first by acquisition.
            saved.BefriendEveryone();
            saved.GetCharacteStockData("c0005")!.Level = 2;
            saved.GetCharacteStockData("c0003")!.FirstGetDate = long.MaxValue;
        });
        // The rows build on each other and must stay in this order. Some orders switch the shown
        // value and others leave it, so クールタイム still shows レアリティ from the row before; やめる keeps
        // both the order and the value.
        game.OpenCharacters();
        (string Order, string Cards, string Shown)[] sorts =
        [
            ("レアリティ", "78456123", "レアリティ"),
            ("クールタイム", "36854712", "レアリティ"),
            ("Lv.", "51234678", "レベル"),
            ("スコア", "67854123", "レベル"),
            ("入手", "32456781", "レベル"),
            ("リンPタイム", "47821356", "レベル"),
            ("やめる", "47821356", "レベル"),
            ("デフォルト", "12345678", "表示なし"),
            ("レアリティ", "78456123", "レアリティ"),
        ];
        foreach (var (order, cards, shown) in sorts)
        {
            game.SortCharacters(order);
            Assert.Equal((order, cards, shown), (order, CardsOf(game), game.TextOf("Show/Value")));
        }

        // Changes the shown value without sorting, so the restart below has to bring back an order
        // and a value that were chosen apart.
        game.Tap("List/Show");
        Assert.Equal("×3", game.TextOf("c0007/Amount"));

        game.Restart();
        game.Tap("スタート");
        game.WaitForMap();
        game.OpenCharacters();
        Assert.Equal(("78456123", "残機"), (CardsOf(game), game.TextOf("Show/Value")));
    }

    [Fact]
    public void Pages_turn_by_button_and_snap_after_a_drag()
    {
        using var game = Progress.OnMap(static saved => saved.BefriendEveryone());
        game.OpenCharacters();
        Assert.False(game.Shows("PreviousPage") || game.Shows("List/c0005"));

        game.Tap("NextPage");
        Assert.True(game.Shows("PreviousPage") && game.Shows("List/c0008"));
        Assert.False(game.Shows("NextPage"));

        // Both drags start on the second page: 200 to the right is too short and snaps back to
        // page 1, 450 turns to page 0.
        foreach (var (distance, page) in new[] { (200, 1), (450, 0) })
        {
            var start = game.CentreOf("Pages") - new Vector2(250, 0);
            game.Press(start);
            game.MoveTo(start + new Vector2(distance, 0));
            // The finger rests before it lifts, so that the distance decides and not the speed of
            // the drag.
            game.Run(0.5f);
            game.Release();
            game.Run(1);
            Assert.Equal(page, game.WaitFor("Pages").Require<ScrollView>().Position, 0.001f);
            Assert.Equal(page, game.Component<CharacterHorizonScrollListUI>().CurrentPage);
        }
    }

    [Fact]
    public void A_list_that_is_shown_again_is_back_on_its_first_page()
    {
        using var game = Progress.OnMap(static saved => saved.BefriendEveryone());
        game.OpenCharacters();
        game.Tap("NextPage");
        var list = game.Component<CharacterHorizonScrollListUI>();

        list.SceneObject.SetActive(false);
        game.Step();
        list.SceneObject.SetActive(true);
        game.Step();

        // The page number and the scroll position are checked together, as one could be reset
        // without the other.
        Assert.Equal((0, 0f), (list.CurrentPage, list._scrollRect.Position));
        Assert.False(game.Shows("PreviousPage"));
        game.Tap("NextPage");
        Assert.True(game.Shows("List/c0008"));
    }

    [Fact]
    public void Types_sort_downwards_a_list_can_be_reversed_and_a_character_without_levels_comes_last()
    {
        using var game = Progress.OnMap(static saved => saved.BefriendEveryone());
        game.OpenCharacters();
        // With Zoom as its type, c0005 leads the downward order 51234678; reversed, that reads
        // 87643215.
        var list = game.Component<CharacterHorizonScrollListUI>();
        (list.CharacterInfos[4].DataParam.Type, list.IsReverseSort) = ("Zoom", true);

        list.SortCharacterList(SortType.Type);
        game.Step();
        Assert.Equal("87643215", CardsOf(game));

        var bystander = new CharacterInfo(new(), new() { Equipment = 0 });
        // A positive result places the first argument after the second.
        Assert.True(CharacterOrder.Compare(SortType.ComboExp, bystander, list.CharacterInfos[0]) > 0);
    }

    [Fact]
    public void A_card_is_new_until_it_is_tapped_and_equipping_is_saved_at_once()
    {
        using var game = Progress.OnMap(static saved => saved.AddCharacterStock("c0003", 2));
        game.OpenCharacters();
        // No card is chosen yet, so neither button can be used, and the few cards leave no second
        // page.
        Assert.False(game.CanTap("つれていく") || game.CanTap("残機をふやす") || game.Shows("NextPage") || game.Shows("Points/Icon"));
        Assert.True(game.Shows("c0003/New"));

        game.Tap("List/c0003");
        Assert.False(game.Shows("c0003/New"));
        game.Tap("つれていく");
        Assert.False(game.CanTap("つれていく"));

        // The kill skips an orderly close, so the choice survives only if it was written when the
        // button was tapped.
        game.KillAndRestart();
        game.WaitForTitle();
        Assert.Equal("c0003", Saved.EquipCharacterID);
    }

    [Fact]
    public void The_stage_window_changes_the_partner_only_when_the_choice_is_confirmed()
    {
        using var game = Progress.OnMap(static saved => saved.AddCharacterStock("c0003", 2));
        game.OpenStage("0000010000");
        // Cancelling comes first, while the old partner with endless plays is still set; after
        // confirming, the window shows the 2 plays given to c0003 above.
        foreach (var (answer, plays) in new[] { ("やめる", "∞"), ("けってい", "2") })
        {
            game.Tap("こうたい");
            game.Tap("Partners/c0003");
            game.Tap($"Partners/{answer}");
            game.Step(2);
            Assert.Equal(plays, game.TextOf("StagePopUp/Amount"));
        }

        Assert.Equal("c0003", Saved.EquipCharacterID);
    }

    [Fact]
    public void The_album_tells_of_friends_and_keeps_strangers_secret()
    {
        using var game = Progress.OnMap(static saved => saved.AddCharacterStock("c0003", 2));
        game.OpenGameMenu();
        game.Tap("Top/ずかん");
        Assert.False(game.Shows("Profile") || game.Shows("c0002/New"));

        game.Tap("List/c0002");
        // The player does not have c0002, so its name, country and story are all masked.
        Assert.Equal(("???", "出身地 : ???", "???"), (game.TextOf("Profile/Banner"), game.TextOf("Country"), game.TextOf("Story")));
        game.Tap("Profile/とじる");

        Assert.True(game.Shows("c0003/New"));
        game.Tap("List/c0003");
        Assert.Equal(("ワカバモ", "出身地 : めばえの森"), (game.TextOf("Profile/Banner"), game.TextOf("Country")));
        Assert.False(game.Shows("c0003/New"));
    }

    [Fact]
    public void The_debug_panel_reads_out_the_shown_character_and_grants_one_of_each_play_item()
    {
        using var game = new GameRun(new() { Scene = DebugBriefingScene.Name });
        game.SkipTutorials();
        game.Tap("更新");
        Assert.Equal("名前: ポンモ\nPキョク: 1.00\nリンP: 1.00\nPール: 1.00\nスコア: 1.00\nベース: 3.00", game.TextOf("ReadOut"));

        // Noted beforehand so that the check is for a gain of exactly one, whatever a new player
        // starts with.
        var before = Saved.GetItemStock(ItemStocks.ItemType.CoolTimiZero);
        game.Tap("アイテム");
        Assert.Equal(before + 1, Saved.GetItemStock(ItemStocks.ItemType.CoolTimiZero));
    }

    /// <summary>The last digits of the cards' IDs, in the list's order.</summary>
    private static string CardsOf(GameRun game) =>
        string.Concat(game.WaitFor("Pages").GetAllInChildren<CharacterListItem>().Select(static card => card.CharacterInfo.Data.ID[^1]));
}
