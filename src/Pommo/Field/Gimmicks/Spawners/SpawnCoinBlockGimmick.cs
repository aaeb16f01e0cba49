using Pommo.Actor.Enemies;
using Pommo.Common;
using Pommo.MasterData;

namespace Pommo.Gimmick;

/// <summary>The spawner of the secret stage, whose blocks need room for all their tiles.</summary>
internal sealed class SpawnCoinBlockGimmick(GimmickData gimmickData, GimmickStatusParam statusParam)
    : EnemySpawnGimmick(gimmickData, statusParam)
{
    protected override bool FollowsStatusID => false;

    /// <inheritdoc cref="EnemySpawnGimmick.Spawn"/>
    public bool SpawnCoinBlock(bool directSpawn, int spawnCount) => Spawn(directSpawn, spawnCount);

    protected override EnemyControllerBase CreateController(string statusID) => new CoinBlockController();

    protected override Point2D FootprintOf(Point2D size) => size;

    protected override bool CanLinkAt(int index, SpawnEnemyInfo slot) => !IsTaken(index) && FitsInField(index, slot);
}
