using Pommo.Actor.Enemies;
using Pommo.Common;
using Pommo.Debugging;
using Pommo.MasterData;

namespace Pommo.Gimmick;

/// <summary>The spawner of a prize stage.</summary>
internal sealed class SpawnDevezGimmick(GimmickData gimmickData, GimmickStatusParam statusParam)
    : EnemySpawnGimmick(gimmickData, statusParam)
{
    /// <summary>Seconds added to the charges of every Devez that appears from now on.</summary>
    public float AddReadyAttackTime { get; set; }

    protected override bool FollowsStatusID => true;

    /// <inheritdoc cref="EnemySpawnGimmick.Spawn"/>
    public bool SpawnDevez(bool directSpawn, int spawnCount) => Spawn(directSpawn, spawnCount);

    protected override EnemyControllerBase CreateController(string statusID)
    {
        Logger.Write($"create freon id: {statusID}");
        return new DevezController { AddReadyAttackTime = AddReadyAttackTime };
    }

    protected override Point2D FootprintOf(Point2D size) => Point2D.one;

    protected override bool CanLinkAt(int index, SpawnEnemyInfo slot) => true;
}
