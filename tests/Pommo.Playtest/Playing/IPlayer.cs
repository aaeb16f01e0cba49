namespace Pommo.Playtest.Playing;

/// <summary>The head of someone who plays a stage. <see cref="StagePlay"/> is the hands.</summary>
internal interface IPlayer
{
    /// <summary>Null to wait and see.</summary>
    Move? Choose(Board board, IReadOnlyList<Piece> pieces);
}
