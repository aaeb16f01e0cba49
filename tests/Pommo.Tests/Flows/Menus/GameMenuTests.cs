/*
 * Tests the game menu: the player's record, the story gallery, items, licences and options. Most
 * tests call Start, inherited with Restart, Game and Saved from MenuTest, and then walk through
 * the menu by its button labels. Restart is used where a value must come from the save and not
 * from memory. ReadRecord and CountNew turn a page into values that can be compared before and
 * after an action. Two tests need no running game and check the formatting of a count and of a
 * licence text directly.
 */
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.Playtest.Tours;
using Pommo.Scenes.Platform;
using Pommo.Sound;
using Pommo.UI;
using static Pommo.UI.UserRecordUI;

namespace Pommo.Tests.Flows.Menus;

public sealed class GameMenuTests : MenuTest
{
    [Fact]
    public void The_record_shows_zeros_for_a_new_player_and_counts_a_play()
    {
        Start();
        var before = ReadRecord();
        Assert.Equal(29, before.Count);
        // Three titles are left out because their text need not start with a zero count; the other
        // lines must read 0 followed by a unit.
        Assert.All(
            before.Where(line => line.Key is not ("プレイ時間" or "獲得ポンモ" or "入手アイテム")),
            line => Assert.StartsWith("0 ", line.Value, StringComparison.Ordinal));

        Game.Tap("Footer/マップ");
        Game.StartStage(MainRoad.FirstStage);
        new StagePlay(Game).PlayToResult();
        Game.LeaveResult();
        // Restarts before reading again, so the counts must have been saved.
        Restart();

        var after = ReadRecord();
        Assert.Equal(("1 回", "1 回", "0 回", "1 個"), (after["プレイ回数"], after["クリア回数"], after["ゲームオーバー回数"], after["開放ステージ"]));
        // How high these two rise depends on the play, so only a change is required.
        Assert.All((string[])["オゾンホール破壊数", "最大リンク数"], title => Assert.NotEqual(before[title], after[title]));
    }

    [Fact]
    public void A_won_mission_stays_in_the_record_when_the_day_that_reopens_the_daily_ones_begins()
    {
        Start(static saved =>
        {
            // Three clears and the currency below supply progress without any playing; missions
            // are judged only when MissionCompliteCheck is called, so it has to come last.
            for (var play = 0; play < 3; play++)
            {
                saved.UpdateStagePlayData(new GamePlayStageData { StageID = MainRoad.FirstStage, PlayCount = 1, ClearCount = 1 });
            }

            saved.AddLocalCurrency(2000);
            saved.MissionCompliteCheck(MasterData.MissionDataManager.MissionModeType.GamePlay);
        });
        var before = ReadRecord()["実績クリア数"];
        Game.Tap("Footer/マップ");
        Game.WaitForMap();
        // Stays away until ten seconds after the daily reset. If the reset were at midnight and
        // the clock stood at 23:00, that would be one hour and ten seconds.
        Game.Minimise(new DateTime(Saved.GetTickTime(TimeRecordData.TimeType.DailyMissionReset)) - Game.WallClock.Now
            + TimeSpan.FromSeconds(10));
        Game.Run(1);

        // Comparing with the literal as well makes sure that a mission had been won at all; two
        // equal zeros would prove nothing.
        Assert.Equal(("1 個", before), (before, ReadRecord()["実績クリア数"]));
    }

    /// <summary>
    /// 307 minutes are 5 hours and 7 minutes. The other two lie just past the limit and are held at
    /// the largest value the line has room for: 1000 hours become 999:59, and 100000 links become
    /// 99999.
    /// </summary>
    [Theory]
    [InlineData(RecordInfoType.PlayTime, 307 * TimeSpan.TicksPerMinute, "005:07")]
    [InlineData(RecordInfoType.PlayTime, 1000 * TimeSpan.TicksPerHour, "999:59")]
    [InlineData(RecordInfoType.LinkCount, 100000, "99999 個")]
    internal void Counts_stop_at_what_their_line_can_show(RecordInfoType type, long value, string shown) =>
        Assert.Equal(shown, new RecordTextInfo(type, value).Count);

    [Fact]
    public void Seen_stories_replay_from_the_gallery_return_there_and_stop_being_new()
    {
        Start(static saved => saved.FindDirectionShowData("01001")!.IsShow = false);
        Game.OpenGameMenu();
        // Kept in order to check that the menu's own music plays again once the movie is skipped.
        var music = SoundManager.Instance.CurrentBGM;
        Game.Tap("おもいで");
        var unopened = CountNew();
        // This story cannot be opened yet. The count further down falls by two only, for the first
        // and second stories, so the tap must not clear a badge.
        Game.TapAt(Game.CentreOf("Gallery/第3話"));
        Game.Run(1);

        Game.TapAt(Game.CentreOf("Gallery/第1話"));
        Game.WaitFor(SequenceMoviePlayer.Name);
        Game.Run(1);
        Game.TapAt(Game.CentreOf("スキップ"));
        Game.WaitUntilGone(SequenceMoviePlayer.Name);
        Game.Run(0.5f);
        Assert.Same(music, SoundManager.Instance.CurrentBGM);

        Game.TapAt(Game.CentreOf("Gallery/第2話"));
        // The first story is a movie over the menu, but this one plays in a scene of its own, so
        // the way back to the menu is tested too.
        Game.WaitForScene(nameof(SceneType.AreaCutScene));
        StoryTour.WaitForStory(Game);
        // A tap on the picture has to come first; the window that offers the skip is used only
        // after it.
        Game.TapAt(Screen.Bounds.Center);
        Game.Tap("SkipWindow/スキップ");
        Game.WaitForScene(nameof(SceneType.GameMenu));
        Assert.Equal(unopened - 2, CountNew());

        Restart();
        Game.OpenGameMenu();
        Game.Tap("おもいで");
        Assert.Equal(unopened - 2, CountNew());

        int CountNew()
        {
            // Lets the page settle before the badges are counted.
            Game.Run(0.5f);
            return Game.WaitFor("Gallery").GetAllInChildren<ListContentUI>().Count(row => row.NewBadgeObject!.IsActive);
        }
    }

    /// <summary>The machine sleeps while the player holds a movie's skip button; waking lets go of it, which skips nothing.</summary>
    [Fact]
    public void A_movie_held_through_a_time_away_plays_on()
    {
        Start();
        Game.OpenGameMenu();
        Game.Tap("おもいで");
        Game.Run(0.5f);
        Game.TapAt(Game.CentreOf("Gallery/第1話"));
        Game.WaitFor(SequenceMoviePlayer.Name);
        Game.Run(1);

        // The clock jumps while the button is held, and two frames run before the release, so the
        // game meets the gap with the press still active.
        Game.Press(Game.CentreOf("スキップ"));
        Game.WallClock.Now += TimeSpan.FromMinutes(5);
        Game.Step(2);
        Game.Release();

        Assert.True(Game.Shows(SequenceMoviePlayer.Name));
    }

    [Fact]
    public void Items_and_licences_can_be_read_options_are_kept_and_the_last_button_leads_to_the_title()
    {
        Start();
        Game.OpenGameMenu();
        Game.Tap("もちもの");
        Assert.Equal("x3", Game.TextOf("Items/Amount"));
        Game.Tap("Items/Stock");
        Game.WaitUntil(() => Game.ShowsText("1マスのピース"));
        Game.Tap("ItemDetail/とじる");
        Game.Tap("Items/Back");

        Game.Tap("Top/ライセンス");
        var page = Game.WaitFor("WebPage").GetAllInChildren<Label>().ConvertAll(label => label.Text);
        Assert.All((string[])["■ MoonSharp", "■ SDL3-CS", "■ System.CommandLine", "■ SkiaSharp"], name => Assert.Contains(name, page));
        Game.Tap("Licences/Back");

        Game.Tap("Top/オプション");
        Game.Tap("右回り");
        // The footer is out of reach while the options are open, and becomes usable again only
        // some time after they close, hence the wait below.
        Assert.False(Game.CanTap("Footer/マップ"));
        Game.Tap("OptionWindow/とじる");
        Game.WaitUntil(() => Game.CanTap("Footer/マップ"));
        Game.Tap("タイトルへもどる");
        Game.WaitForTitle();

        Restart();
        // Choosing 右回り is stored as LeftRotate being false, and the restart shows that the choice
        // was saved.
        Assert.False(Saved.GameOptionData.TetriminoControlData.LeftRotate);
    }

    [Fact]
    public void A_licence_reaches_the_page_intact()
    {
        // Holds the characters that a script string has to escape: quotes, a line break and
        // backslashes. Left unescaped, the start of \new would turn into a line break; the angle
        // brackets could be taken for markup. One paragraph equal to the input must come out.
        const string text = "\"AS IS\" in C:\\new\\\nby <a@b.example>";
        Assert.Equal([text], PageText.Paragraphs(PageText.ReadCall(LicenseUI.CreateWriteScript(text))!.Value.Argument));
    }

    /// <summary>The counts of all four tabs, by their titles.</summary>
    private Dictionary<string, string> ReadRecord()
    {
        Game.OpenGameMenu();
        Game.Tap("きろく");
        // Lines without a title are skipped. ToDictionary throws on a repeated title, so the
        // titles must be unique across the tabs.
        return Game.WaitFor("Record").GetAllInChildren<UserRecordContentItemUI>()
            .Where(line => line._titleText.Text.Length > 0)
            .ToDictionary(line => line._titleText.Text, line => line._countText.Text);
    }
}
