using Pommo.Field;
using static Pommo.Blocks.HolderControllerBase;
using LookAheadField = Pommo.GeneticAlgorism.GameData.GameFieldData;

namespace Pommo.GeneticAlgorism.Evalute;

/// <summary>Ranks every placement of a piece on worker threads, while the frames go on.</summary>
internal static class PlacementSearch
{
    public const int ThinkTaskNumber = 5;

    /// <summary>The cells on which the piece fits, each in its best turn, from the worst to the best; equals stay in field order.</summary>
    public static async Task<EvaluateResult[]> Rank(BaseGameFieldData field, EvaluteStageData request, HolderID holder, bool enableRotate)
    {
        var snapshot = LookAheadField.CreateGAGameFieldDataFromGameFieldData(field);
        var results = new EvaluateResult[snapshot.Tiles.Length];
        var share = results.Length / ThinkTaskNumber;
        var tasks = new Task[ThinkTaskNumber];
        for (var i = 0; i < tasks.Length; i++)
        {
            var (start, end) = (i * share, i == tasks.Length - 1 ? results.Length : (i + 1) * share);
            tasks[i] = World.Current.Workers.StartNew(() => Evaluate(start, end));
        }

        await Task.WhenAll(tasks);
        return [.. results.Where(result => !result.IsInvalid()).OrderBy(result => result.Score)];

        void Evaluate(int start, int end)
        {
            var evaluator = new MultiPlayEvalute(new EvaluteNode(request), snapshot);
            for (var cell = start; cell < end; cell++)
            {
                results[cell] = evaluator.EvaluteOne(enableRotate, cell) with { ID = holder };
            }
        }
    }
}
