/*
 * Runs the chosen measurements one after another into one table, and answers with an exit code.
 * Without --only, all four are run. A StartupException or PlaytestException puts its message on
 * the error stream and gives 1, and a finished run gives 0.
 */
using System.CommandLine;
using Pommo.Bench;
using Pommo.Desktop;
using Pommo.Playtest;

string[] all = ["start", "scenes", "play", "think"];
var only = new Option<string[]>("--only") { Description = "Measure only this.", DefaultValueFactory = _ => all };
only.AcceptOnlyFromAmong(all);

var command = new RootCommand("Measures Pommo in a real window, and prints each figure beside its goal.") { only };
command.SetAction(line =>
{
    try
    {
        var table = new Table(Console.Out);
        // Made whatever was chosen, since its description heads the table.
        using var rig = new Rig();
        table.Begin(rig.Describe());

        // The scenes come before the plays, so that each is seen for the first time, as a player sees it.
        Measure("start", () => StartBench.Run(table));
        Measure("scenes", () => SceneBench.Run(table, rig));
        Measure("play", () => PlayBench.Run(table, rig));
        Measure("think", () => ThinkBench.Run(table));
        table.End();
        return 0;
    }
    catch (Exception failure) when (failure is StartupException or PlaytestException)
    {
        Console.Error.WriteLine($"bench: {failure.Message}");
        return 1;
    }

    // Tests whether the name was chosen, so the order is that of the calls above and not that of
    // the command line.
    void Measure(string name, Action run)
    {
        if (line.GetRequiredValue(only).Contains(name))
        {
            run();
        }
    }
});
return command.Parse(args).Invoke();
