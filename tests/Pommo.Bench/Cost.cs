using System.Diagnostics;

namespace Pommo.Bench;

/// <summary>What a piece of work took. The times are milliseconds.</summary>
/// <param name="Cpu">Of all threads, those of a software GL driver too. Other programs disturb it less than they do the wall time.</param>
/// <param name="Bytes">Allocated on this thread.</param>
internal readonly record struct Cost(double Wall, double Cpu, long Bytes)
{
    /// <summary>All that has been spent so far; a cost is the difference of two such readings.</summary>
    public static Cost Spent => new(
        Stopwatch.GetElapsedTime(0).TotalMilliseconds,
        Environment.CpuUsage.TotalTime.TotalMilliseconds,
        GC.GetAllocatedBytesForCurrentThread());

    public static Cost operator +(Cost a, Cost b) => new(a.Wall + b.Wall, a.Cpu + b.Cpu, a.Bytes + b.Bytes);

    public static Cost operator -(Cost a, Cost b) => new(a.Wall - b.Wall, a.Cpu - b.Cpu, a.Bytes - b.Bytes);

    public static Cost Of(Action work)
    {
        var before = Spent;
        work();
        return Spent - before;
    }

    /// <summary>Each of the three measures by itself: the value that so many per cent of the costs do not exceed.</summary>
    public static Cost Percentile(IEnumerable<Cost> costs, int percent)
    {
        Cost[] all = [.. costs];
        var rank = Math.Max(0, (int)Math.Ceiling(all.Length * percent / 100.0) - 1);
        return new(Pick(cost => cost.Wall), Pick(cost => cost.Cpu), Pick(cost => cost.Bytes));

        T Pick<T>(Func<Cost, T> measure) => all.Select(measure).Order().ElementAt(rank);
    }

    public static Cost Median(IEnumerable<Cost> costs) => Percentile(costs, 50);
}
