/*
 * Tests how the game stands up to being killed and to damaged files. Run makes one sound site,
 * then kills games on copies of it and strikes at its files, several trials at a time. Try turns
 * each trial into a line of text, which IsFailure tells apart by its prefix and the command counts
 * for its summary and exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Pommo.Playtest.Breaking;

namespace Pommo.Playtest.Verbs;

internal static class CrashVerb
{
    /// <summary>
    /// Try writes this prefix and IsFailure looks for it, so the outcome of a trial that went well
    /// must not begin with it.
    /// </summary>
    private const string Failed = "FAILED";
    /// <summary>
    /// Also part of how kills are dealt out and seeded, so another value changes what a given seed
    /// does.
    /// </summary>
    private const int Lanes = 4;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many running games to kill around their saves.", HelpName = "N" };
        var damages = new Option<int>("--damages") { Description = "How many files to cut short or flip a byte in.", HelpName = "N" };
        var only = new Option<string[]>("--only") { Description = "Damage just these files.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Vandal.Files]);
        var kinds = new Option<Vandal.Damage[]>("--kinds") { Description = "Do just this damage.", AllowMultipleArgumentsPerToken = true };
        var seed = new Option<int>("--seed") { Description = "The same seed does the same damage.", HelpName = "N" };

        var command = new Command("crash", "Kill the game and damage its files, and check that it starts and loses one save at most.")
        {
            kills, damages, only, kinds, seed, CreateVictim(),
        };
        command.SetAction(line =>
        {
            var cases = Vandal.Cases(line.GetValue(only), line.GetValue(kinds));
            var outcomes = Run(line.GetValue(kills), line.GetValue(damages), cases, line.GetValue(seed));
            // The outcomes come from a bag without an order; sorting them first keeps the list
            // steady from run to run.
            foreach (var (outcome, count) in outcomes.Order(StringComparer.Ordinal).CountBy(outcome => outcome))
            {
                Console.WriteLine($"{count,5}  {outcome}");
            }

            var failed = outcomes.Count(IsFailure);
            Console.WriteLine($"{failed} of {outcomes.Count} trials failed");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    public static bool IsFailure(string outcome) => outcome.StartsWith(Failed, StringComparison.Ordinal);

    /// <summary>A line for each trial.</summary>
    public static List<string> Run(int kills, int damages, (string File, Vandal.Damage Damage)[] cases, int seed)
    {
        using var sound = CrashSite.Create();
        var outcomes = new ConcurrentBag<string>();
        // With 10 kills, lane 0 takes 0, 4 and 8, and lane 3 takes 3 and 7. A lane's kills follow
        // one another on its own copy, and Min keeps a lane without work from making one.
        Parallel.For(0, Math.Min(Lanes, kills), lane =>
        {
            using var site = CrashSite.CopyOf(sound.Folder);
            // Neighbouring seeds share no lane seed: seed 2 gives 8 to 11, seed 3 gives 12 to 15.
            var killer = new Killer(site, (seed * Lanes) + lane);
            for (var kill = lane; kill < kills; kill += Lanes)
            {
                outcomes.Add(Try(killer.Kill));
            }
        });
        Parallel.For(0, damages, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, trial =>
        {
            // Cases are taken in turn: with 6 of them, trial 7 gets case 1. There must be at least
            // one when damages are asked for.
            var (file, damage) = cases[trial % cases.Length];
            // Seed 1 with 50 damages uses 50 to 99, so the same damage needs the same count as
            // well as the same seed.
            outcomes.Add(Try(() => new Vandal(sound, (seed * damages) + trial).Strike(file, damage)));
        });
        return [.. outcomes];
    }

    /// <summary>
    /// Only a PlaytestException counts as a failed trial; other exceptions pass through and end the
    /// whole command.
    /// </summary>
    private static string Try(Func<string> trial)
    {
        try
        {
            return trial();
        }
        catch (PlaytestException failure)
        {
            return $"{Failed} {failure.Message}";
        }
    }

    private static Command CreateVictim()
    {
        var folder = new Argument<string>("DIR");
        var seed = new Argument<int>("SEED");
        var command = new Command("victim") { folder, seed };
        command.Hidden = true;
        command.SetAction(line => Victim.Play(line.GetRequiredValue(folder), line.GetValue(seed)));
        return command;
    }
}
