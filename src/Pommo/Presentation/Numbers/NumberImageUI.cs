/*
 * Draws a capped number with the layout that has as many digits as it. Each update first retires a
 * layout whose death has played out, then stops unless the number changed. A change within one
 * layout switches only the digits that differ, while a change of length spawns the new layout and
 * lets the old one die beside it. The number shown last is the old value for both, so it is
 * replaced only at the end.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A counter with a layout for each number of digits. Changed digits switch; changed layouts die and spawn.</summary>
internal class NumberImageUI : Component
{
    public const string TRIGGER_SWITCH = "ImageSwitchTrigger";
    public const string TRIGGER_DEATH = "ImageDeathTrigger";
    public const string TRIGGER_SPAWN = "ImageSpawnTrigger";

    /// <summary>Entry k has k + 1 children, from the ones up: each a <see cref="DigitObject"/> with an animator.</summary>
    internal required SceneObject[] _countPositions;
    internal required Sprite?[] _numberImages;

    protected int _currentNumber;

    /// <summary>The start step is over.</summary>
    protected bool _isUpdate;

    private int _preNumber;
    /// <summary>
    /// Keeps the lookup by digit count within the layouts: three of them cap the number at 999.
    /// </summary>
    private int _countStopNumber;
    private SceneObject? _currentTimeCountPosition;

    /// <summary>The layout that is still playing its death.</summary>
    private SceneObject? _preTimeCountPosition;

    public int ShownNumber => _preNumber;

    public static void PlayAnimation(SceneObject layout, string trigger)
    {
        foreach (var digit in layout.Children)
        {
            digit.Require<Animator>().SetTrigger(trigger);
        }
    }

    protected override void OnStart()
    {
        // With no layouts, the lookup in UIUpdate would be out of range.
        if (_countPositions.Length == 0)
        {
            SceneObject.SetActive(false);
            return;
        }

        // The cap is still 0, so the first real number arrives with its animation.
        UIUpdate();
        _isUpdate = true;
        _countStopNumber = int.CreateSaturating(Digits.Largest(_countPositions.Length));
    }

    protected override void OnUpdate() => UIUpdate();

    /// <summary>Derived counters fetch their number first.</summary>
    protected virtual void UIUpdate()
    {
        var number = Math.Min(_currentNumber, _countStopNumber);
        // Comes before the early return, or a dying layout would stay visible while the number
        // stands still.
        UpdateIsChanging();
        if (_isUpdate && number == _preNumber)
        {
            return;
        }

        var layout = _countPositions[Digits.Count(number) - 1];
        var isSameLayout = layout == _currentTimeCountPosition;
        if (!isSameLayout)
        {
            UpdateTimeCountPosition(layout);
        }

        // From 99 to 100, the new layout's digits go from 0, 9, 9 to 1, 0, 0, as places above the
        // old number read as 0.
        for (var place = 0; place < layout.Children.Length; place++)
        {
            var (digit, before, after) = (layout.Children[place], Digits.At(_preNumber, place), Digits.At(number, place));
            DigitObject.Show(digit, _numberImages[before], _numberImages[after]);
            if (isSameLayout && before != after)
            {
                digit.Require<Animator>().SetTrigger(TRIGGER_SWITCH);
            }
        }

        _preNumber = number;
    }

    private void UpdateIsChanging()
    {
        if (_preTimeCountPosition is { } dying && dying.Children[0].Require<Animator>().GetState().NormalizedTime >= 1)
        {
            dying.SetActive(false);
            _preTimeCountPosition = null;
        }
    }

    private void UpdateTimeCountPosition(SceneObject layout)
    {
        (_preTimeCountPosition, _currentTimeCountPosition) = (_currentTimeCountPosition, layout);
        foreach (var each in _countPositions)
        {
            // A layout still dying from an earlier change is cut off here, so at most two are
            // active.
            each.SetActive(each == layout || each == _preTimeCountPosition);
        }

        if (_preTimeCountPosition is not { } dying)
        {
            return;
        }

        PlayAnimation(layout, TRIGGER_SPAWN);
        PlayAnimation(dying, TRIGGER_DEATH);
        for (var place = 0; place < dying.Children.Length; place++)
        {
            // The digit's own image still holds the value before its last change, so it is set to
            // the number that is now leaving.
            dying.Children[place].Require<Image>().Sprite = _numberImages[Digits.At(_preNumber, place)];
        }
    }
}
