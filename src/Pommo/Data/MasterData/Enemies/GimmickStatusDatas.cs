using Pommo.Actor.Cell;

namespace Pommo.MasterData;

/// <summary>The gimmick table: timed events that spawn and grow holes, or spawn enemies.</summary>
internal sealed class GimmickStatusDatas : MasterDataTable<GimmickStatusItem, GimmickStatusParam>
{
    public void AddGimmiskStatusItem(string id, GimmickStatusParam param) => Append(id, param);
}

internal sealed class GimmickStatusItem : MasterDataRow<GimmickStatusParam>;

/// <summary>A plain count is per activation, a goal count is the total at which the gimmick stops, and a ready time is a warning.</summary>
internal sealed class GimmickStatusParam
{
    public string Type = "Random";
    public float Interval = 3.5f;
    public float Start = 5;

    /// <summary>How many seconds after <see cref="Start"/> the gimmick acts; negative for no end.</summary>
    public float End = -1;

    public int SpawnHoleCount = 1;
    public int GoalSpawnHoleCount = 5;
    public float ReadySpawnHoleTime = 3.5f;
    public int SpawnHoleSizeX = 1, SpawnHoleSizeY = 1;
    public Tile.HoleLevel SpawnHoleType = Tile.HoleLevel.None;

    public int GrowHoleCount = 1;
    public int GoalGrowHoleCount = 5;
    public int GoalGrowHoleType = -1;
    public float ReadyGrowHoleTime = 3.5f;

    public int SplitVertical = 2, SplitHorizon = 2;
    public int SpawnCount = 1;
    public int GoalSpawnCount = 20;
    public float MinReadySpawnTime = 1.5f, MaxReadySpawnTime = 2;

    public int EnemyLinkRangeX1 = -1, EnemyLinkRangeY1 = -1;
    public int MaxEnemyCount1 = 10;
    public float SpawnEnemyRate1 = 10;
    public string EnemyStatusID1 = "Devez_0001";

    public int EnemyLinkRangeX2 = -1, EnemyLinkRangeY2 = -1;
    public int MaxEnemyCount2 = 2;
    public float SpawnEnemyRate2 = 40;
    public string EnemyStatusID2 = "Devez_0002";

    public int EnemyLinkRangeX3 = -1, EnemyLinkRangeY3 = -1;
    public int MaxEnemyCount3 = 3;
    public float SpawnEnemyRate3 = 50;
    public string EnemyStatusID3 = "Devez_0003";
}
