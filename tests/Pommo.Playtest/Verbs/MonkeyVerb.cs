using System.CommandLine;
using Pommo.Playtest.Breaking;

namespace Pommo.Playtest.Verbs;

internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Odd seeds start with no save, even ones with a late save.", HelpName = "N" };
        var frames =
            new Option<long>("--frames") { Description = "How long a run is.", HelpName = "N", DefaultValueFactory = _ => 100_000 };
        var runs = new Option<int>("--runs") { Description = "How many seeds, counting up.", HelpName = "N", DefaultValueFactory = _ => 1 };

        var command = new Command("monkey", "Tap, drag, go back, minimise and move the clock at random.") { seed, frames, runs };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(runs), line.GetValue(frames)));
        return command;
    }

    private static int Run(int firstSeed, int runs, long frames)
    {
        var (failed, played) = (0, 0L);
        Parallel.For(firstSeed, firstSeed + runs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            try
            {
                using var game = Monkey.Start(seed);
                var monkey = new Monkey(game, seed);
                monkey.Play(frames);
                Interlocked.Add(ref played, monkey.Frames);
                Console.WriteLine($"seed {seed}: {string.Join(", ", monkey.Visits.Select(visit => $"{visit.Key} {visit.Value}"))}");
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine($"seed {seed}: {failure.Message}");
                Interlocked.Increment(ref failed);
            }
        });

        Console.WriteLine($"{played} frames without a fault; {failed} of {runs} runs failed");
        return failed == 0 ? 0 : 1;
    }
}
