using Pommo.Engine.Rendering;

namespace Pommo.Engine.UI;

/// <summary>The plain building blocks of a screen. They have no looks of their own; those come from the game's theme.</summary>
public static class Ui
{
    /// <summary>An empty rectangle without a size yet.</summary>
    public static SceneObject Box(string name, params ReadOnlySpan<SceneObject> children) => new SceneObject(name, children).Size(0);

    /// <summary>An empty rectangle that covers its parent.</summary>
    public static SceneObject Cover(string name, params ReadOnlySpan<SceneObject> children) => new SceneObject(name, children).Stretch();

    /// <summary>An overlay canvas that is scaled for the design resolution. A higher order is in front.</summary>
    public static SceneObject Canvas(string name, int order, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children)
            .Size(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT)
            .With(new CanvasScaler(), new Canvas { SortingOrder = order });

    /// <summary>The sprite at a resource path, at its own size and under its own name.</summary>
    public static SceneObject Image(string path, params ReadOnlySpan<SceneObject> children) => Image(Sprite.Load(path), children);

    public static SceneObject Image(Sprite? sprite, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(sprite?.Name ?? "Image", children)
            .With(new Image { Sprite = sprite })
            .Set<Image>(static image => image.SizeToSprite());

    /// <summary>An undistorted picture in a square, which pointers pass through. Without a path, code gives it its sprite.</summary>
    public static SceneObject Icon(string? path, float size)
    {
        var sprite = path is null ? null : Sprite.Load(path);
        return new SceneObject(sprite?.Name ?? "Icon")
            .With(new Image { Sprite = sprite, KeepAspect = true, CatchesHits = false })
            .Size(size);
    }

    /// <summary>Plain colour over the whole parent. Even a clear one stops pointers.</summary>
    public static SceneObject Fill(string name, Color color) => new SceneObject(name).With(new Image { Color = color }).Stretch();

    /// <summary>A label whose rectangle follows its text until it is given a size.</summary>
    public static SceneObject Label(string text, float fontSize, TextStyle? style = null) =>
        new SceneObject("Label").With(new Label { Text = text, FontSize = fontSize, Style = style ?? TextStyle.Plain, Fit = Fit.Both });

    /// <summary>A clipped scroll view around <paramref name="content"/>, usually a layout, which spans the other axis.</summary>
    public static SceneObject Scroll(string name, SceneObject content, Axis axis = Axis.Vertical)
    {
        var hung = axis == Axis.Vertical ? content.Anchor(Anchor.Top).StretchX() : content.Anchor(Anchor.Left).StretchY();
        return Box(name, Cover("Viewport", hung).Clip()).With(new ScrollView { Content = content.UiRect, Axis = axis });
    }
}
