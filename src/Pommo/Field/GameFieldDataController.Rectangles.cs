using Pommo.Actor.Cell;

namespace Pommo.Field;

// A rectangle is the index of its top-left cell and its size.
internal sealed partial class GameFieldDataController
{
    public TileRectangle GetTilesIndexEnumerator(int index1D, int sizeX, int sizeY) => new(index1D, sizeX, sizeY, Width);

    /// <summary>The cells of the field in a rectangle and a margin around it, column by column; none without a margin.</summary>
    public IEnumerable<int> GetTilesAroundInFieldIndexEnumerator(int index1D, int sizeX, int sizeY, int aroundSize)
    {
        if (aroundSize <= 0)
        {
            yield break;
        }

        for (var x = -aroundSize; x < sizeX + aroundSize; x++)
        {
            for (var y = -aroundSize; y < sizeY + aroundSize; y++)
            {
                if (IsInField(index1D, x, y))
                {
                    yield return index1D + Convert2Dto1DTileIndex(x, y);
                }
            }
        }
    }

    /// <summary>Every index of the rectangle names a cell, even if by wrapping into the next row.</summary>
    public bool CheckVelidTilesIndex(int index1D, int sizeX, int sizeY) =>
        sizeX <= 0 || sizeY <= 0 || (index1D >= 0 && IsValidTilesIndex(index1D + Convert2Dto1DTileIndex(sizeX - 1, sizeY - 1)));

    /// <summary>Changes nothing, and gives false, unless <see cref="CheckVelidTilesIndex"/> holds.</summary>
    public bool SetTilesState(int index1D, int sizeX, int sizeY, TileStateFlag tileState) =>
        EnableTilesState(index1D, sizeX, sizeY, tileState, enable: true);

    /// <inheritdoc cref="SetTilesState"/>
    public bool ResetTilesState(int index1D, int sizeX, int sizeY, TileStateFlag tileState) =>
        EnableTilesState(index1D, sizeX, sizeY, tileState, enable: false);

    /// <summary>The cell lies in the rectangle's columns and rows.</summary>
    public bool IsContainIndex(int index1D, int sizeX, int sizeY, int targetIndex)
    {
        var offset = Convert1DTo2DTileIndex(targetIndex) - Convert1DTo2DTileIndex(index1D);
        return offset.X >= 0 && offset.X < sizeX && offset.Y >= 0 && offset.Y < sizeY;
    }

    /// <summary>The cell is among the rectangle's indices, including those that wrap into the next row.</summary>
    public bool ContainIndex(int index1D, int sizeX, int sizeY, int checkIndex1D)
    {
        foreach (var index in GetTilesIndexEnumerator(index1D, sizeX, sizeY))
        {
            if (index == checkIndex1D)
            {
                return true;
            }
        }

        return false;
    }

    private bool EnableTilesState(int index1D, int sizeX, int sizeY, TileStateFlag tileState, bool enable)
    {
        if (!CheckVelidTilesIndex(index1D, sizeX, sizeY))
        {
            return false;
        }

        foreach (var index in GetTilesIndexEnumerator(index1D, sizeX, sizeY))
        {
            Tiles[index].EnableStateFlag(tileState, enable);
        }

        return true;
    }
}
