using Pommo.Actor;
using Pommo.Blocks;
using Pommo.Playtest.Playing;

namespace Pommo.Tests.Flows.Versus;

/// <summary>Whole matches on both stages, with the good and the random player in turn.</summary>
public sealed class SeededMatchTests(ITestOutputHelper output)
{
    /// <summary>Longer than any cool time, wait and drag together, with several swerves.</summary>
    private const float LongestMove = 12;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 100)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_match_ends_and_its_rival_never_stalls(int seed)
    {
        using var match = new Match(seed / 2 % 2 == 0 ? Match.OpenField : Match.Windmill, seed);
        var watch = match.Play.OwnerScene.SceneObject.Attach(new StallWatch(match));

        match.Stage.PlayOut(seed % 2 == 0 ? new GoodPlayer() : new RandomPlayer(seed));
        match.Stage.WaitUntilSaved();

        output.WriteLine($"{match.Stage.Report(seed)}, rival {match.Rival.Score} in {match.Rival.PutCount} moves, "
            + $"{match.Play.DuelController?.DuelPlayCount} duels, longest move {watch.Longest:f1} s");
        Assert.InRange(watch.Longest, 0, LongestMove);
    }

    /// <summary>Times the rival's moves, but not while one of its pieces has no room, since then it may have to wait.</summary>
    private sealed class StallWatch(Match match) : Component
    {
        private int _moves;
        private float _since;

        public float Longest { get; private set; }

        protected override void OnUpdate()
        {
            var moves = match.Rival.PutCount + match.Rival.UseSituationItemCount;
            var mayWait = _since > LongestMove / 2 && match.Computer.CurrentState == AIPlayerController.State.Think && !AllPiecesFit();
            _since = moves != _moves || mayWait ? 0 : _since + (match.Play.IsRunning ? Clock.DeltaTime : 0);
            (_moves, Longest) = (moves, Math.Max(Longest, _since));
        }

        private bool AllPiecesFit() => match.Play.Enemy.GetHolderControllerList().OfType<TetriminoHolderController>().All(holder =>
            (holder.Tetrimino ?? holder.TetriminoHolder?.Tetrimino) is not { } piece
            || match.Stage.Board.MovesOf(new Piece(holder, piece, match.Stage.Board.Size, true, match.Rival.EnableRotateTetrimino)).Any());
    }
}
