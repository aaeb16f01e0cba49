/*
 * Enters one match, stops its computer player's control, and measures the placement search on four
 * painted boards. For each board, Measure fills a copy of the field and takes the 99th percentile
 * of 200 calls to Think. Run then reports only the board with the longest wall time, against a
 * goal of 8 ms.
 */
using Pommo.Actor;
using Pommo.Actor.Cell;
using Pommo.Blocks;
using Pommo.Field;
using Pommo.GeneticAlgorism.Evalute;
using Pommo.Playtest.Playing;
using static Pommo.Blocks.PieceData;
using LookAheadField = Pommo.GeneticAlgorism.GameData.GameFieldData;

namespace Pommo.Bench;

/// <summary>Times the computer player's search on boards from empty to crowded. Its shares run in turn here, as on a single core.</summary>
internal static class ThinkBench
{
    private const int Thinks = 200;

    private static readonly TetriminoType[] Shapes = [TetriminoType.T, TetriminoType.L, TetriminoType.S, TetriminoType.Square5x5];

    /// <summary>Who holds the tile at x, y. Stripes are the hardest, where nearly every placement makes or breaks a square.</summary>
    private static readonly (string Name, Func<int, int, TileStateFlag> Owner)[] Boards =
    [
        ("empty", (_, _) => TileStateFlag.None),
        ("stripes", (x, _) => x % 2 == 0 ? Computer : TileStateFlag.None),
        ("mixed stripes", (x, _) => x % 2 == 0 ? Computer : Person),
        ("blocks", (x, y) => x % 4 < 2 && y % 4 < 2 ? (x + y) / 4 % 2 == 0 ? Computer : Person : TileStateFlag.None),
    ];

    private static TileStateFlag Computer => TileStateConverter.UserTypeToState(PlayerType.Other);

    private static TileStateFlag Person => TileStateConverter.UserTypeToState(PlayerType.I);

    public static void Run(Table table)
    {
        using var match = new Match(Stages.Match);
        match.Computer.StopControll = true;
        var (name, cost) = Boards.Select(board => (board.Name, Cost: Measure(match, board.Owner))).MaxBy(board => board.Cost.Wall);
        table.AddTime("one AI think, worst board, p99", cost, 8, $"on \"{name}\", with the frame that it runs in");
    }

    private static Cost Measure(Match match, Func<int, int, TileStateFlag> owner)
    {
        var field = LookAheadField.CreateGAGameFieldDataFromGameFieldData(match.Stage.Data.Field);
        for (var i = 0; i < field.GATiles.Length; i++)
        {
            field.GATiles[i].ResetStateFlag(Computer | Person | TileStateFlag.InSquare);
            // Tiles are stored row by row. On a field 10 wide, tile 14 is x 4, y 1, which "blocks"
            // gives to Person, as (4 + 1) / 4 is odd.
            field.GATiles[i].SetStateFlag(owner(i % field.Width, i / field.Width));
        }

        // As in the game, each think lends its copies to the next.
        var placements = new PlacementSearch();
        // The shapes take turns, so each of the four gets 50 of the 200 thinks on the same field.
        return Cost.Percentile(Enumerable.Range(0, Thinks).Select(i => Think(match, placements, field, Shapes[i % Shapes.Length])), 99);
    }

    private static Cost Think(Match match, PlacementSearch placements, BaseGameFieldData field, TetriminoType shape)
    {
        var level = shape == TetriminoType.Square5x5 ? TetriminoBase.AttackLevelType.Special : TetriminoBase.AttackLevelType.Normal;
        var request = new EvaluteStageData(Computer, level, CreatePieceData(shape), ((AIPlayer)match.Play.Enemy).EvaluteWeight);
        Task<PlacementSearch.Ranking>? search = null;
        var cost = Cost.Of(() =>
        {
            // The search starts from inside the world's loop, so it is still null when the wait
            // begins. The pattern below covers that, and a task that has failed does not match it
            // either.
            match.Game.World.Post(() => search = placements.Rank(field, request, default, enableRotate: true));
            match.Game.WaitUntil(() => search is { IsCompletedSuccessfully: true });
        });
        // Disposed outside the timed part, but before the next think uses the same placements.
        search!.Result.Dispose();
        return cost;
    }
}
