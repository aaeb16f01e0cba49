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

    /// <param name="touch">Null while no finger is in the slot.</param>
    /// <remarks>
    /// A touch that the game let go of, as when it lost the focus, is cancelled: it goes to idle without a release, so that nothing
    /// reads it as lifted or tapped. Its hold time and drag flag end with it all the same, or the next touch would start as a drag
    /// and whatever waits for a hold would see one with no finger down.
    /// </remarks>
    public void Update(Touch? touch, Vector3 original, Vector3 converted, float deltaTime)
    {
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
}
