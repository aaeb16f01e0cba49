/*
 * Starts a solo play that carries the showcase pages. Build returns only a small starter object,
 * and the stage, showcase and play scene are made when that object starts.
 */
using Pommo.Scenes.Common;
using Pommo.Scenes.Play;

namespace Pommo.Scenes.Debugging;

/// <summary>The half of <see cref="SpareScene"/> that needs a play: a real solo stage, with the showcase in place of its gauges.</summary>
internal static partial class SparePlayScene
{
    public const string Name = "DebugSparesInPlay";

    private const string StageID = "0000020004";
    private const PlayerType Me = PlayerType.I;

    /// <summary>
    /// The table stores the methods, not their results, so no card is built when it is initialised;
    /// several cards look up objects that exist only during a play.
    /// </summary>
    public static IReadOnlyList<Showcase.Page> Pages { get; } =
    [
        new("スコア", Scores),
        new("きろく", Records),
        new("ハロン", Halons),
        new("コンボ", Combos),
        new("ゲージ", Gauges),
        new("しらせ", Listeners),
        new("ふた", Shutters),
        new("ガード", Guards),
        new("タッチ", Targets),
        new("演出", Effects),
        new("その他", Others),
    ];

    public static SceneObject Build() => new SceneObject(Name).With(new OnStarted(static () =>
    {
        // The stage is handed over before PlayScene.Build is called, so the ID is in place when
        // the play is put together.
        DirectStart.HandStage(StageID);
        var showcase = new Showcase(Pages, columns: 3, new Vector2(244, 178)).Build(pagerWidth: 396);
        PlayScene.Build(
            AppDefine.GameType.Single, SceneType.SinglePlayResult, "Bgm/Single", [showcase.AfterActivate()], PlayerControls.Own()).Spawn();
    }));
}
