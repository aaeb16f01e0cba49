using Pommo.Engine.Rendering;

namespace Pommo.Engine.Platform;

/// <summary>The platform's leaderboards, achievements and saved games. Every answer comes later, on the frame loop.</summary>
public interface IGamesService
{
    LocalUser User { get; }

    ISavedGames SavedGames { get; }

    /// <summary>Users that the service does not know are left out.</summary>
    void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> loaded);

    /// <summary>Answers null on failure.</summary>
    void LoadFriends(Action<IReadOnlyList<UserProfile>?> loaded);

    /// <summary>Fills in the title, and the scores of all users and all time.</summary>
    void LoadScores(Leaderboard leaderboard, Action<bool> loaded);

    void ReportScore(string leaderboardId, long score, Action<bool>? reported);

    void LoadAchievementDescriptions(Action<IReadOnlyList<AchievementDescription>> loaded);

    void ReportProgress(string achievementId, double percent, Action<bool>? reported);

    void ShowLeaderboardScreen();

    void ShowAchievementScreen();
}

/// <summary>Whoever holds the device.</summary>
public sealed record LocalUser(string Id, bool IsAuthenticated);

/// <summary>What other players see of a user. The picture may arrive after the rest, or never.</summary>
public sealed record UserProfile(string Id, string UserName)
{
    public Texture? Image { get; set; }
}

public sealed record LeaderboardScore(string UserId, int Rank, string FormattedValue);

public sealed record AchievementDescription(
    string Id, string Title, string UnachievedDescription, string AchievedDescription, Texture? Image, bool IsHidden = false);
