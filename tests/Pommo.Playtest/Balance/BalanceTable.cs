using Pommo.GameData;
using Pommo.MasterData;
using GameType = Pommo.MasterData.StageDatas.GameType;

namespace Pommo.Playtest.Balance;

/// <summary>Sums trials up: a line for each stage and player, then each area's win rates.</summary>
internal static class BalanceTable
{
    public static IEnumerable<string> Lines(IReadOnlyList<Trial> trials)
    {
        yield return "stage       player   wins  seconds    lowest   median  highest   B or A     A   missions 1-3    losses";
        foreach (var plays in trials.GroupBy(trial => (trial.Report.Stage, trial.Player)))
        {
            yield return $"{plays.Key.Stage}  {plays.Key.Player,-7} {Line([.. plays])}".TrimEnd();
        }

        // A prize stage cannot be lost, and a secret one cannot be won.
        var contests = trials.Where(trial =>
            StageDatas.GetGameType(trial.Report.Stage) is not (GameType.ChallengePrize or GameType.Secret));
        yield return "";
        yield return "Wins in solo, versus and boss stages";
        foreach (var area in contests.GroupBy(trial => StageDatas.GetAreaID(trial.Report.Stage)))
        {
            var rates = area.GroupBy(trial => trial.Player).Select(plays => $"{plays.Key} {Share([.. plays], trial => trial.IsWon)}");
            yield return $"area {area.Key}   {string.Join("   ", rates)}";
        }
    }

    /// <summary>The seconds (a median) and the scores are those of the plays that were won; the shares are of all plays.</summary>
    private static string Line(List<Trial> plays)
    {
        var wins = plays.FindAll(trial => trial.IsWon);
        var seconds = wins.Select(trial => trial.Report.Seconds).Order().ToList();
        var scores = wins.Select(trial => trial.Record.HighScore).Order().ToList();
        var spread = wins.Count == 0 ? "" : $"{seconds[wins.Count / 2],8} {scores[0],9} {scores[wins.Count / 2],8} {scores[^1],8}";
        var missions = Enumerable.Range(0, 3).Select(slot => Share(plays, trial => trial.Record.IsCompleteMission[slot]));
        var losses = plays.Where(trial => !trial.IsWon).CountBy(trial => trial.Report.Outcome).Select(loss => $"{loss.Value} {loss.Key}");
        return $"{Share(plays, trial => trial.IsWon),5} {spread,36} {Reached(ScoreRankType.BRank),8} {Reached(ScoreRankType.ARank),5}"
            + $"   {string.Join(' ', missions)}  {string.Join(", ", losses)}";

        string Reached(ScoreRankType rank) => Share(plays, trial => trial.IsWon && trial.Record.ScoreRank >= rank);
    }

    private static string Share(List<Trial> plays, Func<Trial, bool> counts) => $"{100.0 * plays.Count(counts) / plays.Count,3:0}%";
}
