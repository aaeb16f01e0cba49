using Pommo.Common.Objects;
using Pommo.Common.Timers;
using Pommo.Field;
using Pommo.Scenes.Common;
using Pommo.Transitions;
using static Pommo.AppDefine;

namespace Pommo.Scenes.Play;

/// <summary>What all plays share: backdrop, field, top bar, banners and windows. A mode's scene gives its own strip and extras.</summary>
internal static class PlayScene
{
    /// <summary>Over the HUD and under the windows.</summary>
    public const int BannerOrder = CanvasOrder.Windows - 10;

    /// <param name="hud">The mode's widgets: usually <see cref="PlayHud.Score"/> and a <see cref="PlayHud.Strip"/>.</param>
    public static SceneObject Build(GameType type, SceneType result, string music, SceneObject[] hud, params SceneObject[] extras)
    {
        var pauseWindows = PauseWindows.Build(out var pauseWindow);
        var field = FieldTemplate.Build(out var board);
        SceneObject[] content =
        [
            SceneFrame.Music(music),
            Backdrop(board),
            BlackFade(),
            field,
            Blobs.Build(),
            EnemyTemplates.Factory().StopsInPause(),
            SceneFrame.Canvas("Hud", SceneFrame.SafePanel([PlayHud.PauseButton(pauseWindow), PlayHud.Timer(), .. hud])),
            .. extras,
            PlayEffects.Build(type, music, [.. hud, .. extras]),
            Ui.Canvas("Banners", BannerOrder, ContinueOffer.Effect(), Banners.Progress(), Banners.CountDown()).NoHits(),
            SceneFrame.Windows(pauseWindows, ContinueOffer.Window()),
        ];
        return SceneFrame.Play(type, result, [.. content, Pauser(content)]);
    }

    /// <summary>Freezes the object's scripts, animators and particles while the player has paused.</summary>
    public static SceneObject StopsInPause(this SceneObject target) => target.With(new PauseRoot());

    /// <summary>
    /// Freeze objects while the player has paused, and while the play counts down after the window comes back, when the clock is held
    /// just the same and enemies that went on moving would be seen to. Not for a direction's stop: the end of a play waits for animations.
    /// </summary>
    public static PauseManager[] Freezers(IEnumerable<SceneObject> roots)
    {
        SceneObject[] frozen = [.. roots];
        return [Freezer(frozen, GameTimer.TimerStopType.Game), Freezer(frozen, GameTimer.TimerStopType.BackGround)];
    }

    private static PauseManager Freezer(SceneObject[] roots, GameTimer.TimerStopType reason) => new()
    {
        _pauseRootObjects = roots,
        _stopAnimator = true,
        _stopEffect = true,
        _reactionStopType = reason,
    };

    private static SceneObject Pauser(SceneObject[] content) => new SceneObject("Pause").With(
        Freezers(content.SelectMany(part => part.GetAllInChildren<PauseRoot>(includeInactive: true)).Select(root => root.SceneObject)));

    /// <summary>
    /// Larger than the screen, so that a shake shows no edge. The middle of the board hides most of it, and between the two only veils
    /// are drawn, which read nothing: that part is left out.
    /// </summary>
    private static SceneObject Backdrop(Image board) => SceneFrame.WorldCanvas(
        "Backdrop",
        PlayOrder.Backdrop,
        Ui.Image("Sky/Day").Stretch(-18, -32).Ref(out Image picture)
            .Set<Image>(image => image.CoveredBy = board)
            .With(new GameFieldBackGroundSetter { _backGroundImage = picture }),
        Scenery.Cloud(-290, 420, 1.1f, 0.3f),
        Scenery.Cloud(300, 400, 0.9f, 0.25f)).NoHits();

    private static SceneObject BlackFade()
    {
        const float dark = 0.65f;
        var veil = Ui.Fill("Veil", Palette.Dim.WithAlpha(0)).Stretch(-40, -40);
        var graph = new AnimationGraph()
            .State(FadeEffect.FADE_OUT_IDEL_STATE_NAME, new Clip().Hide(veil))
            .State(FadeEffect.FADE_IN_STATE_NAME, new Clip().Fade(veil, (0, 0), (0.25f, dark))).Then(FadeEffect.FADE_IN_IDEL_STATE_NAME)
            .State(FadeEffect.FADE_IN_IDEL_STATE_NAME, new Clip().Fade(veil, dark))
            .State(FadeEffect.FADE_OUT_STATE_NAME, new Clip().Fade(veil, (0, dark), (0.25f, 0))).Then(FadeEffect.FADE_OUT_IDEL_STATE_NAME);
        return SceneFrame.WorldCanvas("Fade", PlayOrder.Fade, veil).NoHits()
            .With(new Animator(graph), out var animator)
            .With(new FadeEffect { _animator = animator }, out var effect)
            .With(new FadeManager { _fadeEffect = effect })
            .Listed();
    }

    private sealed class PauseRoot : Component;
}
