/*
 * Checks how a spawner divides the field, warns of enemies and places linked ones.
 * EnterWithSpawner retires the stage's own spawner and adds one that works from _row, so a test
 * changes the row first and then calls SpawnDevez itself. Warned and Standing show the two steps
 * of a spawn: a marked tile, and later an enemy on it.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Enemies;
using Pommo.Gimmick;
using Pommo.MasterData;
using Pommo.Processor.GameProcessor;
using Pommo.Tests.Field;
using Pommo.Tests.Flows.SingleStage;

namespace Pommo.Tests.Flows.Enemies;

/// <summary>A spawner of the test's own, on the empty 9 by 9 field of a prize stage.</summary>
public sealed class SpawnerTests : SingleStageTest
{
    /// <summary>
    /// The late start leaves spawning to the tests' own calls. xUnit makes a new instance for each
    /// test, so changes to the row do not carry over.
    /// </summary>
    private readonly GimmickStatusParam _row = new()
    {
        Start = 999,
        SpawnEnemyRate2 = 0,
        EnemyStatusID3 = "Nobody",
        MaxEnemyCount1 = -1,
    };

    private int[] Standing => [.. Stage.Play.EnemyManager.EnemyActorControllerList.Select(enemy => enemy.CurrentTilePosition)];

    private int[] Warned => [.. Stage.Data.Field.Tiles.Where(tile => tile.HasState(TileStateFlag.ReadyEnemy)).Select(tile => tile.Index1D)];

    [Fact]
    public void Divisions_run_column_by_column_and_the_last_ones_take_the_remainder()
    {
        using var field = new TestField("..... ..... ..... ..... .....");

        var divisions = DivisionInfo.Divide(field.Controller, columns: 3, rows: 2).ToList();

        // Three columns of 5 tiles get widths 1, 1 and 3, and two rows get heights 2 and 3.
        // Numbers go down a column first, so 0 and 1 share the leftmost one.
        Assert.Equal("02444 02444 13555 13555 13555", field.Draw(index => (char)('0' + divisions.FindIndex(part => part.Contains(index)))));
    }

    [Fact]
    public void Warnings_count_against_a_slots_cap_and_turn_into_enemies_that_take_the_players_color_off()
    {
        _row.MaxEnemyCount1 = 3;
        var spawner = EnterWithSpawner();

        spawner.SpawnDevez(directSpawn: false, 2);
        // Two warnings already stand against the cap of 3, so one of these five is let through.
        spawner.SpawnDevez(directSpawn: false, 5);
        var warned = Warned;
        Stage.Data.FieldDataController.SetPlayerTileState(PlayerType.I, warned[0]);
        Game.Run(_row.MinReadySpawnTime - 0.1f);
        Assert.Equal((3, 0), (warned.Length, Standing.Length));

        // Both runs add up to MaxReadySpawnTime + 0.1, just past the latest moment for a warning
        // to turn into an enemy.
        Game.Run(_row.MaxReadySpawnTime - _row.MinReadySpawnTime + 0.2f);
        Assert.Equal(warned, Standing.Order());
        Assert.Empty(Warned);
        Assert.True(Stage.Board.Own.IsEmpty);
    }

    [Fact]
    public void A_linked_enemy_appears_on_a_free_tile_above_or_left_of_its_kin()
    {
        (_row.EnemyLinkRangeX1, _row.EnemyLinkRangeY1) = (1, 1);
        var spawner = EnterWithSpawner();
        spawner.SpawnDevez(directSpawn: true, 1);
        Stage.Play.EnemyManager.EnemyActorControllerList.Cast<DevezController>().Single().CurrentTilePosition = 40;

        spawner.SpawnDevez(directSpawn: false, 30);

        // Tile 40 is column 4, row 4. A range of 1 reaches one column left and one row up, which
        // gives 39, 31 and the corner 30. The request for 30 enemies shows that no other tile
        // qualifies.
        Assert.Equal([30, 31, 39], Warned);
    }

    private SpawnDevezGimmick EnterWithSpawner()
    {
        Enter("0300010000", stage => stage.FirstEnemyCount = 0);
        var gimmicks = Stage.Play.GimmickManager;
        ((ChallengePrizeProcessor)Stage.Play).SpawnDevezGimmick!.CanAutoDestroy = true;
        return (SpawnDevezGimmick)gimmicks.AddGimmick(GimmickFactory.GimmickType.SpawnDevez, new GimmickData { ID = "Test" }, _row)!;
    }
}
