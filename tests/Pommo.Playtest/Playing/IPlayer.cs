namespace Pommo.Playtest.Playing;

/// <summary>The head of someone who plays a stage. <see cref="StagePlay"/> is the hands.</summary>
internal interface IPlayer
{
    /// <summary>The least time from the start of one move to the start of the next.</summary>
    float Pace => 1.5f;

    /// <summary>Taps each item that the versus reel deals.</summary>
    bool UsesItems => false;

    /// <summary>Where to stop a duel's gauge; null to sit the duel out.</summary>
    int? ChooseDuelPower() => null;

    /// <summary>Null to wait and see.</summary>
    Move? Choose(Board board, IReadOnlyList<Piece> pieces);
}
