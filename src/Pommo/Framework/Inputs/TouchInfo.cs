namespace Pommo.Inputs;

/// <summary>What is known of one finger slot. "Original" positions are screen pixels; the others went through the virtual area.</summary>
internal struct TouchInfo
{
    public float TouchTime;
    public float ReleaseTime;
    public Vector3 TouchStartPosition;
    public Vector3 TouchPosition;
    public Vector3 TouchDragDistance;
    public Vector3 OriginalTouchStartPosition;
    public Vector3 OriginalTouchPosition;
    public Vector3 OriginalTouchDragDistance;
    public bool IsDrag;
    public bool IsTouch;
    public bool IsTap;
    public bool IsTouchDown;
    public bool IsTouchUp;

    /// <summary>The finger that the slot follows: the one that it saw land, or the one that it found held when it was cleared.</summary>
    private long? _finger;

    /// <summary>Its finger has gone, and the slot takes no other until one lands.</summary>
    private bool _waitsForTouchDown;

    /// <param name="touch">The finger in the slot's place, or null while there is none.</param>
    /// <param name="isNewcomer">The finger was not down at the last update.</param>
    /// <remarks>
    /// A touch that the game let go of, as when it lost the focus, is cancelled: it goes to idle without a release, so that nothing
    /// reads it as lifted or tapped. Its hold time and drag flag end with it all the same, or the next touch would start as a drag
    /// and whatever waits for a hold would see one with no finger down.
    /// <para>
    /// A finger that moves into the slot's place because one before it lifted is not the slot's: the slot stays idle until it lifts.
    /// It landed while another finger was at work, and would otherwise end as a tap or a swipe measured from where that one landed.
    /// </para>
    /// </remarks>
    public void Update(Touch? touch, bool isNewcomer, Vector3 original, Vector3 converted, float deltaTime)
    {
        touch = Follow(touch, isNewcomer);
        var phase = touch?.Phase;
        IsTouch = phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
        IsTouchDown = phase is TouchPhase.Began;
        IsTap = IsTouchUp = touch is { Phase: TouchPhase.Ended, IsLetGo: false };
        OriginalTouchPosition = original;
        TouchPosition = converted;

        if (IsTouchDown)
        {
            TouchStartPosition = converted;
            OriginalTouchStartPosition = original;
            ReleaseTime = 0;
        }

        if (IsTouch)
        {
            TouchTime += deltaTime;
            IsDrag |= TouchTime > InputManager.DRAG_START_TIME;
            TouchDragDistance = converted - TouchStartPosition;
            OriginalTouchDragDistance = original - OriginalTouchStartPosition;
        }
        else
        {
            ReleaseTime += deltaTime;
        }

        if (touch?.Phase == TouchPhase.Ended)
        {
            TouchTime = 0;
            IsDrag = false;
        }
    }

    /// <returns>The touch if the finger is the slot's, else null.</returns>
    private Touch? Follow(Touch? touch, bool isNewcomer)
    {
        // A finger that the slot did not see land is its own unless it was down elsewhere before: one that landed while nobody read the
        // touches, or one found held by a slot that was cleared, as when input comes back.
        if (touch is { } found && (found.Phase == TouchPhase.Began || isNewcomer || (_finger is null && !_waitsForTouchDown)))
        {
            (_finger, _waitsForTouchDown) = (found.Id, false);
        }

        var own = touch?.Id == _finger ? touch : null;
        if (own is null or { Phase: TouchPhase.Ended })
        {
            (_finger, _waitsForTouchDown) = (null, true);
        }

        return own;
    }
}
