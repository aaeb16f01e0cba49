/*
 * Moves the target by the change in touch 0's drag distance between two drag events, so that the
 * panel keeps its offset from the finger.
 */
using Pommo.Engine.UI;
using Pommo.Inputs;

namespace Pommo.Debugging;

/// <summary>A handle that drags a panel. Its object needs a <see cref="PointerTrigger"/>.</summary>
internal sealed class DragUIController : Component
{
    internal required SceneObject _dragTarget;

    private Vector3 _prevDragPosition;

    private static Vector3 Distance => InputManager.Instance.GetOriginalTouchDragDistance(0);

    protected override void OnCreate()
    {
        var trigger = SceneObject.Require<PointerTrigger>();
        // The first drag event then adds only the movement since the drag began.
        trigger.DragBegan += _ => _prevDragPosition = Distance;
        trigger.Dragged += _ =>
        {
            _dragTarget.Transform.Position += Distance - _prevDragPosition;
            _prevDragPosition = Distance;
        };
    }
}
