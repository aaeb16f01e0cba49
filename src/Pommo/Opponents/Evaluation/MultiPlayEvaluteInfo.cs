using Pommo.Common;
using Pommo.Field;
using Pommo.Tiles;
using LookAheadField = Pommo.GeneticAlgorism.GameData.GameFieldData;

namespace Pommo.GeneticAlgorism.Evalute;

/// <summary>A look-ahead field with the combo groups of both sides.</summary>
internal sealed class MultiPlayEvaluteInfo
{
    /// <param name="source">Is copied, and never written.</param>
    public MultiPlayEvaluteInfo(BaseGameFieldData source, PlayerType basePlayerType)
    {
        Field = LookAheadField.CreateGAGameFieldDataFromGameFieldData(source);
        GameFieldDataController = new GameFieldDataController(Field);
        OwnGroups = CreateGroups(basePlayerType);
        RivalGroups = CreateGroups(basePlayerType.Opponent());
    }

    public LookAheadField Field { get; }
    public GameFieldDataController GameFieldDataController { get; }

    /// <summary>The groups of the side that asks.</summary>
    public TileGroupDataManager OwnGroups { get; }

    public TileGroupDataManager RivalGroups { get; }

    /// <summary>Finds the rival's groups afresh, and gives the number of their tiles.</summary>
    public int CountRivalGroupTiles()
    {
        RivalGroups.Update();
        var count = 0;
        foreach (var group in RivalGroups.GetTileGroupDatas(GroupType.Player))
        {
            count += group.TileList.Count;
        }

        return count;
    }

    private TileGroupDataManager CreateGroups(PlayerType side) => new(GameFieldDataController, new Point2D(Field.Width, Field.Height), side)
    {
        EnableEdgeTileUpdate = false,
        EnableWithReadyInSquareUpdate = false,
    };
}
