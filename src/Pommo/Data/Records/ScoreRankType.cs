namespace Pommo.GameData;

/// <summary>The rank that a score reached; a better rank is a greater number.</summary>
internal enum ScoreRankType
{
    NoRank = -1,
    CRank = 0,
    BRank = 1,
    ARank = 2,
}
