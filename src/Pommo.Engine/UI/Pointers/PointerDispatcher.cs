namespace Pommo.Engine.UI;

/// <summary>
/// Turns touches and the wheel into the UI's pointer events, first in every frame. A world needs one; while it is disabled no
/// control reacts. It follows one finger at a time, so that two buttons can never be pressed together.
/// </summary>
public sealed class PointerDispatcher : Component
{
    private const float DRAG_THRESHOLD = 12;

    private long? _touchId;
    private Pointer _pointer;
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private bool _isDragging;
    private bool _dragsAtOnce;
    private Control? _hovered;
    private Control? _selected;

    private bool HasMoved => Vector2.Distance(_pointer.Position, _pointer.PressPosition) >= DRAG_THRESHOLD;

    internal void Process()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count && IsActiveAndEnabled; i++)
        {
            if (_touchId is null && touches[i].Phase == TouchPhase.Began)
            {
                Press(touches[i]);
            }
            else if (touches[i].Id == _touchId)
            {
                Follow(touches[i]);
            }
        }

        if (!IsActiveAndEnabled)
        {
            return;
        }

        Hover(FindHovered());
        if (_touchId is null && Input.Wheel != Vector2.Zero)
        {
            var target = FindTarget<IWheelHandler>(UiHits.First(Input.PointerPosition));
            Send<IWheelHandler>(target, static (handler, _) => handler.OnWheel(Input.Wheel));
        }
    }

    protected override void OnEnable() => UiSystem.Current.Events = this;

    protected override void OnDisable()
    {
        if (UiSystem.Current.Events == this)
        {
            UiSystem.Current.Events = null;
        }

        Release(mayClick: false);
        Hover(null);
        Select(null);
    }

    private static SceneObject? FindTarget<T>(SceneObject? node, Func<T, bool>? accepts = null) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T handler && component.IsActiveAndEnabled && accepts?.Invoke(handler) != false)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private static bool Hits(Vector2 point, SceneObject target) => FindTarget<IPressHandler>(UiHits.First(point)) == target;

    private void Press(Touch touch)
    {
        var hit = UiHits.First(touch.Position);
        _touchId = touch.Id;
        _pointer = new Pointer(touch.Position, Vector2.Zero, touch.Position);
        _pressed = FindTarget<IPressHandler>(hit);
        _dragged = FindTarget<IDragHandler>(hit, static handler => handler.WantsDrag);
        _dragsAtOnce = _dragged?.Components.Any(static component =>
            component is IDragHandler { WantsDrag: true, DragsAtOnce: true } && component.IsActiveAndEnabled) == true;
        Select(_pressed?.Get<Control>());
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Follow(Touch touch)
    {
        _pointer = _pointer with { Position = touch.Position, Delta = touch.Delta };
        if (_dragged is not null && touch.Delta != Vector2.Zero)
        {
            Drag();
        }

        if (touch.Phase != TouchPhase.Ended)
        {
            Hold();
        }
        else
        {
            // A touch that ends because the game went away, or while the window has no focus, was not lifted by the player. The focus
            // may be back by the time the touch's end is seen, as after a time away, which loses and regains it at once.
            Release(mayClick: World.Current.HasFocus && !touch.IsLetGo);
        }
    }

    private void Drag()
    {
        if (!_isDragging && (HasMoved || _dragsAtOnce))
        {
            _isDragging = true;
            if (_pressed != _dragged)
            {
                EndPress(mayClick: false);
            }

            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDragBegin(pointer));
        }

        if (_isDragging)
        {
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    /// <summary>Lets the held control show whether it would be clicked, as a drag that it takes itself keeps it pressed.</summary>
    private void Hold()
    {
        if (_pressed.OrNull() is { } pressed && pressed.Get<Control>() is { } control)
        {
            control.SetPointerOn((_isDragging && _dragged == pressed) || IsStillOn(pressed));
        }
    }

    private void Release(bool mayClick)
    {
        var dragged = _isDragging ? _dragged : null;
        (_touchId, _dragged, _isDragging) = (null, null, false);
        EndPress(mayClick);
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
    }

    private void EndPress(bool mayClick)
    {
        var pressed = _pressed;
        var isClick = mayClick && pressed is not null && IsStillOn(pressed);
        _pressed = null;
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
        {
            Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnClick(pointer));
        }
    }

    /// <summary>A finger that has not moved keeps what it pressed, even if that has slid away, as in a window that pops in.</summary>
    private bool IsStillOn(SceneObject pressed) =>
        Hits(_pointer.Position, pressed)
        || (!HasMoved && pressed.Transform is UiRect rect && Hits(rect.VisibleScreenBounds.Center, pressed));

    /// <summary>
    /// The control that the resting mouse would press. It is looked for in every frame, as a window may open over it or a scene
    /// change under it without the mouse moving; none is while a touch is held or the window has no focus.
    /// </summary>
    private Control? FindHovered() =>
        _touchId is null && World.Current.HasFocus && Input.MousePosition is { } mouse
            ? FindTarget<IPressHandler>(UiHits.First(mouse))?.Get<Control>()
            : null;

    private void Hover(Control? control)
    {
        if (control != _hovered)
        {
            _hovered.OrNull()?.SetHovered(false);
        }

        // Told again in every frame, as a control that was switched off and on again in between has forgotten it.
        (_hovered = control)?.SetHovered(true);
    }

    private void Select(Control? control)
    {
        if (control != _selected)
        {
            _selected.OrNull()?.SetSelected(false);
        }

        (_selected = control)?.SetSelected(true);
    }

    private void Send<T>(SceneObject? target, Action<T, Pointer> send) where T : class
    {
        foreach (var component in target?.Components ?? [])
        {
            try
            {
                if (component is T handler && component.IsActiveAndEnabled)
                {
                    send(handler, _pointer);
                }
            }
            catch (Exception exception)
            {
                Diagnostics.Report($"{component} failed", exception);
            }
        }
    }
}
