using Pommo.MasterData;
using Pommo.Utilities;

namespace Pommo.Gimmick;

/// <summary>How a gimmick orders the tiles of its range.</summary>
internal enum GimmickValeTableType
{
    /// <summary>The highest priority first, and at random within one priority.</summary>
    Rate,

    /// <summary>All at random.</summary>
    Random,
}

/// <summary>Picks tiles of its range and puts a warning on them. The tile makes the change when the warning runs out.</summary>
internal abstract class HoleGimmick(GimmickData gimmickData, GimmickStatusParam statusParam) : GimmickBase(gimmickData, statusParam)
{
    private int[][]? _rateTable;
    private int _totalCount;

    /// <summary>Tested before an action and not within one, so the goal can be overshot.</summary>
    public override bool IsAchievecGoal => GoalCount >= 0 && _totalCount >= GoalCount;

    protected virtual GimmickValeTableType TableType => GimmickValeTableType.Rate;

    /// <summary>The tiles that one action asks for.</summary>
    protected abstract int OnceCount { get; }

    protected abstract int GoalCount { get; }

    protected abstract bool CanChoose(int index);

    protected abstract void Warn(int index);

    protected override bool Act()
    {
        foreach (var index in GetRandomIndexList(OnceCount))
        {
            Warn(index);
            _totalCount++;
        }

        return true;
    }

    /// <summary>All are chosen before the first is marked. Groups after the one that fills the request are not shuffled.</summary>
    private List<int> GetRandomIndexList(int requestCount)
    {
        _rateTable ??= CreateRateTable(TableType);
        return [.. _rateTable.SelectMany(Shuffled).Where(CanChoose).Take(requestCount)];
    }

    private int[] Shuffled(int[] group)
    {
        ArrayShuffle.Shuffle(group, Random);
        return group;
    }

    private int[][] CreateRateTable(GimmickValeTableType tableType) =>
    [
        .. GimmickData.Range
            .OrderByDescending(tile => tile.Value)
            .GroupBy(tile => tableType == GimmickValeTableType.Rate ? tile.Value : 0, tile => tile.Index)
            .Select(group => group.ToArray()),
    ];
}
