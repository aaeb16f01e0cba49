using System.CommandLine;
using Pommo.Playtest.Playing;

namespace Pommo.Playtest.Verbs;

/// <summary>The choice of player, for the verbs that play stages.</summary>
internal static class PlayerOption
{
    public static Option<string> Create() =>
        new Option<string>("--player") { Description = "Who plays.", DefaultValueFactory = _ => "good" }
            .AcceptOnlyFromAmong([.. Players.Names]);
}
