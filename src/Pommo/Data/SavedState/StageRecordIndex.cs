using Pommo.MasterData;

namespace Pommo.GameData;

/// <summary>Finds one term's stage records by stage and by area. It hands out the stored records themselves, never copies.</summary>
internal sealed class StageRecordIndex(GamePlayStageData[] records)
{
    private readonly Dictionary<string, List<GamePlayStageData>> _areas =
        records.GroupBy(record => StageDatas.GetAreaID(record.StageID)).ToDictionary(area => area.Key, area => area.ToList());

    public bool Covers(GamePlayStageData[] termRecords) => termRecords == records;

    public IReadOnlyList<GamePlayStageData>? FindArea(string areaID) => _areas.GetValueOrDefault(areaID);

    public GamePlayStageData? Find(string stageID)
    {
        foreach (var record in records)
        {
            if (record.StageID == stageID)
            {
                return record;
            }
        }

        return null;
    }

    /// <summary>Puts a record in the place of the stored one of its stage; false when there is none.</summary>
    public bool Replace(GamePlayStageData record)
    {
        if (Find(record.StageID) is not { } stored)
        {
            return false;
        }

        var area = _areas[StageDatas.GetAreaID(record.StageID)];
        area[area.IndexOf(stored)] = record;
        records[Array.IndexOf(records, stored)] = record;
        return true;
    }
}
