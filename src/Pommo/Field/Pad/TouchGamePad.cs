using Pommo.GameData;
using Pommo.Inputs;

namespace Pommo.Pad;

/// <summary>The human player's pad: the first finger, or the mouse.</summary>
internal sealed class TouchGamePad(int delay = 1) : DelayGamePad(delay)
{
    public const float CollsionRadiusDefault = 3.1f;

    private const int FINGER = 0;

    public delegate void UiUpdate();

    /// <summary>The sample being taken, not the delayed one.</summary>
    public override GamePadData GamePadData { get; } = new();

    /// <summary>The touch is inside the ring.</summary>
    public bool IsEnablePadInterface { get; set; }

    /// <summary>The ring's radius, in tiles.</summary>
    public float CollisonRadius { get; set; } = CollsionRadiusDefault;

    /// <summary>Runs once the touch is sampled, in time to decide <see cref="IsEnablePadInterface"/> for the same frame.</summary>
    public UiUpdate? OnUiUpdate { get; set; }

    public Vector3 OrignalTouchScreenPosition => InputManager.Instance.GetOriginalTouchNowPosition(FINGER);

    public Vector3 OriginalTouchDownScreenPosition => InputManager.Instance.GetOriginalTouchStartPosition(FINGER);

    public float ReleaseTime => InputManager.Instance.ReleaseTime(FINGER);

    public override void Update()
    {
        var (input, sample) = (InputManager.Instance, GamePadData);
        var wasTouching = sample.IsTouch;
        sample.FixFrame = PlayFixFrame;
        sample.TouchScreenPosition = input.GetTouchNowPosition(FINGER);
        sample.TouchDownScreenPosition = input.GetTouchStartPosition(FINGER);
        sample.IsTap = input.IsTap(FINGER);
        sample.IsTouch = input.IsTouch(FINGER);
        sample.IsTouchUp = input.IsTouchUp(FINGER);
        sample.IsTouchDown = input.IsTouchDown(FINGER);
        sample.IsTouchDrag = input.IsTouchDrag(FINGER);

        // A finger that the game let go of, or that went while input was off, as it is for a return from the background.
        sample.IsTouchCancel = wasTouching && !sample.IsTouch && !sample.IsTouchUp;
        sample.TouchButton = GamePadButton.NONE;

        OnUiUpdate?.Invoke();

        sample.IsTapPad = IsEnablePadInterface && sample.IsTap;
        sample.IsTouchPad = IsEnablePadInterface && (sample.IsTouch || sample.IsTouchDown);
        sample.IsTouchUpPad = IsEnablePadInterface && sample.IsTouchUp;
        sample.IsTouchDownPad = IsEnablePadInterface && sample.IsTouchDown;
        PushGamePadData(sample);
    }
}
