/*
 * Runs screen transitions over a plain red scene and checks their order, their cover and their
 * recovery from failure. The test class is itself both the listener and the main process: its
 * callbacks write to _steps, and Run, the coroutine, calls _underCover one frame after the change
 * begins, while the screen should be covered. Checks made at that moment therefore go into
 * _underCover before the helper Run starts a transition. ShareOfSceneShowing measures the cover by
 * counting the red pixels left in a screenshot.
 */
using System.Collections;
using Pommo.Common;
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.Scenes.Common;
using Pommo.Transitions;
using static Pommo.Transitions.FadeEffect;

namespace Pommo.Tests.Presentation;

public sealed class TransitionTests : IDisposable, ITransitionListener, ITransitionMainProcess
{
    private readonly TestWorld _game = new();
    private readonly List<string> _steps = [];
    private readonly TransitionManager _manager;
    private Action? _underCover;

    public TransitionTests()
    {
        // The scene takes no hits, so anything UiHits finds at the centre belongs to the
        // transition.
        Ui.Canvas("Scene", 0, Ui.Fill("Red", Color.Red)).NoHits().Spawn();
        _manager = TransitionTemplate.Build().Spawn().Require<TransitionManager>();
        _manager.AddListener(this);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Tips has no effect in the template: the change and the notices still come in the same order,
    /// but nothing covers the scene or blocks input.
    /// </summary>
    [Theory]
    [InlineData(TransitionType.AlphaFade, true)]
    [InlineData(TransitionType.SimpleImage, true)]
    [InlineData(TransitionType.InnerSimpleImage, true)]
    [InlineData(TransitionType.MemorySimpleIamge, true)]
    [InlineData(TransitionType.Tips, false)]
    internal void The_change_runs_once_between_a_full_cover_and_a_full_uncover(TransitionType type, bool hasEffect)
    {
        _underCover = () =>
        {
            Assert.Equal(hasEffect, UiHits.First(Screen.Bounds.Center) is not null);
            Assert.Equal(hasEffect ? 0 : 1, ShareOfSceneShowing());
            Assert.Equal(hasEffect, _manager.IsCovering);
            // Starting another transition from inside the change must be ignored. Otherwise _steps
            // would hold more than its five entries.
            _manager.SetTransitionType(TransitionType.None);
            _manager.StartTransition(this, new ExtraData());
        };
        Run(type);

        Assert.Equal(["start", "covered", "change", "changed", "finish"], _steps);
        Assert.Equal(1, ShareOfSceneShowing());
        Assert.False(_manager.IsCovering);
        Assert.Null(UiHits.First(Screen.Bounds.Center));
    }

    [Theory]
    [InlineData(TransitionType.AlphaFade)]
    [InlineData(TransitionType.SimpleImage)]
    [InlineData(TransitionType.InnerSimpleImage)]
    [InlineData(TransitionType.MemorySimpleIamge)]
    internal void Where_shaders_cost_too_much_the_wipe_fades_its_picture_and_still_covers_the_whole_screen(TransitionType type)
    {
        var wipe = Assert.IsType<Transition>(_manager.GetTransition(type));
        var wasShaded = false;
        // Without shaders the picture must lose its material yet still hide all of the red. Once
        // they are affordable again, the same transition has to take its shader back.
        _game.World.Host.AffordsShaders = false;
        _underCover = () =>
        {
            Assert.Null(wipe._targetImage.Material);
            Assert.Equal(0, ShareOfSceneShowing());
        };
        Run(type);
        Assert.Equal(1, ShareOfSceneShowing());

        _game.World.Host.AffordsShaders = true;
        _underCover = () => wasShaded = wipe._targetImage.Material?.Shader is not null;
        Run(type);
        // Asserted after the run, so it also fails if the change was never reached.
        Assert.True(wasShaded);
    }

    [Fact]
    public void A_change_that_fails_is_reported_and_the_screen_still_opens()
    {
        _underCover = () => throw new InvalidOperationException();
        Run(TransitionType.SimpleImage);
        // The exception is reported once instead of stopping the transition, which still reaches
        // "finish".
        Assert.Single(_game.TakeReports());
        Assert.Equal("finish", _steps[^1]);
    }

    [Fact]
    public void A_plain_picture_covers_from_the_start_of_one_play_to_the_end_of_the_next()
    {
        var picture = Ui.Fill("Picture", Color.Black).Ref(out Image image).Inactive().Spawn(_manager.SceneObject);
        // The template has nothing for Tips, so this image becomes the effect that
        // SetTransitionType finds.
        _manager._transitionList.Add(
            _game.Spawn(new TransitionImage { _transitionType = TransitionType.Tips, _image = image, _timeScale = 2 }));
        // More than half a second must have passed before the change runs, with no red left
        // showing.
        _underCover = () => Assert.Equal((true, 0), (Clock.Time > 0.5f, ShareOfSceneShowing()));
        Run(TransitionType.Tips);
        Assert.False(picture.IsActive);
    }

    [Fact]
    public void The_black_fade_refuses_to_be_repeated_or_interrupted_without_the_override()
    {
        // Both fades last 0.5 seconds and then go to their idle states, so running 0.6 seconds is
        // enough to finish one.
        var animator = _game.Spawn(new Animator(new AnimationGraph()
            .State(FADE_OUT_IDEL_STATE_NAME).State(FADE_IN_IDEL_STATE_NAME)
            .State(FADE_IN_STATE_NAME, new Clip(0.5f)).Then(FADE_IN_IDEL_STATE_NAME)
            .State(FADE_OUT_STATE_NAME, new Clip(0.5f)).Then(FADE_OUT_IDEL_STATE_NAME)));
        var fade = new FadeManager { _fadeEffect = _game.Spawn(new FadeEffect { _animator = animator }) };

        Assert.True(fade.PlayFadeEffect(FadeType.In));
        // Refused because the fade in is still running. Once that has finished, a second fade in
        // is refused as a repeat, and only the override starts it again.
        Assert.False(fade.PlayFadeEffect(FadeType.Out));
        _game.Run(0.6f);
        Assert.True(fade.IsFinishCurrentFade());
        Assert.False(fade.PlayFadeEffect(FadeType.In));
        Assert.True(fade.PlayFadeEffect(FadeType.In, isOverride: true));
        Assert.False(fade.IsFinishCurrentFade());
    }

    void ITransitionListener.StartTransition() => _steps.Add("start");

    void ITransitionListener.StartMainProcess() => _steps.Add("covered");

    void ITransitionListener.FinishMainProcess() => _steps.Add("changed");

    void ITransitionListener.FinishTransition() => _steps.Add("finish");

    IEnumerator ITransitionMainProcess.Run(ExtraData extraData)
    {
        _steps.Add("change");
        // The wait of one frame puts _underCover after the "change" step but before "changed".
        yield return null;
        _underCover?.Invoke();
    }

    private void Run(TransitionType type)
    {
        _manager.SetTransitionType(type);
        _manager.StartTransition(this, new ExtraData());
        // Two seconds must be enough for the whole transition, as the next line requires it to be
        // over.
        _game.Run(2);
        Assert.False(_manager.IsRunning);
    }

    private float ShareOfSceneShowing()
    {
        // At an eighth of the size there are far fewer pixels to read. The index is unrolled into
        // a column by remainder and a row by division.
        var shot = Screenshot.Take(_game.World, scale: 0.125f);
        var pixels = Enumerable.Range(0, shot.Width * shot.Height).Select(i => shot.GetPixel(i % shot.Width, i / shot.Width));
        // A pixel counts as scene only while it is clearly red, so 1 means fully open and 0 fully
        // covered. A half-faded red, with R at 0.5, already counts as covered.
        return pixels.Average(pixel => pixel is { R: > 0.6f, G: < 0.25f, B: < 0.25f } ? 1f : 0);
    }
}
