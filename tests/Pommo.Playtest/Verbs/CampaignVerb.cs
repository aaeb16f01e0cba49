using System.CommandLine;
using System.Text.Json;
using Pommo.Playtest.Campaign;

namespace Pommo.Playtest.Verbs;

internal static class CampaignVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same campaign.", HelpName = "N" };
        var shots = new Option<string>("--shots") { Description = "A folder for pictures of the way.", HelpName = "DIR" };

        var command = new Command("campaign", "Play from no save to the ending, and sum it up in a last line of JSON.") { seed, shots };
        command.SetAction(line =>
        {
            try
            {
                using var game = new GameRun(new RunOptions { Seed = line.GetValue(seed) });
                var report = new CampaignRun(game, Console.WriteLine, line.GetValue(shots)).Play(line.GetValue(seed));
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
