using Pommo.Actor;
using Pommo.Actor.Cell;
using Pommo.Blocks;
using Pommo.Event;
using static Pommo.Field.GameFieldDataController;

namespace Pommo.Processor.GameProcessor;

// What a put does to the other side, in the modes that have one.
internal abstract partial class GameProcessorBase
{
    /// <summary>A normal piece turns over the other side's tiles beside it, and scores for each that gives way.</summary>
    protected void InverseTile(IActorPlayerController controller, ITile baseTile, TetriminoBase piece)
    {
        if (piece.AttackLevel != TetriminoBase.AttackLevelType.Normal)
        {
            return;
        }

        Field.GetAroundTileIndexFromTetrimino(_aroundTileIndexCache, WorkBuffer, baseTile.Index, piece, AroundType.VerticalAndHorizontal);
        var turned = InverseTiles(_aroundTileIndexCache, controller.PlayerType.Opponent());
        var status = controller.Status;
        status.ChangeTileCount += turned;
        status.LastPutChangeTileCount = turned;
        status.OnceMinChangeTileCount = Math.Min(status.OnceMinChangeTileCount, turned);
        status.OnceMaxChangeTileCount = Math.Max(status.OnceMaxChangeTileCount, turned);
        if (turned > 0)
        {
            var score = ScoreCalculator.InverseTile(turned);
            var label = InstantNumberUIEventParam.Create(NumberUIType.Success, (int)score, Vector3.Zero);
            ExecGameEvent(EventType.InstantLabelUI, label, controller.PlayerType);
            status.Score += score;
        }
    }

    /// <summary>Turns over those of the tiles that are a side's and not protected, and counts them.</summary>
    protected int InverseTiles(List<int> tiles, PlayerType owner)
    {
        var turned = 0;
        foreach (var index in tiles)
        {
            var tile = Field.GetSceneTile(index);
            turned += tile.HasUser(owner) && tile.TryInversePieceTile() ? 1 : 0;
        }

        return turned;
    }
}
