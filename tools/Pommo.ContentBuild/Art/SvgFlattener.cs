/*
 * Turns the drawn elements of a sprite into an svg document whose references point to its own
 * copies. Flatten gathers the variables of the roots, then Copy walks the body, while
 * CopyAttributes and Resolve fill in variables and hand the ids referred to on to Define. Define
 * copies a definition through Copy again, so references are followed recursively, and collects the
 * result in _copies under a new id. The copies stay in the instance, so one instance serves one
 * call of Flatten.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pommo.ContentBuild.Art;

/// <summary>
/// Makes one sprite self-contained: fills in its variables and copies in just the definitions that it uses. A definition is copied
/// once for each set of variables under which it is used, so one shape can appear in several colours.
/// </summary>
internal sealed partial class SvgFlattener
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> _definitions = [];
    /// <summary>
    /// The definitions on the current path of Define calls; meeting one again means a cycle, which
    /// would recurse without end.
    /// </summary>
    private readonly HashSet<XElement> _beingCopied = [];
    private readonly XElement _copies = new(Svg + "defs");
    private readonly IReadOnlyList<XElement> _library;
    private readonly IReadOnlyList<XElement> _roots;

    /// <param name="library">Where ids and style sheets are looked up; later ones win.</param>
    /// <param name="roots">The svg elements whose attributes and variables the sprite inherits; later ones win.</param>
    public SvgFlattener(IReadOnlyList<XElement> library, IReadOnlyList<XElement> roots)
    {
        _library = library;
        _roots = roots;
        foreach (var id in library.DescendantsAndSelf().Attributes("id"))
        {
            _definitions[id.Value] = id.Parent!;
        }
    }

    public XElement Flatten(IEnumerable<XElement> body)
    {
        var scope = _roots.Aggregate(new Scope([]), Enter);
        var document = new XElement(Svg + "svg");
        foreach (var root in _roots)
        {
            CopyAttributes(root, document, scope);
        }

        var sheets = _library.DescendantsAndSelf(Svg + "style").Distinct();
        // Style sheets are resolved once, with the roots' variables; one set deeper in the body
        // does not reach them.
        document.Add(sheets.Select(sheet => new XElement(sheet.Name, Resolve(sheet.Value, sheet, scope))).ToList());
        var drawn = body.Where(IsDrawn).Select(element => Copy(element, scope)).ToList();
        document.Add(_copies, drawn);
        return document;
    }

    private static bool IsDrawn(XElement element) =>
        element.Name.LocalName is not ("defs" or "style" or "symbol" or "linearGradient" or "radialGradient" or "pattern" or "clipPath"
            or "mask" or "filter" or "marker");

    private XElement Copy(XElement element, Scope outer)
    {
        var scope = Enter(outer, element);
        var copy = new XElement(element.Attribute("data-sprite") is null ? element.Name : Svg + "g");
        CopyAttributes(element, copy, scope);
        foreach (var node in element.Nodes())
        {
            // Definitions and comments give null, which Add ignores; a definition comes in through
            // Define when something refers to it.
            copy.Add(node switch
            {
                XElement child when IsDrawn(child) => Copy(child, scope),
                XText text => Substitute(text.Value, element, scope),
                _ => null,
            });
        }

        return copy;
    }

    private void CopyAttributes(XElement from, XElement to, Scope scope)
    {
        foreach (var attribute in from.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            var name = attribute.Name.LocalName;
            if (name == "id" || name.StartsWith("data-", StringComparison.Ordinal))
            {
                continue;
            }

            // Enter has already read the variables in a style, so their declarations go: "--c:red;
            // fill:var(--c)" leaves fill:red, and a style of nothing but variables leaves no
            // attribute.
            var value = Resolve(name == "style" ? Declaration().Replace(attribute.Value, "") : attribute.Value, from, scope);
            if (name == "href")
            {
                to.SetAttributeValue(name, $"#{Define(value.TrimStart('#'), from, scope)}");
            }
            else if (!string.IsNullOrWhiteSpace(value))
            {
                to.SetAttributeValue(attribute.Name, value);
            }
        }
    }

    /// <summary>
    /// Variables go first, since one may hold a reference: with --skin set to url(#fur),
    /// var(--skin) becomes url(#fur) and then, say, url(#d3).
    /// </summary>
    private string Resolve(string value, XElement user, Scope scope) =>
        Url().Replace(Substitute(value, user, scope), match => $"url(#{Define(match.Groups[1].Value, user, scope)})");

    /// <summary>Copies a definition into the sprite, unless that has been done for this scope, and gives the copy's id.</summary>
    private string Define(string id, XElement user, Scope scope)
    {
        if (scope.CopyIds.TryGetValue(id, out var copyId))
        {
            return copyId;
        }

        var definition = _definitions.GetValueOrDefault(id) ?? throw ArtFile.Fault(user, $"Nothing has the id \"{id}\".");
        if (!_beingCopied.Add(definition))
        {
            throw ArtFile.Fault(user, $"\"{id}\" uses itself.");
        }

        // The definition is copied with the variables of its user, not those of the place where it
        // was written.
        var copy = Copy(definition, scope);
        _beingCopied.Remove(definition);
        if (copy.Name == Svg + "use")
        {
            // The renderer can leave a whole picture blank when one use names another.
            copy = new XElement(Svg + "g", copy);
        }

        // Numbered after Copy, which may have added inner definitions: a shape filled with a
        // gradient gets d1 when its gradient took d0.
        copyId = $"d{_copies.Nodes().Count()}";
        copy.SetAttributeValue("id", copyId);
        _copies.Add(copy);
        return scope.CopyIds[id] = copyId;
    }

    private static Scope Enter(Scope outer, XElement element)
    {
        var declarations = Declaration().Matches(element.Attribute("style")?.Value ?? "");
        if (declarations.Count == 0)
        {
            // Keeping the same scope, and so the same CopyIds, lets elements without variables of
            // their own share copies.
            return outer;
        }

        // A copy, so siblings do not see these variables. Declarations run in order and see those
        // before them: "--a:red; --b:var(--a)" sets b to red, while "--a:var(--a)" takes the outer
        // value.
        var scope = new Scope(new(outer.Variables));
        foreach (Match declaration in declarations)
        {
            scope.Variables[declaration.Groups[1].Value] = Substitute(declaration.Groups[2].Value.Trim(), element, scope);
        }

        return scope;
    }

    /// <summary>
    /// A fallback is worked out when the variable is unset, so an unset name inside an unneeded one
    /// raises no fault. A variable set to nothing counts as set.
    /// </summary>
    private static string Substitute(string value, XElement user, Scope scope) =>
        Variable().Replace(value, match => scope.Variables.GetValueOrDefault(match.Groups[1].Value)
            ?? (match.Groups[2].Success
                ? Substitute(match.Groups[2].Value, user, scope)
                : throw ArtFile.Fault(user, $"The variable --{match.Groups[1].Value} is not set.")));

    [GeneratedRegex(@"--([\w-]+)\s*:([^;]*);?")]
    private static partial Regex Declaration();

    /// <summary>
    /// The fallback may hold one level of brackets, as in var(--a, rgb(1,2,3)) or var(--a,
    /// var(--b)).
    /// </summary>
    [GeneratedRegex(@"var\(--([\w-]+)(?:,\s*((?:[^()]|\([^()]*\))*))?\)")]
    private static partial Regex Variable();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();

    private sealed record Scope(Dictionary<string, string> Variables)
    {
        public Dictionary<string, string> CopyIds { get; } = [];
    }
}
