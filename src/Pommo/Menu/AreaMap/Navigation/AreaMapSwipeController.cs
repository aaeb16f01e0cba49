using Pommo.Inputs;

namespace Pommo.UI.AreaMap;

/// <summary>Tells of quick, long drags of the first finger.</summary>
internal sealed class AreaMapSwipeController : Component
{
    internal float _swipeStartDistance = 100;
    internal float _swipeTimeLimit = 0.5f;
    internal bool _swipeYDirectionReverse;
    internal bool _swipeXDirectionReverse;

    private static readonly SwipeDirection[] s_quadrants =
        [SwipeDirection.Up, SwipeDirection.Left, SwipeDirection.Down, SwipeDirection.Right];

    // The input manager forgets the time in the frame of the release.
    private float _lastTouchTime;

    public event Action<SwipeDirection>? OnSwipeEvent;

    public enum SwipeDirection
    {
        None,
        Left,
        Up,
        Right,
        Down,
    }

    public bool Enable { get; set; } = true;

    public float SwipeStartDistance => _swipeStartDistance;

    public bool SwipeYDirectionReverse => _swipeYDirectionReverse;

    public bool SwipeXDirectionReverse => _swipeXDirectionReverse;

    protected override void OnUpdate()
    {
        if (!Enable)
        {
            // The release that closes a window switches the swipes on again, and must not count as one itself.
            _lastTouchTime = float.PositiveInfinity;
            return;
        }

        var input = InputManager.Instance;
        if (!input.IsTouchUp(0))
        {
            _lastTouchTime = input.TouchTime(0);
        }
        else if (_lastTouchTime <= _swipeTimeLimit && input.GetTouchDragLength(0) >= _swipeStartDistance)
        {
            OnSwipeEvent?.Invoke(DirectionOf(input.GetTouchDragDistance(0)));
        }
    }

    // The quadrants are counted counter-clockwise from the up-right diagonal.
    private static SwipeDirection DirectionOf(Vector3 drag)
    {
        var degrees = float.RadiansToDegrees(MathF.Atan2(drag.Y - drag.X, drag.X + drag.Y));
        return s_quadrants[(int)((degrees + 360) % 360) / 90];
    }
}
