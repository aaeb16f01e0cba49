using Pommo.Actor;
using Pommo.Engine.Physics;
using Pommo.Field;
using Pommo.Inputs;
using Pommo.Pad;
using static Pommo.Cameras.CameraManager;

namespace Pommo.UI;

/// <summary>
/// The ring around the piece in hand. A touch anywhere inside it drags the ring, and the piece follows the ring's centre.
/// </summary>
internal sealed class TouchGamePadUI : CircleTouchPadUI
{
    internal required CircleArea _circleCollider;

    private Vector2 _prevTouchPos;
    private bool _catchPad;
    private bool _isPlaced;

    public override bool IsVisible { set => base.IsVisible = _sprite.Enabled = value; }

    private IActorPlayerController? Controller => CurrentPlay.Scene?.GetUser(_playerType)?.OwnerController;

    /// <summary>
    /// Puts the ring over a piece that the player is handed rather than picks up. It is shown there at its next update; as no finger
    /// brought the piece, a touch elsewhere does not carry the ring off to itself, as it would with one that a finger has just pulled out.
    /// </summary>
    public void PlaceOn(Vector3 point)
    {
        Transform.Position = point with { Z = Transform.Position.Z };
        (_isPlaced, _catchPad) = (true, false);
    }

    /// <summary>The actors may be made after the ring has started, so it keeps looking for its pad.</summary>
    protected override void OnUpdate()
    {
        if (Controller?.GamePad is TouchGamePad { OnUiUpdate: null } pad)
        {
            pad.OnUiUpdate = UpdatePad;
        }
    }

    /// <summary>A pause or the play's end takes the piece away and stops the pad at once, which would leave the ring on screen.</summary>
    protected override void OnLateUpdate() => IsVisible &= Controller?.Target.TetriminoHolderController is not null;

    private static Vector2 TouchToWorld(Vector3 touch)
    {
        var cameras = Main.Instance.CameraManager;
        return (cameras.TryGetCamera(CameraType.InGameUI) is { } inGame
            ? inGame.ToWorld(InputManager.Instance.ConvertVirtualTouchPosition(touch))
            : cameras.GetCamera(CameraType.UI).ToWorld(touch)).AsVector2();
    }

    private static Vector3 WorldToTouch(Vector3 point)
    {
        var cameras = Main.Instance.CameraManager;
        return cameras.TryGetCamera(CameraType.InGameUI)?.ToScreen(point)
            ?? InputManager.Instance.ConvertVirtualTouchPosition(cameras.GetCamera(CameraType.UI).ToScreen(point));
    }

    private void UpdatePad()
    {
        if (Controller is not { GamePad: TouchGamePad pad } controller)
        {
            return;
        }

        var wasVisible = IsVisible || _isPlaced;
        IsVisible = controller.TetriminoHolderController is not null;
        _isPlaced = false;
        CircleScale = pad.CollisonRadius * GameFieldSizeManager.Instance.TileSize.X;
        RotateDirection = controller.TetriminoController is { IsLeftRotation: true }
            ? RotateDirectionType.LeftDirection
            : RotateDirectionType.RightDirection;

        var touch = pad.GamePadData;
        var point = TouchToWorld(pad.OrignalTouchScreenPosition);

        // The release counts too: after a flick it is all that is left of the touch, and the piece must not lie where the last one did.
        if (IsVisible && (touch.IsTouch || touch.IsTouchUp))
        {
            Follow(point, jumps: !wasVisible || controller.IsForceReSelectTetrimino, touch.IsTouchDown);
            controller.TetriminoCenterScreenPosition = WorldToTouch(Transform.Position);
        }

        _catchPad &= !(touch.IsTouchUp || touch.IsTouchCancel);

        // Tested after the move, or a fast pointer would keep outrunning the ring that it holds.
        pad.IsEnablePadInterface = IsVisible && _circleCollider.Contains(point);
    }

    private void Follow(Vector2 point, bool jumps, bool isTouchDown)
    {
        if (jumps)
        {
            Transform.Position = new Vector3(point, Transform.Position.Z);
            _catchPad = true;
        }
        else if (isTouchDown)
        {
            _catchPad = _circleCollider.Contains(point);
        }
        else if (_catchPad)
        {
            Transform.Position += new Vector3(point - _prevTouchPos, 0);
        }

        _prevTouchPos = point;
    }
}
