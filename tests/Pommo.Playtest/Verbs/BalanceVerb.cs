/*
 * Measures how hard the stages are by letting bots play them many times. Create declares the
 * options and, when the command is called, hands them to Run, prints the table made from the
 * trials and writes the log if one is asked for. Run neither prints nor writes; it returns the
 * trials in a fixed order, however the cores share the work.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.RegularExpressions;
using Pommo.Playtest.Balance;
using Pommo.Playtest.Playing;
using Pommo.Utilities;

namespace Pommo.Playtest.Verbs;

internal static class BalanceVerb
{
    public static Command Create()
    {
        // The pattern may match anywhere in an ID: 02 without the ^ also finds 0000010002.
        var stages = new Option<string>("--stages")
        {
            Description = "A pattern that the stage IDs match, such as ^02 for the bosses or ^..0003 for area 3.",
            HelpName = "REGEX",
            DefaultValueFactory = _ => ".",
        };
        var players = new Option<string[]>("--players")
        {
            Description = "Who plays.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [.. Players.Names],
        };
        // Unknown names are turned down while the line is parsed, before a play starts.
        players.AcceptOnlyFromAmong([.. Players.Names]);
        var seeds = new Option<int>("--seeds") { Description = "Plays for each stage and player.", DefaultValueFactory = _ => 20 };
        var log = new Option<string>("--log") { Description = "A file for every play's statistics, as JSON lines.", HelpName = "FILE" };

        var command = new Command("balance", "Print each stage's win rate, scores, ranks and missions by player.")
        {
            stages, players, seeds, log,
        };
        command.SetAction(line =>
        {
            try
            {
                var trials = Run(line.GetRequiredValue(stages), line.GetRequiredValue(players), line.GetValue(seeds));
                Console.WriteLine(string.Join('\n', BalanceTable.Lines(trials)));
                // The log comes after the table, so a file that cannot be written still leaves the
                // table on the console.
                if (line.GetValue(log) is { } file)
                {
                    File.WriteAllLines(file, trials.Select(StoredJson.Serialize));
                }

                return 0;
            }
            catch (Exception failure) when (failure.GetBaseException() is PlaytestException or RegexParseException or IOException)
            {
                // A failure in a parallel play arrives inside an AggregateException;
                // GetBaseException looks through one that holds a single failure to the message
                // worth printing.
                Console.Error.WriteLine(failure.GetBaseException().Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>Plays side by side on all cores, and gives the trials in the order of stages, players and seeds.</summary>
    public static List<Trial> Run(string stagePattern, string[] players, int seeds)
    {
        // Each stage meets each player and seed: 3 stages, 2 players and 20 seeds make 120 plays.
        // A negative count of seeds becomes 0, since Range would throw on it.
        var plays = (
            from stage in StagePlay.ListStages()
            where Regex.IsMatch(stage, stagePattern)
            from player in players
            from seed in Enumerable.Range(0, Math.Max(0, seeds))
            select (Stage: stage, Player: player, Seed: seed)).ToList();
        // Having no plays is an error, not an empty table. Load balancing deals out plays as cores
        // come free, because some take longer, and AsOrdered puts the results back in the order of
        // the list.
        return plays.Count == 0
            ? throw new PlaytestException("There is nothing to play: no stage matches, or there are no seeds")
            : [.. Partitioner.Create(plays, loadBalance: true).AsParallel().AsOrdered().Select(p => Trial.Play(p.Stage, p.Player, p.Seed))];
    }
}
