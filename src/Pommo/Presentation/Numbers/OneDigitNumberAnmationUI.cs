/*
 * Turns each new digit value into an animation played by an Animator. SetNum decides whether the
 * picture changes and hands over to Change, which copies the old sprite aside and picks the states
 * before SetNum sets the new sprite. With a twin, made once in OnStart, the old digit leaves on
 * the twin while this object plays the appearing or leaving state. OnUpdate then brings the
 * images' enabled flags in line with the wanted visibility.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A digit that plays a state when it appears, changes and leaves.</summary>
internal sealed class OneDigitNumberAnmationUI : OneDigitNumberImageUI
{
    /// <summary>Beyond any camera's reach.</summary>
    private const float HIDDEN_DEPTH = 15000;

    internal required Animator _numberAnimation;
    internal string _changeNumberAnimationStateName = "";
    internal string _visibleNumberAnimationStateName = "";
    internal string _inVisibleNumberAnimationStateName = "";

    /// <summary>Shows the outgoing digit during a change.</summary>
    internal required Image _currentNumImage;

    /// <summary>When set, the outgoing digit leaves on a twin made from this, while the new one appears.</summary>
    internal Template<OneDigitNumberAnmationUI>? _unhookParent;

    private OneDigitNumberAnmationUI? _currentNumParent;
    /// <summary>
    /// No digit from zero up equals -1, so the first one shown counts as a change.
    /// </summary>
    private int _prevNumber = -1;
    private bool _visible = true;
    /// <summary>
    /// False until the first change is over, as there is no earlier digit for the twin to show.
    /// </summary>
    private bool _toShowCurrentNumParent;
    private (float Num, bool IsDispZero)? _earlyValue;

    public override bool IsFinishUpdate => IsPlayedAnimation();

    public override void SetNum(float num, bool isDispZero)
    {
        if (!IsStarted)
        {
            // The display starts before its digits do, and draws only on a change.
            _earlyValue = (num, isDispZero);
            return;
        }

        var digit = (int)num;
        var isShown = digit != 0 || isDispZero;
        if (isShown != _visible || (isShown && digit != _prevNumber))
        {
            Change(isShown);
        }

        (CurrentDisplayNum, _prevNumber) = (num, digit);
        _showImage.Sprite = _numberSprites[digit % NUM_SIZE];
    }

    public override void SetVisible(bool visible)
    {
        _visible = visible;
        SetState(StateOf(visible));
    }

    public void SetTrigger(string trigger) => _numberAnimation.SetTrigger(trigger);

    public void SetState(string state) => _numberAnimation.Play(state);

    public bool IsAnimationState(bool visible) => _numberAnimation.IsIn(StateOf(visible));

    public bool IsPlayedAnimation() => _numberAnimation.GetState() is { Loops: true } or { NormalizedTime: >= 1 };

    protected override void OnStart()
    {
        if (_unhookParent?.Spawn(SceneObject.Parent) is { } twin)
        {
            // Cleared so that the twin does not spawn a twin of its own when it starts.
            twin._unhookParent = null;
            twin.SceneObject.SetActive(false);
            (_currentNumParent, _currentNumImage) = (twin, twin._currentNumImage);
        }

        if (_earlyValue is var (num, isDispZero))
        {
            // Replayed after the twin is in place, so that the first change already goes through
            // it.
            SetNum(num, isDispZero);
        }
    }

    protected override void OnUpdate()
    {
        // Showing takes effect at once, while hiding waits until the current state has played out,
        // or the leaving digit would vanish mid-animation.
        if (_visible != _showImage.Enabled && (_visible || IsPlayedAnimation()))
        {
            _showImage.Enabled = _currentNumImage.Enabled = _visible;
        }
    }

    private string StateOf(bool visible) => visible ? _visibleNumberAnimationStateName : _inVisibleNumberAnimationStateName;

    private void Change(bool isShown)
    {
        // Read before _visible is overwritten: only a digit that was shown and stays shown plays
        // the change state.
        var isNewValue = isShown && _visible;
        _visible = isShown;
        _currentNumImage.Sprite = _showImage.Sprite;
        if (_currentNumParent is not { } twin)
        {
            SetState(isNewValue ? _changeNumberAnimationStateName : StateOf(isShown));
            return;
        }

        // Taken before this object's own depth changes, so the twin leaves from where the old
        // digit stood. After a hidden digit that is HIDDEN_DEPTH, which keeps the twin out of
        // sight too.
        twin.Transform.LocalPosition = Transform.LocalPosition;
        twin.SceneObject.SetActive(_toShowCurrentNumParent);
        twin.SetState(_inVisibleNumberAnimationStateName);
        _toShowCurrentNumParent = true;
        Transform.LocalPosition = Transform.LocalPosition with { Z = isShown ? 0 : HIDDEN_DEPTH };
        SetState(StateOf(isShown));
    }
}
