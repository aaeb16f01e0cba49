namespace Pommo.Pad;

/// <summary>The touches that the computer player has decided on for this frame.</summary>
internal interface IThinkInput
{
    Vector3 ThinkTouchScreenPosition { get; }
    Vector3 ThinkTouchDownScreenPosition { get; }
    bool IsThinkTap { get; }
    bool IsThinkTouch { get; }
    bool IsThinkTouchUp { get; }
    bool IsThinkTouchDown { get; }
    bool IsThinkTouchDrag { get; }
    bool IsThinkTapPad { get; }
    bool IsThinkTouchPad { get; }
    bool IsThinkTouchUpPad { get; }
    bool IsThinkTouchDownPad { get; }
}
