/*
 * Answers the game's requests for users, scores and achievements from GamesListing's fixed data
 * and the player's bests in GamesStore. Loads, reports and screens go through the store's Request,
 * so their work runs after a wait, and only if the network is reachable and the player signed in.
 * Fetch serves the reads and KeepBest the writes. Scores and achievements share one format, a
 * dictionary from id to best value, kept in two records.
 */
using System.Globalization;
using Pommo.Engine.Platform;
using Pommo.Scenes.Common;

namespace Pommo.Scenes.Platform;

/// <summary>A games service on this device alone. It keeps the player's best of everything, and nobody is signed in until told.</summary>
internal sealed class LocalGamesService : IGamesService
{
    private const string UserId = "local";
    /// <summary>
    /// This and the next constant name records in GamesStore and so end up in file names; changing
    /// one would leave existing bests unread.
    /// </summary>
    private const string Scores = "scores";
    private const string Achievements = "achievements";

    private readonly GamesStore _store;

    public LocalGamesService(IReachability network)
    {
        // The saved games get the same store, so one sign-in flag governs both.
        _store = new GamesStore(network);
        SavedGames = new LocalSavedGames(_store);
    }

    /// <summary>
    /// Gives access to members of the concrete class; the cast throws if the host has another
    /// IGamesService.
    /// </summary>
    public static LocalGamesService Current => (LocalGamesService)Host.Current.Service<IGamesService>();

    public bool IsSignedIn { get => _store.IsSignedIn; set => _store.IsSignedIn = value; }

    /// <summary>
    /// A new value on each read, with the sign-in state of that moment.
    /// </summary>
    public LocalUser User => new(UserId, IsSignedIn);

    public LocalSavedGames SavedGames { get; }

    ISavedGames IGamesService.SavedGames => SavedGames;

    /// <summary>
    /// Profiles come in the listing's order, not that of userIds, and unknown ids are left out. A
    /// failure gives an empty list, whereas LoadFriends passes on null.
    /// </summary>
    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> loaded) => Fetch<UserProfile>(
        () => [.. GamesListing.Profiles.Append(new(UserId, "あなた")).Where(profile => userIds.Contains(profile.Id))],
        profiles => loaded(profiles ?? []));

    public void LoadFriends(Action<IReadOnlyList<UserProfile>?> loaded) => Fetch(() => [.. GamesListing.Profiles], loaded);

    public void LoadScores(Leaderboard leaderboard, Action<bool> loaded) => Fetch(() => Rank(leaderboard.Id), scores =>
    {
        // For an unknown board FirstOrDefault gives a default tuple whose Title is null, which
        // makes the answer below false. After a failed fetch the board keeps its former scores.
        var title = GamesListing.Leaderboards.FirstOrDefault(listed => listed.Id == leaderboard.Id).Title;
        (leaderboard.Title, leaderboard.Scores) = (title ?? "", scores ?? leaderboard.Scores);
        loaded(title is not null && scores is not null);
    });

    public void LoadAchievementDescriptions(Action<IReadOnlyList<AchievementDescription>> loaded) =>
        Fetch(static () => GamesListing.Achievements, descriptions => loaded(descriptions ?? []));

    public void ReportScore(string leaderboardId, long score, Action<bool>? reported) => KeepBest(Scores, leaderboardId, score, reported);

    /// <summary>
    /// Rounds to three places before the cast cuts off the fraction: 99.9999, as inexact arithmetic
    /// may give, counts as 100, while 99.9 becomes 99.
    /// </summary>
    public void ReportProgress(string achievementId, double percent, Action<bool>? reported) =>
        KeepBest(Achievements, achievementId, (long)Math.Round(percent, 3), reported);

    public void ShowLeaderboardScreen() => ShowScreen("ベストスコア", Scores, GamesListing.Leaderboards, FormatScore);

    public void ShowAchievementScreen() => ShowScreen(
        "実績の達成率", Achievements, GamesListing.Achievements.Select(listed => (listed.Id, listed.Title)), static percent => $"{percent}%");

    private static Dictionary<string, long> Bests(string kind) => GamesStore.Read<Dictionary<string, long>>(kind) ?? [];

    private static string FormatScore(long score) => score.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Places are not shared. The sort is stable and the player's score is appended last, so in a
    /// tie the listed player stays ahead. Without a saved best the player is absent.
    /// </summary>
    private static IReadOnlyList<LeaderboardScore> Rank(string leaderboardId)
    {
        var scores = GamesListing.ScoresOn(leaderboardId);
        if (Bests(Scores).TryGetValue(leaderboardId, out var own))
        {
            scores = scores.Append((UserId, own));
        }

        var ranked = scores.OrderByDescending(entry => entry.Score);
        return [.. ranked.Select((entry, i) => new LeaderboardScore(entry.UserId, i + 1, FormatScore(entry.Score)))];
    }

    /// <summary>Answers null on failure.</summary>
    private void Fetch<T>(Func<IReadOnlyList<T>> read, Action<IReadOnlyList<T>?> answer)
    {
        // Stays null unless read completes, since Request skips the work when offline or signed
        // out and turns file errors into a status. The status itself can therefore be ignored.
        IReadOnlyList<T>? result = null;
        _store.Request(() => result = read(), _ => answer(result));
    }

    private void KeepBest(string kind, string id, long value, Action<bool>? reported) => _store.Request(
        () =>
        {
            var bests = Bests(kind);
            // With 70 on file, reporting 50 keeps 70 and still counts as success. A new id starts
            // from 0, so a negative first value is stored as 0.
            bests[id] = Math.Max(value, bests.GetValueOrDefault(id));
            GamesStore.Write(kind, bests);
        },
        status => reported?.Invoke(status == SavedGameStatus.Success));

    /// <summary>
    /// The window is built inside the work, so when offline or signed out nothing opens, and the
    /// null answer means the caller is not told.
    /// </summary>
    private void ShowScreen(
        string title, string kind, IEnumerable<(string Id, string Title)> entries, Func<long, string> format) => _store.Request(
        () =>
        {
            var bests = Bests(kind);
            var rows = entries.Select(entry => Theme.Inset(
                Theme.ContentWidth, 72,
                Theme.Text(entry.Title).At(Anchor.Left, 24, 0),
                Theme.Text(bests.TryGetValue(entry.Id, out var best) ? format(best) : "-", 32).At(Anchor.Right, -24, 0)));
            var close = Theme.CloseButton();
            var screen = SceneFrame.Windows(Theme.Window("GamesService", title, Layout.Column(8, [.. rows]), close));
            close.OnClick(screen.Destroy);
            screen.Spawn();
        },
        null);
}
