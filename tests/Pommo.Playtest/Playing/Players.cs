namespace Pommo.Playtest.Playing;

/// <summary>The players by the names that the command line knows them by, best first.</summary>
internal static class Players
{
    public static IReadOnlyList<string> Names { get; } = ["good", "casual", "random", "idle"];

    public static IPlayer Create(string name, int seed) => name switch
    {
        "good" => new GoodPlayer(),
        "casual" => new CasualPlayer(seed),
        "random" => new RandomPlayer(seed),
        "idle" => new IdlePlayer(),
        _ => throw new PlaytestException($"There is no player {name}"),
    };
}
