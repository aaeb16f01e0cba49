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

    /// <param name="phase">Null while no finger is in the slot.</param>
    public void Update(TouchPhase? phase, Vector3 original, Vector3 converted, float deltaTime)
    {
        IsTouch = phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
        IsTouchDown = phase is TouchPhase.Began;
        IsTap = IsTouchUp = phase is TouchPhase.Ended;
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

        if (IsTouchUp)
        {
            TouchTime = 0;
            IsDrag = false;
        }
    }
}
