/*
 * Holds the event rows, whose kinds are stored as text, and filters them by enum. Each record
 * parses its names on first use and keeps the results; the filters read those properties and
 * return the records in table order. A row's event type decides whether its Type column names a
 * leaderboard or an achievement.
 */
namespace Pommo.MasterData;

/// <summary>The leaderboards and achievements of the games service.</summary>
internal sealed class SocialEventDatas : MasterDataTable<SocialEventDataItem, SocialEventDataParam>
{
    public enum EventType { Unknown = -1, Leaderboard, Achievement, Max }

    public enum LeaderboardType { Unknown = -1, AreaScore, Max }

    public enum AchievementType { Unknown = -1, UserRank, AreaClear, TotalCharacterLevel, TotalCharacterTypeCount, Max }

    public List<SocialEventDataParam> GetParamsByType(EventType eventType) => Where(param => param.EventTypeEnum == eventType);

    /// <summary>
    /// Achievement rows read as Unknown here, so they never match AreaScore, but asking for Unknown
    /// does return them.
    /// </summary>
    public List<SocialEventDataParam> GetParamsByType(LeaderboardType leaderboardType) =>
        Where(param => param.LeaderboardTypeEnum == leaderboardType);

    public List<SocialEventDataParam> GetParamsByType(AchievementType achievementType) =>
        Where(param => param.AchievementTypeEnum == achievementType);

    private List<SocialEventDataParam> Where(Func<SocialEventDataParam, bool> test) => [.. Items.Select(row => row.Params).Where(test)];
}

internal sealed class SocialEventDataItem : MasterDataRow<SocialEventDataParam>;

/// <summary>The type names are parsed once, ignoring case; a name that is no member reads as the first member.</summary>
internal sealed class SocialEventDataParam
{
    public string EventType = "";
    public string Type = "";
    public string Value1 = "";
    public string Value2 = "";
    public string Value3 = "";
    public string Value4 = "";
    public string GameCenterID = "";
    public string PlayServiceID = "";

    /// <summary>
    /// Null means not parsed yet. Once a value is cached, changing the text fields no longer
    /// affects it.
    /// </summary>
    private SocialEventDatas.EventType? _eventType;
    private SocialEventDatas.LeaderboardType? _leaderboardType;
    private SocialEventDatas.AchievementType? _achievementType;

    public SocialEventDatas.EventType EventTypeEnum => _eventType ??= Parse<SocialEventDatas.EventType>(EventType);

    /// <summary>
    /// The event type is checked first because both kinds share the Type column. An achievement row
    /// with Type "AreaClear" gives Unknown here; parsed as a leaderboard type, it would fall back
    /// to AreaScore.
    /// </summary>
    public SocialEventDatas.LeaderboardType LeaderboardTypeEnum => EventTypeEnum == SocialEventDatas.EventType.Leaderboard
        ? _leaderboardType ??= Parse<SocialEventDatas.LeaderboardType>(Type)
        : SocialEventDatas.LeaderboardType.Unknown;

    public SocialEventDatas.AchievementType AchievementTypeEnum => EventTypeEnum == SocialEventDatas.EventType.Achievement
        ? _achievementType ??= Parse<SocialEventDatas.AchievementType>(Type)
        : SocialEventDatas.AchievementType.Unknown;

    public string GetSocialPlatformEventId() => PlayServiceID;

    /// <summary>
    /// The default is the member with value 0, not Unknown, which is -1: an unmatched name becomes
    /// Leaderboard, AreaScore or UserRank, depending on the enum.
    /// </summary>
    private static T Parse<T>(string name) where T : struct, Enum => EnumName.Find<T>(name, ignoreCase: true) ?? default;
}
