namespace Pommo.Scenes;

/// <summary>Pictures that stand in the world; those on a canvas come from <see cref="Ui"/>.</summary>
internal static class Pictures
{
    /// <summary>A sprite, named by the last part of its path.</summary>
    /// <param name="size">The side of a square to draw it in, in place of its own size.</param>
    public static SceneObject Of(string path, float? size = null, Color? color = null, int order = 0) =>
        new SceneObject(path[(path.LastIndexOf('/') + 1)..]).With(new SpriteView
        {
            Sprite = Sprite.Load(path),
            Size = size is { } side ? new Vector2(side) : null,
            Color = color ?? Color.White,
            SortingOrder = order,
        });
}
