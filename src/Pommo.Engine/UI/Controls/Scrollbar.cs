namespace Pommo.Engine.UI;

/// <summary>Shows how much of a <see cref="ScrollView"/>'s content is in view, and where, and lets the player move it.</summary>
public sealed class Scrollbar : Control, IDragHandler
{
    private const float SMALLEST_HANDLE = 0.08f;

    private float _grip;

    /// <summary>The player moved the handle.</summary>
    internal event Action<float>? Moved;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>Stretched over a part of its parent, which is the track.</summary>
    public required UiRect Handle { get; init; }

    /// <summary>0 at the left or the bottom, 1 at the right or the top.</summary>
    public float Value { get; private set; }

    /// <summary>The handle's share of the track.</summary>
    public float HandleShare { get; private set; } = 1;

    private float HandleStart => Value * (1 - HandleShare);

    bool IDragHandler.DragsAtOnce => true;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (CanInteract)
        {
            MoveTo(pointer);
        }
    }

    internal void Show(float value, float visibleShare)
    {
        (Value, HandleShare) = (Scalar.Clamp01(value), Math.Clamp(visibleShare, SMALLEST_HANDLE, 1));
        Handle.AnchorMin = Vector2.Zero.WithElement((int)Axis, HandleStart);
        Handle.AnchorMax = Vector2.One.WithElement((int)Axis, HandleStart + HandleShare);
    }

    private protected override void OnPress(Pointer pointer)
    {
        var onHandle = AlongTrack(pointer) - HandleStart;
        _grip = onHandle >= 0 && onHandle <= HandleShare ? onHandle : HandleShare / 2;
        MoveTo(pointer);
    }

    private void MoveTo(Pointer pointer) => Moved?.Invoke(Scalar.InverseLerp(0, 1 - HandleShare, AlongTrack(pointer) - _grip));

    private float AlongTrack(Pointer pointer)
    {
        var track = Handle.Parent as UiRect ?? UiRect;
        var along = (int)Axis;
        return Scalar.InverseLerp(track.Bounds.Min[along], track.Bounds.Max[along], track.ScreenToLocal(pointer.Position)[along]);
    }
}
