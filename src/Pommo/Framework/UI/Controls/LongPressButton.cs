/*
 * Starts a timed wait when the pointer goes down and runs the listed actions if the wait ends
 * before the pointer goes up. OnStart ties both handlers to the trigger, and each press starts at
 * most one run.
 */
using System.Collections;
using Pommo.Engine.UI;
using Pommo.Inputs;

namespace Pommo.UI;

/// <summary>Fires once when its control has been held for a moment.</summary>
internal sealed class LongPressButton : Component
{
    internal PointerTrigger? _eventTrigger;
    internal List<Action> _events = [];

    private Routine? _wait;
    private bool _onDown;

    public List<Action> Events => _events;

    public void OnPointerDown()
    {
        // Ends a wait still running from an earlier press, or both could fire.
        _wait?.Stop();
        _onDown = true;
        _wait = StartRoutine(WaitForLongPress());
    }

    public void OnPointerUp()
    {
        _wait?.Stop();
        _onDown = false;
    }

    protected override void OnStart()
    {
        _eventTrigger?.Down += OnPointerDown;
        _eventTrigger?.Up += OnPointerUp;
    }

    private IEnumerator WaitForLongPress()
    {
        yield return Wait.Seconds(InputManager.LONG_TOUCH_TIME);
        if (_onDown)
        {
            _events.ForEach(Diagnostics.Guard);
        }
    }
}
