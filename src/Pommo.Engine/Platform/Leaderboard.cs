namespace Pommo.Engine.Platform;

/// <summary>A handle on one leaderboard, empty until its scores are loaded.</summary>
public sealed class Leaderboard(string id)
{
    public string Id => id;

    public string Title { get; set; } = "";

    /// <summary>The best first.</summary>
    public IReadOnlyList<LeaderboardScore> Scores { get; set; } = [];
}
