using Pommo.Actor.Enemies;
using Pommo.Gimmick;
using Pommo.Playtest.Playing;
using Pommo.Processor.GameProcessor;
using Pommo.Tests.Flows.SingleStage;
using Pommo.UI;

namespace Pommo.Tests.Flows.Enemies;

/// <summary>The field is 9 by 9.</summary>
public sealed class PrizeStageTests : SingleStageTest
{
    private const string PrizeStage = "0300010000";

    private EnemyManager Enemies => Stage.Play.EnemyManager;

    private SpawnDevezGimmick Spawner => ((ChallengePrizeProcessor)Stage.Play).SpawnDevezGimmick!;

    /// <summary>What time bonuses have added to the clock.</summary>
    private float TimeGained => Stage.Data.GameTimer.ElapsedTime - Stage.Data.GameTimer.NowTime;

    [Fact]
    public void The_first_Devez_spread_evenly_and_more_come_faster_until_the_time_is_up()
    {
        Enter(PrizeStage);
        var quarters = Enemies.EnemyActorControllerList
            .CountBy(devez => (devez.CurrentTilePosition % 9 < 4, devez.CurrentTilePosition / 9 < 4));
        Assert.Equal([2, 2, 2, 2], quarters.Select(quarter => quarter.Value));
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
        Assert.Equal(0, TimeGained, 0.05f);
        Game.WaitUntil(() => angry.AttackCount == 1);
        Assert.Equal(-angry.EnemyDataParam.MinAttackPower, TimeGained, 0.05f);

        fleet.EnemyDataParam.JumpRate = 0;
        Game.WaitUntil(() => !fleet.Target.IsAlive(), seconds: 25);
        Assert.Equal(0, Enemies.GetKillCount(EnemyType.Devez));
    }

    [Fact]
    public void A_multi_kill_adds_time_and_fills_the_strip()
    {
        EnterEmpty();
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

        Status.BrokenDevezCountWithBonus = 21;
        Game.Run(4);
        Assert.Equal(3, strip.CurrentClearBorderCount);
        Assert.True(strip.CurrentScrollPosition > 0);
        Assert.Equal(
            ["x5", "x12", "x20", "x30", "x45", "x50", "x57"],
            strip.SceneObject.GetAllInChildren<PrizeGaugeIconUI>().Take(7).Select(icon => icon._prizeText.Text));
    }

    [Fact]
    public void A_stalemate_ends_the_play_early_and_still_counts_as_a_clear()
    {
        EnterEmpty();
        foreach (var tile in Stage.Data.Field.Tiles.Where(tile => (tile.Index.X + tile.Index.Y) % 2 == 0))
        {
            Stage.Data.FieldDataController.SetPlayerTileState(PlayerType.I, tile.Index1D);
        }

        Game.WaitUntil(() => Stage.Play.IsStailmate);
        FinishAndReload();
        Assert.Equal(1, Record.ClearCount);
    }

    private void EnterEmpty()
    {
        Enter(PrizeStage, stage => stage.FirstEnemyCount = 0);
        Spawner.StatusParam.GoalSpawnCount = 0;
    }

    private DevezController Place(string id, int x, int y)
    {
        var devez = new DevezController { CurrentTilePosition = Stage.Data.FieldDataController.Convert2Dto1DTileIndex(x, y) };
        devez.Initialize(Stage.Play.EnemyFactory!.CreateEnemy(id, Stage.Data.EnemyDataManager.GetEnemyDataParam(id)!), Stage.Data);
        Enemies.AddEnemy(devez);
        return devez;
    }
}
