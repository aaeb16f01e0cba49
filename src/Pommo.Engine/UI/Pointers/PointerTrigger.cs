namespace Pommo.Engine.UI;

/// <summary>Offers the pointer events of its object as C# events. It takes drags only if someone listens to them.</summary>
public sealed class PointerTrigger : UiComponent, IPressHandler, IDragHandler
{
    public event Action? Down;

    public event Action? Up;

    public event Action<Pointer>? DragBegan;

    public event Action<Pointer>? Dragged;

    public event Action<Pointer>? DragEnded;

    bool IDragHandler.WantsDrag => (DragBegan ?? Dragged ?? DragEnded) is not null;

    void IPressHandler.OnPointerDown(Pointer pointer) => Diagnostics.Guard(Down);

    void IPressHandler.OnPointerUp(Pointer pointer) => Diagnostics.Guard(Up);

    void IDragHandler.OnDragBegin(Pointer pointer) => Diagnostics.Guard(DragBegan, pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Diagnostics.Guard(Dragged, pointer);

    void IDragHandler.OnDragEnd(Pointer pointer) => Diagnostics.Guard(DragEnded, pointer);
}
