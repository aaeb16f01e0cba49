using Pommo.Common;
using Pommo.MasterData;

namespace Pommo.Gimmick;

/// <summary>One of a spawner's three slots: which enemy, how often and how many.</summary>
internal sealed class SpawnEnemyInfo
{
    private readonly GimmickStatusParam _status;
    private readonly EnemyDataManager _table;
    private readonly int _slot;

    /// <param name="slot">Counts from 1, like the row's columns.</param>
    public SpawnEnemyInfo(GimmickStatusParam status, int slot, EnemyDataManager table)
    {
        (_status, _slot, _table) = (status, slot, table);
        (StatusID, Rate, MaxCount, var rangeX, var rangeY) = Columns;
        Range = new Point2D(Math.Max(0, rangeX), Math.Max(0, rangeY));
        IsInValid = Rate <= 0 || EnemyDataParam is null;
    }

    public string StatusID { get; private set; }

    public EnemyDataParam? EnemyDataParam => _table.GetEnemyDataParam(StatusID);

    public Point2D Size => EnemyDataParam is { } row ? new Point2D(row.SizeX, row.SizeY) : Point2D.one;

    public float Rate { get; private set; }

    /// <summary>Below zero there is no cap.</summary>
    public int MaxCount { get; private set; }

    /// <summary>How far to the left of and above an enemy of the same ID a new one may appear.</summary>
    public Point2D Range { get; }

    public Point2D WidthRange => Range + Range;

    public bool HasRange => Range != Point2D.zero;

    /// <summary>The slot began without a rate or without an enemy, and stays out whatever its row says later.</summary>
    public bool IsInValid { get; }

    /// <summary>The living and the announced enemies of the slot.</summary>
    public int EnemyCount { get; set; }

    public bool Enable => MaxCount < 0 || EnemyCount < MaxCount;

    private (string ID, float Rate, int MaxCount, int RangeX, int RangeY) Columns => _slot switch
    {
        1 => (_status.EnemyStatusID1, _status.SpawnEnemyRate1, _status.MaxEnemyCount1, _status.EnemyLinkRangeX1, _status.EnemyLinkRangeY1),
        2 => (_status.EnemyStatusID2, _status.SpawnEnemyRate2, _status.MaxEnemyCount2, _status.EnemyLinkRangeX2, _status.EnemyLinkRangeY2),
        _ => (_status.EnemyStatusID3, _status.SpawnEnemyRate3, _status.MaxEnemyCount3, _status.EnemyLinkRangeX3, _status.EnemyLinkRangeY3),
    };

    /// <summary>Takes over what has been written into the row since.</summary>
    public void Refresh(bool withStatusID)
    {
        (var id, Rate, MaxCount, _, _) = Columns;
        StatusID = withStatusID ? id : StatusID;
    }
}
