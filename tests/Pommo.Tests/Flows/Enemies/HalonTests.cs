using Pommo.Actor.Cell;
using Pommo.Actor.Enemies;
using Pommo.Tests.Flows.SingleStage;

namespace Pommo.Tests.Flows.Enemies;

public sealed class HalonTests : SingleStageTest
{
    [Fact]
    public void A_Halon_opens_holes_where_it_walks_but_never_off_the_board()
    {
        Enter(Gaps, stage => stage.DeadLine = 999);
        var row = Stage.Data.EnemyDataManager.GetEnemyDataParam("Halon_0001")!;
        (row.AttackRate, row.SleepRate, row.IdleRate, row.MinSpeed, row.MaxSpeed) = (1, -1, -1, 10, 10);
        var gaps = Array.FindAll(Stage.Data.Field.Tiles, tile => tile.HasState(TileStateFlag.Empty));
        var halon = new HalonController();
        halon.Initialize(Stage.Play.EnemyFactory!.CreateEnemy("Halon_0001", row), Stage.Data);
        Stage.Play.EnemyManager.AddEnemy(halon);
        var holes = Stage.Board.Holes.Count;

        Game.WaitUntil(() => gaps.Any(gap => halon.IsContainIndex(gap.Index1D)), seconds: 60);
        Game.Run(15);

        Assert.True(Stage.Board.Holes.Count > holes);
        Assert.DoesNotContain(gaps, gap => gap.HasHole());
    }

    [Fact]
    public void A_hurt_Halon_with_nowhere_to_jump_lands_where_it_stood()
    {
        Enter(Halons, stage => stage.DeadLine = 999);
        var halon = Stage.Play.EnemyManager.EnemyActorControllerList[0];
        (halon.Status.HP, halon.EnemyDataParam.JumpRate) = (2, 1);
        var start = halon.CurrentTilePosition;
        Array.ForEach(Stage.Data.Field.Tiles, tile => tile.SetStateFlag(TileStateFlag.BigHoleLevel1));

        Assert.True(halon.TrySetDamage(1));
        Game.WaitUntil(() => halon.Target.IsJump);
        Game.WaitUntil(() => halon.Target.IsMove);

        Assert.Equal(start, halon.CurrentTilePosition);
    }
}
