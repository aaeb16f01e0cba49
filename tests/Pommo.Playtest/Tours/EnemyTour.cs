/*
 * Stages enemy behaviour for pictures by steering either the enemy or the player. The boss tour
 * rewrites the boss's data row while the game runs, then waits for the state this brings about;
 * the prize tour leaves the enemies alone and changes players to let their attack come. The secret
 * stage needs a single put.
 */
using Pommo.Actor.Enemies;
using Pommo.Playtest.Playing;

namespace Pommo.Playtest.Tours;

/// <summary>The stages that are about their enemies.</summary>
internal static class EnemyTour
{
    /// <summary>Each strong attack, a jump, and the first knock-out.</summary>
    public static void Boss(Tour tour)
    {
        using var game = GameRun.FromTitle();
        var play = StagePlay.Enter(game, "0200010000");
        var boss = play.Play.EnemyManager.EnemyActorControllerList[0].Target;
        // The values below leave attacking as the only action with any rate. Equal minimum and
        // maximum fix the wait at 1 and the charge at 3.
        var row = boss.EnemyDataParam;
        (row.AttackRate, row.MoveRate, row.JumpRate, row.MinWaitTime, row.MaxWaitTime) = (1, 0, 0, 1, 1);
        (row.MinReadyAttackTime, row.MaxReadyAttackTime) = (3, 3);
        tour.Shoot(game, "boss");

        foreach (var (attack, strikesAfter) in new[] { ("Shine", 1.6f), ("Rage", 1f), ("Fire", 2.9f), ("Fill", 1.2f) })
        {
            // Must be set before the next charge begins, since it names the attack to come, such
            // as Shine_0001.
            row.EnemyStrongAttackID = $"{attack}_0001";
            game.WaitUntil(() => boss.IsAnyReadyAttack, seconds: 20);
            // Shows the charge 2.5 seconds into its 3, just before the strike.
            tour.Shoot(game, $"boss-{attack.ToLowerInvariant()}-charge", settleSeconds: 2.5f);
            game.WaitUntil(() => boss.IsAnyAttack);
            tour.Shoot(game, $"boss-{attack.ToLowerInvariant()}", strikesAfter);
        }

        (row.AttackRate, row.JumpRate) = (0, 1);
        game.WaitUntil(() => boss.IsJump, seconds: 20);
        tour.Shoot(game, "boss-jump");

        (row.JumpRate, row.MinWaitTime, row.MaxWaitTime, boss.Status.HP) = (0, 60, 60, 1);
        // One hit point means that the next hit decides it, and waits of 60 keep the boss from
        // acting meanwhile.
        play.PlayOut(new GoodPlayer());
        tour.Shoot(game, "boss-down");
        game.WaitFor("Knockout");
        tour.Shoot(game, "boss-knockout", settleSeconds: 1.3f);
        tour.Shoot(game, "boss-cleansed", settleSeconds: 1.8f);
    }

    public static void Prize(Tour tour)
    {
        using var game = GameRun.FromTitle();
        var play = StagePlay.Enter(game, "0300010000");
        tour.Shoot(game, "prize-stage");
        play.PlayUntil(new GoodPlayer(), () => play.Data.GameTimer.ElapsedTime > 30);
        // Changes to the idle player so that nothing is put while the enemy prepares its attack.
        play.PlayUntil(new IdlePlayer(), () => Shows(EnemyState.PreAttack));
        tour.Shoot(game, "prize-stage-warning", settleSeconds: 2);
        play.PlayUntil(new IdlePlayer(), () => Shows(EnemyState.Attack));
        tour.Shoot(game, "prize-stage-attack", settleSeconds: 0.1f);
        play.PlayOut(new IdlePlayer());
        tour.Shoot(game, "prize-stage-finish", settleSeconds: 1.2f);

        bool Shows(EnemyState state) => play.Play.EnemyManager.EnemyActorControllerList.Any(enemy => enemy.Target.CurrentState == state);
    }

    public static void Secret(Tour tour)
    {
        using var game = GameRun.FromTitle();
        var play = StagePlay.Enter(game, "0400011000");
        tour.Shoot(game, "secret-stage");
        // Choose gives null when it finds no move; the tour then fails here instead of picturing
        // an untouched field.
        play.Put(new GoodPlayer().Choose(play.Board, play.Pieces()) ?? throw game.Failure("There is no special piece"));
        tour.Shoot(game, "secret-stage-coins", settleSeconds: 0.4f);
    }
}
