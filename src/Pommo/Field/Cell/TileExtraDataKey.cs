namespace Pommo.Actor.Cell;

/// <summary>Keys of a tile's extra data. Both hold the key of the square group that the side's last put made, or -1.</summary>
internal static class TileExtraDataKey
{
    public const string LAST_SQUARE_GROUP_OF_PLAYER = "LAST_SQUARE_PLAYER";
    public const string LAST_SQUARE_GROUP_OF_ENEMY = "LAST_SQUARE_ENEMY";
}
