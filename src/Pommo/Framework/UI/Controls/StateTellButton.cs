/*
 * Translates the button's control state into its own StateBridge values and raises OnChangeState
 * when that state changes. The event carries no state, so listeners read CurrentState.
 */
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A button that tells of every change of its visual state.</summary>
internal sealed class StateTellButton : Button
{
    public event Action? OnChangeState;

    public enum StateBridge
    {
        Normal,
        Highlighted,
        Pressed,
        Disabled,
        Selected,
    }

    /// <summary>
    /// Control states not listed here count as Normal.
    /// </summary>
    public StateBridge CurrentState => State switch
    {
        ControlState.Highlighted => StateBridge.Highlighted,
        ControlState.Pressed => StateBridge.Pressed,
        ControlState.Disabled => StateBridge.Disabled,
        ControlState.Selected => StateBridge.Selected,
        _ => StateBridge.Normal,
    };

    protected override void OnStateChanged(ControlState state)
    {
        // The base class handles the change before the listeners are told.
        base.OnStateChanged(state);
        Diagnostics.Guard(OnChangeState);
    }
}
