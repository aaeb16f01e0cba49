/*
 * Keeps the interface's defaults, so duels and items go untouched too.
 */
namespace Pommo.Playtest.Playing;

/// <summary>Only watches.</summary>
internal sealed class IdlePlayer : IPlayer
{
    public Move? Choose(Board board, IReadOnlyList<Piece> pieces) => null;
}
