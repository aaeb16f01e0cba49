/*
 * Passes scores, achievements and profile requests on to the platform's games service, and finds
 * the rows of the social-event table that they belong to. The four achievement reports go through
 * ReportCountAchievementHelper, which measures the rows of one kind against the saved state and
 * sends each result through ReportProgressHelper. An area's score goes from its row to
 * ReportScoreHelper. The achievement reports check for a missing service themselves.
 */
using Pommo.Debugging;
using Pommo.Engine.Platform;
using Pommo.MasterData;
using Pommo.Utilities;
using static Pommo.MasterData.SocialEventDatas;

namespace Pommo.Social;

/// <summary>The game's front to leaderboards and achievements. Start-up registers none, so callers ask whether there is one.</summary>
internal sealed class SocialManager : Singleton<SocialManager>
{
    /// <summary>
    /// The key is the PlayServiceID. Entries are never removed, so a handle lasts as long as the
    /// manager.
    /// </summary>
    private readonly Dictionary<string, Leaderboard> _leaderboards = [];
    private readonly SocialEventDataManager _socialEventDataManager = new();

    private static IGamesService Service => Host.Current.Service<IGamesService>();

    public static bool IsGameCenterPlatform() => false;

    /// <summary>
    /// Asks through FindService, whose answer may be null, so the question can be put when no
    /// service is registered.
    /// </summary>
    public static bool IsPlayServicePlatform() => Host.Current.FindService<IGamesService>() is not null;

    /// <summary>The game never signs in by itself, so this answers false at once.</summary>
    public void Authenticate(Action<bool>? resultCallback) => resultCallback?.Invoke(false);

    public LocalUser GetUser() => Service.User;

    /// <summary>
    /// Asks for a list of one and hands on its first profile. An empty list becomes null.
    /// </summary>
    public void GetUserProfile(string userId, Action<UserProfile?> callback) =>
        GetUserProfiles([userId], profiles => callback(profiles is [var first, ..] ? first : null));

    public void GetUserProfiles(string[] userIds, Action<IReadOnlyList<UserProfile>> callback) => Service.LoadUsers(userIds, callback);

    public void GetUserFriends(Action<IReadOnlyList<UserProfile>?> callback) => Service.LoadFriends(callback);

    public List<SocialEventDataParam> GetAllLeaderboards() => _socialEventDataManager.Datas.GetParamsByType(EventType.Leaderboard);

    public List<SocialEventDataParam> GetAllAchievement() => _socialEventDataManager.Datas.GetParamsByType(EventType.Achievement);

    /// <summary>Loads the scores anew, into the one handle that the leaderboard has. Answers null on failure.</summary>
    public void GetLeaderboard(SocialEventDataParam row, Action<Leaderboard?> callback)
    {
        // A row without an ID has nothing to load, so the callback gets its null before this
        // method returns.
        if (string.IsNullOrEmpty(row.PlayServiceID))
        {
            callback(null);
            return;
        }

        // TryAdd leaves an existing entry alone: for a known ID the new Leaderboard is dropped,
        // and the lookup below gives the first one. A caller that still holds the handle from an
        // earlier load therefore shares it with this one.
        _leaderboards.TryAdd(row.PlayServiceID, new Leaderboard(row.PlayServiceID));
        var leaderboard = _leaderboards[row.PlayServiceID];
        Service.LoadScores(leaderboard, isLoaded => callback(isLoaded ? leaderboard : null));
    }

    public void GetAchievement(SocialEventDataParam row, Action<AchievementDescription?> callback)
    {
        if (string.IsNullOrEmpty(row.PlayServiceID))
        {
            callback(null);
            return;
        }

        // The whole list of descriptions is loaded and searched for the row's ID. The callback
        // gets null when none matches, just as it does for a row without an ID.
        Service.LoadAchievementDescriptions(all => callback(all.FirstOrDefault(description => description.Id == row.PlayServiceID)));
    }

    /// <summary>For an area without a leaderboard nothing is sent, and the callback is not called.</summary>
    public void ReportAreaScore(long score, string areaID, Action<bool>? successCallback)
    {
        // In an AreaScore row, Value1 is the area's ID. The first row that matches takes the
        // score.
        if (_socialEventDataManager.Datas.GetParamsByType(LeaderboardType.AreaScore).Find(row => row.Value1 == areaID) is { } leaderboard)
        {
            ReportScoreHelper(score, leaderboard.PlayServiceID, successCallback);
        }
    }

    public void ReportScoreHelper(long score, string leaderboardId, Action<bool>? successCallback)
    {
        // An empty ID is answered with false at once, and the service is not asked.
        if (string.IsNullOrEmpty(leaderboardId))
        {
            successCallback?.Invoke(false);
            return;
        }

        Service.ReportScore(leaderboardId, score, successCallback);
    }

    /// <param name="progress">In percent.</param>
    public void ReportProgressHelper(string achievementId, double progress, Action<bool>? successCallback)
    {
        if (string.IsNullOrEmpty(achievementId))
        {
            successCallback?.Invoke(false);
            return;
        }

        Service.ReportProgress(achievementId, progress, successCallback);
    }

    public void ReportPlayerRankAchievement() => ReportCountAchievementHelper(AchievementType.UserRank);

    public void ReportAreaClearAchievement() => ReportCountAchievementHelper(AchievementType.AreaClear);

    public void ReportTotalCharacterLevelAchievement() => ReportCountAchievementHelper(AchievementType.TotalCharacterLevel);

    public void ReportCharacterTypeCountAchievement() => ReportCountAchievementHelper(AchievementType.TotalCharacterTypeCount);

    public void ShowLeaderboardScreen() => Service.ShowLeaderboardScreen();

    public void ShowAchievementScreen() => Service.ShowAchievementScreen();

    /// <summary>
    /// Resets nothing: it only writes a warning that names whatever service was found.
    /// </summary>
    public void ResetAllAchievements() =>
        Logger.WriteWarning("SocialManager:ResetAllAchievement:{0} platform not supported", Host.Current.FindService<IGamesService>());

    private void ReportCountAchievementHelper(AchievementType achievementType)
    {
        // Returns before any row is measured, so the four achievement reports may be called
        // without asking for a service first.
        if (!IsPlayServicePlatform())
        {
            return;
        }

        // A null answer for the kind is taken as an empty list, and nothing is reported.
        foreach (var achievement in _socialEventDataManager.GetSocialEventsByType(achievementType) ?? [])
        {
            // GetProgress runs from 0 to 1 and the report is in percent: rank 5 of 20 is 0.25 and
            // goes out as 25, while rank 30 of 20 is held at 100. An area gives either 0 or 100.
            var percent = achievement.GetProgress() * 100;
            Logger.Write("SocialManager:{0}:{1}:Progress ({2}%)", achievementType, achievement.Param.GameCenterID, percent);
            // Each row is sent at each call, even at 0 or when it was complete before. One without
            // a PlayServiceID is logged above but stops in the helper. No callback is passed, so
            // the outcome is not learned here.
            ReportProgressHelper(achievement.Param.PlayServiceID, percent, null);
        }
    }
}
