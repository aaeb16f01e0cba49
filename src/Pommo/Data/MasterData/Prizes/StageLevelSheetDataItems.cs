namespace Pommo.MasterData;

/// <summary>How a stage's enemies spawn, by whole seconds of play.</summary>
internal sealed class StageLevelSheetDataItems : ThresholdSheet<StageLevelSheetDataItem, StageLevelSheetDataParam>;

internal sealed class StageLevelSheetDataItem : NumberedRow<StageLevelSheetDataParam>;

/// <summary>The values that the mode writes into the three slots of its enemy-spawn gimmick.</summary>
internal sealed class StageLevelSheetDataParam
{
    public int EnemySpawnRate1 = 10;
    public int EnemySpawnRate2 = 70;
    public int EnemySpawnRate3 = -1;
    public string EnemyStatusID1 = "Devez_0001";
    public string EnemyStatusID2 = "Devez_0002";
    public string EnemyStatusID3 = "";
    public int MaxEnemyCount1 = 1;
    public int MaxEnemyCount2 = 1;
    public int MaxEnemyCount3 = 1;
    public int EnemyLinkRangeX1 = -1;
    public int EnemyLinkRangeY1 = -1;
    public int EnemyLinkRangeX2 = -1;
    public int EnemyLinkRangeY2 = -1;
    public int EnemyLinkRangeX3 = -1;
    public int EnemyLinkRangeY3 = -1;
    public int SpawnCount = 5;
    public float SpawnInterval = 3;
}
