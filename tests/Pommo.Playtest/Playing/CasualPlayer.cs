namespace Pommo.Playtest.Playing;

/// <summary>
/// Stands in for an ordinary person: wants what the <see cref="GoodPlayer"/> wants, but takes twice as long, overlooks half of the
/// moves and never plans the next one. The stages' times and rank borders are set by this player.
/// </summary>
internal sealed class CasualPlayer(int seed) : IPlayer
{
    private readonly Random _random = new(seed);

    public float Pace => 2 + (2 * _random.NextSingle());

    public bool UsesItems => true;

    public int? ChooseDuelPower() => _random.Next(55, 95);

    public Move? Choose(Board board, IReadOnlyList<Piece> pieces)
    {
        var moves = pieces.SelectMany(board.MovesOf).ToArray();
        _random.Shuffle(moves);
        return moves.Length == 0 ? null : moves.Take((moves.Length + 1) / 2).MaxBy(move => GoodPlayer.Glance(board, move));
    }
}
