using Pommo.Common.Objects;
using Pommo.Engine.UI;
using Pommo.Utilities;

namespace Pommo.Inputs;

/// <summary>
/// The one place where the game reads touches. Slots are places in the list of fingers that are down, not fingers; any slot but 0 and 1
/// reads as untouched. A finger that moves up into a slot when one before it lifts leaves the slot idle, so that a second finger never
/// finishes what the first began. Menus let it update itself, while a play feeds it the game timer's time, so that holds stand still
/// with the play.
/// </summary>
internal sealed class InputManager : SingletonComponent<InputManager>, IDeltaTimeUpdateableObject
{
    public const float DRAG_START_TIME = 0.3f;
    public const int MAX_TOUCH_COUNT = 2;
    public const float LONG_TOUCH_TIME = 0.4f;

    internal PointerDispatcher? _eventSystem;

    private readonly TouchInfo[] _touchInfos = new TouchInfo[MAX_TOUCH_COUNT];

    /// <summary>The fingers that were down at the last update, in any place, and not lifting.</summary>
    private readonly HashSet<long> _lastFingers = [];

    /// <summary>Switches the widgets too.</summary>
    public bool EnableInput
    {
        get;
        set
        {
            field = value;
            if (_eventSystem is not null)
            {
                _eventSystem.Enabled = value;
                ClearInputInfo();
            }
        }
    } = true;

    public bool AutoUpdate { get; set; }

    public VirtualTouchRect? VirtualTouchArea { get; set; }

    public bool EnableVirtualTouchRect => VirtualTouchArea is not null;

    // Before the scenes, so that they read this frame's touches.
    protected override int StepOrder => -10;

    public bool IsTouch(int n) => Slot(n).IsTouch;

    public bool IsTouchDown(int n) => Slot(n).IsTouchDown;

    public bool IsTouchUp(int n) => Slot(n).IsTouchUp;

    /// <summary>Every release is a tap, however long or far the touch went.</summary>
    public bool IsTap(int n) => Slot(n).IsTap;

    /// <summary>Held for longer than <see cref="DRAG_START_TIME"/>, moved or not.</summary>
    public bool IsTouchDrag(int n) => Slot(n).IsDrag;

    public float TouchTime(int n) => Slot(n).TouchTime;

    public float ReleaseTime(int n) => Slot(n).ReleaseTime;

    public Vector3 GetTouchNowPosition(int n) => Slot(n).TouchPosition;

    public Vector3 GetTouchStartPosition(int n) => Slot(n).TouchStartPosition;

    public Vector3 GetTouchDragDistance(int n) => Slot(n).TouchDragDistance;

    public float GetTouchDragLength(int n) => GetTouchDragDistance(n).Length();

    public Vector3 GetOriginalTouchNowPosition(int n) => Slot(n).OriginalTouchPosition;

    public Vector3 GetOriginalTouchStartPosition(int n) => Slot(n).OriginalTouchStartPosition;

    public Vector3 GetOriginalTouchDragDistance(int n) => Slot(n).OriginalTouchDragDistance;

    public float GetOriginalTouchDragLength(int n) => GetOriginalTouchDragDistance(n).Length();

    /// <summary>All the fingers on the screen, also those beyond the two slots.</summary>
    public int GetToushCount() => Input.Touches.Count;

    public void ClearInputInfo() => Array.Clear(_touchInfos);

    public Vector3 ConvertVirtualTouchPosition(Vector3 position) => VirtualTouchArea?.Convert(position) ?? position;

    public void DeltaTimeUpdate(float deltaTime)
    {
        if (!EnableInput)
        {
            return;
        }

        for (var n = 0; n < MAX_TOUCH_COUNT; n++)
        {
            Touch? touch = n < Input.Touches.Count ? Input.Touches[n] : null;
            var position = new Vector3(touch?.Position ?? Input.PointerPosition, 0);
            var isNewcomer = touch is { } found && !_lastFingers.Contains(found.Id);
            _touchInfos[n].Update(touch, isNewcomer, position, ConvertVirtualTouchPosition(position), deltaTime);
        }

        // By index: a list read through its interface would make an enumerator in every frame.
        _lastFingers.Clear();
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].Phase != TouchPhase.Ended)
            {
                _lastFingers.Add(Input.Touches[i].Id);
            }
        }
    }

    protected override void OnCreate() => RegisterPersistent();

    protected override void OnUpdate()
    {
        if (AutoUpdate)
        {
            DeltaTimeUpdate(Clock.DeltaTime);
        }
    }

    private TouchInfo Slot(int n) => n is >= 0 and < MAX_TOUCH_COUNT ? _touchInfos[n] : default;
}
