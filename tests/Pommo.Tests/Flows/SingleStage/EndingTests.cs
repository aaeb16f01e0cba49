/*
 * Plays single stages through to each kind of ending and checks the outcome, the scene that comes
 * next and the record that is saved. A test calls Enter, often with a callback that changes the
 * stage's row, and then lets a scripted player or a few taps bring the ending about. The record is
 * mostly read after Game.KillAndRestart, so the numbers are those that outlived the running game.
 * Lost plays finish in AssertLostWithoutAnOffer, which itself restarts the game, so checks on the
 * live stage have to come before it.
 */
using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.Engine.Animation;
using Pommo.Engine.Platform;
using Pommo.GameData;
using Pommo.Inputs;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Playtest.Playing;
using Pommo.Processor.GameProcessor;
using Pommo.Scenes.Platform;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Blocks.PieceData;
using static Pommo.GameData.ItemStocks;

namespace Pommo.Tests.Flows.SingleStage;

public sealed class EndingTests : SingleStageTest
{
    private const string Accept = "Continue/動画を見てつづける";
    private const string Decline = "Continue/あきらめる";

    [Fact]
    public void A_clear_is_scored_with_its_boosts_rewarded_and_saved()
    {
        var boostTicket = ItemType.None;
        Enter(Holes, _ =>
        {
            boostTicket = ItemTypeConverter.Instance.ToBuyTicket(ItemType.ScoreUp);
            Saved.SetItemStock(boostTicket, 3, false);
            Saved.SetItemStock(ItemType.ScoreUp, 1, false);
        });
        // The coins are noted before the play is finished, so the reward can be measured on top of
        // them later.
        var (row, coins) = (Stage.Data.StageDataParam, Saved.GetLocalCurrency());

        Stage.PlayOut(new GoodPlayer());
        var result = WaitForResult();

        var worth = Main.Instance.GameSettingData.Score;
        // The cast binds before the multiplication, so only whole seconds pay: with 12.9 seconds
        // left, 12 times worth.Time is added. The boost is left out here and applied to the whole
        // sum in the next step.
        var earned = Status.Score + ((long)Stage.Data.GameTimer.RemainingTime * worth.Time) + worth.PerfectClean;
        Assert.Equal((long)(earned * (double)Stage.Play.GetBoostFactor(ItemType.ScoreUp)), result.FinalPlayerScore);
        // The strict comparison also proves that the boost factor is above 1; a factor of exactly
        // 1 would satisfy the equality before it.
        Assert.True(result.FinalPlayerScore > earned && result.UpdateHiScore);
        Assert.Contains(result.RewardList, reward => reward.ID == row.FirstLapRewardID);
        Assert.Contains(result.RewardList, reward => reward.ID == row.ScoreRankCRewardID);
        Assert.Equal(SceneType.SinglePlayResult, Stage.Play.NextLoadSceneType);

        Game.KillAndRestart();
        Assert.Equal((1, 1, 0, result.FinalPlayerScore), (Record.PlayCount, Record.ClearCount, Record.RetireCount, Record.HighScore));
        Assert.Equal((7, Status.PutCount, 1), (Record.BrokenHoleCount[0], Record.PutCount, Record.CleanFieldCount));
        Assert.Equal(result.FirstClearMission, Record.IsCompleteMission);
        Assert.Contains(true, Record.IsCompleteMission);
        // Only a lower limit is set, which leaves room for coins from other rewards.
        Assert.InRange(Saved.GetLocalCurrency(), coins + row.LocalCurrency, long.MaxValue);
        // One play uses up one of each: the tickets go from 3 to 2 and the boost from 1 to 0.
        Assert.Equal((2, 0), (Saved.GetItemStock(boostTicket), Saved.GetItemStock(ItemType.ScoreUp)));
        Assert.True(Saved.CanPlayStage("0000010001"));
    }

    [Fact]
    public void A_clear_is_kept_by_a_player_who_quits_while_it_is_shown()
    {
        Enter(Holes);
        Stage.PlayOut(new GoodPlayer());
        // The game is killed as soon as the clear is on screen, without waiting for the result, so
        // the record must already have been written by then.
        Game.WaitFor("Progress/Clear", seconds: 30);

        Game.KillAndRestart();
        Assert.Equal((1, 1, 0), (Record.PlayCount, Record.ClearCount, Record.RetireCount));
        Assert.False(UserInGameData.Exist());
    }

    [Fact]
    public void Any_clear_earns_the_lowest_rank_and_counts_every_Halon_and_the_big_hole_by_its_size()
    {
        Enter(Halons, stage => (stage.RankCBorder, stage.RankBBorder, stage.RankABorder) = (700_000, 800_000, 900_000));

        Stage.PlayOut(new GoodPlayer());
        FinishAndReload();

        // The expected 700,000 is RankCBorder itself as set above, so a clear that earns less is
        // recorded at the border of the lowest rank.
        Assert.Equal((700_000, ScoreRankType.CRank), (Record.HighScore, Record.ScoreRank));
        Assert.Equal((2, 1), (Record.HalonKillCount, Record.BrokenHoleCount[(int)GamePlayStageData.HoleSizeType.Size2x2]));
    }

    [Fact]
    public void The_dead_line_ends_the_play_with_no_continue()
    {
        Enter(Growth, stage => stage.DeadLine = 14);

        Stage.PlayOut(new IdlePlayer());

        Assert.Equal("gameover", Stage.Outcome);
        AssertLostWithoutAnOffer();
    }

    [Fact]
    public void A_field_with_no_room_for_any_piece_is_a_stalemate()
    {
        // Without this high dead line, the holes set below could end the play as a game over
        // before a stalemate is reached.
        Enter(Holes, stage => stage.DeadLine = 999);
        foreach (var tile in Stage.Data.Field.Tiles.Where(tile => tile.Index is not { X: 0, Y: < 4 }))
        {
            tile.SetStateFlag(TileStateFlag.HoleLevel3);
        }

        var holder = Deal(TetriminoType.I);
        Game.Run(1);
        Assert.Equal("running", Stage.Outcome);
        Stage.Drop(holder, 0, 2);

        Assert.Equal("stalemate", Stage.Outcome);
        AssertLostWithoutAnOffer();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_time_out_offers_one_continue_which_ends_with_its_special_piece_or_its_own_time(bool attacks)
    {
        Enter(Holes, stage => stage.PlayTime = 3);
        Stage.PlayOut(new IdlePlayer());
        Assert.Equal("timeout", Stage.Outcome);

        Game.Tap(Accept);
        var special = Stage.Holder(HolderID.SpTetriminoHolder);
        // During a continue the current timer is a different object from the stage's own, which is
        // how the test knows that the continue has begun. The special piece must also be ready to
        // be taken.
        Game.WaitUntil(() => Stage.Data.CurrentGameTimer != Stage.Data.GameTimer && special.CanLock());
        if (attacks)
        {
            Stage.Drop(special, 2, 2);
        }

        // The special piece ends the continue within half a second; left alone, it lasts until its
        // own time is up, for which 11 seconds are allowed.
        Game.WaitUntil(() => !Stage.Play.IsFinish, seconds: attacks ? 0.5f : 11);
        // What is left beyond ContinueExtendTime tells the two ways apart: 6 to 10 seconds more
        // after the special piece, nothing more after waiting. The -0.2 allows for time that has
        // already run since the play resumed.
        var extra = Stage.Data.GameTimer.RemainingTime - Main.Instance.GameSettingData.ContinueExtendTime;
        Assert.InRange(extra, attacks ? 6 : -0.2f, attacks ? 10 : 0);
        Assert.Equal(attacks ? 5 : 7, Stage.Data.DistrubPoint);
        PutSquare(0, 0);
        Assert.Equal(1, Status.ComboCount);

        // A second time-out in the same play must lose it outright, since the one continue is
        // spent.
        Stage.PlayOut(new IdlePlayer());
        AssertLostWithoutAnOffer();
        Assert.Equal(1, Record.ContinueCount);
    }

    [Fact]
    public void The_video_of_a_continue_counts_towards_missions_though_the_play_is_quit_during_the_continue()
    {
        Enter(Holes, stage => stage.PlayTime = 3);
        var watched = Saved.GetGamePlayData(MissionDatas.TermType.Total).ShowADSCount;
        Game.Tap(Accept);
        Game.WaitUntil(() => Stage.Play.ContinueCount == 1, seconds: 30);

        Game.KillAndRestart();
        // Quitting during the continue counts as a retirement, whereas a play lost by time-out
        // leaves RetireCount at 0.
        Assert.Equal((1, 1, 1), (Record.PlayCount, Record.RetireCount, Record.ContinueCount));
        Assert.Equal(watched + 1, Saved.GetGamePlayData(MissionDatas.TermType.Total).ShowADSCount);
    }

    [Fact]
    public void A_continue_calls_off_the_warnings_and_frees_their_tiles()
    {
        const TileStateFlag warned = TileStateFlag.ReadySpawn | TileStateFlag.ReadyGrow;
        Enter(Growth);
        Game.WaitUntil(() => Stage.Data.Field.Tiles.Any(tile => tile.HasReadySpawn()), seconds: 60);
        // Moving the clock on by all it has left brings the time-out at once, while the warned
        // tile is still waiting.
        Stage.Data.GameTimer.AddTime(Stage.Data.GameTimer.RemainingTime);

        Game.Tap(Accept);
        Game.WaitUntil(() => Stage.Play.ContinueCount == 1, seconds: 30);

        Assert.DoesNotContain(Stage.Data.Field.Tiles, tile => tile.HasState(warned));
    }

    [Fact]
    public void A_piece_in_the_hand_at_a_time_out_goes_back_and_an_unanswered_offer_runs_out()
    {
        Enter(Holes, stage => stage.PlayTime = 3);
        Stage.Drag(Deal(TetriminoType.O), new Point2D(1, 1));
        // The finger stays down until the play is finished, so the release comes too late to put
        // the piece.
        Game.WaitUntil(() => Stage.Play.IsFinish);
        Game.Release();

        Game.WaitFor(Accept);
        Assert.Null(Stage.Held);
        // Neither button is tapped, so the play can only get past the offer by letting it run out.
        FinishAndReload();

        Assert.Equal((1, 0, 0), (Record.PlayCount, Record.ClearCount, Record.ContinueCount));
    }

    /// <summary>A video for the continue that is skipped, not ready, failed or offline says so, and the play is lost.</summary>
    [Theory]
    [InlineData(ForcedFault.None)]
    [InlineData(ForcedFault.AdNotReady)]
    [InlineData(ForcedFault.AdFailed)]
    [InlineData(ForcedFault.Offline)]
    internal void A_continue_whose_video_is_not_watched_says_so_and_the_play_is_lost(ForcedFault fault)
    {
        Enter(Holes, stage => stage.PlayTime = 3);
        ((SimulatedNetwork)Host.Current.Service<IReachability>()).Fault = fault;
        var watched = Saved.GetGamePlayData(MissionDatas.TermType.Total).ShowADSCount;

        Game.Tap(Accept);
        if (fault == ForcedFault.None)
        {
            Game.Tap("Ad/スキップ");
        }

        Game.Tap("VideoError/OK", seconds: 5);
        Assert.Equal(0, Stage.Play.ContinueCount);
        AssertLostWithoutAnOffer();
        Assert.Equal(0, Record.ContinueCount);
        // The count follows videos that were started, not those watched to the end: a skipped or
        // failed one adds 1, while one that is not ready or is offline adds 0.
        Assert.Equal(
            watched + (fault is ForcedFault.None or ForcedFault.AdFailed ? 1 : 0),
            Saved.GetGamePlayData(MissionDatas.TermType.Total).ShowADSCount);
    }

    [Fact]
    public void Declining_the_continue_leads_straight_back_to_the_map()
    {
        Enter(Holes, stage => stage.PlayTime = 3);

        Game.Tap(Decline);

        Game.WaitForScene(nameof(SceneType.AreaMap), seconds: 3);
        Assert.Equal((1, 0), (Record.PlayCount, Record.ContinueCount));
    }

    [Fact]
    public void The_map_after_a_play_reads_touches_in_the_screens_own_units_again()
    {
        Enter(Holes, stage => stage.PlayTime = 3);
        // Checking that the area is set during the play gives the null at the end its meaning:
        // leaving the stage has cleared it.
        Assert.NotNull(InputManager.Instance.VirtualTouchArea);

        Game.Tap(Decline);

        Game.WaitForScene(nameof(SceneType.AreaMap), seconds: 3);
        Assert.Null(InputManager.Instance.VirtualTouchArea);
    }

    [Fact]
    public void An_animation_that_wipes_the_board_leaves_its_gaps_out_of_it()
    {
        Enter(Gaps);
        // ToList takes a snapshot before the wipe. A lazy query would run again afterwards and be
        // compared with itself.
        var gaps = Stage.Data.Field.Tiles.Where(tile => tile.HasState(TileStateFlag.Empty)).ToList();
        var wiper = new ClearGameBoardAnimationEvent();

        new SceneObject("Wipe").With(wiper, new Animator(new Clip().Event(0.1f, wiper.OnClearGameBoard))).Spawn();

        Game.WaitUntil(() => Stage.Data.DistrubPoint == 0, seconds: 1);
        // Assert.All passes on an empty list, so the stage must be shown to have gaps at all.
        Assert.NotEmpty(gaps);
        Assert.All(gaps, gap => Assert.False(Stage.Play.CanCover(gap, PlayerType.I)));
        Assert.Equal(gaps, Stage.Data.Field.Tiles.Where(tile => tile.HasState(TileStateFlag.Empty)));
    }

    /// <summary>
    /// IsType accepts neither null nor a derived type, so a missing packet fails here rather than
    /// at its first use.
    /// </summary>
    private static T Packet<T>(string key) where T : class, IScenePacket =>
        Assert.IsType<T>(Main.Instance.SceneLoader.GetParameterFromPrevScenePacketManager<T>(null, key));

    /// <summary>
    /// Expects a first play, lost in area 0001. It waits for the ending to finish, reads the next
    /// scene and its packet while the game still runs, and only then restarts to read the record. A
    /// loss counts as a play but not as a retirement, and leaves the high score at 0.
    /// </summary>
    private void AssertLostWithoutAnOffer()
    {
        Game.WaitUntil(() => Stage.Play.IsGameEndingEnd);
        var map = Packet<AreaMapDataPacket>(AreaMapDataPacket.AREA_MAP_DATA_PACKET);
        Assert.Equal((SceneType.AreaMap, "0001", GamePlayField.Cloud), (Stage.Play.NextLoadSceneType, map.AreaID, map.FieldType));

        Game.KillAndRestart();
        Assert.Equal((1, 0, 0, 0), (Record.PlayCount, Record.ClearCount, Record.RetireCount, Record.HighScore));
    }
}
