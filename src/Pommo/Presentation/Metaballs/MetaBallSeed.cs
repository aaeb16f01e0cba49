using Pommo.Engine.Rendering;

namespace Pommo.Effect;

/// <summary>Tells the metaball effect where a seed's sprite is, so that it can leave the rest of the picture alone.</summary>
internal sealed class MetaBallSeed(SpriteView view) : Component
{
    private static readonly WorldLocal<List<SpriteView>> s_shown = new(() => []);

    /// <summary>
    /// Adds the box of each seed, grown by a margin, to <paramref name="into"/>, as far as it lies in a region of the world, if one is
    /// given.
    /// </summary>
    public static void BoxesWithin(Rect? region, float margin, List<Rect> into)
    {
        foreach (var seed in s_shown.Value)
        {
            var (size, toWorld) = (seed.Bounds.Size, seed.Transform.LocalToWorld);
            var turnedSize = Vector2.Abs(toWorld.X.AsVector2() * size.X) + Vector2.Abs(toWorld.Y.AsVector2() * size.Y);
            var box = Rect.Around(toWorld.Translation.AsVector2(), turnedSize).Inflate(margin);
            box = region is { } within ? box.Intersect(within) : box;
            if (!box.IsEmpty)
            {
                into.Add(box);
            }
        }
    }

    /// <summary>The box that a camera shows a box of the world in, in fractions of its target: it may turn as it shakes.</summary>
    public static Rect Seen(Camera camera, Rect world)
    {
        var size = camera.PixelSize;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[world.Min, new(world.Right, world.Y), new(world.X, world.Top), world.Max])
        {
            var seen = camera.ToScreen(new Vector3(corner, 0)).AsVector2() / size;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return Rect.FromCorners(min, max);
    }

    protected override void OnEnable() => s_shown.Value.Add(view);

    protected override void OnDisable() => s_shown.Value.Remove(view);
}
