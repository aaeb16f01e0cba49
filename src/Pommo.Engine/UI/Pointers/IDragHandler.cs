namespace Pommo.Engine.UI;

/// <summary>A drag finds its object like a press, and begins once the pointer has moved a little.</summary>
public interface IDragHandler
{
    /// <summary>False leaves drags to the objects above.</summary>
    bool WantsDrag => true;

    void OnDragBegin(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnDragEnd(Pointer pointer) { }
}
