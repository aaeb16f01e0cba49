using System.Net;
using System.Text.RegularExpressions;

namespace Pommo.Scenes.Platform;

/// <summary>As much of HTML and JavaScript as the game's own pages need.</summary>
internal static partial class PageText
{
    public const string UserAgent = "Pommo";

    /// <summary>The text of a page as paragraphs. What merely looks like a tag, such as an address in a licence, stays in it.</summary>
    public static string[] Paragraphs(string html)
    {
        var text = Blanks().Replace(Unseen().Replace(html, ""), " ");
        text = Tag().Replace(text, tag => tag.Groups["line"].Success ? "\n" : tag.Groups["block"].Success ? "\n\n" : "");
        var lines = string.Join('\n', text.Split('\n', StringSplitOptions.TrimEntries));
        var paragraphs = lines.Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return [.. paragraphs.Select(paragraph => WebUtility.HtmlDecode(paragraph))];
    }

    /// <summary>Reads a script that is one call on strings joined by "+"; null for any other script.</summary>
    public static (string Function, string Argument)? ReadCall(string script) => Call().Match(script) is { Success: true } call
        ? (call.Groups["function"].Value, string.Concat(call.Groups["term"].Captures.Select(term => Evaluate(term.Value))))
        : null;

    private static string Evaluate(string term) => term[0] is '"' or '\''
        ? Escape().Replace(term[1..^1], escape => escape.Value[1] switch
        {
            'n' => "\n",
            'r' => "\r",
            't' => "\t",
            var itself => itself.ToString(),
        })
        : UserAgent;

    [GeneratedRegex(@"<!--.*?-->|<!doctype[^>]*>|<(head|style|script)\b.*?</\1>", RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex Unseen();

    [GeneratedRegex(@"[ \t\r\n\f]+")]
    private static partial Regex Blanks();

    [GeneratedRegex(
        @"</?(?:(?<line>br|li)|(?<block>p|div|h[1-6]|hr|ul|ol)|html|body|a|b|i|em|strong|span)(?:\s[^<>]*)?/?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();

    [GeneratedRegex(
        """^\s*(?<function>[\w.]+)\((?:\s*(?<term>"(?>[^"\\]+|\\.)*"|'(?>[^'\\]+|\\.)*'|navigator\.userAgent)\s*\+?)+\);?\s*$""")]
    private static partial Regex Call();

    [GeneratedRegex(@"\\.")]
    private static partial Regex Escape();
}
