namespace Pommo.Scenes.Common;

/// <summary>The orders in which wipes cover the screen: what is brightest is covered first, and uncovered last.</summary>
internal static class WipeMasks
{
    private static readonly Vector2 Size = new(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT);

    /// <summary>Everything at once.</summary>
    public static Texture Even { get; } = Picture.Generate("Mask/Even", 1, 1, _ => Color.White);

    /// <summary>A plump star that grows from the middle.</summary>
    public static Texture Star { get; } = Mask("Star", point =>
    {
        var fromTip = MathF.Acos(0.96f * MathF.Cos(5 * MathF.Atan2(point.X, point.Y))) / 5;
        return 1 - point.Length() * MathF.Cos(fromTip - 0.95f) / 770;
    });

    /// <summary>Rows of bubbles that swell and merge, from the bottom up.</summary>
    public static Texture Bubbles { get; } = Mask("Bubbles", point =>
    {
        var cell = new Vector2(126, 218);
        var inEvenRow = Vector2.Round(point / cell) * cell;
        var inOddRow = Vector2.Round(point / cell - new Vector2(0.5f)) * cell + cell / 2;
        return MathF.Max(Swell(inEvenRow), Swell(inOddRow));

        float Swell(Vector2 centre) => 0.72f - 0.5f * centre.Y / Size.Y - 0.44f * Vector2.Distance(point, centre) / 73;
    });

    /// <summary>A whirl that closes in on the middle.</summary>
    public static Texture Swirl { get; } = Mask("Swirl", point =>
    {
        var reach = point.Length() / (Size.Length() / 2);
        return 0.04f + 0.82f * reach + 0.13f * MathF.Min(1, reach * 3) * MathF.Sin(3 * MathF.Atan2(point.Y, point.X) + 13 * reach);
    });

    // The three channels round differently, so their mean has thrice the steps of one, and an edge has no stairs.
    private static Picture Mask(string name, Func<Vector2, float> valueAt) =>
        Picture.Generate("Mask/" + name, Screen.DESIGN_WIDTH / 3, Screen.DESIGN_HEIGHT / 3, uv =>
        {
            const float thirdOfAStep = 1f / 255 / 3;
            var value = valueAt((uv - new Vector2(0.5f)) * Size);
            return new Color(value - thirdOfAStep, value, value + thirdOfAStep);
        });
}
