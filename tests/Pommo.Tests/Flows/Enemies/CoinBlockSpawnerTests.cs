/*
 * Checks where a coin-block spawner announces new blocks next to existing ones. EnterWithSpawner
 * silences the stage's own blocks and adds a spawner that acts only when called. The test places
 * two blocks by hand, asks for many more and compares the tiles marked as warned.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Enemies;
using Pommo.Gimmick;
using Pommo.MasterData;
using Pommo.Processor.GameProcessor;
using Pommo.Tests.Flows.SingleStage;

namespace Pommo.Tests.Flows.Enemies;

/// <summary>A coin-block spawner of the test's own on a secret stage, with a link range that no shipped spawner has.</summary>
public sealed class CoinBlockSpawnerTests : SingleStageTest
{
    private const string SecretStage = "0400011000";

    [Fact]
    public void A_linked_block_is_warned_of_beside_its_kin_only_where_its_whole_footprint_fits_on_free_tiles()
    {
        var spawner = EnterWithSpawner();
        var width = Stage.Data.FieldDataController.Width;
        spawner.SpawnCoinBlock(directSpawn: true, 2);
        // Exactly two blocks are needed; any other number means that the setup failed, and stops
        // the test.
        var (edge, middle) = Stage.Play.EnemyManager.EnemyActorControllerList.Cast<CoinBlockController>().ToArray() switch
        {
            [var first, var second] => (first, second),
            var blocks => throw new InvalidOperationException($"{blocks.Length} blocks"),
        };
        (edge.CurrentTilePosition, middle.CurrentTilePosition) = (At(width - 1, 2), At(width - 3, 0));

        // Asks for far more than can fit, so every permitted place gets its warning.
        spawner.SpawnCoinBlock(directSpawn: false, 60);

        var warned = Stage.Data.Field.Tiles.Where(tile => tile.HasState(TileStateFlag.ReadyEnemy)).Select(tile => tile.Index1D);
        // In field order, row by row. On a field 8 wide these would be the indexes 4, 12 and 22.
        Assert.Equal([At(width - 4, 0), At(width - 4, 1), At(width - 2, 2)], warned);

        int At(int x, int y) => x + (y * width);
    }

    private SpawnCoinBlockGimmick EnterWithSpawner()
    {
        // With no first enemies and a spawn goal of 0, the stage adds no blocks of its own to the
        // list.
        Enter(SecretStage, stage => stage.FirstEnemyCount = 0);
        ((SecretPlayProcessor)Stage.Play).SpawnCoinBlockGimmick!.StatusParam.GoalSpawnCount = 0;
        // The late Start keeps the timer out of the test, and the link range of 1 holds new blocks
        // close to their kin.
        var row = new GimmickStatusParam
        {
            Start = 999,
            EnemyStatusID1 = "CoinBlock_0002",
            SpawnEnemyRate1 = 100,
            MaxEnemyCount1 = -1,
            EnemyLinkRangeX1 = 1,
            EnemyLinkRangeY1 = 1,
            SpawnEnemyRate2 = 0,
            EnemyStatusID3 = "Nobody",
        };
        return (SpawnCoinBlockGimmick)Stage.Play.GimmickManager.AddGimmick(
            GimmickFactory.GimmickType.SpawnCoinBlock, new GimmickData { ID = "Test" }, row)!;
    }
}
