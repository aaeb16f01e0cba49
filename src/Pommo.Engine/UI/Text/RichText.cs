/*
 * Turns a label's text into styled characters, each with the colour, scale and weight in force
 * where it stands. Parse walks the text from the front: a tag that TryApply accepts only changes
 * the stacks and the bold depth, and anything else is decoded as one character that Style stamps
 * with that state. The state lives in an instance made for a single call, so an unclosed tag ends
 * with its text.
 */
using System.Globalization;
using System.Text;

namespace Pommo.Engine.UI;

/// <summary>One character with the tags in force on it. <see cref="Scale"/> is relative to the label's font size.</summary>
internal readonly record struct StyledCharacter(int CodePoint, Color? Color, float Scale, bool Heavy);

/// <summary>
/// Reads the tags <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=30&gt;</c>, <c>&lt;size=80%&gt;</c> and <c>&lt;b&gt;</c>, which nest.
/// Anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class RichText
{
    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _scales = new();
    private readonly float _fontSize;
    private int _boldDepth;

    private RichText(float fontSize) => _fontSize = fontSize;

    public static void Parse(ReadOnlySpan<char> text, float fontSize, bool readTags, List<StyledCharacter> result)
    {
        var tags = readTags && text.Contains('<') ? new RichText(fontSize) : null;
        while (!text.IsEmpty)
        {
            // A refused tag falls through with its '<' as a plain character, so "1<2>" keeps all
            // four.
            if (tags is not null && text[0] == '<' && text.IndexOf('>') is > 0 and var end && tags.TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Dropping '\r' leaves "\r\n" as the single '\n' at which TextLayout ends a paragraph.
            if (rune.Value != '\r')
            {
                var codePoint = rune.Value == '\t' ? ' ' : rune.Value;
                result.Add(tags?.Style(codePoint) ?? new StyledCharacter(codePoint, null, 1, false));
            }
        }
    }

    private StyledCharacter Style(int codePoint) =>
        new(codePoint, _colors.TryPeek(out var color) ? color : null, _scales.TryPeek(out var scale) ? scale : 1, _boldDepth > 0);

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b":
                _boldDepth++;
                return true;
            case "/b":
                // Below zero, a stray closing tag would cancel the next opening one.
                _boldDepth = Math.Max(0, _boldDepth - 1);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "/size":
                _scales.TryPop(out _);
                return true;
            default:
                return (tag.StartsWith("color=#") && TryPushColor(tag["color=#".Length..]))
                    || (tag.StartsWith("size=") && TryPushSize(tag["size=".Length..]));
        }
    }

    private bool TryPushColor(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return false;
        }

        // Six digits get a full last channel: FF8000 becomes FF8000FF.
        var rgba = digits.Length == 6 ? (value << 8) | 0xFF : value;
        _colors.Push(new Color(Channel(24), Channel(16), Channel(8), Channel(0)));
        return true;

        float Channel(int shift) => ((rgba >> shift) & 0xFF) / 255f;
    }

    private bool TryPushSize(ReadOnlySpan<char> size)
    {
        if (!float.TryParse(size.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // At font size 20, "30" gives 1.5 and "80%" gives 0.8. Style reads only the top entry, so
        // an inner size replaces the outer one instead of multiplying it.
        _scales.Push(value / (size.EndsWith('%') ? 100 : _fontSize));
        return true;
    }
}
