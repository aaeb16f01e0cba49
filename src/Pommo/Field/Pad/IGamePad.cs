using Pommo.GameData;

namespace Pommo.Pad;

[Flags]
internal enum GamePadButton
{
    NONE = 0,
    OK = 1,
    CANCEL = 2,
    PAUSE = 4,
    UP = 8,
    LEFT = 16,
    DOWN = 32,
    RIGHT = 64,
    MAX = RIGHT,
}

internal enum GamePadButtonState
{
    NONE,
    HOLD,
    TRIGGER,
    PUSH,
    PULL,
}

/// <summary>
/// One player's input, sampled once a frame so that all its readers agree. The flags that end in "Pad" are those of touches inside the
/// ring around the piece in hand.
/// </summary>
internal interface IGamePad
{
    PlayerType UserType { get; set; }
    Vector3 TouchScreenPosition { get; }
    Vector3 TouchDownScreenPosition { get; }
    bool IsTap { get; }
    bool IsTouch { get; }
    bool IsTouchUp { get; }
    bool IsTouchDown { get; }
    bool IsTouchDrag { get; }
    bool IsTapPad { get; }
    bool IsTouchPad { get; }
    bool IsTouchUpPad { get; }
    bool IsTouchDownPad { get; }
    GamePadData GamePadData { get; }

    void Update();

    /// <summary>A copy of the record that the queries read.</summary>
    GamePadData CreateGamePadData();

    /// <summary>A touch screen has no buttons.</summary>
    bool IsButtonState(GamePadButton button, GamePadButtonState state) => false;

    bool IsDisisionButtonState(GamePadButtonState state) => IsButtonState(GamePadButton.OK, state);

    bool IsCancelButtonState(GamePadButtonState state) => IsButtonState(GamePadButton.CANCEL, state);
}
