using Pommo.Field;
using static Pommo.Blocks.HolderControllerBase;
using LookAheadField = Pommo.GeneticAlgorism.GameData.GameFieldData;

namespace Pommo.GeneticAlgorism.Evalute;

/// <summary>
/// Ranks every placement of a piece on worker threads, while the frames go on. Each think works in copies of its own, which it lends
/// to a later think once its ranking has been read; a think that another has overtaken may still be running.
/// </summary>
internal sealed class PlacementSearch
{
    public const int ThinkTaskNumber = 5;

    /// <summary>Only the frame loop starts thinks and reads them, so no lock guards this.</summary>
    private readonly Stack<Workspace> _idle = new();

    /// <summary>Makes the copies of a think for one side on a field of this size, unless the field has no tiles yet.</summary>
    public void Reserve(BaseGameFieldData field, PlayerType side)
    {
        if (field.Tiles.Length > 0)
        {
            _idle.Push(new Workspace(field, side));
        }
    }

    /// <summary>The cells on which the piece fits, each in its best turn, from the worst to the best; equals stay in field order.</summary>
    public async Task<Ranking> Rank(BaseGameFieldData field, EvaluteStageData request, HolderID holder, bool enableRotate)
    {
        var space = _idle.TryPop(out var idle) && idle.Snapshot.Renew(field) ? idle : new Workspace(field, side: null);
        space.Begin(new EvaluteNode(request), holder, enableRotate);
        await Task.WhenAll(space.Tasks);
        return new Ranking(this, space, space.Rank());
    }

    /// <summary>The placements of one think. Disposing it lends its copies to a later think, after which it must not be read.</summary>
    internal sealed class Ranking(PlacementSearch search, Workspace space, int count) : IDisposable
    {
        private bool _isDisposed;

        /// <summary>From the worst to the best.</summary>
        public ReadOnlySpan<EvaluateResult> Results
        {
            get
            {
                ObjectDisposedException.ThrowIf(_isDisposed, this);
                return space.Ranked.AsSpan(0, count);
            }
        }

        public void Dispose()
        {
            if (!_isDisposed)
            {
                _isDisposed = true;
                search._idle.Push(space);
            }
        }
    }

    /// <summary>A think's snapshot of the field, its results, and the evaluator and copy of each share.</summary>
    internal sealed class Workspace
    {
        /// <param name="side">The side whose evaluators to make at once; without one they are made by the first think.</param>
        public Workspace(BaseGameFieldData field, PlayerType? side)
        {
            Snapshot = LookAheadField.CreateGAGameFieldDataFromGameFieldData(field);
            Results = new EvaluateResult[Snapshot.Tiles.Length];
            Ranked = new EvaluateResult[Results.Length];
            var size = Results.Length / ThinkTaskNumber;
            Shares = new Share[ThinkTaskNumber];
            for (var i = 0; i < Shares.Length; i++)
            {
                var (start, end) = (i * size, i == Shares.Length - 1 ? Results.Length : (i + 1) * size);
                Shares[i] = new Share(this, start, end, side is { } own ? new MultiPlayEvalute(own, Snapshot) : null);
            }
        }

        /// <summary>Read by every share at once, and written by none.</summary>
        public LookAheadField Snapshot { get; }

        /// <summary>By cell.</summary>
        public EvaluateResult[] Results { get; }

        public EvaluateResult[] Ranked { get; }

        public Task[] Tasks { get; } = new Task[ThinkTaskNumber];

        private Share[] Shares { get; }

        private EvaluteNode Node { get; set; } = null!;

        private HolderID Holder { get; set; }

        private bool EnableRotate { get; set; }

        public void Begin(EvaluteNode node, HolderID holder, bool enableRotate)
        {
            (Node, Holder, EnableRotate) = (node, holder, enableRotate);
            for (var i = 0; i < Tasks.Length; i++)
            {
                Tasks[i] = World.Current.Workers.StartNew(static share => ((Share)share!).Evaluate(), Shares[i]);
            }
        }

        /// <summary>Puts the valid results in order, and counts them.</summary>
        public int Rank()
        {
            var count = 0;
            foreach (var result in Results)
            {
                if (!result.IsInvalid())
                {
                    Ranked[count++] = result;
                }
            }

            // The results come in field order, so the index keeps equals in it.
            Ranked.AsSpan(0, count).Sort(static (a, b) => a.Score != b.Score ? a.Score.CompareTo(b.Score) : a.Index.CompareTo(b.Index));
            return count;
        }

        /// <summary>The cells from start up to end, and the evaluator that tries them.</summary>
        private sealed class Share(Workspace space, int start, int end, MultiPlayEvalute? evaluator)
        {
            private MultiPlayEvalute? _evaluator = evaluator;

            public void Evaluate()
            {
                if (_evaluator is null)
                {
                    _evaluator = new MultiPlayEvalute(space.Node, space.Snapshot);
                }
                else
                {
                    _evaluator.Prepare(space.Node, space.Snapshot);
                }

                for (var cell = start; cell < end; cell++)
                {
                    space.Results[cell] = _evaluator.EvaluteOne(space.EnableRotate, cell) with { ID = space.Holder };
                }
            }
        }
    }
}
