/*
 * Maps kinds of leaderboard and achievement to functions that make their evaluators. A function
 * gives a new object at each call, because an evaluator keeps the row that Initalize hands it, and
 * two rows of one kind must not share it.
 */
using static Pommo.MasterData.SocialEventDatas;

namespace Pommo.Social;

/// <summary>The evaluator for each kind of leaderboard and achievement.</summary>
internal static class SocialEventTable
{
    public static IReadOnlyDictionary<LeaderboardType, Func<SocialEventBase>> Leaderboards { get; } =
        new Dictionary<LeaderboardType, Func<SocialEventBase>>
        {
            [LeaderboardType.AreaScore] = () => new SocialEventAreaScore(),
        };

    /// <summary>
    /// Value1 of the row is an area's ID to AreaClear, and a whole number to reach to the other
    /// three.
    /// </summary>
    public static IReadOnlyDictionary<AchievementType, Func<SocialEventBase>> Achievements { get; } =
        new Dictionary<AchievementType, Func<SocialEventBase>>
        {
            [AchievementType.UserRank] = () => new SocialEventUserRank(),
            [AchievementType.AreaClear] = () => new SocialEventAreaClear(),
            [AchievementType.TotalCharacterLevel] = () => new SocialEventTotalCharacterLevel(),
            [AchievementType.TotalCharacterTypeCount] = () => new SocialEventTotalCharacterTypeCount(),
        };
}
