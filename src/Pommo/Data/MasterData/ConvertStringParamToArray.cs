/*
 * Splits the text of a table field at a separator and, for the typed variants, parses each item.
 */
using System.Globalization;

namespace Pommo.MasterData;

/// <summary>Reads the lists that table rows hold as text. Empty text is an empty list; items are neither trimmed nor dropped.</summary>
internal static class ConvertStringParamToArray
{
    public const char DEFAULT_SPLIT_CHARA = ',';

    /// <summary>
    /// Empty items keep their place: "a,,b" gives three items, the second of them empty.
    /// </summary>
    public static string[] GetValues(string? stringParam, char splitChara = DEFAULT_SPLIT_CHARA) =>
        string.IsNullOrEmpty(stringParam) ? [] : stringParam.Split(splitChara);

    /// <summary>
    /// Parsing ignores the device's culture, so "0.5" reads alike everywhere. One malformed or
    /// empty number, as in "1,,2", throws and no array is returned.
    /// </summary>
    public static T[] GetValues<T>(string? stringParam, char splitChara = DEFAULT_SPLIT_CHARA) where T : IParsable<T> =>
        Array.ConvertAll(GetValues(stringParam, splitChara), item => T.Parse(item, CultureInfo.InvariantCulture));

    public static string[] GetIDs(string? stringParam, char splitChara = DEFAULT_SPLIT_CHARA) => GetValues(stringParam, splitChara);

    public static int[] GetInts(string? stringParam, char splitChara = DEFAULT_SPLIT_CHARA) => GetValues<int>(stringParam, splitChara);

    public static long[] GetLongs(string? stringParam, char splitChara = DEFAULT_SPLIT_CHARA) => GetValues<long>(stringParam, splitChara);

    public static float[] GetFloats(string? stringParam, char splitChara = DEFAULT_SPLIT_CHARA) =>
        GetValues<float>(stringParam, splitChara);
}
