/*
 * Turns one SVG source into the sprites that the content build draws. The constructor parses the
 * text and marks the root with its source, which lets Fault name the file and line of any element.
 * Sprites then splits the root's children into sprites and common parts, and passes each sprite to
 * a flattener together with the definitions it may refer to. Sizes, scale, pivot and slices are
 * read through Numbers, which also looks at the elements around the sprite.
 */
using System.Xml;
using System.Xml.Linq;
using Pommo.ContentBuild.Pipeline;

namespace Pommo.ContentBuild.Art;

/// <summary>A parsed SVG source: one sprite, several (its children with data-sprite), or definitions for others.</summary>
internal sealed class ArtFile
{
    private const float DEFAULT_SCALE = 2;
    /// <summary>
    /// Applies after scaling: at the default scale of 2 a side may be at most 4096 units long.
    /// </summary>
    private const float MAX_PIXELS = 8192;

    private readonly SourceFile _source;

    public ArtFile(SourceFile source)
    {
        _source = source;
        try
        {
            Root = XDocument.Parse(source.Text, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException fault)
        {
            throw new ContentException(fault.Message, source, fault.LineNumber);
        }

        // Must come before the first call of Fault, which climbs to the root to find this
        // annotation.
        Root.AddAnnotation(source);
        if (Root.Name != SvgFlattener.Svg + "svg")
        {
            throw Fault(Root, $"The root must be <svg xmlns=\"{SvgFlattener.Svg}\">.");
        }
    }

    /// <summary>
    /// A file without marked children counts as one sprite under its own name.
    /// </summary>
    public IEnumerable<string> SpriteNames => Root.Elements().Where(IsSprite).Select(NameOf).DefaultIfEmpty(_source.Name);

    private XElement Root { get; }

    /// <summary>A fault at the place where <paramref name="element"/> was written.</summary>
    public static ContentException Fault(XElement element, string reason) =>
        new(reason, element.AncestorsAndSelf().Last().Annotation<SourceFile>(), ((IXmlLineInfo)element).LineNumber);

    /// <param name="shared">The files whose definitions this one sees, the nearest last.</param>
    public IEnumerable<SpriteSource> Sprites(IReadOnlyList<ArtFile> shared)
    {
        var sprites = Root.Elements().Where(IsSprite).ToList();
        var common = Root.Elements().Except(sprites).ToList();
        // Runs from the farthest definitions to the nearest: the shared files first, then this
        // file's own.
        var library = shared.SelectMany(file => file.Root.Elements()).Concat(common).ToList();
        var roots = shared.Select(file => file.Root).Append(Root).ToList();
        if (sprites.Count == 0)
        {
            return [Sprite(_source.Name, Root, common, new SvgFlattener(library, roots))];
        }

        // The other sprites are in the library too, so one can refer to another, but just the
        // common parts and its own children are drawn. The sequence is lazy, so a fault in a
        // sprite surfaces when it is enumerated.
        return sprites.Select(sprite => Sprite(
            NameOf(sprite),
            sprite,
            [.. common, .. sprite.Elements()],
            new SvgFlattener([.. sprites, .. library, .. sprite.Elements()], [.. roots, sprite])));
    }

    private string NameOf(XElement sprite) => $"{_source.Name}/{sprite.Attribute("data-sprite")!.Value}";

    private static bool IsSprite(XElement element) => element.Attribute("data-sprite") is not null;

    private static SpriteSource Sprite(string name, XElement element, List<XElement> body, SvgFlattener flattener)
    {
        var box = Numbers(element, "viewBox", 4);
        // With a viewBox of 0 0 64 32 and no width or height, the sprite is 64 by 32 units, or 128
        // by 64 pixels at scale 2. With none of them the size is 0, which the check below rejects.
        var width = Numbers(element, "width", 1)?[0] ?? box?[2] ?? 0;
        var height = Numbers(element, "height", 1)?[0] ?? box?[3] ?? 0;
        var scale = Numbers(element, "data-scale", 1)?[0] ?? DEFAULT_SCALE;
        if (Math.Min(width, height) * scale < 1 || Math.Max(width, height) * scale > MAX_PIXELS)
        {
            throw Fault(element, $"{name} needs a viewBox, or a width and a height, that give 1 to {MAX_PIXELS} pixels.");
        }

        var slice = Numbers(element, "data-slice", 4);
        // A missing data-slice does not match the pattern and passes. Slices may meet but not
        // overlap: 40 and 30 do not fit in a width of 64.
        if (slice is [var left, var top, var right, var bottom] && (slice.Min() < 0 || left + right > width || top + bottom > height))
        {
            throw Fault(element, $"The slices of {name} do not fit inside it.");
        }

        var document = flattener.Flatten(body);
        document.SetAttributeValue("width", width);
        document.SetAttributeValue("height", height);
        document.SetAttributeValue("viewBox", string.Join(' ', box ?? [0, 0, width, height]));
        return new(name, document.ToString(SaveOptions.DisableFormatting), width, height, scale, Numbers(element, "data-pivot", 2), slice);
    }

    /// <summary>The numbers of an attribute, which a sprite takes from its file unless it has its own.</summary>
    private static float[]? Numbers(XElement element, string name, int count)
    {
        // The search starts at the element itself and goes outwards, so the nearest attribute
        // wins.
        if (element.AncestorsAndSelf().Attributes(name).FirstOrDefault() is not { } attribute)
        {
            return null;
        }

        var numbers = attribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, out var number) ? number : float.NaN)
            .ToArray();
        // A word such as 64px has become NaN and fails here, as does a wrong count. The fault
        // points to the element that carries the attribute, which may be the root and not the
        // sprite.
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(attribute.Parent!, $"{name} takes {count} plain number(s), not \"{attribute.Value}\".");
    }
}
