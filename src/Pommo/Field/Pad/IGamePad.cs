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

/// <summary>One player's input, sampled once a frame so that all its readers agree.</summary>
internal interface IGamePad : ITouchState
{
    PlayerType UserType { get; set; }
    GamePadData GamePadData { get; }

    void Update();

    /// <summary>A copy of the record that the queries read.</summary>
    GamePadData CreateGamePadData();

    /// <summary>A touch screen has no buttons.</summary>
    bool IsButtonState(GamePadButton button, GamePadButtonState state) => false;

    bool IsDisisionButtonState(GamePadButtonState state) => IsButtonState(GamePadButton.OK, state);

    bool IsCancelButtonState(GamePadButtonState state) => IsButtonState(GamePadButton.CANCEL, state);
}
