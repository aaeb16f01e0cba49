using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.Cameras;
using Pommo.Common;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Playtest.Playing;

// The gestures of a play, each as long as a practised person takes.
internal sealed partial class StagePlay
{
    private const float TapPause = 0.12f;
    private const float DragTime = 0.45f;

    /// <summary>The piece that has been dragged out and has not landed yet.</summary>
    public TetriminoBase? Held => Play.Player.OwnerController.LockTetrimino;

    public HolderController Holder(HolderID id) => Play.Player.FindHolderConterller(id) ?? throw Game.Failure($"There is no holder {id}");

    /// <summary>The pieces on show in the normal and special holders. One whose shutter is still closed can be planned with.</summary>
    public List<Piece> Pieces() =>
    [
        .. Play.Player.GetHolderControllerList()
            .OfType<TetriminoHolderController>()
            .Where(holder => holder is not ItemTetriminoHolderController && holder.TetriminoHolder?.Tetrimino is not null)
            .Select(PieceIn),
    ];

    public Piece PieceIn(TetriminoHolderController holder) => new(
        holder,
        holder.TetriminoHolder?.Tetrimino ?? throw Game.Failure($"The holder {holder.ID} is empty"),
        Data.GetStageSize(),
        Data.GetUserTetriminoControlParam(PlayerType.I).LeftRotate,
        Play.Player.Status.EnableRotateTetrimino);

    public Vector2 PointOf(Point2D tile) => PointOf(Data.FieldDataController.GetSceneTile(tile.X + (tile.Y * Data.Field.Width)));

    public static Vector2 PointOf(Component target) =>
        Main.Instance.CameraManager.TryGetCamera(CameraManager.CameraType.Main)!.ToScreen(target.Transform.Position).AsVector2();

    /// <summary>Turns the piece, drags it to its tile, and lands it.</summary>
    public void Put(Move move)
    {
        var holder = move.Piece.Holder;
        for (var i = 0; i < move.Turns; i++)
        {
            Tap(holder);
        }

        if (Game.TryWait(() => holder.CanLock() || Play.IsFinish || Duel is not null, seconds: 5) && Duel is null)
        {
            Drag(holder, move.Tile);
            Game.Release();
            Land(move.Tile);
        }
    }

    public void Tap(HolderController holder)
    {
        Game.TapAt(PointOf(holder));
        Game.Run(TapPause);
    }

    /// <summary>Drags a holder's piece over a tile, and keeps the finger down.</summary>
    public void Drag(HolderController holder, Point2D tile)
    {
        Game.Press(PointOf(holder));
        Game.MoveTo(PointOf(tile), DragTime);
        Game.Run(TapPause);
    }

    /// <summary>Drags a holder's piece to a tile and lands it there.</summary>
    public void Drop(HolderController holder, int x, int y)
    {
        Drag(holder, new Point2D(x, y));
        Game.Release();
        Land(new Point2D(x, y));
        Game.Step(3);
    }

    /// <summary>Lands a piece that hovers over a tile at once, with a tap in the corner of the field that is furthest from it.</summary>
    public void Land(Point2D hoveringOver)
    {
        if (Held is not null)
        {
            var (width, height) = Data.GetStageSize();
            Game.Run(TapPause);
            Game.TapAt(PointOf(new Point2D(hoveringOver.X < width / 2 ? width - 1 : 0, hoveringOver.Y < height / 2 ? height - 1 : 0)));
        }
    }
}
