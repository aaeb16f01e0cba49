/*
 * Fights the area bosses in a running stage and checks their moves, attacks, phases and healing,
 * and what the save and the following scenes look like after a win, a time-out or a quit. Most
 * tests enter the first boss's stage, overwrite the weights in its data row so that its next
 * action is certain, and then wait for the actor to reach a state. The later tests end the fight
 * with one square beside a boss of 1 HP and follow the game through the shows, often across a kill
 * and restart.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Enemies;
using Pommo.Actor.Items;
using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.GameData;
using Pommo.Engine.Audio;
using Pommo.MasterData;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.Sound;
using Pommo.Tests.Flows.SingleStage;
using Pommo.UI.UserUI;

namespace Pommo.Tests.Flows.Enemies;

/// <summary>The field is 8 by 8, and the boss starts on the four tiles in its middle.</summary>
public sealed class BossTests : SingleStageTest
{
    private const string BossStage = "0200010000";

    /// <summary>
    /// Looked up in the running stage, so a stage must have been entered first. The boss is
    /// expected to be the first enemy in the list.
    /// </summary>
    private BossController Boss => (BossController)Stage.Play.EnemyManager.EnemyActorControllerList[0];

    private EnemyActor Actor => Boss.Target;

    private ActorStatus Partner => Stage.Play.GetUser(PlayerType.Other)!.Status;

    [Fact]
    public void A_step_turns_the_tiles_beside_the_boss_and_a_jump_carries_it_out_of_reach()
    {
        EnterWith(move: 1);
        (Boss.EnemyDataParam.MinMoveCount, Boss.EnemyDataParam.MaxMoveCount) = (1, 1);
        // These four tiles each touch another side of the boss, which covers (3, 3) to (4, 4).
        // They are given to the player first, so finding them with the rival shows that the boss
        // took them over.
        var ring = CellsAt((3, 2), (2, 3), (5, 4), (4, 5));
        foreach (var tile in Stage.Data.Field.Tiles.Where(tile => ring.Overlaps(Cells.At(tile.Index))))
        {
            Stage.Data.FieldDataController.SetPlayerTileState(PlayerType.I, tile.Index1D);
        }

        var start = Boss.CurrentTilePosition;
        Game.WaitUntil(() => Actor.IsWait, seconds: 15);
        Assert.Equal((start, ring), (Boss.CurrentTilePosition, Stage.Board.Rival));

        // The boss is still waiting here, so the next wait for IsWait would end at once if the
        // start of the move were not awaited first.
        Game.WaitUntil(() => Boss.CurrentTilePosition != start || Actor.IsReadyMove, seconds: 15);
        Game.WaitUntil(() => Actor.IsWait, seconds: 15);
        // The index runs row by row on a field 8 wide, so a step sideways changes it by 1 and a
        // step up or down by 8: from 27 to 26, 28, 19 or 35.
        Assert.Contains(Math.Abs(Boss.CurrentTilePosition - start), new[] { 1, 8 });

        (Boss.EnemyDataParam.MoveRate, Boss.EnemyDataParam.JumpRate) = (0, 1);
        // The weights now leave the jump as the one possible move. While it lasts, pieces may lie
        // where the boss stood, and it cannot be hurt.
        Game.WaitUntil(() => Actor.IsJump, seconds: 15);
        Assert.True(Boss is { CanOnTetrimono: true, CanReceiveDamage: false });
        Game.WaitUntil(() => Actor.IsWait);
    }

    [Theory]
    [InlineData("Fill_0001", 3, 5, 0)]
    [InlineData("Fire_0001", 5, 10, 0)]
    [InlineData("Rage_0001", 20, 20, 20)]
    [InlineData("Shine_0001", 0, 0, 12)]
    public void A_strong_attack_takes_and_protects_its_tiles_and_then_ends(string attack, int leastTaken, int mostTaken, int guarded)
    {
        EnterWith(attack: 1);
        Boss.EnemyDataParam.EnemyStrongAttackID = attack;
        Game.WaitUntil(() => Actor.IsAnyAttack, seconds: 20);

        var (mostSeen, mostGuarded) = (0, 0);
        // The condition also records the peaks at each check, because tiles may change back or
        // lose their protection before the boss waits again, and a count at the end would miss
        // them.
        Game.WaitUntil(
            () =>
            {
                mostSeen = Math.Max(mostSeen, Stage.Board.Rival.Count);
                mostGuarded = Math.Max(mostGuarded, Stage.Data.Field.Tiles.Count(tile => tile.HasState(TileStateFlag.HightProtection)));
                return Actor.IsWait;
            },
            seconds: 20);

        // The first two attacks may take a varying number of tiles, so a range is checked; for the
        // others both bounds are equal.
        Assert.InRange(mostSeen, leastTaken, mostTaken);
        Assert.Equal(guarded, mostGuarded);
    }

    [Fact]
    public void An_attack_without_a_shot_and_a_boss_without_any_action_go_on_to_wait()
    {
        EnterWith(attack: 1);
        var fill = Stage.Data.EnemyStrongAttackDataManager.GetEnemyStrongAttackDataParam(Boss.EnemyDataParam.EnemyStrongAttackID)!;
        // With no tile to fill, no shot can land to end the attack, yet the boss must be back to
        // waiting within two seconds.
        fill.FillMinCount = fill.FillMaxCount = 0;
        Game.WaitUntil(() => Actor.IsAnyAttack, seconds: 20);
        Game.WaitUntil(() => Actor.IsWait, seconds: 2);

        // EnterWith has already set the weights of moving and jumping to 0, so now no action can
        // be drawn. One second past the longest wait, the boss must still be open to damage.
        Boss.EnemyDataParam.AttackRate = 0;
        Game.Run(Boss.EnemyDataParam.MaxWaitTime + 1);
        Assert.True(Boss.CanReceiveDamage);
    }

    [Fact]
    public void A_hit_cancels_a_charge_and_a_new_phase_begins_with_a_jump()
    {
        EnterWith(attack: 1);
        // Kept to compare by reference below: a new phase brings another row, so settings written
        // to this one no longer steer the boss.
        var firstPhase = Boss.EnemyDataParam;
        // One point above the line, so even a hit for 2 crosses it without ending the fight.
        Boss.Status.HP = firstPhase.SwitchEnemyDataHPLine + 1;
        Game.WaitUntil(() => Actor.IsAnyReadyAttack);

        PutSquare(1, 3);
        WaitForErase();

        Assert.Equal((EnemyState.Damage, 1), (Actor.CurrentState, Stage.Play.EnemyManager.GetStopAttackCount(EnemyType.Boss)));
        Assert.NotSame(firstPhase, Boss.EnemyDataParam);
        Game.WaitUntil(() => Actor.IsJump, seconds: 2);
        // The cancelled attack must not have taken a single tile.
        Assert.True(Stage.Board.Rival.IsEmpty);
    }

    [Fact]
    public void The_partner_plays_only_while_the_boss_waits_and_its_combos_heal_the_boss()
    {
        EnterWith();
        // Holds the HP after the loss, so any rise above it is healing. The loss also makes room
        // for it, since HP may not pass MaxHP.
        var hurt = Boss.Status.HP -= 3;
        Game.WaitUntil(() => Actor.IsWait);
        Assert.Equal(0, Partner.PutCount);

        Game.WaitUntil(() => Boss.Status.HP > hurt, seconds: 90);
        Assert.InRange(Boss.Status.HP, hurt, Boss.Status.MaxHP);
    }

    [Fact]
    public void A_combo_hurts_by_the_tiles_that_it_touches_and_the_partners_heals_by_its_count_and_size()
    {
        EnterWith();
        // Keeps the partner from placing pieces of its own, so that the only combos are the two
        // made here.
        Partner.WaitTime = Partner.MaxWaitTime = 999;
        Game.WaitUntil(() => Actor.IsWait);
        (Boss.EnemyDataParam.RepairComboPower, Boss.EnemyDataParam.RepairTilePower) = (2, 1.2f);
        (Boss.Status.MaxHP, Boss.Status.HP) = (1000, 500);

        PutSquare(1, 3);
        WaitForErase();
        // The square lies on (1, 3) to (2, 4). Two of its tiles, (2, 3) and (2, 4), touch the
        // boss, so 500 falls to 498.
        Assert.Equal(498, Boss.Status.HP);

        Game.WaitUntil(() => Actor.IsWait);
        // Indexes 0, 1, 8 and 9 are the 2 by 2 square in the corner. Setting them directly gives
        // the partner a combo without a piece.
        Array.ForEach([0, 1, 8, 9], index => Stage.Data.FieldDataController.SetPlayerTileState(PlayerType.Other, index));
        Game.WaitUntil(() => Partner.TotalComboCount == 1);
        // One combo at power 2 heals 2, and four tiles at 1.2 make 4.8, of which 4 count.
        Assert.Equal(498 + 2 + 4, Boss.Status.HP);
    }

    [Fact]
    public void A_pause_holds_the_boss_and_its_shots_in_the_air()
    {
        EnterWith(attack: 1);
        // This gimmick exists once a shot is on its way, so the pause falls between the throw and
        // the landing.
        Game.WaitUntil(() => Stage.Play.GimmickManager.FindGimmick("COLOR_GIMMICK0") is not null, seconds: 20);
        Game.Tap("Pause");
        // Lets the pause take hold before the motion time is read; otherwise the last moving
        // frames would spoil the comparison.
        Game.Step(2);
        var motion = Actor.MotionTime;

        Game.Run(5);
        Assert.Equal((motion, 0), (Actor.MotionTime, Stage.Board.Rival.Count));

        Game.Tap("つづける");
        Game.WaitUntil(() => Actor.IsWait);
        // The held shots must go on and land after the pause, not get lost.
        Assert.False(Stage.Board.Rival.IsEmpty);
    }

    [Fact]
    public void A_time_out_in_mid_attack_offers_a_continue_on_a_clean_field_and_the_old_shots_never_land()
    {
        EnterWith(attack: 1);
        Game.WaitUntil(() => Stage.Play.GimmickManager.FindGimmick("COLOR_GIMMICK0") is not null, seconds: 20);
        // The object itself is kept, because a later search by name could find a shot of the next
        // attack instead.
        var oldShot = Stage.Play.GimmickManager.FindGimmick("COLOR_GIMMICK0")!;
        // Gives the rival a tile for certain, so that the empty field after the continue proves a
        // clean-up.
        Stage.Data.FieldDataController.SetPlayerTileState(PlayerType.Other, 0);
        // AddTime moves the clock on: with 90 seconds left it adds 89.9, and the play ends 0.1
        // seconds later.
        Stage.Data.GameTimer.AddTime(Stage.Data.GameTimer.RemainingTime - 0.1f);

        Game.Tap("動画を見てつづける", seconds: 20);
        Game.WaitUntil(() => !Stage.Play.IsFinish, seconds: 60);
        Assert.True(Stage.Board.Rival.IsEmpty);
        Assert.True(Stage.Data.GameTimer.IsPlay);

        // Makes room for another whole attack, so that a second time-out cannot cut the check
        // short.
        Stage.Data.GameTimer.AddLimitTime(60);
        Game.WaitUntil(() => Actor.IsAnyAttack, seconds: 20);
        Game.WaitUntil(() => Actor.IsWait);
        Assert.False(oldShot.IsStarted);
    }

    [Fact]
    public void After_a_continue_the_partner_waits_for_the_boss_to_wait_again()
    {
        EnterWith(move: 1);
        var row = Boss.EnemyDataParam;
        (row.MinWaitTime, row.MaxWaitTime, row.MinMoveCount, row.MaxMoveCount, row.MinSpeed, row.MaxSpeed) = (60, 60, 5, 5, 2, 2);
        // The row now gives waits of 60 seconds and moves of five slow steps. The long wait gives
        // the partner time to place something, and the long move leaves a stretch after the
        // continue in which it must hold still.
        Game.WaitUntil(() => Actor.IsWait, seconds: 30);
        Game.WaitUntil(() => Partner.PutCount > 0, seconds: 30);

        Stage.Data.GameTimer.AddTime(Stage.Data.GameTimer.RemainingTime - 0.1f);
        Game.Tap("動画を見てつづける", seconds: 20);
        Game.WaitUntil(() => !Stage.Play.IsFinish, seconds: 60);
        // Counted as play resumes; if the partner placed anything before the boss waits again, the
        // number would differ.
        var puts = Partner.PutCount;

        Game.WaitUntil(() => Actor.IsWait, seconds: 40);
        Assert.Equal(puts, Partner.PutCount);
    }

    [Fact]
    public void A_boss_that_outlasts_the_clock_gloats()
    {
        // A piece of music stands in for the line, as it outlasts every other sound.
        EnterWith();
        Actor.EnemyVoicePlayer.Load(new EnemyVoiceDataParam { WinVoicePath = "Bgm/Boss" });
        // Uses up the whole remaining time, so the clock runs out with the boss unbeaten.
        Stage.Data.GameTimer.AddTime(Stage.Data.GameTimer.RemainingTime);

        Game.Run(12);

        var channels = SoundManager.Instance.SceneObject.GetAllInChildren<SoundSource>();
        // Looping sources are left out so that background music cannot pass for the boss's line.
        Assert.Contains(channels, source => source is { IsPlaying: true, Loops: false });
    }

    [Theory]
    [InlineData(0, "Knockout", SceneType.AreaCutScene)]
    [InlineData(1, "Progress/Clear", SceneType.BossBattleResult)]
    internal void Only_the_first_win_plays_the_knockout_show_and_the_ending(int earlierClears, string show, SceneType next)
    {
        // The number of earlier clears is set through the callback of Enter, as it decides which
        // show follows the win.
        Enter(BossStage, _ => Saved.FindStageData(BossStage, MissionDatas.TermType.Total)!.ClearCount = earlierClears);
        Boss.Status.HP = 1;
        PutSquare(1, 3);

        Game.WaitFor(show, seconds: 15);
        // The record is read only after the save is done; reading it as soon as the show appears
        // could be too early.
        Stage.WaitUntilSaved();

        Assert.Equal((next, earlierClears + 1, 1), (Stage.Play.NextLoadSceneType, Record.ClearCount, Record.BossKillCount));
    }

    [Fact]
    public void A_first_win_goes_straight_to_the_result_if_the_ending_has_been_seen()
    {
        Enter(BossStage, stage =>
            Saved.FindDirectionShowData(Main.Instance.DirectionDataManager.GetAreaEndingDirectionID(stage.AreaID))!.IsShow = true);
        Boss.Status.HP = 1;
        PutSquare(1, 3);

        Assert.Equal((BossStage, SceneType.BossBattleResult), (WaitForResult().StageID, Stage.Play.NextLoadSceneType));
    }

    [Fact]
    public void From_the_map_a_first_win_leads_through_the_ending_and_the_result_to_the_next_areas_opening()
    {
        const string ending = "01001", nextOpening = "02000";
        using var game = Progress.OnMap(saved =>
        {
            Progress.ReachBoss("0001");
            // Both stories must count as unseen, or the game would have no reason to play them on
            // the way.
            saved.FindDirectionShowData(ending)!.IsShow = saved.FindDirectionShowData(nextOpening)!.IsShow = false;
        });
        game.StartStage(BossStage);

        new StagePlay(game).PlayOut(new GoodPlayer());
        game.WaitFor("Knockout");
        game.WaitForScene(nameof(SceneType.AreaCutScene));
        game.WaitForScene(nameof(SceneType.SinglePlayResult), seconds: 70);
        game.LeaveResult();

        game.WaitForScene(nameof(SceneType.AreaCutScene), seconds: 70);
        game.WaitForScene(nameof(SceneType.AreaMap), seconds: 70);
        Assert.True(Saved.FindDirectionShowData(nextOpening)?.IsShow);
    }

    /// <summary>
    /// The square goes beside the boss, on the field's left, so that one combo ends the fight. The game is quit while the knockout
    /// show or the ending plays. Only the last area's map closes with the message.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, "AreaCutScene", "02000", "0002", GamePlayField.Cloud)]
    [InlineData(5, 2, 4, "AreaCutScene", "", "0005", GamePlayField.Ground)]
    [InlineData(1, 1, 3, "Knockout", "02000", "0002", GamePlayField.Cloud)]
    [InlineData(5, 2, 4, "Knockout", "", "0005", GamePlayField.Ground)]
    internal void An_ending_cut_short_by_quitting_plays_at_the_next_start(
        int area, int x, int y, string quitDuring, string nextOpening, string mapArea, GamePlayField field)
    {
        var areaID = StageDatas.CreateAreaID(area);
        var ending = DirectionDataManager.CreateDirectionID(areaID, 1);
        // The two flags are reset after the other calls, so that nothing which these mark as seen
        // can hide the ending.
        Enter(StageDatas.CreateStageID(areaID, 0, StageDatas.GameType.BossBattle), _ =>
        {
            Progress.ClearAreas(area - 1);
            Progress.ReachBoss(areaID);
            Progress.SeeStories();
            Saved.FindDirectionShowData(ending)!.IsShow = false;
            Saved.FindDirectionShowData(nextOpening)?.IsShow = false;
        });
        Boss.Status.HP = 1;
        PutSquare(x, y);
        // The knockout show is an element within the play, while the ending is a scene of its own,
        // so they need different waits.
        if (quitDuring == "Knockout")
        {
            Game.WaitFor(quitDuring, seconds: 15);
        }
        else
        {
            Game.WaitForScene(quitDuring, seconds: 15);
        }

        Game.Run(1);

        Game.KillAndRestart();
        Game.WaitForTitle();
        Game.Tap("スタート");
        Game.WaitForScene(nameof(SceneType.AreaCutScene));
        // The long limit covers the ending, and after area 1 also the opening of the next area.
        Game.WaitForScene(nameof(SceneType.AreaMap), seconds: 150);

        var map = Game.WaitForMap();
        var message = Main.Instance.GameSettingData.EndingMessage;
        Assert.Equal((mapArea, field), (map.AreaMapProcessor.AreaID, map.Field));
        Assert.All(
            new[] { ending, nextOpening }.Where(static id => id.Length > 0),
            id => Assert.True(Saved.FindDirectionShowData(id)!.IsShow, id));
        // TryWait gives false after 10 seconds instead of failing, so the same line checks that
        // the message comes after area 5 and stays away after area 1.
        Assert.Equal(area == 5, Game.TryWait(() => Game.ShowsText(message), 10));

        Game.KillAndRestart();
        Game.WaitForTitle();
        Game.Tap("スタート");
        Game.WaitForMap();
        // A further start must not repeat the message, not even for the last area.
        Assert.False(Game.TryWait(() => Game.ShowsText(message), 10));
    }

    /// <summary>
    /// The last boss's first clear has played its ending, which is booked as seen, and the game is quit before the map that follows
    /// it: as the result counts up (0 steps), when it has ended (1), on its list of prizes (2), or on the way to the map (3). The map
    /// of the next start still closes with the message, once.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_message_after_the_last_ending_outlives_a_quit_before_the_map(int steps)
    {
        const string area = "0005";
        var ending = DirectionDataManager.CreateDirectionID(area, 1);
        Enter(StageDatas.CreateStageID(area, 0, StageDatas.GameType.BossBattle), _ =>
        {
            Progress.ClearAreas(4);
            Progress.ReachBoss(area);
            Progress.SeeStories();
            Saved.FindDirectionShowData(ending)!.IsShow = false;
            (Saved.LastPlayAreaID, Saved.LastPlayAreaField) = (area, GamePlayField.Ground);
        });
        Boss.Status.HP = 1;
        PutSquare(2, 4);
        Game.WaitForScene(nameof(SceneType.AreaCutScene), seconds: 15);
        Game.WaitForScene(nameof(SceneType.SinglePlayResult), seconds: 150);
        // The steps add up: 2, for instance, also watches the result to its end before it opens
        // the list of prizes.
        if (steps >= 1)
        {
            Game.WatchResult();
        }

        if (steps >= 2)
        {
            Game.Tap("Result/つぎへ");
            Game.WaitUntilGone("RewardList/Skip");
        }

        if (steps >= 3)
        {
            Game.Tap("RewardList/OK");
        }

        // Short enough that with 3 steps the game is still on its way to the map when it is
        // killed.
        Game.Run(0.2f);

        var message = Main.Instance.GameSettingData.EndingMessage;
        // The first start must show the message and the second must not. The ending counts as seen
        // both times, so that flag alone cannot decide it.
        for (var start = 0; start < 2; start++)
        {
            Game.KillAndRestart();
            Game.StartFromTitle();
            Assert.Equal((area, true), (Game.WaitForMap().AreaMapProcessor.AreaID, Saved.FindDirectionShowData(ending)!.IsShow));
            Assert.Equal(start == 0, Game.TryWait(() => Game.ShowsText(message), 10));
        }
    }

    /// <summary>The win is booked before the show, which still shows the high score and the items as the play left them.</summary>
    [Fact]
    public void A_win_is_kept_by_a_player_who_quits_during_the_knockout_show()
    {
        Enter(BossStage, _ => Saved.SetItemStock(ItemStocks.ItemType.SpAttack1x1Ticket, 2, false));
        Boss.Status.HP = 1;
        PutSquare(1, 3);
        Game.WaitFor("Knockout", seconds: 15);
        Game.Run(1);

        var slot = (IStockItemSlot)Stage.Holder(HolderControllerBase.HolderID.ItemTetriminoHolder1);
        Assert.Equal((1, 0L), (Record.ClearCount, Saved.GetItemStock(ItemStocks.ItemType.SpAttack1x1)));
        // The saved high score already exceeds the score on the screen, so the next two checks can
        // tell the display from the save.
        Assert.True(Record.HighScore > Status.Score);
        Assert.Equal((FormattableString.Invariant($"{Status.Score:N0}"), "2"), (Game.TextOf("Best"), slot.ItemCountBadgeUI!.Text.Text));
        Assert.Equal(Status.Score, UserStatusScoreUI.GetScore(UserStatusScoreUI.ScoreType.HightScore, PlayerType.I));

        Game.KillAndRestart();
        // The quit adds neither a second play nor a retirement to the booked win.
        Assert.Equal((1, 1, 0, 1), (Record.PlayCount, Record.ClearCount, Record.RetireCount, Record.BossKillCount));
        // No suspended play may remain, or the next start could resume a fight that is already
        // won.
        Assert.False(UserInGameData.Exist());
    }

    [Theory]
    [InlineData("0200020000")]
    [InlineData("0200030000")]
    [InlineData("0200040000")]
    [InlineData("0200050000")]
    public void The_later_bosses_are_beaten_by_playing_well(string stageID)
    {
        // These bosses keep their own data; unlike above, neither weights nor HP are changed.
        Enter(stageID);
        Stage.PlayOut(new GoodPlayer());

        Assert.Equal("clear", Stage.Outcome);
    }

    /// <summary>Enters with the weights of the boss's choices; with none it only waits.</summary>
    private void EnterWith(float attack = 0, float move = 0)
    {
        Enter(BossStage);
        (Boss.EnemyDataParam.AttackRate, Boss.EnemyDataParam.MoveRate, Boss.EnemyDataParam.JumpRate) = (attack, move, 0);
    }
}
