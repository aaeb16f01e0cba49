namespace Pommo.ContentBuild.Art;

/// <summary>One sprite as a self-contained SVG document. Sizes and slices are in world units; the scale is pixels to a unit.</summary>
internal sealed record SpriteSource(string Name, string Svg, float Width, float Height, float Scale, float[]? Pivot, float[]? Slice)
{
    public string ToManifestEntry() =>
        $"{{\"width\":{Width},\"height\":{Height},\"scale\":{Scale}{Member("pivot", Pivot)}{Member("slice", Slice)}}}";

    private static string Member(string name, float[]? values) => values is null ? "" : $",\"{name}\":[{string.Join(',', values)}]";
}
