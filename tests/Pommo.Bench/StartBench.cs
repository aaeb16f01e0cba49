/*
 * Launches the desktop program five times, one after another, as a child process over a single
 * temporary data folder, and puts the median cost beside a goal of 1000 ms. Start times one launch
 * and waits for its exit before the next begins, while CpuTimeOf supplies the processor time used
 * so far.
 */
using System.Diagnostics;
using Pommo.Desktop;

namespace Pommo.Bench;

/// <summary>Times the real program from its start to its first frame.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    public static void Run(Table table)
    {
        var data = Directory.CreateTempSubdirectory("pommo-");
        try
        {
            // The order matters: only the first start meets an empty folder, so its time is also
            // noted separately.
            Cost[] starts = [.. Enumerable.Range(0, Starts).Select(_ => Start(data.FullName))];
            table.AddTime("process start to first frame, median", Cost.Median(starts), 1000, $"with no save {starts[0].Wall:0} ms");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static Cost Start(string dataFolder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Pommo.Desktop");
        var clock = Stopwatch.StartNew();
        var start = new ProcessStartInfo(program, ["--check", "--data-dir", dataFolder]) { RedirectStandardOutput = true };
        using var game = Process.Start(start)!;
        // The first line of output stops the clock; null means that the output closed without one.
        _ = game.StandardOutput.ReadLine() ?? throw new StartupException($"{program} showed no frame.");
        var cost = new Cost(clock.Elapsed.TotalMilliseconds, CpuTimeOf(game), 0);
        game.WaitForExit();
        return cost;
    }

    private static double CpuTimeOf(Process game)
    {
        try
        {
            return game.TotalProcessorTime.TotalMilliseconds;
        }
        catch (Exception exception) when (exception is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // It has ended already.
            return double.NaN;
        }
    }
}
