namespace Pommo.Engine.UI;

/// <summary>A drag finds its object like a press, and begins once the pointer has moved a little.</summary>
public interface IDragHandler
{
    /// <summary>False leaves drags to the objects above.</summary>
    bool WantsDrag => true;

    /// <summary>
    /// True begins the drag with the pointer's first move. A handle under the finger has nothing to tell apart, and one that waited for
    /// the pointer to move a little would stand still and then jump.
    /// </summary>
    bool DragsAtOnce => false;

    void OnDragBegin(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnDragEnd(Pointer pointer) { }
}
