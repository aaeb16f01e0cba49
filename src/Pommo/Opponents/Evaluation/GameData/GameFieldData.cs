using Pommo.Field;
using Pommo.GeneticAlgorism.Cell;

namespace Pommo.GeneticAlgorism.GameData;

/// <summary>A look-ahead field: a private copy of light cells on which moves are tried.</summary>
internal sealed class GameFieldData : BaseGameFieldData
{
    public Tile[] GATiles { get; private init; } = [];

    public static GameFieldData CreateGAGameFieldDataFromGameFieldData(BaseGameFieldData source)
    {
        var field = new GameFieldData { GATiles = Array.ConvertAll(source.Tiles, Tile.CopyOf), HasUserTile = source.HasUserTile };
        field.SetFieldInfo(source.Width, source.Height, field.GATiles);
        return field;
    }

    /// <summary>Becomes what <see cref="CreateGAGameFieldDataFromGameFieldData"/> makes of the source; false for another size.</summary>
    public bool Renew(BaseGameFieldData source)
    {
        if (source.Width != Width || source.Height != Height || source.Tiles.Length != GATiles.Length)
        {
            return false;
        }

        for (var i = 0; i < GATiles.Length; i++)
        {
            GATiles[i].Renew(source.Tiles[i]);
        }

        (HasUserTile, DistrubCount, DistrubPoint) = (source.HasUserTile, 0, 0);
        SetFieldInfo(Width, Height, GATiles);
        return true;
    }

    /// <summary>False, with nothing copied, for a field of another size.</summary>
    public bool CopyTiles(BaseGameFieldData source)
    {
        if (source.Width != Width || source.Height != Height)
        {
            return false;
        }

        for (var i = 0; i < GATiles.Length; i++)
        {
            GATiles[i].Copy(source.Tiles[i]);
        }

        return true;
    }
}
