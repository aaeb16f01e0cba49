using Pommo.Actor.Cell;

namespace Pommo.Field;

// The colour changes that gimmicks, enemies and items make to scene tiles. Each tells whether the tile changed.
internal sealed partial class GameFieldDataController
{
    /// <summary>Paints a tile for a side, turning it over if it is the other side's.</summary>
    public bool SetPlayerTileState(PlayerType playerType, Tile? tile)
    {
        if (tile is null || tile.HasUser(playerType))
        {
            return false;
        }

        var color = TileStateConverter.UserTypeToState(playerType);
        var otherSide = playerType.Opponent();
        if (tile.HasUser(otherSide))
        {
            tile.SetOnPiceLayerInverseAnimationTrigger();
            tile.ResetStateFlag(TIleStateUtility.GetClearUserFlag(otherSide));
        }
        else
        {
            tile.SetStateLinkAnimation(color, true);
        }

        tile.SetStateFlag(color);
        return true;
    }

    public bool SetPlayerTileState(PlayerType playerType, int index) => SetPlayerTileState(playerType, GetTile(index) as Tile);

    /// <summary>Turns a painted tile over. Unlike a piece, this ignores protection and keeps the attack levels and buffs.</summary>
    public bool TryInversePlayerTile(Tile? tile)
    {
        if (tile is null || !tile.HasState(TileStateMask.OWNED))
        {
            return false;
        }

        tile.TurnOver();
        return true;
    }

    public bool TryInversePlayerTile(int index) => TryInversePlayerTile(Tiles[index] as Tile);

    /// <summary>Takes a side's colour off a tile, together with its protection against being turned over.</summary>
    public bool RemovePlayerTileState(PlayerType playerType, Tile? tile, bool animation)
    {
        if (tile is null || !tile.HasUser(playerType))
        {
            return false;
        }

        tile.ResetStateFlag(TIleStateUtility.GetClearUserFlag(playerType));
        if (animation)
        {
            tile.SetStateLinkAnimation(TileStateConverter.UserTypeToState(playerType), false);
        }

        tile.EraseInverseProtection();
        return true;
    }

    public bool RemovePlayerTileState(PlayerType playerType, int index, bool animation) =>
        RemovePlayerTileState(playerType, Tiles[index] as Tile, animation);

    /// <summary>Takes both sides' colours off a tile.</summary>
    public bool RemoveUserTileState(int index, bool animation) =>
        RemovePlayerTileState(PlayerType.I, index, animation) | RemovePlayerTileState(PlayerType.Other, index, animation);
}
