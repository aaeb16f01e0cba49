using System.Collections;
using Pommo.Actor.Cell;
using Pommo.GeneticAlgorism.Evalute;
using Pommo.Tests.Field;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Blocks.PieceData;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Tests.Opponents;

public sealed class EvaluatorTests
{
    /// <summary>Many places to go, each of which turns tiles over, makes a square or breaks one.</summary>
    private const string BusyField = """
        PP...PP... PP...PP... ..E....E.. .......... EE..PP..EE EE..PP..EE .......... ..E....P.. PP...EE... PP...EE...
        """;

    [Theory]
    [InlineData("E... .... ....", 1, 0)]
    [InlineData("E.P. .P.. ....", 1, 2)]
    [InlineData("E... EE.. ....", 1, 4 * 10)]
    [InlineData("E.P. EEP. ....", 1, 1 + (4 * 10))]
    [InlineData("EE.. EEE. ....", 2, 6 * 3 * 100)]
    [InlineData("..PP ..PP ....", 1, 1 + (4 * 1000))]
    [InlineData(".PPP .PPP ....", 0, 1 + (2 * 1000))]
    [InlineData(".PP. EPP. ....", 0, 1 + (4 * 1000))]
    public void A_placement_is_worth_what_it_turns_makes_grows_and_breaks(string picture, int cell, double score)
    {
        using var field = new TestField(picture);
        var before = field.Picture;
        var evaluator = new MultiPlayEvalute(new EvaluteNode(Request(TetriminoType.Square1x1)), field.Controller.FieldData);

        Assert.Equal(score, evaluator.EvaluteOne(enableRotate: true, cell).Score);
        Assert.Equal(score, evaluator.EvaluteOne(enableRotate: true, cell).Score);
        Assert.Equal(before, field.Picture);
    }

    [Fact]
    public void A_piece_is_turned_to_fit_unless_turning_is_off_and_marked_tiles_are_preferred()
    {
        using var field = new TestField("EEEE .... EEEE");
        field[4].SetStateFlag(TileStateFlag.HightPriotiry);
        var evaluator = new MultiPlayEvalute(new EvaluteNode(Request(TetriminoType.I)), field.Controller.FieldData);

        var turned = evaluator.EvaluteOne(enableRotate: true, 6);

        Assert.Equal((6, 1, (12 * 10) + 23.962387084960938), (turned.Index, turned.RotateCount, turned.Score));
        Assert.True(evaluator.EvaluteOne(enableRotate: false, 6).IsInvalid());
        Assert.True(evaluator.EvaluteOne(enableRotate: true, 4).IsInvalid());
    }

    [Fact]
    public void No_trial_leaves_a_trace_in_the_next()
    {
        var random = new Random(1);
        for (var board = 0; board < 10; board++)
        {
            using var field = new TestField(string.Join(' ', random.GetItems<char>("..PEE", 49).Chunk(7).Select(row => new string(row))));
            var node = new EvaluteNode(Request(TetriminoType.T, AttackLevelType.Special));
            var reused = new MultiPlayEvalute(node, field.Controller.FieldData);

            Assert.All(Enumerable.Range(0, 49), cell => Assert.Equal(
                new MultiPlayEvalute(node, field.Controller.FieldData).EvaluteOne(enableRotate: false, cell).Score,
                reused.EvaluteOne(enableRotate: false, cell).Score));
        }
    }

    [Fact]
    public void The_search_ranks_every_cell_without_holding_up_its_caller()
    {
        using var field = new TestField(string.Join(' ', Enumerable.Repeat(".........", 8)) + " ........P");

        var ranked = Rank(field, Request(TetriminoType.Square1x1, AttackLevelType.Special));

        Assert.Equal([.. Enumerable.Range(0, 81).Except([71, 79, 80]), 71, 79, 80], ranked.Select(result => result.Index));
        Assert.All(ranked, result => Assert.Equal(HolderID.TetriminoHolder2, result.ID));
    }

    [Fact(DisableParallelization = true)]
    public void A_think_on_a_busy_field_allocates_little()
    {
        using var field = new TestField(BusyField);
        Rank(field, Request(TetriminoType.T));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.NotEmpty(Rank(field, Request(TetriminoType.T)));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000);
    }

    private static EvaluteStageData Request(TetriminoType piece, AttackLevelType level = AttackLevelType.Normal)
    {
        var weight = new MultiPlayEvaluteWeight { ChangeEnemyTile = 1, CreateSquare = 10, ExpandSquare = 100, BrokenEnemySqure = 1000 };
        return new EvaluteStageData(TileStateFlag.Enemy, level, CreatePieceData(piece), weight) { ComboCount = 2 };
    }

    /// <summary>Searches from within a frame, as the game does.</summary>
    private static EvaluateResult[] Rank(TestField field, EvaluteStageData request)
    {
        EvaluateResult[]? ranked = null;
        field[0].StartRoutine(Think());
        field.Game.Step();
        Assert.Null(ranked);
        field.Game.Step(3);
        return Assert.IsType<EvaluateResult[]>(ranked);

        IEnumerator Think()
        {
            yield return null;
            var search = PlacementSearch.Rank(field.Controller.FieldData, request, HolderID.TetriminoHolder2, enableRotate: true);
            yield return Wait.Until(() => search.IsCompleted);
            ranked = search.Result;
        }
    }
}
