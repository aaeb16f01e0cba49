using Pommo.Engine.Animation;
using Pommo.Engine.Audio;
using Pommo.Engine.UI;
using Pommo.Inputs;
using Pommo.Sequence;
using Pommo.Sound;
using Pommo.UI;

namespace Pommo.Tests.Presentation;

public sealed class CutSceneTests : IDisposable
{
    private readonly DataWorld _data;
    private readonly YesNoPopUpUI _question = new() { _yesButton = null, _messageText = new Label() };
    private readonly SceneObject _actor = new("Actor");
    private readonly CutSceneManager _manager;

    public CutSceneTests()
    {
        var catalog = new Catalog();
        catalog.AddTemplate("Story", () => new SceneObject("Story", _actor).With(new Sequencer(
            new BGMTrack(SoundClip.Load("Bgm/Story"), new PlayBGMClip(0), new StopBGMClip(2)),
            new TweenTrack(_actor, new TweenTranslateClip(1, 0.5f) { _endValue = new Vector3(80, 0, 0) }))).Inactive());
        _data = new DataWorld(catalog);
        Game.Spawn(new SoundManager());
        Game.Spawn(new InputManager { AutoUpdate = true });
        new SceneObject("Question").With(_question).Inactive().Spawn();
        _manager = Game.Spawn(new CutSceneManager { _loadCutSceneParent = new SceneObject("Stage").Spawn(), _yesNoPopUpUI = _question });
    }

    private TestWorld Game => _data.Run;

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Without_skipping_a_touch_changes_nothing_and_every_clip_fires()
    {
        PlayAndTouch("Story");
        Assert.Equal("Bgm/Story", SoundManager.Instance.CurrentBGM?.Path);
        Game.Run(2);
        Assert.Equal((true, 80, null), (_manager.IsFinish, _actor.Transform.LocalPosition.X, SoundManager.Instance.CurrentBGM));
    }

    [Theory]
    [InlineData(YesNoPopUpUI.ResultType.Yes, CutSceneManager.PlayState.Finish)]
    [InlineData(YesNoPopUpUI.ResultType.No, CutSceneManager.PlayState.Play)]
    internal void A_touch_holds_the_story_and_its_sound_until_the_player_answers(
        YesNoPopUpUI.ResultType answer, CutSceneManager.PlayState next)
    {
        _manager.EnableSkip = true;
        PlayAndTouch("Story");
        Game.Run(5);
        Assert.Equal((true, true, 0), (_question.IsShow, Mixer.Current.IsPaused, _actor.Transform.LocalPosition.X));

        _question.Close(answer);
        Game.Step();
        Assert.Equal((next, false), (_manager.State, Mixer.Current.IsPaused));
        Game.Run(2.1f);
        Assert.True(_manager.IsFinish);
    }

    /// <summary>A press that the game let go of, as when it lost the focus, leaves no hold that a later story takes for a touch.</summary>
    [Fact]
    public void A_press_let_go_by_the_game_before_a_story_does_not_ask_to_skip_it()
    {
        _manager.EnableSkip = true;
        Game.World.InputQueue.Press(new Vector2(10, 10));
        Game.Run(0.5f);
        Game.World.SetFocus(false);
        Game.Step();
        Game.World.SetFocus(true);

        _manager.StartRoutine(_manager.Load("Story"));
        Game.Step(2);
        _manager.Play();
        Game.Run(1);
        Assert.Equal((false, CutSceneManager.PlayState.Play), (_question.IsShow, _manager.State));
    }

    [Fact]
    public void A_missing_story_is_reported_and_holds_nobody_up()
    {
        PlayAndTouch("Nowhere");
        Assert.True(_manager.IsFinish);
        Assert.NotEmpty(Game.TakeReports());
    }

    [Fact]
    public void Tweens_start_from_their_own_value_or_the_present_one_and_last_as_long_as_their_clips()
    {
        var (image, target) = (Game.Spawn(new Image { Color = Color.Black }), new SceneObject("Target").Spawn());
        var scale = new TweenScaleClip(0, 1) { _startValue = new Vector3(3), _endValue = new Vector3(5), _easeType = Ease.Linear };
        Game.Spawn(new Sequencer(
            new TweenTrack(target, scale, new TweenRotateClip(1, 1) { _endValue = new Vector3(0, 0, 90) }),
            new TweenImageColorTrack(image, new TweenImageColorClip(0, 2) { _easeType = Ease.Linear }))).Play();

        Game.Run(0.5f);
        Assert.Equal(4, target.Transform.LocalScale.X, 0.1f);
        Assert.Equal(0.25f, image.Color.R, 0.03f);
        Assert.Equal(0, target.Transform.LocalAngle);
        Game.Run(1.6f);
        Assert.Equal(90, target.Transform.LocalAngle, 0.01f);
        Assert.Equal(Color.White, image.Color);
    }

    private void PlayAndTouch(string path)
    {
        _manager.StartRoutine(_manager.Load(path));
        Game.Step(2);
        _manager.Play();
        Game.World.InputQueue.Press(Screen.Bounds.Center);
        Game.Step(5);
        Game.World.InputQueue.Release(Screen.Bounds.Center);
    }
}
