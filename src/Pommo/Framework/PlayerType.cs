namespace Pommo;

/// <summary>A side of a play: the player or the opponent.</summary>
internal enum PlayerType
{
    I = 0,
    Other = 1,
    Unknown = 2,
}

internal static class PlayerTypeExtensions
{
    /// <summary>The other side.</summary>
    public static PlayerType Opponent(this PlayerType side) => side == PlayerType.I ? PlayerType.Other : PlayerType.I;
}
