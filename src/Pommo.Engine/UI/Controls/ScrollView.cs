namespace Pommo.Engine.UI;

/// <summary>
/// Moves its content along one axis inside the content's parent, the viewport: by dragging, with inertia and springy ends,
/// by the wheel and by a scrollbar.
/// </summary>
public sealed class ScrollView : UiComponent, IPressHandler, IDragHandler, IWheelHandler
{
    // Rates per second at which a speed or a remaining distance dies away.
    private const float FRICTION = 3;
    private const float SPRING = 14;
    private const float SPEED_SMOOTHING = 20;

    private const float RESTING_SPEED = 8;
    private const float RESTING_DISTANCE = 0.5f;

    private float _speed;
    private float _wheelDistance;
    private bool _isDragging;
    private float _dragStart;
    private float _lastScrolled;
    private float? _announcedPosition;

    /// <summary>Raised late in a frame in which <see cref="Position"/> changed.</summary>
    public event Action<float>? PositionChanged;

    public event Action? DragBegan;

    public event Action? DragEnded;

    public required UiRect Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>Its object is active only while there is something to scroll.</summary>
    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field?.Moved -= MoveTo;
            field = value;
            value?.Moved += MoveTo;
        }
    }

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 110;

    public UiRect Viewport => Content.Parent as UiRect ?? UiRect;

    /// <summary>Vertically 1 is the top and 0 the bottom; horizontally 0 is the left. Setting it stops any movement.</summary>
    public float Position
    {
        get => FlipIfVertical(Range > 0 ? Scrolled / Range : 0);
        set
        {
            UiSystem.Current.ArrangeStaleLayouts();
            MoveTo(value);
        }
    }

    /// <summary>The content's speed in units a second, positive to the right or upwards.</summary>
    public float Velocity => _speed * Direction;

    private int Along => (int)Axis;

    /// <summary>The way in which the content moves when it is scrolled on from its start.</summary>
    private float Direction => Axis == Axis.Vertical ? 1 : -1;

    private float Range => Math.Max(0, Content.Size[Along] - Viewport.Size[Along]);

    /// <summary>The distance from the start, which is the top or the left.</summary>
    private float Scrolled
    {
        get => Axis == Axis.Vertical
            ? Content.LocalPosition.Y + Content.Bounds.Top - Viewport.Bounds.Top
            : Viewport.Bounds.X - Content.LocalPosition.X - Content.Bounds.X;
        set => Content.AnchoredPosition += Vector2.Zero.WithElement(Along, (value - Scrolled) * Direction);
    }

    public void StopMovement() => (_speed, _wheelDistance) = (0, 0);

    void IPressHandler.OnPointerDown(Pointer pointer) => StopMovement();

    void IDragHandler.OnDragBegin(Pointer pointer)
    {
        StopMovement();
        (_isDragging, _dragStart) = (true, Scrolled);
        Diagnostics.Guard(DragBegan);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        var moved = Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.PressPosition);
        var wanted = _dragStart + moved[Along] * Direction;
        var inRange = Math.Clamp(wanted, 0, Range);

        // Past an end the content follows less and less, and never further than this.
        var reach = Math.Max(1, Viewport.Size[Along] / 3);
        var beyond = wanted - inRange;
        Scrolled = inRange + beyond * reach / (Math.Abs(beyond) + 2 * reach);
    }

    void IDragHandler.OnDragEnd(Pointer pointer)
    {
        _isDragging = false;
        Diagnostics.Guard(DragEnded);
    }

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        var turned = Axis == Axis.Horizontal && notches.X != 0 ? notches.X : -notches.Y;
        _speed = 0;
        _wheelDistance = Math.Clamp(Scrolled + _wheelDistance + turned * WheelStep, 0, Range) - Scrolled;
    }

    protected override void OnLateUpdate()
    {
        var elapsed = Clock.DeltaTime;
        if (!_isDragging)
        {
            Glide(elapsed);
        }
        else if (elapsed > 0)
        {
            _speed = float.Lerp((Scrolled - _lastScrolled) / elapsed, _speed, MathF.Exp(-SPEED_SMOOTHING * elapsed));
        }

        _lastScrolled = Scrolled;
        Scrollbar?.SceneObject.SetActive(Range > 0);
        Scrollbar?.Show(Position, Range > 0 ? Viewport.Size[Along] / Content.Size[Along] : 1);
        if (_announcedPosition != Position)
        {
            _announcedPosition = Position;
            Diagnostics.Guard(PositionChanged, Position);
        }
    }

    protected override void OnDisable()
    {
        _isDragging = false;
        StopMovement();
    }

    /// <summary>What is left of a distance after some time of easing it away.</summary>
    private static float Settle(float distance, float elapsed) =>
        Math.Abs(distance) < RESTING_DISTANCE ? 0 : distance * MathF.Exp(-SPRING * elapsed);

    private float FlipIfVertical(float share) => Axis == Axis.Vertical ? 1 - share : share;

    private void MoveTo(float position)
    {
        StopMovement();
        Scrolled = FlipIfVertical(Scalar.Clamp01(position)) * Range;
    }

    private void Glide(float elapsed)
    {
        var wheelLeft = Settle(_wheelDistance, elapsed);
        var scrolled = Scrolled + _speed * elapsed + _wheelDistance - wheelLeft;
        var inRange = Math.Clamp(scrolled, 0, Range);
        var friction = scrolled == inRange ? FRICTION : 2 * SPRING;

        _wheelDistance = wheelLeft;
        _speed = Math.Abs(_speed) < RESTING_SPEED ? 0 : _speed * MathF.Exp(-friction * elapsed);
        Scrolled = inRange + Settle(scrolled - inRange, elapsed);
    }
}
