/*
 * Supplies the fixed data that LocalGamesService combines with the player's own results.
 * Leaderboards and the area achievements are derived from the areas in AreaPlan, with ids built
 * from the position counted from 1. ScoresOn turns one table of players into a different ranking
 * for each board.
 */
using Pommo.Engine.Platform;
using Pommo.Scenes.Map;

namespace Pommo.Scenes.Platform;

/// <summary>What a real games service would have on file for the game: its leaderboards and achievements, and some other players.</summary>
internal static class GamesListing
{
    /// <summary>
    /// The order decides the ids, so moving an area would attach bests already saved to a different
    /// one.
    /// </summary>
    private static readonly string[] Areas = [.. AreaPlan.All.Select(area => area.Name)];

    /// <summary>
    /// Sorted from highest to lowest, because ScoresOn drops players from the end. Art doubles as
    /// the user id.
    /// </summary>
    private static readonly (string Art, string Name, long Score)[] Players =
    [
        ("Auroramo", "オーロラモ", 182_400), ("Meramo", "メラモ", 141_050), ("Pikamo", "ピカモ", 98_760), ("Tsukiyomo", "ツキヨモ", 64_300),
        ("Namimo", "ナミモ", 41_920), ("Sakuramo", "サクラモ", 23_480), ("Wakabamo", "ワカバモ", 9_150),
    ];

    public static IEnumerable<(string Id, string Title)> Leaderboards => Areas.Select((area, i) => ($"score_area_{i + 1}", area));

    public static IEnumerable<UserProfile> Profiles =>
        Players.Select(player => new UserProfile(player.Art, player.Name) { Image = Picture($"Character/{player.Art}/Happy") });

    public static IReadOnlyList<AchievementDescription> Achievements =>
    [
        new("rank_10", "空のベテラン", "ランクを10にしよう", "ランクが10になった！", Picture("Ui/Icon/Star")),
        new("levels_30", "みんなでとっくん", "レベルの合計を30にしよう", "レベルの合計が30になった！", Picture("Item/ExperienceUp")),
        new("characters_8", "なかま大集合", "なかまを8しゅるい集めよう", "なかまがみんな集まった！", Picture("Character/Sakuramo/Happy")),
        .. Areas.Select((area, i) => new AchievementDescription(
            $"clear_area_{i + 1}", $"{area}の青空", $"エリア{i + 1}をクリアしよう", $"エリア{i + 1}をクリアした！", Picture($"Boss/{i + 1}/Clean"),
            IsHidden: i == Areas.Length - 1)),
    ];

    /// <summary>The other players' scores. Fewer of them have come as far as the later areas.</summary>
    public static IEnumerable<(string UserId, long Score)> ScoresOn(string leaderboardId)
    {
        // Counts the boards before this one: 0 for the first, 2 for the third.
        var area = Leaderboards.TakeWhile(leaderboard => leaderboard.Id != leaderboardId).Count();
        // On the third board the last two players are missing and 182,400 becomes 182,400 * 12 /
        // 10 = 218,880. Multiplying first matters, as 12 / 10 in whole numbers would be 1.
        return Players.SkipLast(area).Select(player => (player.Art, player.Score * (10 + area) / 10));
    }

    private static Texture? Picture(string path) => Sprite.Load(path)?.Texture;
}
