using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.Engine.Animation;

// Looks are keyed on widgets and on sprite views alike. The target must be built, with its children, before it is keyed.
public sealed partial class Clip
{
    /// <summary>
    /// Keys the opacity of the object and all that is below it. For one lone picture or label this is its alpha;
    /// for a tree it is a factor on the alphas within.
    /// </summary>
    public Clip Fade(SceneObject target, params Curve opacity)
    {
        if (target.Children.IsEmpty && target.Get<OpacityGroup>() is null && ColorOf(target) is { } own)
        {
            return Float(Alpha(target, own), opacity);
        }

        if (target.Transform is UiRect)
        {
            var group = target.Get<OpacityGroup>() ?? target.Attach(new OpacityGroup());
            return Float(new Property<float>(group, "Alpha", () => group.Alpha, value => group.Alpha = value), opacity);
        }

        foreach (var part in target.Tree())
        {
            if (ColorOf(part) is { } color)
            {
                AddFactor(Alpha(part, color), opacity);
            }
        }

        return this;
    }

    /// <summary>Keys the colour of the object's own picture or label. Its alpha is left to <see cref="Fade"/>.</summary>
    public Clip Tint(SceneObject target, params ReadOnlySpan<Key<Color>> colors)
    {
        var keys = Keys.Checked(colors);
        var (get, set) = ColorOf(target) ?? throw NothingToKey(target, "colour");
        var property = new Property<Color>(target, "Color", () => get().WithAlpha(1), value => set(value.WithAlpha(get().A)));
        return Add(property, keys[^1].Time, (time, _) => Keys.ColorAt(keys, time));
    }

    /// <summary>Keys how much of a filled image shows.</summary>
    public Clip Fill(SceneObject target, params Curve amount)
    {
        var image = target.Require<Image>();
        return Float(new Property<float>(image, "Fill", () => image.FillAmount, value => image.FillAmount = value), amount);
    }

    /// <summary>Shows another sprite, by resource path, throughout the clip.</summary>
    public Clip Swap(SceneObject target, string path) => Swap(target, (0, path));

    /// <summary>Keys the sprite by resource path. Before the first key it is as at rest.</summary>
    public Clip Swap(SceneObject target, params Key<string>[] paths) =>
        AddSteps(SpriteOf(target), Array.ConvertAll(paths, key => new Key<Sprite?>(key.Time, Sprite.Load(key.Value))));

    /// <summary>Shows sprites in turn, each for the same time.</summary>
    public Clip Flipbook(SceneObject target, float secondsEach, params string[] paths) =>
        Swap(target, [.. paths.Select((path, i) => new Key<string>(i * secondsEach, path)), (paths.Length * secondsEach, paths[^1])]);

    private static (Func<Color> Get, Action<Color> Set)? ColorOf(SceneObject target) =>
        target.Get<Graphic>() is { } graphic ? (() => graphic.Color, value => graphic.Color = value)
        : target.Get<SpriteView>() is { } view ? (() => view.Color, value => view.Color = value)
        : null;

    private static Property<float> Alpha(SceneObject target, (Func<Color> Get, Action<Color> Set) color) =>
        new(target, "Alpha", () => color.Get().A, value => color.Set(color.Get().WithAlpha(Scalar.Clamp01(value))));

    private static Property<Sprite?> SpriteOf(SceneObject target) =>
        target.Get<Image>() is { } image ? new(target, "Sprite", () => image.Sprite, value => image.Sprite = value)
        : target.Get<SpriteView>() is { } view ? new(target, "Sprite", () => view.Sprite, value => view.Sprite = value)
        : throw NothingToKey(target, "sprite");

    private static ArgumentException NothingToKey(SceneObject target, string what) =>
        new($"'{target.Path}' has no {what} to animate.", nameof(target));
}
