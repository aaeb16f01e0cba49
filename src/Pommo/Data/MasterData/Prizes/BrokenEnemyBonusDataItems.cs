namespace Pommo.MasterData;

/// <summary>The extra time that destroyed enemies earn, by their count.</summary>
internal sealed class BrokenEnemyBonusDataItems : ThresholdSheet<BrokenEnemyBonusDataItem, BrokenEnemyBonusDataParam>;

internal sealed class BrokenEnemyBonusDataItem : NumberedRow<BrokenEnemyBonusDataParam>;

internal sealed class BrokenEnemyBonusDataParam
{
    public float AddTime = 1;
    public float CoefficientBrokenCount = 1;
}
