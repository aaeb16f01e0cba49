/*
 * Pictures short-lived effects by playing real stages until a condition holds and then shooting
 * after a set delay. StagePlay supplies the moves, with a GoodPlayer to get on and an IdlePlayer
 * to let things go wrong, while the conditions read the game's own status, timers and animators.
 * The settle times are part of each picture: too long a wait and the effect has passed.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Effect.Blick;
using Pommo.Effect.Gimmick;
using Pommo.Playtest.Playing;

namespace Pommo.Playtest.Tours;

internal static class EffectsTour
{
    private const string LargestField = "0000050002";

    /// <summary>A combo from its first square to its score, and a special put, with metaballs and without.</summary>
    public static void Run(Tour tour)
    {
        Play(tour, "blobs", hasMetaballs: true);
        Play(tour, "plain", hasMetaballs: false);
        Warnings(tour);
    }

    /// <summary>The glow near a stage's two lines, and a field with no room left.</summary>
    public static void Limits(Tour tour)
    {
        using (var game = GameRun.FromTitle())
        {
            var stage = StagePlay.Enter(game, LargestField);
            var glow = game.Component<OzonRangeBlick>()._blickAnimator;
            stage.PlayUntil(new GoodPlayer(), () => stage.Play.Player.Status.ComboCount >= 3);
            tour.Shoot(game, "largest-field", settleSeconds: 0.3f);
            // Waits on the glow's own animator state, so the picture comes when the game itself
            // starts the warning, however many puts that takes.
            stage.PlayUntil(new GoodPlayer(), () => glow.IsIn(RangeBlick.CLEAR_STATE));
            tour.Shoot(game, "near-clear", settleSeconds: 0.6f);
        }

        using (var game = GameRun.FromTitle())
        {
            var stage = StagePlay.Enter(game, "0000010003");
            var glow = game.Component<OzonRangeBlick>()._blickAnimator;
            stage.PlayUntil(new IdlePlayer(), () => glow.IsIn(RangeBlick.FAILED_STATE));
            tour.Shoot(game, "near-loss", settleSeconds: 0.2f);

            // With the limit at int.MaxValue the holes made below cannot reach it, so filling the
            // field leads to the stalemate and not to a loss.
            stage.Data.StageDataParam.DeadLine = int.MaxValue;
            foreach (var tile in stage.Data.Field.Tiles.Cast<Tile>().Where(tile => !tile.HasState(TileStateFlag.Empty)))
            {
                tile.SetHoleLevel(Tile.HoleLevel.Level3);
                tile.StartAnimation();
            }

            game.WaitFor("Progress/Stalemate");
            tour.Shoot(game, "stalemate", settleSeconds: 0.7f);
        }
    }

    /// <summary>The words and numbers that come with won time and with a match's items.</summary>
    public static void Labels(Tour tour)
    {
        // The block disposes this run before the match below starts, so the two games never
        // overlap.
        using (var game = GameRun.FromTitle())
        {
            var stage = StagePlay.Enter(game, "0300010000");
            stage.PlayUntil(new GoodPlayer(), () => game.Shows("タイムボーナス！"));
            tour.Shoot(game, "time-bonus", settleSeconds: 0);
        }

        using var match = new Match();
        match.Stage.PlayUntil(new GoodPlayer(), () => match.Own.PutCount >= 3);
        match.Computer.StopControll = true;
        // Waits out the player's combo and any item still in the slot, so that each label below
        // appears alone. The computer is stopped first to keep it from interfering.
        match.Game.WaitUntil(() => !match.Own.IsInCombo && match.SlotOf(PlayerType.I).CheatItemParam is null);
        foreach (var item in new[] { ItemType.ScoreUp, ItemType.ScoreDown, ItemType.Protection })
        {
            match.UseItem(item);
            tour.Shoot(match.Game, $"item-{item.ToString().ToLowerInvariant()}", settleSeconds: 0.3f);
            // Two seconds pass before the next item is used. Protection comes last because the
            // picture after the loop shows its lasting state.
            match.Game.Run(2);
        }

        tour.Shoot(match.Game, "protected");
    }

    private static void Warnings(Tour tour)
    {
        using var game = GameRun.FromTitle();
        var timer = StagePlay.Enter(game, "0000010003").Data.GameTimer;
        game.WaitUntil(() => game.World.Scenes.Find<GimmickEffect>() is { EffectType: GimmickEffectType.Grow }, seconds: 60);
        // Passes the remaining time less 9.5, so 50.5 when 60 seconds are left. It comes after the
        // wait for the growing gimmick, so that one picture holds both warnings.
        timer.AddTime(timer.RemainingTime - 9.5f);
        tour.Shoot(game, "warnings", settleSeconds: 0.45f);
    }

    /// <summary>
    /// Runs the same steps for both settings; the name only prefixes the pictures, so "blobs" and
    /// "plain" can be compared pair by pair.
    /// </summary>
    private static void Play(Tour tour, string name, bool hasMetaballs)
    {
        using var game = GameRun.FromTitle();
        var stage = StagePlay.Enter(game, "0000010004", _ => Main.Instance.GameOptionData.GraphicsData.EnableMetaball = hasMetaballs);
        var status = stage.Play.Player.Status;
        stage.PlayUntil(new GoodPlayer(), () => status.ComboCount >= 2);
        tour.Shoot(game, $"{name}-combo", settleSeconds: 0.6f);
        game.WaitUntil(() => status.ComboTime < 0.7f);
        // No settling here: with under 0.7 left on the combo, a delay could let it end before the
        // picture.
        tour.Shoot(game, $"{name}-running-down", settleSeconds: 0);
        game.WaitUntil(() => !status.IsInCombo);
        tour.Shoot(game, $"{name}-erase", settleSeconds: 0.2f);
        // Follows on from the shot before it, so it falls about 0.55 seconds after the combo's end
        // (0.2 + 0.35).
        tour.Shoot(game, $"{name}-fliers", settleSeconds: 0.35f);

        // Set by hand so that the special slot can be used without playing for it; the second that
        // follows lets the slot catch up.
        status.SpAttackExp = 2;
        game.Run(1);
        var tile = new Point2D(2, 6);
        stage.Drag(stage.Holder(HolderControllerBase.HolderID.SpTetriminoHolder), tile);
        tour.Shoot(game, $"{name}-held", settleSeconds: 0.3f);
        game.Release();
        stage.Land(tile);
        tour.Shoot(game, $"{name}-special", settleSeconds: 0.1f);
    }
}
