/*
 * Plays the prize stage, where breaking Devez wins prizes and time bonuses or attacks move the
 * clock. Most tests start from EnterEmpty, which keeps both the first wave and the spawner quiet,
 * then put Devez on chosen tiles with Place and drop a block beside them. The kills end up in
 * Status as a plain count and a count with bonus, and the second one drives the gauge and the
 * prizes. Tests that need the end of the play add the remaining time to the timer and wait for the
 * result.
 */
using Pommo.Actor.Enemies;
using Pommo.GameData;
using Pommo.Gimmick;
using Pommo.Playtest.Playing;
using Pommo.Processor.GameProcessor;
using Pommo.Tests.Flows.SingleStage;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Blocks.PieceData;
using static Pommo.GameData.ItemStocks;

namespace Pommo.Tests.Flows.Enemies;

/// <summary>The field is 9 by 9.</summary>
public sealed class PrizeStageTests : SingleStageTest
{
    private const string PrizeStage = "0300010000";

    private EnemyManager Enemies => Stage.Play.EnemyManager;

    /// <summary>
    /// The cast holds for a prize stage, so one has to be entered before this is read.
    /// </summary>
    private SpawnDevezGimmick Spawner => ((ChallengePrizeProcessor)Stage.Play).SpawnDevezGimmick!;

    /// <summary>What time bonuses have added to the clock.</summary>
    private float TimeGained => Stage.Data.GameTimer.ElapsedTime - Stage.Data.GameTimer.NowTime;

    [Fact]
    public void The_first_Devez_spread_evenly_and_more_come_faster_until_the_time_is_up()
    {
        Enter(PrizeStage);
        // Tile numbers run row by row, so the remainder by 9 is the column and the quotient is the
        // row. Tile 40 is column 4, row 4, and falls outside both lower halves.
        var quarters = Enemies.EnemyActorControllerList
            .CountBy(devez => (devez.CurrentTilePosition % 9 < 4, devez.CurrentTilePosition / 9 < 4));
        // CountBy leaves out a quarter that has no Devez, so an empty one would shorten the list
        // and fail here as well.
        Assert.Equal([2, 2, 2, 2], quarters.Select(quarter => quarter.Value));
        // Kept as a number, because StatusParam is read again after the play to compare the two
        // rates.
        var firstRate = Spawner.StatusParam.SpawnCount / Spawner.StatusParam.Interval;

        Stage.PlayOut(new IdlePlayer());

        Assert.True(Spawner.StatusParam.SpawnCount / Spawner.StatusParam.Interval > firstRate);
        Assert.True(Enemies.GetTotalEnemyCount(EnemyType.Devez) > 8);
        var calm = Enemies.EnemyActorControllerList.Count(devez => devez.Target.ID == "Devez_0001");
        Assert.InRange(calm, 8, Spawner.StatusParam.MaxEnemyCount1);
        FinishAndReload();
        Assert.Equal(1, Record.ClearCount);
    }

    [Fact]
    public void An_angry_Devez_warns_and_costs_seconds_and_a_fleet_one_leaves_uncounted()
    {
        EnterEmpty();
        var angry = Place("Devez_0002", 1, 1);
        var fleet = Place("Devez_0003", 5, 5);

        Game.WaitUntil(() => angry.Target.CurrentState == EnemyState.PreAttack, seconds: 20);
        // The warning itself must cost nothing. The loss comes with the attack, when the clock has
        // run ahead of the elapsed time: 10 seconds elapsed and 13 on the clock would give -3.
        Assert.Equal(0, TimeGained, 0.05f);
        Game.WaitUntil(() => angry.AttackCount == 1);
        Assert.Equal(-angry.EnemyDataParam.MinAttackPower, TimeGained, 0.05f);

        // With jumping ruled out the fleet Devez goes by leaving, and a departure must not show up
        // as a kill.
        fleet.EnemyDataParam.JumpRate = 0;
        Game.WaitUntil(() => !fleet.Target.IsAlive(), seconds: 25);
        Assert.Equal(0, Enemies.GetKillCount(EnemyType.Devez));
    }

    [Fact]
    public void A_multi_kill_adds_time_and_fills_the_strip()
    {
        EnterEmpty();
        // The square dropped at (3, 3) fills columns 3 and 4 of rows 3 and 4. These five tiles
        // touch its edges: two on the left, two on the right and one in row 2.
        foreach (var (x, y) in new[] { (2, 3), (2, 4), (5, 3), (5, 4), (3, 2) })
        {
            Place("Devez_0001", x, y);
        }

        PutSquare(3, 3);
        WaitForErase();
        Game.Run(2);

        Assert.Equal((5, 5), (Status.BrokenDevezCount, Enemies.GetKillCount(EnemyType.Devez)));
        Assert.Equal(3, TimeGained, 0.05f);
        var strip = Game.Component<PrizeGaugeUI>();
        Assert.Equal(Status.BrokenDevezCountWithBonus, strip.CurrentGaugeBoarder, 0.5f);
        Assert.Equal((1, 0f), (strip.CurrentClearBorderCount, strip.CurrentScrollPosition));

        // 31 is past the borders 8, 18 and 30 but short of 45, so three count as cleared. The
        // labels go on after 60 with a second lap: 60 + 8 is 68 and 60 + 18 is 78.
        Status.BrokenDevezCountWithBonus = 31;
        Game.Run(4);
        Assert.Equal(3, strip.CurrentClearBorderCount);
        Assert.True(strip.CurrentScrollPosition > 0);
        Assert.Equal(
            ["x8", "x18", "x30", "x45", "x60", "x68", "x78"],
            strip.SceneObject.GetAllInChildren<PrizeGaugeIconUI>().Take(7).Select(icon => icon._prizeText.Text));

        (strip._overrideEnemyCount, strip._enemyCount) = (true, 45);
        // The overridden count of 45 lies exactly on the fourth border, which shows that reaching
        // a border is enough.
        Game.WaitUntil(() => strip.CurrentClearBorderCount == 4);
    }

    [Theory]
    [InlineData(false, 2.5f, 2)]
    [InlineData(false, 3.5f, 4)]
    [InlineData(true, 1, 6)]
    public void A_kill_counts_by_its_row_and_boost_to_the_even_number_and_a_special_one_for_two_more(bool isSpecial, float boost, int worth)
    {
        EnterEmpty(() => TakeBoost(ItemType.EnemyBrokenCountUp, boost));
        // Halves go to the even number: 2.5 becomes 2 and 3.5 becomes 4. The single kill stays
        // below the bonus row of 3 even when boosted to 3.5, so the row is matched before the
        // boost. A special kill is worth 1 + 2 = 3, reaches the row and is doubled to 6.
        SetBonus(from: 3, seconds: 0, coefficient: 2);
        Place("Devez_0001", 2, 3).EnemyDataParam.Experience = 1;

        if (isSpecial)
        {
            Status.SpAttackExp = 1;
            // The special holder can be dropped from once the added experience has filled it,
            // which takes the game some frames.
            Game.WaitUntil(Stage.Holder(HolderID.SpTetriminoHolder).CanLock);
        }

        Stage.Drop(isSpecial ? Stage.Holder(HolderID.SpTetriminoHolder) : Deal(TetriminoType.O), 3, 3);
        WaitForErase();

        Assert.Equal((1, worth), (Status.BrokenDevezCount, Status.BrokenDevezCountWithBonus));
        Assert.Equal(0, TimeGained, 0.05f);
    }

    [Fact]
    public void Time_that_is_won_in_the_very_last_frame_keeps_the_play_going()
    {
        EnterEmpty();
        SetBonus(from: 1, seconds: 3, coefficient: 1);
        Place("Devez_0001", 2, 3);
        PutSquare(3, 3);
        // The kill has to be pending, but not yet paid out, when the clock is emptied below.
        Game.WaitUntil(() => Stage.Play.ComboPacketList.Count > 0);

        Stage.Data.GameTimer.AddTime(Stage.Data.GameTimer.RemainingTime);
        Game.Run(2);

        Assert.Equal("running", Stage.Outcome);
        // The bonus gave 3 seconds and the run above used 2, so the play has about 1 left and must
        // end within 1.1.
        Game.WaitUntil(() => Stage.Play.IsGameClear, seconds: 1.1f);
    }

    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(3, 0, 0)]
    public void The_kills_win_the_prizes_of_up_to_three_laps_and_new_ones_are_drawn(int fullLaps, int pastFirstPrize, int ofNextLap)
    {
        EnterEmpty();
        var prizes = ((ChallengePrizeGameData)Stage.Data).PrizeDatas;
        // A lap is as long as the border of its last prize. One full lap plus the first border
        // therefore wins every prize of lap 0 and the first of lap 1, while one kill less than the
        // first border wins nothing.
        Status.BrokenDevezCountWithBonus = (fullLaps * prizes[^1].Boarder) + prizes[0].Boarder + pastFirstPrize;

        Stage.Data.GameTimer.AddTime(Stage.Data.GameTimer.RemainingTime);
        var won = WaitForResult().PrizeRewardInfoList;

        // Prizes are expected lap by lap, in row order within a lap. There are three laps, so the
        // case with three full ones already takes the whole list and the kills beyond it add
        // nothing.
        var all = Enumerable.Range(0, 3).SelectMany(lap => prizes.Select(prize => (prize.RewardItems[lap], lap)));
        Assert.Equal(all.Take((fullLaps * prizes.Length) + ofNextLap), won.Select(prize => (prize.RewardItem, prize.LapCount)));
        Assert.DoesNotContain(prizes[0], Saved.FindPrizeDatas(PrizeStage));
    }

    [Fact]
    public void The_boost_that_slows_the_Devez_slows_the_first_wave_too()
    {
        // The boost is taken in the stage callback, so that it is already in force when the first
        // wave is made.
        Enter(PrizeStage, _ => TakeBoost(ItemType.EnemyAttackRateDown, 4));
        var first = (DevezController)Enemies.EnemyActorControllerList[0];
        // Of these four rates the attack keeps the one above zero, which steers this Devez towards
        // charging.
        var row = first.EnemyDataParam;
        (row.IdleRate, row.AttackRate, row.LeaveRate, row.JumpRate) = (0, 1, 0, 0);

        var charge = 0f;
        Game.WaitUntil(
            () =>
            {
                // The charge time is sampled whenever the condition is polled, and the largest
                // value is kept, because the state has moved on by the time the wait ends.
                charge = first.Target.CurrentState == EnemyState.ReadyAttack ? Math.Max(charge, first.Status.ReadyAttackTime) : charge;
                return first.Target.CurrentState == EnemyState.PreAttack;
            },
            seconds: 20);
        // The boost of 4 adds 4 seconds to the row's range. The lower end gives way by 0.1 because
        // the value is sampled between frames.
        Assert.InRange(charge, row.MinReadyAttackTime + 3.9f, row.MaxReadyAttackTime + 4);
    }

    [Fact]
    public void A_score_boost_left_on_for_another_stage_waits_for_one_and_leaves_the_prize_score_alone()
    {
        EnterEmpty(() => TakeBoost(ItemType.ScoreUp, 2));
        // Character and rank bonuses are set too, so an unchanged 1000 shows that none of the
        // three raises the score here. The stock of 1 shows that the boost was not used up.
        Stage.Data.GetCharacterLevelDataParam(PlayerType.I).ScoreBonus = 1;
        Saved.GetRankExperienceParam()!.ScoreBonus = 1;
        Status.Score = 1000;

        Stage.Data.GameTimer.AddTime(Stage.Data.GameTimer.RemainingTime);

        Assert.Equal(1000, WaitForResult().FinalPlayerScore);
        Assert.Equal(1, Saved.GetItemStock(ItemType.ScoreUp));
    }

    [Theory]
    [InlineData(1.5f, 10, 8)]
    [InlineData(1.3f, 10, 6)]
    [InlineData(1.5f, 6, 6)]
    public void The_boost_that_brings_more_Devez_multiplies_each_wave_to_the_even_number_within_the_stages_cap(
        float boost, int cap, int waves)
    {
        Enter(PrizeStage, stage =>
        {
            stage.MaxEnemySameTimeSpawnCount = cap;
            TakeBoost(ItemType.EnemySpawnRateUp, boost);
        });
        ((ChallengePrizeGameData)Stage.Data).StageLevelSheetDataItems.Items =
            [new() { ID = 0, Params = new() { SpawnCount = 5 } }, new() { ID = 1000, Params = new() }];

        // The new sheet is taken up in the next frame. Its 5 times 1.5 is 7.5 and becomes 8, 5
        // times 1.3 is 6.5 and becomes 6, and a cap of 6 brings the 8 down to 6.
        Game.Step(1);
        Assert.Equal(waves, Spawner.StatusParam.SpawnCount);
    }

    [Fact]
    public void A_stalemate_ends_the_play_early_and_still_counts_as_a_clear()
    {
        EnterEmpty();
        // Colouring the tiles like a chessboard leaves 40 of the 81 free, and no two of those
        // share an edge.
        foreach (var tile in Stage.Data.Field.Tiles.Where(tile => (tile.Index.X + tile.Index.Y) % 2 == 0))
        {
            Stage.Data.FieldDataController.SetPlayerTileState(PlayerType.I, tile.Index1D);
        }

        Game.WaitUntil(() => Stage.Play.IsStailmate);
        FinishAndReload();
        Assert.Equal(1, Record.ClearCount);
    }

    private void EnterEmpty(Action? prepare = null)
    {
        Enter(PrizeStage, stage =>
        {
            stage.FirstEnemyCount = 0;
            prepare?.Invoke();
        });
        // The first wave is turned off before the stage starts, but the spawner can be reached
        // after Enter has returned, so its goal is set here.
        Spawner.StatusParam.GoalSpawnCount = 0;
    }

    /// <summary>Leaves one bonus, for kills that are worth at least that much together.</summary>
    private void SetBonus(int from, float seconds, float coefficient)
    {
        // Together with the single row below this fixes what a kill adds, whatever the master data
        // holds. It writes to Stage.Data, so it has to follow Enter.
        Main.Instance.GameSettingData.DevezDestructionBonus = 1;
        Stage.Data.BrokenEnemyBonusDataItems!.Items =
            [new() { ID = from, Params = new() { AddTime = seconds, CoefficientBrokenCount = coefficient } }];
    }

    private DevezController Place(string id, int x, int y)
    {
        // The tile is chosen before Initialize, and the enemy joins the manager last, when it is
        // complete. Callers may still change its EnemyDataParam afterwards.
        var devez = new DevezController { CurrentTilePosition = Stage.Data.FieldDataController.Convert2Dto1DTileIndex(x, y) };
        devez.Initialize(Stage.Play.EnemyFactory!.CreateEnemy(id, Stage.Data.EnemyDataManager.GetEnemyDataParam(id)!), Stage.Data);
        Enemies.AddEnemy(devez);
        return devez;
    }
}
