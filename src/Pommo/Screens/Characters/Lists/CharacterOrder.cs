/*
 * Turns a sort type and two characters into the sign that a sort needs. Level, rarity, type and
 * first-get date compare b with a, which puts the greatest first; the other keys go through
 * LowFirst, where a minus sign on the key makes the highest come first. A type without a case
 * ties, which leaves the order to the caller.
 */
using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.UI.Characters;

/// <summary>The keys by which a character list is sorted.</summary>
internal static class CharacterOrder
{
    private const float RELATIVE_TOLERANCE = 1e-6f;

    /// <summary>Negative when <paramref name="a"/> comes first, and 0 for a tie.</summary>
    public static int Compare(SortType type, CharacterInfo a, CharacterInfo b) => type switch
    {
        SortType.Level => b.Data.Level.CompareTo(a.Data.Level),
        SortType.Rarily => b.DataParam.Rarity.CompareTo(a.DataParam.Rarity),
        SortType.WaitTime => LowFirst(a, b, static row => row.CoolTime),
        SortType.ComboTime => LowFirst(a, b, static row => -row.ComboTimeLevel),
        SortType.ComboExp => LowFirst(a, b, static row => row.ComboExpLevel),
        SortType.Type => string.CompareOrdinal(b.DataParam.Type, a.DataParam.Type),
        SortType.Score => LowFirst(a, b, static row => -row.ScoreBonusLevel),
        SortType.FirstGetDate => b.Data.FirstGetDate.CompareTo(a.Data.FirstGetDate),
        _ => 0,
    };

    /// <summary>
    /// A character without a row of level data goes last, and two such characters tie, so key is
    /// never handed a null.
    /// </summary>
    private static int LowFirst(CharacterInfo a, CharacterInfo b, Func<CharacterLevelDataParam, float> key) =>
        (a.CurrentLevelDataParm, b.CurrentLevelDataParm) switch
        {
            (null, null) => 0,
            (null, _) => 1,
            (_, null) => -1,
            var (first, second) => CompareLoosely(key(first), key(second)),
        };

    /// <summary>
    /// The tolerance grows with the larger value: 3 and 3.000001 differ by about 1e-6, under the
    /// allowed 3e-6, and tie. The floor of 8 * float.Epsilon keeps the limit above zero when both
    /// values are 0.
    /// </summary>
    private static int CompareLoosely(float a, float b) =>
        Math.Abs(a - b) < Math.Max(RELATIVE_TOLERANCE * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon) ? 0 : a.CompareTo(b);
}
