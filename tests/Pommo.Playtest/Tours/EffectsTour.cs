using Pommo.Blocks;
using Pommo.Common;
using Pommo.Effect.Gimmick;
using Pommo.Playtest.Playing;

namespace Pommo.Playtest.Tours;

internal static class EffectsTour
{
    /// <summary>A combo from its first square to its score, and a special put, with metaballs and without.</summary>
    public static void Run(Tour tour)
    {
        Play(tour, "blobs", hasMetaballs: true);
        Play(tour, "plain", hasMetaballs: false);
        Warnings(tour);
    }

    private static void Warnings(Tour tour)
    {
        using var game = new GameRun(new() { Scene = nameof(SceneType.Title) });
        var timer = StagePlay.Enter(game, "0000010003").Data.GameTimer;
        game.WaitUntil(() => game.World.Scenes.Find<GimmickEffect>() is { EffectType: GimmickEffectType.Grow }, seconds: 60);
        timer.AddTime(timer.RemainingTime - 9.5f);
        tour.Shoot(game, "warnings", settleSeconds: 0.45f);
    }

    private static void Play(Tour tour, string name, bool hasMetaballs)
    {
        using var game = new GameRun(new() { Scene = nameof(SceneType.Title) });
        var stage = StagePlay.Enter(game, "0000010004", _ => Main.Instance.GameOptionData.GraphicsData.EnableMetaball = hasMetaballs);
        var status = stage.Play.Player.Status;
        stage.PlayUntil(new GoodPlayer(), () => status.ComboCount >= 2);
        tour.Shoot(game, $"{name}-combo", settleSeconds: 0.6f);
        game.WaitUntil(() => status.ComboTime < 0.7f);
        tour.Shoot(game, $"{name}-running-down", settleSeconds: 0);
        game.WaitUntil(() => !status.IsInCombo);
        tour.Shoot(game, $"{name}-erase", settleSeconds: 0.2f);
        tour.Shoot(game, $"{name}-fliers", settleSeconds: 0.35f);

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
