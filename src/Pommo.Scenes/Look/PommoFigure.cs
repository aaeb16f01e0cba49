/*
 * Assembles the figure from sprites and moves only an inner box and its limbs, so that a caller
 * can place the outer box without the hovering clip overriding it.
 */
namespace Pommo.Scenes;

/// <summary>Pommo for menus and stories: about 280 by 240, hovering, flapping and blinking.</summary>
internal static class PommoFigure
{
    public static SceneObject Build(string face = "Normal") => Build(face, out _);

    /// <param name="face">The name of a "Pommo/Face" sprite.</param>
    /// <param name="faceImage">For clips that change the expression.</param>
    public static SceneObject Build(string face, out Image faceImage)
    {
        var (left, right) = (Limb("Wing").At(-74, -8).Scaled(-1, 1), Limb("Wing").At(74, -8));
        var antenna = Limb("Antenna").At(0, 72);
        var expression = Ui.Image($"Pommo/Face/{face}").Named("Expression").Ref(out faceImage);
        var blink = Ui.Image("Pommo/Face/Blink").Inactive();
        var body = Ui.Box("Hover", left, right, antenna, Ui.Image("Pommo/Rig/Body"), expression, blink);

        // Every wave fills the same 2.4 seconds (2 × 1.2, 4 × 0.6), so the loop closes without a
        // jump.
        var graph = new AnimationGraph().State("Hover", Clip.Loop()
            .MoveY(body, Curve.Wave(9, 2.4f))
            .Squash(body, Curve.Wave(0.02f, 1.2f, cycles: 2))
            .Rotate(antenna, Curve.Wave(9, 2.4f))
            .Rotate(left, Curve.Wave(-16, 0.6f, cycles: 4))
            .Rotate(right, Curve.Wave(16, 0.6f, cycles: 4)));
        // Blinking gets its own layer because its loop lasts 3.7 seconds, not 2.4; the blink
        // picture replaces the expression from 3.2 to 3.33. With other faces it stays hidden.
        if (face == "Normal")
        {
            graph.Layer().State(
                "Blink", Clip.Loop(3.7f).Show(blink, 3.2f, 3.33f).Active(expression, (0, true), (3.2f, false), (3.33f, true)));
        }

        return Ui.Box("Pommo", body.With(new Animator(graph))).Size(280, 240).NoHits();
    }

    /// <summary>
    /// Takes the sprite's pivot, so that the limb rotates about it, or keeps the present one
    /// without a sprite.
    /// </summary>
    private static SceneObject Limb(string name) =>
        Ui.Image($"Pommo/Rig/{name}").Set<Image>(static image => image.UiRect.Pivot = image.Sprite?.Pivot ?? image.UiRect.Pivot);
}
