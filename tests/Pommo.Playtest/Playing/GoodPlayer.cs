using Pommo.Blocks;

namespace Pommo.Playtest.Playing;

/// <summary>
/// Plays like someone who has understood the game. It goes for holes and enemies where there are any and for long combos where there
/// are none, looks two pieces ahead, and keeps the field open.
/// </summary>
internal sealed class GoodPlayer : IPlayer
{
    /// <summary>How many of the best first moves are followed up with a second.</summary>
    private const int BeamWidth = 8;

    private const float CleanedWorth = 10;
    private const float EnemyHitWorth = 14;
    private const float PointWorth = 0.04f;
    private const float PointWorthWithoutGoals = 0.5f;

    /// <summary>A special piece is kept until it does this much more than a normal one.</summary>
    private const float StrongPieceCost = 12;

    private const float LitterCost = 0.3f;
    private const float WalledInCost = 12;
    private const float DistanceCost = 2;
    private const float DeadEndCost = 60;

    public bool UsesItems => true;

    /// <summary>Short of the top, where the gauge drops to nothing.</summary>
    public int? ChooseDuelPower() => 85;

    public Move? Choose(Board board, IReadOnlyList<Piece> pieces)
    {
        var pointWorth = PointWorthOn(board);
        var best = pieces.SelectMany(board.MovesOf)
            .Select(move => (Move: move, Worth: Glance(board, move)))
            .OrderByDescending(first => first.Worth)
            .Take(BeamWidth)
            .ToList();
        return best.Count == 0 ? null : best.MaxBy(first => first.Worth + FollowUp(first.Move).DefaultIfEmpty(first.Worth).Max()).Move;

        IEnumerable<float> FollowUp(Move first)
        {
            var next = board.After(first);
            return pieces.Where(piece => piece != first.Piece)
                .SelectMany(next.MovesOf)
                .Select(move => Worth(next.After(move).Settled(), pointWorth) - CostOf(move) - CostOf(first));
        }
    }

    /// <summary>How good a move is by itself, with no thought for the next.</summary>
    public static float Glance(Board board, Move move) => Worth(board.After(move).Settled(), PointWorthOn(board)) - CostOf(move);

    private static float PointWorthOn(Board board) => (board.Holes | board.Enemies).IsEmpty ? PointWorthWithoutGoals : PointWorth;

    private static float CostOf(Move move) => move.Piece.IsStrong ? StrongPieceCost : 0;

    private static float Worth(Board board, float pointWorth) =>
        (CleanedWorth * board.Cleaned) + (EnemyHitWorth * board.EnemyHits) + (pointWorth * board.Points) + Prospects(board);

    /// <summary>How well the tiles that stay on the field prepare the next erases.</summary>
    private static float Prospects(Board board)
    {
        var goals = ((board.Holes | (board.Blocks | board.Enemies).WithSides) & board.Floor) - board.Blocks;
        if (goals.IsEmpty && board.Cleaned > 0)
        {
            return DeadEndCost;
        }

        var room = Room(board.Free);
        var possible = (board.Own | board.Rival | room).SquareCorners;
        var (one, two, three) = board.Own.PartSquareCorners();
        var colored = board.Own | board.Rival;
        return Prepared(one) + Prepared(two) + (1.5f * Prepared(three))
            - (WalledInCost * (board.Holes - board.Blocks - possible.AsSquares).Count)
            - (LitterCost * (board.Own.Count + (board.Free - room).Count))
            - (DistanceCost * Distance(colored, goals))
            - (colored.IsEmpty || room.Overlaps(colored.WithSurroundings) ? 0 : DeadEndCost);

        int Prepared(Cells corners) => ((corners & possible).AsSquares & goals).Count;
    }

    /// <summary>The free cells in pockets that are large enough for a piece.</summary>
    private static Cells Room(Cells free)
    {
        Cells room = default;
        while (!free.IsEmpty)
        {
            var pocket = free.ConnectedTo(free.First);
            room |= pocket.Count >= PieceData.NormalMinimumPices ? pocket : default;
            free -= pocket;
        }

        return room;
    }

    /// <summary>A piece must touch a colour, so a goal far from every colour takes moves to reach.</summary>
    private static int Distance(Cells from, Cells goals)
    {
        var steps = 0;
        for (var reach = from.WithSurroundings; !from.IsEmpty && !goals.IsEmpty && !reach.Overlaps(goals); reach = reach.WithSurroundings)
        {
            steps++;
        }

        return steps;
    }
}
