using System.Collections.Concurrent;
using SkiaSharp;

namespace Pommo.Engine.UI;

/// <summary>A character's picture in one typeface, and how far it moves the pen at a font size of 1.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>The system's Japanese fonts. What is remembered here belongs to the machine, so all worlds share it.</summary>
public static class Fonts
{
    private const int JAPANESE_SAMPLE = 'あ';
    private const float MEASURING_SIZE = 256;
    private const int FIRST_FULL_WIDTH = '！';
    private const int LAST_FULL_WIDTH = '～';
    private const int FULL_WIDTH_OFFSET = '！' - '!';
    private const int FIRST_HALF_WIDTH = '｡';

    /// <summary>The full-width forms of the half-width letters from <see cref="FIRST_HALF_WIDTH"/> on, their sound marks last.</summary>
    private const string FULL_WIDTH_KANA =
        "。「」、・ヲァィゥェォャュョッーアイウエオカキクケコサシスセソタチツテトナニヌネノハヒフヘホマミムメモヤユヨラリルレロワン\u3099\u309A";

    private const int VOICED_MARK = 0x3099;
    private const int SEMI_VOICED_MARK = 0x309A;
    private const int HALF_WIDTH_VOICED_MARK = 'ﾞ';
    private const int HALF_WIDTH_SEMI_VOICED_MARK = 'ﾟ';
    private const int ZERO_WIDTH_SPACE = 0x200B;
    private const int KATAKANA_OFFSET = 'ァ' - 'ぁ';
    private const string VOICEABLE = "かきくけこさしすせそたちつてとはひふへほ";
    private const string SEMI_VOICEABLE = "はひふへほ";

    private static readonly string[] Families =
        ["M PLUS 2", "Hiragino Maru Gothic ProN", "Hiragino Maru Gothic Pro", "Yu Gothic", "Noto Sans CJK JP"];

    private static readonly Lazy<SKTypeface?> BodyFace = new(() => FindJapanese(heavy: false));
    private static readonly Lazy<SKTypeface?> HeavyFace = new(() => FindJapanese(heavy: true));
    private static readonly ConcurrentDictionary<(int CodePoint, bool Heavy), Glyph> Glyphs = new();

    /// <summary>Whether any installed font can write Japanese.</summary>
    public static bool HasJapanese => BodyFace.Value is not null;

    /// <summary>All text is bold; <paramref name="heavy"/> asks for the still heavier weight of emphasis.</summary>
    internal static Glyph GetGlyph(int codePoint, bool heavy) =>
        Glyphs.GetOrAdd((codePoint, heavy), static key => FindGlyph(key.CodePoint, key.Heavy));

    /// <summary>
    /// The glyphs of a kana and the sound mark typed after it, as "か" and "゛" from a name that another program wrote apart: the
    /// one letter "が" in the Japanese face, and nothing for the mark. Null when the face has no such letter, or they are no pair.
    /// </summary>
    internal static (Glyph Kana, Glyph Mark)? GetMarkedKana(int kana, int mark, bool heavy)
    {
        if (mark is not (VOICED_MARK or SEMI_VOICED_MARK or HALF_WIDTH_VOICED_MARK or HALF_WIDTH_SEMI_VOICED_MARK))
        {
            return null;
        }

        var typeface = (heavy ? HeavyFace : BodyFace).Value;
        if (typeface is null || Marked(StandIn(typeface, kana), StandIn(typeface, mark)) is not { } marked || !Contains(typeface, marked))
        {
            return null;
        }

        return (GetGlyph(marked, heavy), GetGlyph(ZERO_WIDTH_SPACE, heavy));
    }

    internal static SKFont CreateFont(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, BaselineSnap = false };

    private static Glyph FindGlyph(int codePoint, bool heavy)
    {
        var typeface = (heavy ? HeavyFace : BodyFace).Value;
        if (IsInvisible(codePoint))
        {
            // A face without one would draw its box for "missing".
            var face = typeface ?? SKTypeface.Default;
            using var blank = CreateFont(face, MEASURING_SIZE);
            return new Glyph(face, blank.GetGlyph(' '), 0);
        }

        if (typeface is null || !Contains(typeface, codePoint))
        {
            // The Japanese face's own bold "P" reads better than a full-width "Ｐ" from a thin fallback face, or a box, and so does
            // its "ア" for a half-width "ｱ".
            if (typeface is not null && OtherFormOf(codePoint) is { } plain && Contains(typeface, plain))
            {
                return GetGlyph(plain, heavy);
            }

            typeface = FindAnyWith(codePoint, heavy) ?? typeface ?? SKTypeface.Default;
        }

        using var font = CreateFont(typeface, MEASURING_SIZE);
        var id = font.GetGlyph(codePoint);
        return new Glyph(typeface, id, font.MeasureText([id]) / MEASURING_SIZE);
    }

    /// <summary>
    /// Whether the character only steers the text around it and is never drawn: joiners, marks of direction, variation selectors,
    /// tags and the like, which a player's text brings along with emoji or from another program.
    /// </summary>
    private static bool IsInvisible(int codePoint) => codePoint is 0x00AD or 0x034F or 0x061C or (>= 0x115F and <= 0x1160)
        or (>= 0x17B4 and <= 0x17B5) or (>= 0x180B and <= 0x180F) or (>= 0x200B and <= 0x200F) or (>= 0x202A and <= 0x202E)
        or (>= 0x2060 and <= 0x206F) or 0x3164 or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF or 0xFFA0 or (>= 0xFFF0 and <= 0xFFF8)
        or (>= 0x1BCA0 and <= 0x1BCA3) or (>= 0x1D173 and <= 0x1D17A) or (>= 0xE0000 and <= 0xE0FFF);

    /// <summary>The character that a full-width or half-width form stands for, as "P" for "Ｐ" and "ア" for "ｱ".</summary>
    /// <remarks>The build runs without culture data, so <see cref="string.Normalize()"/> would leave it as it is.</remarks>
    private static int? OtherFormOf(int codePoint) => codePoint switch
    {
        >= FIRST_FULL_WIDTH and <= LAST_FULL_WIDTH => codePoint - FULL_WIDTH_OFFSET,
        >= FIRST_HALF_WIDTH when codePoint - FIRST_HALF_WIDTH < FULL_WIDTH_KANA.Length => FULL_WIDTH_KANA[codePoint - FIRST_HALF_WIDTH],
        _ => null,
    };

    /// <summary>The character that the face draws for this one.</summary>
    private static int StandIn(SKTypeface typeface, int codePoint) =>
        !Contains(typeface, codePoint) && OtherFormOf(codePoint) is { } other && Contains(typeface, other) ? other : codePoint;

    private static int? Marked(int kana, int mark)
    {
        var isKatakana = kana is >= 'ァ' and <= 'ヶ';
        var hiragana = isKatakana ? kana - KATAKANA_OFFSET : kana;
        int? marked = hiragana is >= 'ぁ' and <= 'ゖ' ? (mark, (char)hiragana) switch
        {
            (VOICED_MARK, var letter) when VOICEABLE.Contains(letter) => hiragana + 1,
            (SEMI_VOICED_MARK, var letter) when SEMI_VOICEABLE.Contains(letter) => hiragana + 2,
            (VOICED_MARK, 'う') => 'ゔ',
            _ => null,
        } : null;

        return marked is { } found ? found + (isKatakana ? KATAKANA_OFFSET : 0) : mark == VOICED_MARK ? kana switch
        {
            'ワ' => 'ヷ',
            'ヰ' => 'ヸ',
            'ヱ' => 'ヹ',
            'ヲ' => 'ヺ',
            'ゝ' => 'ゞ',
            'ヽ' => 'ヾ',
            _ => null,
        } : null;
    }

    private static SKTypeface? FindJapanese(bool heavy) =>
        Families
            .Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(heavy)))
            .FirstOrDefault(typeface => typeface is not null && Contains(typeface, JAPANESE_SAMPLE))
        ?? FindAnyWith(JAPANESE_SAMPLE, heavy);

    private static SKTypeface? FindAnyWith(int codePoint, bool heavy) =>
        SKFontManager.Default.MatchCharacter(null, StyleOf(heavy), ["ja"], codePoint);

    private static SKFontStyle StyleOf(bool heavy) =>
        new(heavy ? SKFontStyleWeight.Black : SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static bool Contains(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }
}
