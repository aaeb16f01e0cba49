using Pommo.Actor;
using Pommo.Actor.Status;
using Pommo.Cameras;
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Field;
using Pommo.UI;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Blocks;

/// <summary>
/// Moves the piece in a player's hand: lifts it above the finger, snaps it to the tile under it or back onto its holder, and turns it.
/// Whether it fits there, and the put itself, are the processor's to decide.
/// </summary>
internal sealed class TetriminoController(IActorPlayerController actorController)
{
    /// <summary>A factor on the touch's height on the screen.</summary>
    public float MoveScale { get; set; } = 1;

    /// <summary>How many tiles above the touch the piece floats.</summary>
    public float MoveOffset { get; set; }

    /// <summary>The share of its holder within which the piece snaps back onto it.</summary>
    public float MoveTileFixRate { get; set; } = 0.8f;

    public float MoveDelay { get; set; } = 0.2f;

    public bool IsLeftRotation { get; set; } = true;

    public bool EnableGridLock { get; set; } = true;

    /// <summary>The piece can be turned while it is in hand.</summary>
    public bool EnableRotate { get; set; }

    public GameFieldUI? FieldUI { get; set; }

    public GameFieldDataController? FieldDataController { get; set; }

    /// <summary>The holder that the piece came from.</summary>
    public HolderController? SelectHolderController { get; set; }

    public TetriminoBase? TargetTetrimino => actorController.LockTetrimino;

    public Vector3 TetriminoWorldPosition => TargetTetrimino?.Transform.Position ?? Vector3.Zero;

    /// <summary>Where the piece's pivot cell was last drawn.</summary>
    public Vector3 VirtualWorldPosition { get; private set; }

    private static Camera Camera => Main.Instance.CameraManager.GetCamera(CameraManager.CameraType.Main);

    private Vector2 TileSize => FieldUI?.OneTileSize ?? Vector2.One;

    /// <summary>The point of a rectangle that is nearest to <paramref name="point"/>.</summary>
    public static Vector2 SquareOffset(Vector2 squarePoint, Vector2 rect, Vector2 point) =>
        Vector2.Clamp(point, squarePoint - rect / 2, squarePoint + rect / 2);

    public static bool IsInSqare(Vector2 squarePoint, Vector2 squareSize, Vector2 point) =>
        SquareOffset(squarePoint, squareSize, point) == point;

    /// <summary>How far a point has crossed the band between two squares, on each axis, eased by the curve.</summary>
    public static Vector2 GetSquareLerpValue(Vector2 squarePoint, Vector2 size1, Vector2 size2, Vector2 point, Curve curve)
    {
        var crossed = Vector2.Abs(squarePoint - point) / (size1 / 2 - size2 / 2);
        return new Vector2(curve.Evaluate(Scalar.Clamp01(crossed.X)), curve.Evaluate(Scalar.Clamp01(crossed.Y)));
    }

    /// <summary>The grid snap: the tile's centre inside its lock square, then easing out to the finger at the edge of a band.</summary>
    public static Vector3 ClampPositionOfSquare(Transform tile, Vector3 screenPos, float lockRate, float affectCurveRate, Curve curve)
    {
        var centre = tile.Position.AsVector2();
        var size = tile.WorldScale.AsVector2();
        var (lockSize, bandSize) = (size * lockRate, size * Math.Max(lockRate, affectCurveRate));
        var point = Camera.ToWorld(screenPos).AsVector2();

        if (IsInSqare(centre, lockSize, point))
        {
            return Camera.ToScreen(tile.Position);
        }

        var snapped = IsInSqare(centre, bandSize, point)
            ? Vector2.Lerp(centre, point, GetSquareLerpValue(SquareOffset(centre, lockSize, point), bandSize, lockSize, point, curve))
            : SquareOffset(centre, bandSize, point);
        return Camera.ToScreen(new Vector3(snapped, 0));
    }

    public void Update()
    {
        if (TargetTetrimino is { AttackLevel: not (AttackLevelType.Normal or AttackLevelType.Knockout) }
            && actorController.Status.EnableFinishSpecialAttack)
        {
            (SelectHolderController as SpecialTetriminoHolderController)?.OverrideCacheTetrimino((int)ActorStatus.Level.Level7);
        }

        if (TargetTetrimino is not { } piece)
        {
            return;
        }

        if (EnableRotate && actorController.IsRotateTetrimino)
        {
            piece.Rotate(IsLeftRotation);
            actorController.Status.RotationCount++;
        }

        CalcScreenPosition(out var screenPosition, actorController.TetriminoCenterScreenPosition);
        VirtualWorldPosition = Camera.ToWorld(screenPosition) with { Z = piece.Transform.Position.Z };
        piece.Transform.LocalScale = new Vector3(TileSize.X, TileSize.X, 1);
        piece.Transform.Position = VirtualWorldPosition;
    }

    public Vector3 CalcOffsetScreenPosition(Vector3 nowPos) => nowPos with { Y = nowPos.Y * MoveScale + TileSize.Y * MoveOffset };

    /// <summary>Where a piece that is wanted at <paramref name="nowPos"/> is drawn. True if that is back on its holder.</summary>
    public bool CalcScreenPosition(out Vector3 result, Vector3 nowPos)
    {
        result = CalcOffsetScreenPosition(nowPos);
        if (EnableGridLock && FieldUI is { } field && FieldDataController?.GetTileFromScreenPosition(result) is { } tile)
        {
            result = ClampPositionOfSquare(tile.Transform, result, field.TetriminoLockRate, field.AffectCurvreRate, field.TileFixCurve);
        }

        return SelectHolderController is { } holder && IsInRectCheck(holder.Transform, ref result);
    }

    /// <summary>Moves the position onto a holder's centre if it is near enough. A holder's world scale is its size.</summary>
    public bool IsInRectCheck(Transform holder, ref Vector3 tetriminoPos)
    {
        var size = holder.WorldScale.AsVector2() * MoveTileFixRate;
        return SnapIf(IsInSqare(holder.Position.AsVector2(), size, Camera.ToWorld(tetriminoPos).AsVector2()), holder, ref tetriminoPos);
    }

    /// <summary>Like <see cref="IsInRectCheck"/>, for a round holder.</summary>
    public bool IsInCircleCheck(Transform holder, ref Vector3 tetriminoPos)
    {
        var distance = Vector2.Distance(holder.Position.AsVector2(), Camera.ToWorld(tetriminoPos).AsVector2());
        return SnapIf(distance <= holder.WorldScale.X * MoveTileFixRate / 2, holder, ref tetriminoPos);
    }

    private static bool SnapIf(bool isInside, Transform holder, ref Vector3 tetriminoPos)
    {
        tetriminoPos = isInside ? Camera.ToScreen(holder.Position) : tetriminoPos;
        return isInside;
    }
}
