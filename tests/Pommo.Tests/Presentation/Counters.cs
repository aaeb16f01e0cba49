using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.Scenes;
using Pommo.UI;

namespace Pommo.Tests.Presentation;

/// <summary>Digit objects for the counters that animate, each of whose motions lasts a fifth of a second.</summary>
internal static class Counters
{
    public static SceneObject Digit() => Ui.Icon(null, 60).Add(Ui.Icon(null, 60)).With(new Animator(Graph()));

    public static SceneObject[] Digits(int count) => [.. Enumerable.Range(0, count).Select(_ => Digit())];

    public static SceneObject[] Layouts(int count) => [.. Enumerable.Range(1, count).Select(digits => Ui.Box("Layout", Digits(digits)))];

    public static OneDigitNumberAnmationUI AnimatedDigit()
    {
        var digit = Digit();
        return digit.Attach(new OneDigitNumberAnmationUI
        {
            _numberSprites = Numerals.Sprites(),
            _showImage = digit.Require<Image>(),
            _currentNumImage = digit.Children[0].Require<Image>(),
            _numberAnimation = digit.Require<Animator>(),
            _changeNumberAnimationStateName = "Change",
            _visibleNumberAnimationStateName = "Appear",
            _inVisibleNumberAnimationStateName = "Death",
        });
    }

    private static AnimationGraph Graph() => new AnimationGraph()
        .State("Rest")
        .State("Appear", new Clip(0.2f))
        .State("Change", new Clip(0.2f)).AnyState(NumberImageUI.TRIGGER_SWITCH, "Change").AnyState(AnimationScoreUI.TRIGGER, "Change")
        .State("Spawn", new Clip(0.2f)).AnyState(NumberImageUI.TRIGGER_SPAWN, "Spawn")
        .State("Death", new Clip(0.2f)).AnyState(NumberImageUI.TRIGGER_DEATH, "Death").AnyState(ChainNumberUI.FINISH_TRIGGER, "Death");
}
