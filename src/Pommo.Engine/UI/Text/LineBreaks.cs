using System.Buffers;

namespace Pommo.Engine.UI;

/// <summary>Where a line of Japanese text may end.</summary>
internal static class LineBreaks
{
    /// <summary>The marks that close a phrase or a sentence.</summary>
    private const string Closing = "、。，．・：；？！‼⁉…‥％）］｝」』】〕〉》’”♪,.:;?!%)]}";

    private static readonly SearchValues<char> Closers = SearchValues.Create(Closing);

    private static readonly SearchValues<char> NeverFirst = SearchValues.Create(
        Closing + "ー〜～゛゜ゝゞヽヾ々" + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ" + " 　");

    private static readonly SearchValues<char> NeverLast = SearchValues.Create("（［｛「『【〔〈《‘“￥([{");

    public static bool IsAllowedBetween(int before, int after)
    {
        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before))
        {
            return false;
        }

        return !IsWestern(before) || !IsWestern(after);
    }

    public static bool IsBlank(int codePoint) => codePoint is ' ' or '　';

    /// <summary>A closing mark leans on the letter before it, and does not count as one.</summary>
    public static bool IsLetter(int codePoint) => !IsBlank(codePoint) && !IsIn(Closers, codePoint);

    private static bool IsIn(SearchValues<char> set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    /// <summary>Latin words and numbers, with their signs, break only at blanks.</summary>
    private static bool IsWestern(int codePoint) => codePoint is > ' ' and < 0x0250;
}
