/*
 * Folds a panel open or shut by playing an animator state. A click on the button asks for the
 * opposite of _currentState, and OnAnimation can also be called directly with the wanted side.
 * Both start the Move routine, which turns the buttons off, plays the state, waits for its end and
 * turns them on again.
 */
using System.Collections;
using Pommo.Engine.Animation;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Opens and closes a folding panel, whose buttons are off while it moves.</summary>
internal sealed class BellowsButton : Component
{
    public const string OPEN_STATE_NAME = "Open";
    public const string CLOSE_STATE_NAME = "Close";

    internal required Animator? _openCloseAnimator;
    internal required Button? _button;
    internal Button[] _controllButtonArray = [];

    private AnimatorState _currentState = AnimatorState.Close;

    private enum AnimatorState
    {
        Open,
        Close,
    }

    /// <summary>
    /// Without an animator nothing happens, and _currentState stays as it was.
    /// </summary>
    public void OnAnimation(bool open)
    {
        if (_openCloseAnimator is not null)
        {
            StartRoutine(Move(_openCloseAnimator, open));
        }
    }

    protected override void OnStart() => _button?.Clicked += () => OnAnimation(_currentState == AnimatorState.Close);

    private IEnumerator Move(Animator animator, bool open)
    {
        // Set at the start of the move, so it names the side the panel is heading for.
        _currentState = open ? AnimatorState.Open : AnimatorState.Close;
        SetInteractable(false);
        animator.Play(open ? OPEN_STATE_NAME : CLOSE_STATE_NAME);
        try
        {
            // A normalized time of 1 is the end of the state's first pass.
            yield return Wait.Until(() => animator.GetState().NormalizedTime > 1);
        }
        finally
        {
            // Also when the panel is hidden in mid-move, or it would come back with dead buttons.
            SetInteractable(true);
        }
    }

    private void SetInteractable(bool isInteractable)
    {
        _button?.Interactable = isInteractable;
        foreach (var button in _controllButtonArray)
        {
            button.Interactable = isInteractable;
        }
    }
}
