using Pommo.Blocks;
using Pommo.Tiles;
using Pommo.UI;
using Pommo.Utilities;

namespace Pommo.Event.Game;

/// <summary>Shows an effect over a piece as it lands. The effect switches itself off, and is shown again at a later landing.</summary>
internal sealed class PuttetriminoEffectEventListener() : SideEventListener<TetriminoEventParam>(EventType.Tetrimino)
{
    internal required SceneObject _effectParent;
    internal Template? _putTetriminoEffectTemplate;
    internal Template? _putItemETetriminoffectTemplate;
    internal Template? _putPommoEffectTemplate;
    internal Template? _putSpecialPommoEffectTemplate;
    internal Dictionary<PieceData.TetriminoType, Vector3> _putTetriminoScale = [];

    private readonly ReplayedCopies _copies = new();

    /// <summary>The middle of the side's combo group that lies nearest, or the position itself when it has none.</summary>
    public Vector3 FindCenterPosition(Vector3 sourcePosition) => CurrentPlay.GroupsOf(PlayerType)?
        .GetTileGroupDatas(GroupType.WithReadyInSquare)
        .Select(CenterOf)
        .DefaultIfEmpty(sourcePosition)
        .MinBy(center => Vector3.DistanceSquared(center, sourcePosition)) ?? sourcePosition;

    protected override void React(TetriminoEventParam param)
    {
        if (param is not { Type: TetriminoEventType.Put, Tetrimino: { } piece }
            || TemplateOf(piece) is not { } template
            || CurrentPlay.Data?.FieldDataController.GetTileFromWorldPosition(piece.Transform.Position) is not { } tile)
        {
            return;
        }

        var effect = _copies.Take(template, _effectParent);
        effect.Transform.LocalScale = piece is ScalebleImageTetrimino and not ItemTetrimino
            ? _putTetriminoScale.GetValueOrDefault(piece.TetriminoType, Vector3.One)
            : Vector3.One;

        // A square is held by its bottom row. The other shapes are held by their pivot, where the effect stays.
        var toMiddle = new Vector3(piece.Size.X % 2 == 0 ? -0.5f : 0, (piece.Size.Y - 1) / 2f, 0);
        effect.Transform.Position =
            tile.Transform.Position + (piece is ScalebleImageTetrimino ? toMiddle * tile.Transform.WorldScale : toMiddle);
    }

    private static Vector3 CenterOf(TileGroupData group) =>
        group.TileList.Aggregate(Vector3.Zero, (sum, index) => sum + group.GameFieldDataController.GetSceneTile(index).Transform.Position)
        / group.TileList.Count;

    private Template? TemplateOf(TetriminoBase piece) => piece switch
    {
        ItemTetrimino => _putItemETetriminoffectTemplate,
        ScalebleImageTetrimino { AttackLevel: TetriminoBase.AttackLevelType.Special } => _putSpecialPommoEffectTemplate,
        ScalebleImageTetrimino => _putPommoEffectTemplate,
        StaticImageTetrimino => _putTetriminoEffectTemplate,
        _ => null,
    };
}
