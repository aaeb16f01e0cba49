/*
 * Draws every choice from one seeded generator, even on reading UsesItems, so an extra read shifts
 * later choices.
 */
namespace Pommo.Playtest.Playing;

/// <summary>Puts any piece wherever it fits.</summary>
internal sealed class RandomPlayer(int seed) : IPlayer
{
    private readonly Random _random = new(seed);

    public bool UsesItems => _random.Next(2) == 0;

    /// <summary>
    /// Null one time in four, otherwise 0 to 94.
    /// </summary>
    public int? ChooseDuelPower() => _random.Next(4) == 0 ? null : _random.Next(95);

    public Move? Choose(Board board, IReadOnlyList<Piece> pieces) =>
        pieces.SelectMany(board.MovesOf).ToList() is [_, ..] moves ? moves[_random.Next(moves.Count)] : null;
}
