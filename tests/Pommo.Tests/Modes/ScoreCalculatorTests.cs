using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.MasterData;
using Pommo.Packet.Combo;
using Pommo.Score;
using Pommo.Tests.Field;
using static Pommo.Actor.BigObjects.BigObject;

namespace Pommo.Tests.Modes;

public sealed class ScoreCalculatorTests
{
    private readonly GameSettingData.ScoreSetting _worth = new()
    {
        Tile = 1,
        Hole = 10,
        Gas = 100,
        Block = 1000,
        SpecialAttack = [1, 2, 3, 4, 5, 6, 7, 8],
    };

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

        packet.NoScore = true;
        Assert.Equal(0, new ScoreCalculator(_worth).FinishCombo(packet));
    }

    [Theory]
    [InlineData(2, 21 + (10 * 4 * 3))]
    [InlineData(5, 10 * 25)]
    public void A_big_object_multiplies_its_kind_by_the_factor_of_its_size_if_the_table_has_one(int side, long score)
    {
        using var field = new TestField("PPPPP PPPPP PPPPP PPPPP PPPPP");
        _worth.BigHoleRange[12] = 3;
        field.BigObjectManager.Create(BigObjectType.BigHole, 0, side, side);

        Assert.Equal(score, new ScoreCalculator(_worth).FinishCombo(Tally(field)));
    }

    private static ComboPacket Tally(TestField field)
    {
        var packet = new ComboPacket(field.Player) { ComboCount = 1 };
        field.Controller.FindAllTileFromState(packet.UserTileIndex, TileStateFlag.Player, ignore: false, fullCheck: true);
        packet.Update(field.NewBuffer(), field.NewBuffer(), field.NewBuffer(), null, field.Controller, null, field.BigObjectManager);
        return packet;
    }
}
