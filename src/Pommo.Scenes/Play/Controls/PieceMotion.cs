using Pommo.Blocks;
using Pommo.UI;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Scenes.Play;

/// <summary>
/// Smooths a piece's jumps: it pops into its holder, swings round when turned, glides out and back, and sinks as it lands.
/// Only the pictures lag. The piece and its images are always where the rules put them, since the put test reads their places.
/// </summary>
internal sealed class PieceMotion(TetriminoBase piece, DrawGroup group) : Component
{
    private const float RestingRate = 20;
    private const float HeldRate = 34;
    private const float PopFrom = 0.3f;

    /// <summary>In cells: enough to show the preview underneath.</summary>
    private const float Hover = 0.2f;

    /// <summary>
    /// A lag of under a thousandth of a pixel or of a degree, or of a hundred-thousandth of the piece's size, ends there. Fading on would
    /// move nothing that can be seen, and might never end, as rounding can hold the scale a step above 1 for good: a resting piece would
    /// have its bodies placed again in every frame.
    /// </summary>
    private const float Unseen = 1e-3f;
    private const float UnseenScale = 1e-5f;

    /// <summary>
    /// Each image's transform and its body's, in the order of the children, gathered again after the children change: looking for the
    /// images among the children in every frame reached several objects for each cell.
    /// </summary>
    private readonly List<(Transform Image, Transform Body)> _bodies = [];
    private bool _hasBodies;

    private (Vector3 Position, float Scale, bool IsHeld, PieceData.DirectionType Facing)? _last;
    private Vector3 _offset;
    private float _scale = PopFrom;
    private float _angle;
    private int _restingOrder;

    /// <summary>The bodies were last placed with no lag on a resting piece: they hang still in their images until it moves again.</summary>
    private bool _isPlacedStill;

    protected override void OnCreate()
    {
        _restingOrder = group.SortingOrder;
        piece.Renewing += Rest;
    }

    protected override void OnLateUpdate()
    {
        var isHeld = piece.State != TetriminoState.Standby;
        var now = (Transform.Position, Scale: Transform.LocalScale.X, IsHeld: isHeld, Facing: piece.CurrentDirection);
        if (_last is { } last && (last.IsHeld != isHeld || last.Facing != now.Facing))
        {
            _offset += last.Position - now.Position;
            _scale *= last.Scale / now.Scale;
            _angle -= Scalar.Repeat((now.Facing - last.Facing) * 90 + 180, 360) - 180;
        }

        _last = now;
        var left = MathF.Exp(-Clock.DeltaTime * (isHeld ? HeldRate : RestingRate));
        (_offset, _scale, _angle) = (_offset * left, 1 + (_scale - 1) * left, _angle * left);
        (_offset, _scale, _angle) = (
            _offset.Length() < Unseen ? Vector3.Zero : _offset,
            MathF.Abs(_scale - 1) < UnseenScale ? 1 : _scale,
            MathF.Abs(_angle) < Unseen ? 0 : _angle);
        group.SortingOrder = isHeld || _offset.Length() > now.Scale ? PlayOrder.HeldPiece : PlayOrder.RestingPiece;
        var isStill = !isHeld && _offset == Vector3.Zero && _scale == 1 && _angle == 0;
        if (!isStill || !_isPlacedStill)
        {
            PlaceBodies(_offset / now.Scale + new Vector3(0, isHeld ? Height() : 0, 0));
            _isPlacedStill = isStill;
        }
    }

    protected override void OnChildrenChanged() => (_hasBodies, _isPlacedStill) = (false, false);

    /// <summary>As the piece was made: it pops in again, and its bodies hang still in their images.</summary>
    private void Rest()
    {
        (_last, _offset, _scale, _angle) = (null, Vector3.Zero, PopFrom, 0);
        group.SortingOrder = _restingOrder;
        foreach (var (_, body) in Bodies())
        {
            (body.LocalPosition, body.LocalScale, body.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
        }
    }

    private List<(Transform Image, Transform Body)> Bodies()
    {
        if (!_hasBodies)
        {
            _bodies.Clear();
            foreach (var child in SceneObject.Children)
            {
                if (child.Get<TetriminoPieceImage>() is not null)
                {
                    _bodies.Add((child.Transform, child.Children[0].Transform));
                }
            }

            _hasBodies = true;
        }

        return _bodies;
    }

    private float Height() => CurrentPlay.Scene?.GetUser(piece.UserType)?.Status is { MaxLandingTime: > 0 } status
        ? Hover * Scalar.Clamp01(status.LandingTime / status.MaxLandingTime)
        : Hover;

    private void PlaceBodies(Vector3 shift)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(_angle));
        foreach (var (image, body) in Bodies())
        {
            var seenAt = Vector3.Transform(image.LocalPosition, turn) * _scale + shift;
            body.LocalPosition = (seenAt - image.LocalPosition) / image.LocalScale;
            body.LocalScale = new Vector3(_scale, _scale, 1);
            body.LocalRotation = turn;
        }
    }
}
