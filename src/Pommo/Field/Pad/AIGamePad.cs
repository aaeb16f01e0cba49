using Pommo.GameData;

namespace Pommo.Pad;

/// <summary>The computer player's pad. Having no ring, its owner also decides which touches count as touches of the pad.</summary>
internal sealed class AIGamePad(IThinkInput owner) : PersistenceGamePad
{
    private readonly GamePadData _gamePadData = new();

    /// <summary>How many times the owner's touches have been read.</summary>
    public int SampleCount { get; private set; }

    public override void Update()
    {
        SampleCount++;
        _gamePadData.FixFrame = PlayFixFrame;
        _gamePadData.TouchScreenPosition = owner.ThinkTouchScreenPosition;
        _gamePadData.TouchDownScreenPosition = owner.ThinkTouchDownScreenPosition;
        _gamePadData.IsTap = owner.IsThinkTap;
        _gamePadData.IsTouch = owner.IsThinkTouch;
        _gamePadData.IsTouchUp = owner.IsThinkTouchUp;
        _gamePadData.IsTouchDown = owner.IsThinkTouchDown;
        _gamePadData.IsTouchDrag = owner.IsThinkTouchDrag;
        _gamePadData.IsTapPad = owner.IsThinkTapPad;
        _gamePadData.IsTouchPad = owner.IsThinkTouchPad;
        _gamePadData.IsTouchUpPad = owner.IsThinkTouchUpPad;
        _gamePadData.IsTouchDownPad = owner.IsThinkTouchDownPad;
        PushGamePadData(_gamePadData);
    }
}
