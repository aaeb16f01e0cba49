using Pommo.Engine.Rendering;

namespace Pommo.Effect;

/// <summary>Tells the metaball effect where a seed's sprite is, so that it can leave the rest of the picture alone.</summary>
internal sealed class MetaBallSeed(SpriteView view) : Component
{
    private static readonly WorldLocal<List<SpriteView>> s_shown = new(() => []);

    /// <summary>The box around the seeds, grown by a margin, as far as they lie in a region of the world.</summary>
    public static Rect BoundsWithin(Rect region, float margin)
    {
        var bounds = default(Rect);
        foreach (var seed in s_shown.Value)
        {
            var (size, toWorld) = (seed.Bounds.Size, seed.Transform.LocalToWorld);
            var turnedSize = Vector2.Abs(toWorld.X.AsVector2() * size.X) + Vector2.Abs(toWorld.Y.AsVector2() * size.Y);
            var box = Rect.Around(toWorld.Translation.AsVector2(), turnedSize).Inflate(margin).Intersect(region);
            bounds = box.IsEmpty ? bounds : bounds.IsEmpty ? box : bounds.Union(box);
        }

        return bounds;
    }

    protected override void OnEnable() => s_shown.Value.Add(view);

    protected override void OnDisable() => s_shown.Value.Remove(view);
}
