/*
 * Opens debug scenes directly and works their buttons to picture services, panels and the stage
 * editor. Each tour gets its run from Open and disposes it when done. The taps build up state
 * inside a run, such as an upload that a later comparison needs, so they cannot be reordered
 * freely.
 */
using Pommo.Playtest.Playing;
using Pommo.Scenes.Debugging;
using Pommo.Scenes.Play;

namespace Pommo.Playtest.Tours;

/// <summary>The debug scenes of what the shipped game does not reach.</summary>
internal static class DebugTour
{
    /// <summary>
    /// Falls back to the shipped settings when none are given, and returns only once the scene is
    /// up. The caller owns the run and must dispose it.
    /// </summary>
    public static GameRun Open(string scene, Settings? settings = null)
    {
        var game = new GameRun(new() { Scene = scene, Settings = settings ?? RunOptions.ShippedSettings });
        game.WaitForScene(scene);
        return game;
    }

    public static void Social(Tour tour)
    {
        using var game = Open(GamesServiceScenes.SocialName);
        Progress.ClearAreas(3);
        game.Tap("スコアを送る");
        game.Tap("実績を送る");
        tour.Shoot(game, "social-desk");
        game.Tap("きろくを見る");
        tour.Shoot(game, "social-achievements", 1);
        game.Tap("Social/ランキング");
        tour.Shoot(game, "social-leaderboard", 1.5f);
        game.Back();
        game.Tap("実績の達成率");
        tour.Shoot(game, "social-service-screen", 1);
        game.Back();
        // This tap ends the session, so the records opened next are those of a signed-out player.
        game.Tap("ログイン");
        game.Tap("きろくを見る");
        tour.Shoot(game, "social-signed-out");
    }

    public static void Cloud(Tour tour)
    {
        using var game = Open(GamesServiceScenes.CloudName);
        tour.Shoot(game, "cloud-desk");
        game.Tap("セーブをくらべる");
        tour.Shoot(game, "cloud-empty", 1.5f);
        // The upload gets three seconds before a new save is made as if on another device; the
        // comparison then finds two sides that differ.
        game.Tap("アップロード");
        game.Run(3);
        game.Tap("別端末で新しく");
        game.Tap("セーブをくらべる");
        tour.Shoot(game, "cloud-conflict", 1.5f);
        game.Tap("ダウンロード");
        game.Tap("クラウドを壊す");
        game.Tap("セーブをくらべる");
        tour.Shoot(game, "cloud-damaged", 1.5f);
    }

    public static void Panels(Tour tour)
    {
        using var game = Open(DebugPlayScene.Name);
        var stage = new StagePlay(game);
        stage.PlayUntil(new GoodPlayer(), () => stage.Play.Player.Status.PutCount >= 2);
        tour.Shoot(game, "debug-markers");
        // F3 toggles the panel. This press opens it, the second hides it to show the field, and
        // the third brings it back for the link pages.
        game.PressKey(Key.F3);
        game.Run(0.5f);
        game.Tap("複製");
        game.Tap("回転");
        game.Tap("円");
        game.Tap("アイテムをふやす");
        tour.Shoot(game, "debug-panel");
        game.PressKey(Key.F3);
        tour.Shoot(game, "debug-clone");
        game.PressKey(Key.F3);
        game.Run(0.5f);
        game.Tap("DebugPanel/リンク");
        game.Tap("接続");
        tour.Shoot(game, "debug-link");
        game.Tap("リポジトリ");
        game.Tap("ツリー");
        tour.Shoot(game, "debug-repository");
    }

    public static void Editor(Tour tour)
    {
        using var game = Open(StageEditorScene.Name);
        // Gimmicks are pictured three stages right of where the editor opens, enemies one further.
        for (var i = 0; i < 3; i++)
        {
            game.Tap("Stage/Right");
        }

        tour.ShootTool(game, "editor-gimmicks", 1.5f);
        game.Tap("Stage/Right");
        game.Tap("敵");
        game.TapAt(FieldTemplate.Centre + new Vector2(30));
        game.Tap("書き出す");
        tour.ShootTool(game, "editor-enemies", 1.5f);
    }
}
