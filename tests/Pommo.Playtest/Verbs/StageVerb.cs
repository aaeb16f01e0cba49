/*
 * Adds a verb that plays one stage from the title and prints its report as a line of JSON. Create
 * reads the arguments and hands them to Run, which owns the game for as long as the play lasts. A
 * PlaytestException becomes a message on standard error and exit code 1, so standard output holds
 * nothing but the report.
 */
using System.CommandLine;
using System.Text.Json;
using Pommo.Playtest.Playing;

namespace Pommo.Playtest.Verbs;

internal static class StageVerb
{
    public static Command Create()
    {
        var stage = new Argument<string>("ID") { Description = "The stage, such as 0000010000." };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same play.", HelpName = "N" };
        var player = PlayerOption.Create();
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of each move.", HelpName = "DIR" };

        var command = new Command("stage", "Play one stage by touches, and sum it up in a line of JSON.") { stage, seed, player, shots };
        command.SetAction(line =>
        {
            try
            {
                var (id, name) = (line.GetRequiredValue(stage), line.GetRequiredValue(player));
                Console.WriteLine(Run(id, line.GetValue(seed), name, line.GetValue(shots)));
                return 0;
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>Plays the stage until it has been saved, and gives the line that tells how it went.</summary>
    public static string Run(string stageID, int seed, string playerName, string? shots = null)
    {
        using var game = GameRun.FromTitle(seed);
        var stage = StagePlay.Enter(game, stageID);
        var pictures = 0;
        Shoot();

        // The one seed goes to the game, the player and the report, which is what makes a play
        // repeatable.
        stage.PlayOut(Players.Create(playerName, seed), afterMove: Shoot);
        Shoot();
        stage.WaitUntilSaved();
        return JsonSerializer.Serialize(stage.Report(seed), JsonSerializerOptions.Web);

        // The number goes up only when a picture is saved: 000 shows the stage as entered, and the
        // last one shows it after the play but before the wait for saving.
        void Shoot()
        {
            if (shots is not null)
            {
                game.SaveScreenshot(Path.Combine(shots, $"{stageID}-{pictures++:d3}.png"));
            }
        }
    }
}
