namespace Pommo.Pad;

/// <summary>
/// This frame's touch. The flags that end in "Pad" are those of touches inside the ring around the piece in hand. A touch that ends
/// without a release, as when the game loses the focus, is cancelled: it was let go of, and the player lifted nothing.
/// </summary>
internal interface ITouchState
{
    Vector3 TouchScreenPosition { get; }
    Vector3 TouchDownScreenPosition { get; }
    bool IsTap { get; }
    bool IsTouch { get; }
    bool IsTouchUp { get; }
    bool IsTouchDown { get; }
    bool IsTouchDrag { get; }
    bool IsTouchCancel { get; }
    bool IsTapPad { get; }
    bool IsTouchPad { get; }
    bool IsTouchUpPad { get; }
    bool IsTouchDownPad { get; }
}
