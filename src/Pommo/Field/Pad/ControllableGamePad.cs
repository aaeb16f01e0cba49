/*
 * Holds touch values that a caller sets and gathers them into one record on Update. The properties
 * answer at once with what was set, but the record and its clones show it only after Update, so
 * set the values first, then update, then read the record.
 */
using Pommo.GameData;

namespace Pommo.Pad;

/// <summary>A pad whose values are set from outside.</summary>
internal sealed class ControllableGamePad : IGamePad
{
    public PlayerType UserType { get; set; }
    public Vector3 TouchScreenPosition { get; set; }
    public Vector3 TouchDownScreenPosition { get; set; }
    public bool IsTap { get; set; }
    public bool IsTouch { get; set; }
    public bool IsTouchUp { get; set; }
    public bool IsTouchDown { get; set; }
    public bool IsTouchDrag { get; set; }
    public bool IsTouchCancel { get; set; }
    public bool IsTapPad { get; set; }
    public bool IsTouchPad { get; set; }
    public bool IsTouchUpPad { get; set; }
    public bool IsTouchDownPad { get; set; }
    public GamePadData GamePadData { get; set; } = new();

    public void Update()
    {
        GamePadData.TouchScreenPosition = TouchScreenPosition;
        GamePadData.TouchDownScreenPosition = TouchDownScreenPosition;
        GamePadData.IsTap = IsTap;
        GamePadData.IsTouch = IsTouch;
        GamePadData.IsTouchUp = IsTouchUp;
        GamePadData.IsTouchDown = IsTouchDown;
        GamePadData.IsTouchDrag = IsTouchDrag;
        GamePadData.IsTouchCancel = IsTouchCancel;
        GamePadData.IsTapPad = IsTapPad;
        GamePadData.IsTouchPad = IsTouchPad;
        GamePadData.IsTouchUpPad = IsTouchUpPad;
        GamePadData.IsTouchDownPad = IsTouchDownPad;
        // No property feeds the button, so each update overwrites whatever the record held there.
        GamePadData.TouchButton = GamePadButton.NONE;
    }

    /// <summary>
    /// Update rewrites the record in place, so a caller that keeps a sample needs this clone.
    /// </summary>
    public GamePadData CreateGamePadData() => GamePadData.Clone();
}
