using Pommo.UI;

namespace Pommo.Scenes.Debugging;

/// <summary>Digit objects for the counters that place and animate their own digits. All lists run from the ones up.</summary>
internal static class RollingDigits
{
    private const float Height = 56;
    private const float Pitch = 34;
    private const float RollTime = 0.2f;

    public static Sprite?[] Sprites() => Numerals.Sprites(Numerals.Ink);

    /// <summary>Pictures that do not move.</summary>
    public static SceneObject[] Still(int count) => Place(count, Picture);

    public static SceneObject[] Rolling(int count) => Place(count, Digit);

    /// <summary>A row of rolling digits for each length up to <paramref name="count"/>.</summary>
    public static SceneObject[] Layouts(int count) =>
        [.. Enumerable.Range(1, count).Select(length => Ui.Box("Layout", Rolling(length)).Inactive())];

    public static OneDigitNumberImageUI[] Animated(int count) => Array.ConvertAll(Rolling(count), Animate);

    /// <summary>Makes an object swell for a moment on each of the triggers.</summary>
    public static Animator Pops(SceneObject target, params ReadOnlySpan<string> triggers)
    {
        var graph = new AnimationGraph().State("Rest").State("Pop", new Clip().Scale(target, (0, 1.4f), (RollTime, 1)));
        foreach (var trigger in triggers)
        {
            graph.AnyState(trigger, "Pop");
        }

        return target.Attach(new Animator(graph));
    }

    private static OneDigitNumberImageUI Animate(SceneObject digit) => digit.Attach(new OneDigitNumberAnmationUI
    {
        _numberSprites = Sprites(),
        _showImage = digit.Children[0].Require<Image>(),
        _currentNumImage = digit.Require<Image>(),
        _numberAnimation = digit.Require<Animator>(),
        _changeNumberAnimationStateName = "Roll",
        _visibleNumberAnimationStateName = "Roll",
        _inVisibleNumberAnimationStateName = "Leave",
    });

    private static SceneObject[] Place(int count, Func<SceneObject> build) =>
        [.. Enumerable.Range(0, count).Select(place => build().At(((count - 1) / 2f - place) * Pitch, 0))];

    private static SceneObject Picture() => Ui.Icon($"{Numerals.Ink}/0", Height);

    // The outgoing value, on the object itself, stays clear: the new one dropping in is change enough.
    private static SceneObject Digit()
    {
        var face = Picture();
        var graph = new AnimationGraph()
            .State("Rest")
            .State("Roll", new Clip().MoveY(face, (0, 18), (RollTime, 0, Ease.OutBack)))
            .State("Leave", new Clip().Fade(face, (0, 1), (RollTime, 0)))
            .AnyState(NumberImageUI.TRIGGER_SWITCH, "Roll")
            .AnyState(NumberImageUI.TRIGGER_SPAWN, "Roll")
            .AnyState(AnimationScoreUI.TRIGGER, "Roll")
            .AnyState(NumberImageUI.TRIGGER_DEATH, "Leave")
            .AnyState(ChainNumberUI.FINISH_TRIGGER, "Leave");
        return Picture().Colored(Color.Clear).Add(face).With(new Animator(graph));
    }
}
