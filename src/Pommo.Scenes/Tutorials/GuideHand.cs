namespace Pommo.Scenes.Tutorials;

/// <summary>A hand that keeps showing a gesture: a tap on one place, or a drag from there to another.</summary>
internal sealed class GuideHand(UiRect from, UiRect to) : Component
{
    private const float Lifted = 1.18f;

    public Vector2 From => from.ScreenBounds.Center;

    public Vector2 To => to.ScreenBounds.Center;

    /// <summary>The picture alone, about its fingertip.</summary>
    public static SceneObject Picture() => Ui.Image("Guide/Hand").Turned(18)
        .Set<Image>(static image => (image.UiRect.Pivot, image.CatchesHits) = (image.Sprite?.Pivot ?? default, false));

    public static SceneObject Ripple() => Ui.Icon("Particle/Ring", 130).Colored(Palette.Gold);

    /// <param name="fromSide">For a spot at the foot of the screen, below which the hand would not be seen.</param>
    public static SceneObject Tapping(SceneObject spot, bool fromSide = false)
    {
        var (hand, ripple) = (fromSide ? Picture().Turned(95).At(40, 6) : Picture().At(26, -26), Ripple());
        var clip = Clip.Loop(1)
            .Scale(hand, (0, Lifted), (0.25f, 0.92f), (0.4f, 0.92f), (0.7f, Lifted))
            .Scale(ripple, (0.25f, 0), (0.75f, 1.2f, Ease.OutCubic))
            .Fade(ripple, (0.4f, 1), (0.75f, 0));
        return Assemble(spot, spot, clip, 0, ripple, hand);
    }

    /// <param name="load">What the hand carries along, if anything.</param>
    public static SceneObject Dragging(SceneObject from, SceneObject to, params SceneObject[] load)
    {
        var hand = Picture();
        var all = Ui.Box("Carried", [.. load, hand]);
        var clip = Clip.Loop(2.3f)
            .Scale(hand, (0.1f, Lifted), (0.35f, 0.92f), (1.5f, 0.92f), (1.7f, Lifted))
            .Fade(all, (0, 0), (0.15f, 1), (1.9f, 1), (2.15f, 0));
        return Assemble(from, to, clip, [(0.4f, 0), (1.3f, 1)], all);
    }

    private static SceneObject Assemble(SceneObject from, SceneObject to, Clip clip, Curve progress, params SceneObject[] parts)
    {
        var gesture = new GuideHand(from.UiRect, to.UiRect);
        var root = Ui.Box("Hand", parts).NoHits().With(gesture);
        return root.With(new Animator(clip.Float(gesture.MoveAlong, progress)));
    }

    private void MoveAlong(float share) =>
        SceneObject.UiRect.AnchoredPosition = SceneObject.Parent!.UiRect.ScreenToLocal(Vector2.Lerp(From, To, share));
}
