/*
 * Puts a single Halon into a stage and checks how it walks, jumps, sleeps, is stunned and dies. A
 * test enters a stage, pins the rates and speeds of the enemy's data row so that chance leaves the
 * wanted behaviour, and then advances Game until the actor reports the state. Stage, with its
 * factory, manager and board, is usable after Enter. EnterWithOneHalon builds a row from scratch
 * and makes the actor in a routine, while the hole test makes it at once from an existing row.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Enemies;
using Pommo.Engine.Particles;
using Pommo.MasterData;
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
        // The gaps are collected before the walk, since both the wait and the last assertion are
        // about these same tiles.
        var gaps = Array.FindAll(Stage.Data.Field.Tiles, tile => tile.HasState(TileStateFlag.Empty));
        var halon = new HalonController();
        halon.Initialize(Stage.Play.EnemyFactory!.CreateEnemy("Halon_0001", row), Stage.Data);
        Stage.Play.EnemyManager.AddEnemy(halon);
        var holes = Stage.Board.Holes.Count;

        // Standing on a gap first is what gives the last assertion meaning: a Halon that stayed
        // away from the gaps would pass it without proving anything.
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
        // With a big hole on each tile no landing place is left. The start position is read before
        // this, and the jump rate of 1 makes the hit lead to a jump.
        Array.ForEach(Stage.Data.Field.Tiles, tile => tile.SetStateFlag(TileStateFlag.BigHoleLevel1));

        Assert.True(halon.TrySetDamage(1));
        Game.WaitUntil(() => halon.Target.IsJump);
        Game.WaitUntil(() => halon.Target.IsMove);

        Assert.Equal(start, halon.CurrentTilePosition);
    }

    [Fact]
    public void A_Halon_sleeps_after_an_attack_is_stunned_by_a_hit_and_its_death_is_counted_once()
    {
        var halon = EnterWithOneHalon(row => (row.AttackRate, row.SleepRate, row.StunRate) = (1, 1, 1));
        var (actor, enemies) = (halon.Target, Stage.Play.EnemyManager);
        // The row gives one hit point, so two are set here to let the first hit stun and the
        // second kill.
        halon.Status.HP = 2;
        Game.WaitUntil(() => actor.IsSleep, seconds: 30);
        Game.WaitUntil(() => actor.IsWakeUp);

        // A hit of 0 is refused. The first hit of 1 takes the hit points from 2 to 1, and another
        // right after it is refused. Once the stun has begun a hit counts again, and at 0 recovery
        // is refused too.
        Assert.False(halon.TrySetDamage(0));
        Assert.True(halon.TrySetDamage(1));
        Assert.False(halon.TrySetDamage(1));
        Game.WaitUntil(() => actor.IsStun);
        Assert.True(halon.TrySetDamage(1));
        Assert.False(halon.TrySetRecovery(1));
        Game.WaitUntil(() => actor.IsDeathState);
        Game.WaitUntil(() => !actor.IsAlive());

        Assert.Equal((1, 0), (enemies.GetKillCount(EnemyType.Halon), enemies.GetAllEnemyCount(EnemyType.Halon)));
    }

    [Fact(DisableParallelization = true)]
    public void A_walk_leaves_a_trail_and_allocates_nothing()
    {
        var halon = EnterWithOneHalon(row => row.AttackRate = -1);
        Game.Run(3);
        var trail = halon.Target.SceneObject.GetAllInChildren<ParticleEmitter>().Single(emitter => emitter.LeavesTrail);
        Assert.True(trail.IsPlaying);
        // The first walk lets one-time allocations happen before the measurement. Each walk feeds
        // the controller 200 steps of 0.1, which is 20 seconds, without running the rest of the
        // game.
        Walk();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Walk()
        {
            for (var i = 0; i < 200; i++)
            {
                halon.DeltaTimeUpdate(0.1f);
            }
        }
    }

    /// <summary>A brisk Halon, made in the background, that does nothing by chance but what the row is given.</summary>
    private HalonController EnterWithOneHalon(Action<EnemyDataParam> prepare)
    {
        Enter(Holes, stage => stage.DeadLine = 999);
        var row = new EnemyDataParam { PrefabPath = HalonController.TEMPLATE_PATH, SizeX = 1, SizeY = 1, MinHP = 1, MaxHP = 1 };
        (row.MinSpeed, row.MaxSpeed, row.MinStunTime, row.MaxStunTime) = (4, 4, 1, 1);
        row.IdleRate = row.JumpRate = -1;
        // The caller's changes come last so that they override the defaults above, and before the
        // factory uses the row.
        prepare(row);

        var (factory, halon) = (Stage.Play.EnemyFactory!, new HalonController());
        factory.StartRoutine(factory.CreaetEnemyAsync("Halon", row, 0, (_, actor) => halon.Initialize(actor, Stage.Data)));
        // The callback that initialises the controller runs inside the routine, so these frames
        // must pass before the enemy is added.
        Game.Step(2);
        Stage.Play.EnemyManager.AddEnemy(halon);
        return halon;
    }
}
