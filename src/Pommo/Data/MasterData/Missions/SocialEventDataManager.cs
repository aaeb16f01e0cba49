/*
 * Reads the leaderboard and achievement table and turns its rows into evaluators. The generic
 * overloads create the class that the caller names, while the other path picks a factory from
 * SocialEventTable by the row's type. Both end in Bind, which initialises an evaluator with its
 * row's parameters before handing it out.
 */
using Pommo.Social;
using static Pommo.MasterData.SocialEventDatas;

namespace Pommo.MasterData;

/// <summary>Loads the table of leaderboards and achievements, and makes their evaluators.</summary>
internal sealed class SocialEventDataManager
{
    public const string FilePath = "Data/SocialEvent/SocialEvent";

    public SocialEventDatas Datas { get; } = MasterDataResource.Load<SocialEventDatas>(FilePath);

    public SocialEventDataItem? GetSocialEventItem(string socialEventID) => Datas.GetItem(socialEventID);

    public SocialEventDataParam? GetSocialEventParam(string socialEventID) => Datas.GetParam(socialEventID);

    /// <summary>An evaluator for every achievement of a kind; null for a kind that has no evaluator.</summary>
    public List<SocialEventBase>? GetSocialEventsByType(AchievementType achievementType) =>
        SocialEventTable.Achievements.ContainsKey(achievementType)
            ? Datas.GetParamsByType(achievementType).ConvertAll(ConvertSocialEventDataParam)
            : null;

    /// <summary>
    /// The caller must name the evaluator class that suits the type, since T is not compared with
    /// SocialEventTable. Without matching rows the list is empty, not null.
    /// </summary>
    public List<T> GetSocialEventsByType<T>(AchievementType achievementType) where T : SocialEventBase, new() =>
        Datas.GetParamsByType(achievementType).ConvertAll(param => Bind(new T(), param));

    public List<T> GetSocialEventsByType<T>(LeaderboardType leaderboardType) where T : SocialEventBase, new() =>
        Datas.GetParamsByType(leaderboardType).ConvertAll(param => Bind(new T(), param));

    public static SocialEventBase ConvertSocialEventDataParam(SocialEventDataParam param)
    {
        // Any row that is not a leaderboard is looked up as an achievement, so its type needs an
        // entry there.
        var create = param.EventTypeEnum == SocialEventDatas.EventType.Leaderboard
            ? SocialEventTable.Leaderboards[param.LeaderboardTypeEnum]
            : SocialEventTable.Achievements[param.AchievementTypeEnum];
        return Bind(create(), param);
    }

    private static T Bind<T>(T evaluator, SocialEventDataParam param) where T : SocialEventBase
    {
        evaluator.Initalize(param);
        return evaluator;
    }
}
