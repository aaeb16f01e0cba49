/*
 * Builds a map character whose animation states carry the names of the EmotionType members, so
 * that AreaMapExtra can be given the animator and a touch on the button can go to its OnTouch. The
 * clips change only the inner body, so the outer box keeps its place on the map.
 */
using Pommo.Actor;
using static Pommo.Actor.AreaMapExtra;

namespace Pommo.Scenes.Map;

/// <summary>A small character on the map, who idles, hops, shows a feeling, and starts at a touch.</summary>
internal static class ExtraTemplate
{
    public static SceneObject Build(string character, string feeling)
    {
        var body = Ui.Icon($"Character/{character}/Normal", 100);
        // Idle and Emotion sway in waves, while both jumps share Hop at different heights. The
        // feeling chosen by the caller shows only in Emotion.
        var graph = new AnimationGraph()
            .State(nameof(EmotionType.Idle), new Clip().Squash(body, Curve.Wave(0.04f, 1.2f, cycles: 2)))
            .State(nameof(EmotionType.Jump), Hop(22))
            .State(nameof(EmotionType.Emotion), new Clip().Swap(body, Face(feeling)).Rotate(body, Curve.Wave(7, 0.9f, cycles: 2)))
            .State(nameof(EmotionType.TouchEmotion), Hop(48).Swap(body, Face("Surprised")).Sounding("Se/Bounce"))
            .State(nameof(EmotionType.Hide), new Clip(1).Scale(body, (0, 1), (0.25f, 0, Ease.InBack)));
        return Ui.Box(character, body).Size(76)
            .With(new Animator(graph), out var animator)
            .With(new Button())
            .With(new AreaMapExtra { _animation = animator }, out var extra)
            .OnClick(extra.OnTouch)
            .Inactive();

        string Face(string name) => $"Character/{character}/{name}";

        // The body crouches until 0.1, is highest at 0.3, lands at 0.5 and is squashed again just
        // after, at 0.55. Only the height varies, so a higher hop is also a faster one.
        Clip Hop(float height) => new Clip(1)
            .MoveY(body, (0.1f, 0), (0.3f, height, Ease.OutQuad), (0.5f, 0, Ease.InQuad))
            .Squash(body, (0, 0), (0.1f, 0.15f), (0.25f, -0.08f), (0.55f, 0.12f), (0.7f, 0));
    }
}
