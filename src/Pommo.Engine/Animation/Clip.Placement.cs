using Pommo.Engine.UI;

namespace Pommo.Engine.Animation;

// Placement is keyed relative to the rest pose, so one recipe suits an object wherever it stands.
public sealed partial class Clip
{
    /// <summary>Keys the offset to the right of the rest position.</summary>
    public Clip MoveX(SceneObject target, params Curve offset) => AddOffset(Position(target, 0, "PositionX"), offset);

    /// <summary>Keys the offset above the rest position.</summary>
    public Clip MoveY(SceneObject target, params Curve offset) => AddOffset(Position(target, 1, "PositionY"), offset);

    /// <summary>Keys the offset from the rest position: <c>Move(star, (0, new(0, 0)), (0.3f, new(40, 90)))</c>.</summary>
    public Clip Move(SceneObject target, params Key<Vector2>[] offset) =>
        MoveX(target, Axis(offset, 0)).MoveY(target, Axis(offset, 1));

    /// <summary>Keys a factor on the rest scale.</summary>
    public Clip Scale(SceneObject target, params Curve factor) => ScaleX(target, factor).ScaleY(target, factor);

    public Clip ScaleX(SceneObject target, params Curve factor) => AddFactor(Size(target, 0, "ScaleX"), factor);

    public Clip ScaleY(SceneObject target, params Curve factor) => AddFactor(Size(target, 1, "ScaleY"), factor);

    /// <summary>Keys a squash that keeps the area: at 0.2 the object is a fifth wider and that much lower, below 0 it stretches.</summary>
    public Clip Squash(SceneObject target, params Curve amount) =>
        Add(Size(target, 0, "ScaleX"), amount.Duration, (time, rest) => rest * (1 + amount.Evaluate(time)))
            .Add(Size(target, 1, "ScaleY"), amount.Duration, (time, rest) => rest / (1 + amount.Evaluate(time)));

    /// <summary>Keys a counter-clockwise turn from the rest angle.</summary>
    public Clip Rotate(SceneObject target, params Curve degrees) => AddOffset(Angle(target, 2, "AngleZ"), degrees);

    /// <summary>Keys a flip about the upright axis.</summary>
    public Clip RotateY(SceneObject target, params Curve degrees) => AddOffset(Angle(target, 1, "AngleY"), degrees);

    /// <summary>Keys whether the object is switched on. Before the first key it is as at rest.</summary>
    public Clip Active(SceneObject target, params ReadOnlySpan<Key<bool>> keys) =>
        AddSteps(new Property<bool>(target, "Active", () => target.IsActive, target.SetActive), keys);

    /// <summary>Keeps the object switched on throughout the clip.</summary>
    public Clip Show(SceneObject target) => Active(target, (0, true));

    /// <summary>Keeps the object switched on for a span of the clip, and off for the rest of it.</summary>
    public Clip Show(SceneObject target, float from, float until) => Active(target, (0, false), (from, true), (until, false));

    /// <summary>Keeps the object switched off throughout the clip.</summary>
    public Clip Hide(SceneObject target) => Active(target, (0, false));

    private static Curve Axis(Key<Vector2>[] keys, int axis) =>
        [.. keys.Select(key => new Key<float>(key.Time, key.Value[axis], key.Ease))];

    // A rectangle moves from its anchors, so that it keeps following them when its parent changes size.
    private static Property<float> Position(SceneObject target, int axis, string name) => new(
        target, name, () => target.Transform is UiRect rect ? rect.AnchoredPosition[axis] : target.Transform.LocalPosition[axis],
        value =>
        {
            if (target.Transform is UiRect rect)
            {
                rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, value);
            }
            else
            {
                target.Transform.LocalPosition = target.Transform.LocalPosition.WithElement(axis, value);
            }
        });

    private static Property<float> Size(SceneObject target, int axis, string name) => new(
        target, name, () => target.Transform.LocalScale[axis],
        value => target.Transform.LocalScale = target.Transform.LocalScale.WithElement(axis, value));

    private static Property<float> Angle(SceneObject target, int axis, string name) => new(
        target, name, () => target.Transform.LocalEuler[axis],
        value => target.Transform.LocalEuler = target.Transform.LocalEuler.WithElement(axis, value));

    private Clip AddOffset(Property<float> property, Curve curve) =>
        Add(property, curve.Duration, (time, rest) => rest + curve.Evaluate(time));

    private Clip AddFactor(Property<float> property, Curve curve) =>
        Add(property, curve.Duration, (time, rest) => rest * curve.Evaluate(time));
}
