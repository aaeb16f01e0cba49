namespace Pommo.Scenes.Story;

/// <summary>Where something is and how large, over the whole of a script. A move that comes too early waits for the one before.</summary>
internal sealed class Glide(Vector2 start, float scale)
{
    private readonly List<Key<Vector2>> _places = [(0, start)];
    private readonly List<Key<float>> _scales = [(0, scale)];

    /// <summary>Where the last move so far ends.</summary>
    public Vector2 Place => _places[^1].Value;

    public void MoveTo(Vector2 place, float time, float seconds, Ease ease = Ease.Smooth) => Append(_places, place, time, seconds, ease);

    public void ScaleTo(float factor, float time, float seconds, Ease ease = Ease.Smooth) => Append(_scales, factor, time, seconds, ease);

    public Clip ToClip(SceneObject target) => new Clip().Move(target, [.. _places]).Scale(target, [.. _scales]);

    private static void Append<T>(List<Key<T>> keys, T value, float time, float seconds, Ease ease)
    {
        var from = MathF.Max(time, keys[^1].Time);
        keys.Add((from, keys[^1].Value));
        keys.Add((from + seconds, value, ease));
    }
}
