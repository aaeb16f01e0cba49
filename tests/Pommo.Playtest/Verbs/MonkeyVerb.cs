/*
 * Sends random players through the game and tells what they reached and what broke. Create reads
 * the options, and Run gives each seed its own game and monkey, with several running at once. Runs
 * that finish add their reach to a shared total, and those that throw are reported by seed and
 * counted. The sums come after the last run, and the exit code is 0 only if none failed.
 */
using System.CommandLine;
using Pommo.Playtest.Breaking;

namespace Pommo.Playtest.Verbs;

internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "One seed in four starts with no save.", HelpName = "N" };
        var frames =
            new Option<long>("--frames") { Description = "How long a run is.", HelpName = "N", DefaultValueFactory = _ => 100_000 };
        var runs = new Option<int>("--runs") { Description = "How many seeds, counting up.", HelpName = "N", DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs") { Description = "How many runs at a time.", HelpName = "N", DefaultValueFactory = _ => 4 };
        var rate = new Option<int>("--hz")
        {
            Description = "Frames a second, as on a display of that refresh rate.",
            HelpName = "N",
            DefaultValueFactory = _ => 60,
        };
        // Left out, this is 0, as the seed is.
        var stalls = new Option<int>("--stall-every")
        {
            Description = "Every frame of so many stalls for a quarter of a second, as on a busy machine.",
            HelpName = "N",
        };

        var command = new Command("monkey", "Tap, drag, go back, minimise and move the clock at random.")
        {
            seed, frames, runs, jobs, rate, stalls,
        };
        // The rate becomes the length of a frame, so 60 gives about 0.0167 seconds. Rates below 1
        // count as 1, which keeps the division from meeting zero.
        command.SetAction(line => Run(
            line.GetValue(seed),
            line.GetValue(runs),
            line.GetValue(frames),
            line.GetValue(jobs),
            1f / Math.Max(1, line.GetValue(rate)),
            line.GetValue(stalls)));
        return command;
    }

    private static int Run(int firstSeed, int runs, long frames, int jobs, float frameTime, int stallEvery)
    {
        var (failed, total) = (0, new MonkeyReach());
        // The upper end is excluded: a first seed of 5 with 3 runs plays 5, 6 and 7.
        // ParallelOptions refuses 0 jobs and takes -1 as no limit.
        Parallel.For(firstSeed, firstSeed + runs, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
        {
            try
            {
                // Made inside the try, so that a game that fails to start counts as a failed run
                // too.
                using var game = MonkeyStart.Create(seed, frameTime, stallEvery);
                var monkey = new Monkey(game, seed);
                monkey.Play(frames);
                Console.WriteLine($"seed {seed}: {MonkeyReach.List(monkey.Reach.Scenes)}");
                // Runs end on different threads, and the total is changed by one at a time. A run
                // that threw never gets here, which keeps its frames out of the sums.
                lock (total)
                {
                    total.Add(monkey.Reach);
                }
            }
            catch (Exception failure)
            {
                // The game's own faults come as diagnostics; anything else is a fault of the monkey's, whose stack finds it.
                Console.Error.WriteLine($"seed {seed}: {(failure is PlaytestException ? failure.Message : failure)}");
                // The exception stops here because one that left the loop's body would keep
                // Parallel.For from starting further seeds.
                Interlocked.Increment(ref failed);
            }
        });

        Console.WriteLine($"frames by scene: {MonkeyReach.List(total.Scenes)}");
        Console.WriteLine($"random acts by situation: {MonkeyReach.List(total.Situations)}");
        Console.WriteLine($"{total.Frames} frames without a fault, {total.GuidedFrames} of them guided; {failed} of {runs} runs failed");
        return failed == 0 ? 0 : 1;
    }
}
