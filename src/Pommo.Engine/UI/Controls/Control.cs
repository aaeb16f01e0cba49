namespace Pommo.Engine.UI;

public enum ControlState
{
    Normal,

    /// <summary>Under the mouse.</summary>
    Highlighted,
    Pressed,

    /// <summary>The last one that was pressed.</summary>
    Selected,
    Disabled,
}

/// <summary>Something that the player operates. It catches hits in its whole rectangle, and has a state for its looks.</summary>
public abstract class Control : UiComponent, IPressHandler
{
    private static readonly Color PressedTint = new(0.88f, 0.88f, 0.92f);
    public static readonly Color DisabledTint = new(0.62f, 0.64f, 0.72f);

    private bool _isHovered;
    private bool _isPressed;
    private bool _isPointerOn;

    /// <summary>The pointer went down on it while it could be operated.</summary>
    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, however the press ends.</summary>
    public event Action? Released;

    public event Action<ControlState>? StateChanged;

    /// <summary>Raised when <see cref="IsHovered"/> changes, after <see cref="State"/> has taken its part in the same change.</summary>
    public event Action<bool>? HoverChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Active, enabled and interactable, and in no group that is not.</summary>
    public bool CanInteract => IsActiveAndEnabled && IsAllowed;

    public ControlState State { get; private set; }

    /// <summary>
    /// A mouse pointer rests on it while it can be operated. The last one pressed is hovered too, though its state is then
    /// <see cref="ControlState.Selected"/>.
    /// </summary>
    public bool IsHovered { get; private set; }

    /// <summary>The control's main picture.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Whether <see cref="TargetGraphic"/> darkens while the control is pressed or disabled.</summary>
    public bool TintsTarget { get; set; } = true;

    private protected bool IsSelected { get; private set; }

    private bool IsAllowed => Interactable && OpacityGroup.AllowsInteraction(SceneObject);

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (CanInteract)
        {
            (_isPressed, _isPointerOn) = (true, true);
            RefreshState();
            Diagnostics.Guard(Pressed);
            OnPress(pointer);
        }
    }

    void IPressHandler.OnPointerUp(Pointer pointer) => EndPress();

    void IPressHandler.OnClick(Pointer pointer)
    {
        // A press that began while the control was off does not count, even if it has been switched on since.
        if (CanInteract && IsSelected)
        {
            OnClick();
        }
    }

    internal void SetHovered(bool isHovered)
    {
        _isHovered = isHovered;
        RefreshState();
    }

    /// <summary>
    /// Whether letting go now would click. A held control looks pressed only while it would, so that a finger that slides off sees
    /// the press give way.
    /// </summary>
    internal void SetPointerOn(bool isOn)
    {
        _isPointerOn = isOn;
        RefreshState();
    }

    internal void SetSelected(bool isSelected)
    {
        IsSelected = isSelected && CanInteract;
        RefreshState();
    }

    internal void RefreshState()
    {
        if (!IsCreated || IsDestroyed)
        {
            return;
        }

        var state = !IsAllowed ? ControlState.Disabled
            : _isPressed && _isPointerOn ? ControlState.Pressed
            : IsSelected ? ControlState.Selected
            : _isHovered ? ControlState.Highlighted
            : ControlState.Normal;
        var isHovered = _isHovered && IsAllowed;
        var (stateChanged, hoverChanged) = (state != State, isHovered != IsHovered);
        (State, IsHovered) = (state, isHovered);
        if (stateChanged)
        {
            OnStateChanged(state);
            Diagnostics.Guard(StateChanged, state);
        }

        if (hoverChanged)
        {
            Diagnostics.Guard(HoverChanged, isHovered);
        }
    }

    protected virtual void OnStateChanged(ControlState state)
    {
        if (TintsTarget && TargetGraphic is not null)
        {
            TargetGraphic.Tint = state switch
            {
                ControlState.Pressed => PressedTint,
                ControlState.Disabled => DisabledTint,
                _ => Color.White,
            };
        }
    }

    protected override void OnEnable() => RefreshState();

    protected override void OnAncestryChanged() => RefreshState();

    protected override void OnDisable()
    {
        (_isHovered, IsSelected) = (false, false);
        EndPress();
    }

    private protected virtual void OnPress(Pointer pointer) { }

    private protected virtual void OnClick() { }

    private void EndPress()
    {
        var wasPressed = _isPressed;
        _isPressed = false;
        RefreshState();
        if (wasPressed)
        {
            Diagnostics.Guard(Released);
        }
    }
}
