/*
 * Writes a report in aligned columns to the given writer, one line per figure. Begin prints the
 * machine, the load and the headings, Add and AddTime then judge each figure against its goal, and
 * End prints the load again for comparison.
 */
namespace Pommo.Bench;

/// <summary>Prints each figure beside its goal as soon as it is known.</summary>
internal sealed class Table(TextWriter output)
{
    private const string LoadFile = "/proc/loadavg";

    public void Begin(string machine)
    {
        output.WriteLine(machine);
        WriteLoad();
        Write("what", "measured", "goal", "", "");
    }

    /// <param name="goal">The most that the figure may be.</param>
    public void Add(string what, double figure, double goal, string unit, string note = "") =>
        Write(what, Format(figure) + unit, Format(goal) + unit, figure <= goal ? "met" : "MISSED", note);

    /// <summary>
    /// Only the wall time is judged; a CPU time of NaN merely shows up in the note.
    /// </summary>
    public void AddTime(string what, Cost cost, double goal, string note = "") =>
        Add(what, cost.Wall, goal, " ms", $"CPU {Format(cost.Cpu)} ms{(note.Length > 0 ? "; " : "")}{note}");

    public void End() => WriteLoad();

    /// <summary>
    /// Rounds for display only: 100.4 against a goal of 100 prints as 100, yet is MISSED.
    /// </summary>
    private static string Format(double figure) => Math.Abs(figure) < 10 ? $"{figure:0.##}" : $"{figure:0}";

    private void Write(string what, string figure, string goal, string verdict, string note) =>
        output.WriteLine($"{what,-48}{figure,10}{goal,10}  {verdict,-8}{note}".TrimEnd());

    private void WriteLoad()
    {
        if (File.Exists(LoadFile))
        {
            output.WriteLine($"load average {File.ReadAllText(LoadFile).Split(' ')[0]} on {Environment.ProcessorCount} cores");
        }
    }
}
