namespace Pommo.Engine.UI;

/// <summary>The finger or mouse at the moment of an event, in screen pixels.</summary>
/// <param name="Delta">The way moved since the last frame.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A press goes to the enabled handlers of the nearest object that has any, from the one that was hit upwards.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer) { }

    /// <summary>Also comes when a drag takes the press over, or the dispatcher is switched off.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>Follows <see cref="OnPointerUp"/> when the pointer lifts over the object that it went down on.</summary>
    void OnClick(Pointer pointer) { }
}

/// <summary>A drag finds its object like a press, and begins once the pointer has moved a little.</summary>
public interface IDragHandler
{
    /// <summary>False leaves drags to the objects above.</summary>
    bool WantsDrag => true;

    void OnDragBegin(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnDragEnd(Pointer pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}

/// <summary>Can let pointers pass through its object and everything below it.</summary>
public interface IHitFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);
}
