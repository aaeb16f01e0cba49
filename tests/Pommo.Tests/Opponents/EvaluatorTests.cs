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
    [InlineData(".... E... ....", 1, 0)]
    [InlineData("E.P. .P.. ....", 1, 2)]
    [InlineData("E... EE.. ....", 1, 4 * 10)]
    [InlineData("E.P. EEP. ....", 1, 1 + (4 * 10))]
    [InlineData("EE.. EEE. ....", 2, 6 * 3 * 100)]
    [InlineData("EE.EE. EE.E.. ......", 10, 4 * 10)]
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
    public void Turns_that_score_alike_are_drawn_by_lot()
    {
        using var field = new TestField("..... ..... ..... ..... .....");
        var evaluator = new MultiPlayEvalute(new EvaluteNode(Request(TetriminoType.T)), field.Controller.FieldData);

        var drawn = Enumerable.Range(0, 200).Select(_ => evaluator.EvaluteOne(enableRotate: true, 12)).ToArray();

        Assert.All(drawn, result => Assert.Equal((12, 0d), (result.Index, result.Score)));
        Assert.Equal([0, 1, 2, 3], drawn.Select(result => result.RotateCount).Distinct().Order());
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

        using var ranking = Rank(new PlacementSearch(), field, Request(TetriminoType.Square1x1, AttackLevelType.Special));

        Assert.Equal([.. Enumerable.Range(0, 81).Except([71, 79, 80]), 71, 79, 80], Indices(ranking));
        Assert.All(ranking.Results.ToArray(), result => Assert.Equal(HolderID.TetriminoHolder2, result.ID));
    }

    [Fact]
    public void A_think_ranks_as_a_first_one_would_whatever_fields_and_sides_came_before()
    {
        var search = new PlacementSearch();
        var random = new Random(2);
        var (computer, person) = (TileStateFlag.Enemy, TileStateFlag.Player);
        foreach (var (size, side) in new[] { (7, computer), (7, person), (7, computer), (6, computer) })
        {
            using var field = new TestField(RandomBoard(random, size));
            var request = Request(TetriminoType.T, side: side);
            using var first = Rank(new PlacementSearch(), field, request);

            using var later = Rank(search, field, request);

            Assert.Equal(Placements(first), Placements(later));
        }
    }

    [Fact]
    public void Thinks_that_overlap_keep_their_own_copies()
    {
        using var field = new TestField(RandomBoard(new Random(3), 7));
        var (piece, other) = (Request(TetriminoType.T), Request(TetriminoType.Square2x2, side: TileStateFlag.Player));
        using var pieceAlone = Rank(new PlacementSearch(), field, piece);
        using var otherAlone = Rank(new PlacementSearch(), field, other);
        var search = new PlacementSearch();

        var overlapping = Think(field, Start(search, field, other), Start(search, field, piece));
        using var overtaking = overlapping[1];
        overlapping[0].Dispose();
        using var next = Rank(search, field, other);

        Assert.Equal(Placements(pieceAlone), Placements(overtaking));
        Assert.Equal(Placements(otherAlone), Placements(next));
    }

    [Fact(DisableParallelization = true)]
    public void A_think_on_a_busy_field_allocates_little_once_another_has_lent_it_its_copies()
    {
        using var field = new TestField(BusyField);
        var search = new PlacementSearch();
        Rank(search, field, Request(TetriminoType.T)).Dispose();

        var before = GC.GetAllocatedBytesForCurrentThread();
        using (var ranking = Rank(search, field, Request(TetriminoType.T)))
        {
            Assert.False(ranking.Results.IsEmpty);
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32_000);
    }

    private static EvaluteStageData Request(
        TetriminoType piece, AttackLevelType level = AttackLevelType.Normal, TileStateFlag side = TileStateFlag.Enemy)
    {
        var weight = new MultiPlayEvaluteWeight { ChangeEnemyTile = 1, CreateSquare = 10, ExpandSquare = 100, BrokenEnemySqure = 1000 };
        return new EvaluteStageData(side, level, CreatePieceData(piece), weight) { ComboCount = 2 };
    }

    /// <summary>Roomy enough for a piece to fit in many places.</summary>
    private static string RandomBoard(Random random, int size) =>
        string.Join(' ', random.GetItems<char>("....PE", size * size).Chunk(size).Select(row => new string(row)));

    private static int[] Indices(PlacementSearch.Ranking ranking) => [.. ranking.Results.ToArray().Select(result => result.Index)];

    /// <summary>Where, and how good: the turn among equals is drawn by lot.</summary>
    private static (int, double)[] Placements(PlacementSearch.Ranking ranking) =>
        [.. ranking.Results.ToArray().Select(result => (result.Index, result.Score))];

    private static PlacementSearch.Ranking Rank(PlacementSearch search, TestField field, EvaluteStageData request) =>
        Think(field, Start(search, field, request))[0];

    private static Func<Task<PlacementSearch.Ranking>> Start(PlacementSearch search, TestField field, EvaluteStageData request) =>
        () => search.Rank(field.Controller.FieldData, request, HolderID.TetriminoHolder2, enableRotate: true);

    /// <summary>Starts searches in one frame, as the game does, and sees that the frames go on while they run.</summary>
    private static PlacementSearch.Ranking[] Think(TestField field, params Func<Task<PlacementSearch.Ranking>>[] searches)
    {
        Task<PlacementSearch.Ranking>[] started = [];
        field[0].StartRoutine(Begin());
        field.Game.Step();
        Assert.All(started, search => Assert.False(search.IsCompleted));
        field.Game.Step(3);
        return [.. started.Select(search => search.Result)];

        IEnumerator Begin()
        {
            yield return null;
            started = [.. searches.Select(start => start())];
        }
    }
}
