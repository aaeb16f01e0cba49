/*
 * Adds a verb that walks the legs of the tour side by side and counts those that fail. The legs
 * share one Tour, and the exit code is 0 only if none of them failed.
 */
using System.CommandLine;
using Pommo.Playtest.Tours;

namespace Pommo.Playtest.Verbs;

internal static class TourVerb
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };
        var only = new Option<string[]>("--only") { Description = "Walk just these legs.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Tour.Legs.Keys]);

        var command = new Command("tour", "Reach every screen and window by touches, and write a PNG of each.") { folder, only };
        // An option left out or empty fails the list pattern, and then every leg is walked.
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(only) is [_, ..] legs ? legs : [.. Tour.Legs.Keys]));
        return command;
    }

    private static int Run(string folder, string[] legs)
    {
        var tour = new Tour(folder);
        var failed = 0;
        Parallel.ForEach(legs, leg =>
        {
            // An exception that left this body would keep Parallel.ForEach from starting further
            // legs, so each failure is written out and counted here, atomically because legs run
            // at once.
            try
            {
                Tour.Legs[leg](tour);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{leg}: {failure}");
                Interlocked.Increment(ref failed);
            }
        });

        Console.WriteLine($"{tour.PictureCount} pictures in {folder}; {failed} of {legs.Length} legs failed");
        return failed == 0 ? 0 : 1;
    }
}
