/*
 * Turns the current drag of the first finger into questions that the map can ask at any moment,
 * such as whether it leads to the next area or to the clouds. Nothing is stored but whether the
 * drag began on the picture; the direction is worked out anew from the input manager at each
 * question. Without such a drag every answer is false.
 */
using Pommo.Engine.UI;
using Pommo.Inputs;
using static Pommo.UI.AreaMap.AreaMapSwipeController;

namespace Pommo.UI.AreaMap;

/// <summary>Answers where a drag that began on its picture is heading, while the finger is still down.</summary>
internal sealed class AreaMapSwipeStatusWatcher : Component
{
    internal required PointerTrigger _eventTrigger;

    private bool _isTouchDownUI;

    public float SwaipStartDistance { get; init; } = 150;

    public bool SwipeYDirectionReverse { get; init; }

    public bool SwipeXDirectionReverse { get; init; }

    /// <summary>
    /// Unreversed, a finger that moves 200 to the left gives Right, and so the next area.
    /// </summary>
    public bool IsNextAreaSwipe => Direction == (SwipeXDirectionReverse ? SwipeDirection.Left : SwipeDirection.Right);

    /// <summary>
    /// The first test is needed because no swipe at all is not a next-area swipe either.
    /// </summary>
    public bool IsPrevAreaSwipe => IsAreaSwipe && !IsNextAreaSwipe;

    public bool IsAreaSwipe => Direction is SwipeDirection.Left or SwipeDirection.Right;

    public bool IsToCloudSwipe => Direction == (SwipeYDirectionReverse ? SwipeDirection.Down : SwipeDirection.Up);

    public bool IsToGroundSwipe => IsFieldSwipe && !IsToCloudSwipe;

    public bool IsFieldSwipe => Direction is SwipeDirection.Up or SwipeDirection.Down;

    // Sideways this names the side that comes into view, the opposite of the finger's way.
    private SwipeDirection Direction => InputManager.Instance.GetTouchDragDistance(0) switch
    {
        _ when !_isTouchDownUI || !InputManager.Instance.IsTouch(0) => SwipeDirection.None,
        var drag when MathF.Abs(drag.Y) > SwaipStartDistance => drag.Y >= 0 ? SwipeDirection.Up : SwipeDirection.Down,
        var drag when MathF.Abs(drag.X) > SwaipStartDistance => drag.X >= 0 ? SwipeDirection.Left : SwipeDirection.Right,
        _ => SwipeDirection.None,
    };

    protected override void OnCreate()
    {
        // The answers depend on the trigger's events and on the input manager, not on frame
        // updates.
        Enabled = false;
        _eventTrigger.DragBegan += _ => _isTouchDownUI = true;
        _eventTrigger.DragEnded += _ => _isTouchDownUI = false;
    }
}
