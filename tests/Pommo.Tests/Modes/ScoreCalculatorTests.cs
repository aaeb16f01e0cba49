/*
 * Checks how hits, combo count, attack level, big objects and kills become a score. A TestField is
 * built from a picture, a ComboPacket is filled from its controller, and ScoreCalculator turns the
 * packet into points. Filling runs in a fixed order: find the player's tiles, update the packet,
 * then finish the combo. The worths are set by the tests, so each expected number can be worked
 * out by hand.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Enemies;
using Pommo.Actor.Status;
using Pommo.MasterData;
using Pommo.Packet.Combo;
using Pommo.Score;
using Pommo.Tests.Field;
using static Pommo.Actor.BigObjects.BigObject;

namespace Pommo.Tests.Modes;

public sealed class ScoreCalculatorTests
{
    /// <summary>
    /// Powers of ten keep the kinds apart in the sum: 1112 is one block, one gas, one hole and two
    /// tiles. The eight attack values differ, so a wrong level shows too.
    /// </summary>
    private readonly GameSettingData.ScoreSetting _worth = new()
    {
        Tile = 1,
        Hole = 10,
        Gas = 100,
        Block = 1000,
        SpecialAttack = [1, 2, 3, 4, 5, 6, 7, 8],
    };

    /// <summary>
    /// The third case has three tiles and a hole, 13, times 2 squared, times 8, the last entry of
    /// SpecialAttack for level 7.
    /// </summary>
    [Theory]
    [InlineData("PPPP PPPP", 3, 0, 9 * 8)]
    [InlineData("Pa3. Pb2.", 1, 0, 1112)]
    [InlineData("Pa.. PP..", 2, 7, 4 * 13 * 8)]
    public void A_combo_scores_its_hits_times_its_count_squared_and_its_level(string picture, int count, int level, long score)
    {
        using var field = new TestField(picture);
        var packet = Tally(field);
        (packet.ComboCount, packet.SpecialAttackLevel) = (count, (ActorStatus.Level)level);

        Assert.Equal(score, new ScoreCalculator(_worth).FinishCombo(packet));

        // The same packet that has just scored must give nothing once NoScore is set.
        packet.NoScore = true;
        Assert.Equal(0, new ScoreCalculator(_worth).FinishCombo(packet));
    }

    /// <summary>
    /// The field has 25 cells. An object of side 2 covers 4, leaving 21 tiles, and its 4 cells
    /// count at their kind's worth times the factor 3. Side 5 covers all 25 and finds no factor, so
    /// its cells count once.
    /// </summary>
    [Theory]
    [InlineData(BigObjectType.BigHole, 0, 2, 21 + (10 * 4 * 3))]
    [InlineData(BigObjectType.BigHole, 0, 5, 10 * 25)]
    [InlineData(BigObjectType.BigGas, 0, 2, 21 + (100 * 4 * 3))]
    [InlineData(BigObjectType.BigBlock, 6, 2, 21 + (1000 * 4 * 3))]
    internal void A_big_object_multiplies_its_kind_by_the_factor_of_its_size_if_the_table_has_one(
        BigObjectType type, int core, int side, long score)
    {
        using var field = new TestField("PPPPP PPPPP PPPPP PPPPP PPPPP");
        var factors = type switch
        {
            BigObjectType.BigHole => _worth.BigHoleRange,
            BigObjectType.BigGas => _worth.BigGasRange,
            _ => _worth.BigBlockRange,
        };
        // Changes the shared settings object, which is harmless to other cases because xUnit
        // creates the fixture anew for each.
        factors[12] = 3;
        field.BigObjectManager.Create(type, core, side, side);

        Assert.Equal(score, new ScoreCalculator(_worth).FinishCombo(Tally(field)));
    }

    [Fact]
    public void A_kill_adds_the_enemys_worth_before_the_count_weighs_the_whole()
    {
        using var field = new TestField("PPPP PPPP");
        var enemy = new ComboPacketTests.Enemy(EnemyType.Devez, 5);
        var enemies = new EnemyManager();
        enemies.AddEnemy(enemy);
        var packet = new ComboPacket(field.Player) { ComboCount = 2 };
        field.Controller.FindAllTileFromState(packet.UserTileIndex, TileStateFlag.Player, ignore: false, fullCheck: true);
        packet.Update(field.NewBuffer(), field.NewBuffer(), field.NewBuffer(), null, field.Controller, enemies, field.BigObjectManager);
        // The enemy is alive while the packet is updated and dies afterwards; UpdateKillEnemyList
        // then picks up the death.
        enemy.IsDeath = true;
        packet.UpdateKillEnemyList();

        // Eight tiles and 500 for the kill are added first and then multiplied by 2 squared,
        // giving 2032.
        Assert.Equal(2 * 2 * (8 + 500), new ScoreCalculator(_worth).FinishCombo(packet));
    }

    [Fact]
    public void The_time_left_and_the_tiles_turned_over_score_by_their_settings()
    {
        var calculator = new ScoreCalculator(new() { Time = 100, InverseTile = 5 });

        Assert.Equal((1200, 35), (calculator.FinishGame(12), calculator.InverseTile(7)));
    }

    /// <summary>
    /// Fills a packet from the player's tiles with a count of 1, which leaves the sum unweighted.
    /// The search result is not returned to this method; it reaches the packet through the
    /// controller, so the search has to come before Update.
    /// </summary>
    private static ComboPacket Tally(TestField field)
    {
        var packet = new ComboPacket(field.Player) { ComboCount = 1 };
        field.Controller.FindAllTileFromState(packet.UserTileIndex, TileStateFlag.Player, ignore: false, fullCheck: true);
        packet.Update(field.NewBuffer(), field.NewBuffer(), field.NewBuffer(), null, field.Controller, null, field.BigObjectManager);
        return packet;
    }
}
