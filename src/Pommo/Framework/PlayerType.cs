namespace Pommo;

/// <summary>A side of a play: the player or the opponent.</summary>
internal enum PlayerType
{
    I = 0,
    Other = 1,
    Unknown = 2,
}
