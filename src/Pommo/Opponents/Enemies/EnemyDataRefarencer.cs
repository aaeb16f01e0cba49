using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.Actor.Enemies;

/// <summary>The row that an enemy was made from and the row in force. A boss's rows are a chain of phases, by hit points.</summary>
internal sealed class EnemyDataRefarencer(EnemyDataParam enemyData)
{
    public EnemyDataParam DefaultEnemyData { get; } = enemyData;

    public EnemyDataParam CurrentEnemyData { get; private set; } = enemyData;

    /// <summary>True if the row in force changed. Healing can lead back to an earlier phase, but never to the first.</summary>
    public bool Update(int hp)
    {
        if (Main.Instance.CurrentGamePlayScene?.GameProcessor?.BaseGameData is not BossBattleGameData data
            || GetSwitchEnemyParam(data.EnemyDataManager, hp) is not { } phase || phase == CurrentEnemyData)
        {
            return false;
        }

        CurrentEnemyData = phase;
        return true;
    }

    private EnemyDataParam? GetSwitchEnemyParam(EnemyDataManager table, int hp)
    {
        var row = DefaultEnemyData;
        while (row.SwitchEnemyDataHPLine >= hp && table.GetEnemyDataParam(row.SwitchEnemyDataID) is { } next)
        {
            row = next;
        }

        return row == DefaultEnemyData ? null : row;
    }
}
