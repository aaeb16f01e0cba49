/*
 * Lets one bot play the whole campaign and reports on it. The single seed goes to the game, the
 * player and the campaign run alike, which is what makes a run repeatable. Progress is printed
 * along the way, and the exit code is 0 at the end, or 1 with a message on the error stream for a
 * failed playtest or file access.
 */
using System.CommandLine;
using System.Text.Json;
using Pommo.Playtest.Campaign;
using Pommo.Playtest.Playing;

namespace Pommo.Playtest.Verbs;

internal static class CampaignVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same campaign.", HelpName = "N" };
        var player = PlayerOption.Create();
        var shots = new Option<string>("--shots") { Description = "A folder for pictures of the way.", HelpName = "DIR" };

        var command = new Command("campaign", "Play from no save to the ending; the last line sums it up.") { seed, player, shots };
        command.SetAction(line =>
        {
            try
            {
                var (number, name) = (line.GetValue(seed), line.GetRequiredValue(player));
                using var game = new GameRun(new RunOptions { Seed = number });
                var report = new CampaignRun(game, Players.Create(name, number), Console.WriteLine, line.GetValue(shots)).Play(number);
                // Printed on one line after the progress, so that a script can read the last line
                // of output as JSON.
                Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
                return 0;
            }
            catch (Exception failure) when (failure is PlaytestException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }
}
