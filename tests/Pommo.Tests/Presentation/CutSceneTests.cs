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

    [Fact]
    public void A_missing_story_is_reported_and_holds_nobody_up()
    {
        PlayAndTouch("Nowhere");
        Assert.True(_manager.IsFinish);
        Assert.NotEmpty(Game.TakeReports());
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
