/*
 * Checks how tiles change hands and how a match ends: on points, by a stalemate, by a knockout or
 * after a continue. Boards are painted from pictures, and scores and charges are written straight
 * into both sides' status, after which the time is run out or a special is put. The result is then
 * read from the window shown, the relative gauge, the scene and the saved stage record. Some
 * endings are saved while their window is up, so the tests wait for the save before they go on or
 * finish.
 */
using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.Engine.Audio;
using Pommo.Engine.UI;
using Pommo.MasterData;
using Pommo.Sound;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Blocks.PieceData;

namespace Pommo.Tests.Flows.Versus;

public sealed class OutcomeTests : MatchTest
{
    /// <summary>
    /// Looked up at each use, so it is the component present at that moment.
    /// </summary>
    private RelativeScoreGaugeUI Gauge => Game.Component<RelativeScoreGaugeUI>();

    [Fact]
    public void A_put_turns_over_what_lies_beside_it_and_only_the_player_captures_by_a_ring()
    {
        // The R at (0, 0) is shut in by three P and the edges and is captured. The P at (7, 2) is
        // just as closely ringed by R but stays the player's.
        Paint("RP...... PP....RR ......RP ......RR ........ ..R..... R....... ..R.....");
        Assert.True(TileAt(0, 0).HasPlayer() && TileAt(7, 2).HasPlayer());

        Put(TetriminoType.I, 1, 6);

        // The upright piece in column 1 turns the R at (2, 5), (0, 6) and (2, 7). The tile
        // captured earlier by the ring is not counted among them.
        Assert.Equal((3, 3 * Main.Instance.GameSettingData.Score.InverseTile), (Match.Own.ChangeTileCount, Match.Own.Score));
    }

    [Fact]
    public void A_ring_closed_after_frames_in_which_none_was_found_captures_at_once()
    {
        // The tile at (1, 1) is still open, so the corner is not ringed yet.
        Paint("RP...... P.......");
        // Several frames pass with no ring to find, so that a search which gave up after the first
        // would be caught.
        Game.Step(10);
        Assert.True(TileAt(0, 0).HasEnemy());

        Stage.Data.FieldDataController.SetPlayerTileState(PlayerType.I, TileAt(1, 1));
        Game.Step();

        Assert.True(TileAt(0, 0).HasPlayer());
    }

    // The music is the manager's first source.
    [Fact]
    public void The_music_that_fades_out_for_the_ending_s_jingle_stays_out_until_the_result()
    {
        Match.WinOnPoints(900, 300);
        var music = SoundManager.Instance.SceneObject.GetAllInChildren<SoundSource>()[0];
        Game.WaitUntil(() => music.Volume < 0.01f);

        var loudest = 0f;
        // The maximum starts at 0 and cannot be negative, so the first half is never true. It is
        // there to sample the volume at each check until the scene changes.
        Game.WaitUntil(() => (loudest = MathF.Max(loudest, music.Volume)) < 0 || Game.SceneName != nameof(SceneType.MultiPlay), 30);

        Assert.InRange(loudest, 0, 0.01f);
    }

    [Theory]
    [InlineData(700, 700)]
    [InlineData(900, 300)]
    public void A_lead_or_a_tie_at_the_end_sweeps_the_gauge_to_the_player_and_the_result_shows_both_scores(long own, long rival)
    {
        (Match.Own.Score, Match.Rival.Score) = (own, rival);
        Match.RunOutOfTime();
        Game.WaitFor("あなたの かち！");
        Stage.WaitUntilSaved();

        // At 1 the gauge belongs wholly to the player, even when the scores are tied at 700.
        Assert.Equal(1, Gauge.CurrentMaskPercent);
        Game.WaitForScene(nameof(SceneType.MultiPlayResult));
        Game.WaitUntil(() => Game.ShowsText($"{own}") && Game.ShowsText($"{rival}"), seconds: 20);
        Assert.Equal(1, Main.Instance.UserDataController.FindStageData(Stage.Data.StageID, MissionDatas.TermType.Total)!.ClearCount);
    }

    [Fact]
    public void A_win_is_kept_by_a_player_who_quits_while_it_is_shown()
    {
        (Match.Own.Score, Match.Rival.Score) = (900, 300);
        Match.RunOutOfTime();
        Game.WaitFor("あなたの かち！");

        // The test does not wait for the save here, so the win must be on record by the time its
        // message is shown.
        Game.KillAndRestart();
        var record = Main.Instance.UserDataController.FindStageData(Stage.Data.StageID, MissionDatas.TermType.Total)!;
        // Quitting adds no retirement to a match that was already won.
        Assert.Equal((1, 1, 0), (record.PlayCount, record.ClearCount, record.RetireCount));
    }

    [Fact]
    public void A_loss_sweeps_to_the_rival_and_a_continue_resumes_the_match_for_both()
    {
        (Match.Rival.Score, Match.Rival.SpAttackExp) = (2000, 2);
        Match.Computer.StopControll = false;
        // The time runs out while the rival is carrying a piece, so the continue has to pick the
        // match up from the middle of its move.
        Game.WaitUntil(() => Match.Computer.LockTetrimino is not null);
        Match.RunOutOfTime();
        Game.WaitFor("ライバルの かち！");
        Game.Tap("Continue/動画を見てつづける");
        Assert.Equal(0, Gauge.CurrentMaskPercent);

        // The continue has a timer of its own, and the special may be put only once that one is
        // current.
        Game.WaitUntil(() => Stage.Data.CurrentGameTimer == Stage.Data.ContinueGameTimer);
        Match.PutSpecial();
        Game.WaitUntil(() => Match.Play.IsRunning);

        // The player's special wipes out the rival's charge of 2.
        Assert.Equal((1, 0f), (Match.Own.PutCount, Match.Rival.SpAttackExp));
        Assert.InRange(Gauge.CurrentMaskPercent, 0.1f, 0.5f);
        LetRivalPut();
    }

    [Fact]
    public void A_rival_whose_last_combo_charges_it_during_a_continue_opens_no_duel()
    {
        Match.Rival.Score = 2000;
        Match.RunOutOfTime();
        Game.Tap("Continue/動画を見てつづける");
        Game.WaitUntil(() => Stage.Data.CurrentGameTimer == Stage.Data.ContinueGameTimer);
        (Match.Rival.SpAttackExp, Match.Rival.AutoAcceptsDuelRate) = (1, 2);

        // The rival is now charged and would accept, so a duel would open here if the continue
        // allowed one.
        Match.PutSpecial();

        Game.WaitUntil(() => Match.Play.IsRunning, seconds: 40);
        Assert.Equal((1, 0), (Match.Own.PutCount, Match.Play.DuelController!.DuelPlayCount));
    }

    [Fact]
    public void A_board_on_which_neither_can_put_ends_the_match()
    {
        // The free tiles are single ones at the end of every other row, with no free neighbour, so
        // no piece fits.
        Paint(FullBoard);

        Assert.True(Match.Play is { IsStailmate: true, IsGameClear: true });
    }

    [Theory]
    [InlineData(PlayerType.I)]
    [InlineData(PlayerType.Other)]
    internal void A_big_lead_gives_the_knockout_which_opens_no_duel(PlayerType leader)
    {
        // Both sides are charged, so that only the knockout itself can keep a duel from opening.
        Match.Own.SpAttackExp = Match.Rival.SpAttackExp = 1;
        Match.GrantKnockout(Match.Play.GetUser(leader)!.Status);
        Game.WaitFor($"Finisher{leader}/Notice");
        if (leader == PlayerType.I)
        {
            Match.PutSpecial();
        }
        else
        {
            (Match.Settings.KnockoutRate, Match.Computer.StopControll) = (2, false);
        }

        Game.WaitFor("Knockout");
        Game.Step(2);

        var face = SpriteLoder.Load(Stage.Data.GetCharacterDataParam(leader).ImagePath, "Angry");
        // The portrait is that of the side that leads, and must be the very sprite that was
        // loaded.
        Assert.Same(face, Game.WaitFor("Knockout/Portrait").Require<Image>().Sprite);
        Assert.Equal((true, leader == PlayerType.I), (Match.Play.IsKnockoutGame, Match.Play.IsGameClear));
        Stage.WaitUntilSaved();
    }

    [Fact]
    public void The_knockout_piece_goes_with_the_lead()
    {
        Match.Own.SpAttackExp = 3;
        Match.GrantKnockout(Match.Own);
        // The lead is taken away after the knockout was granted, and the frames stepped next let
        // the match notice.
        Match.Rival.Score = Match.Own.Score;
        Game.Step(3);

        Stage.Drop(Stage.Holder(HolderID.SpTetriminoHolder), 3, 5);

        // The special still counts as a put, but the match goes on because it is no longer a
        // knockout.
        Assert.Equal((1, "running"), (Match.Own.PutCount, Stage.Outcome));
    }
}
