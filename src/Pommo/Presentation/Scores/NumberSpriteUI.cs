/*
 * Runs DisplayScore from _prevNumber to the number that a subclass returns from GetTargetNumber,
 * shaped by a curve over _time seconds. While the display is at or above the target, each update
 * resets the clock and stores the target as the next start. Otherwise it works out the progress,
 * advances the clock and redraws.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A counter of fixed width, with leading zeros, that runs up to its number on the play's clock. It never counts down.</summary>
internal class NumberSpriteUI : Component
{
    internal PlayerType _referenceUser = PlayerType.Unknown;
    internal float _time = 5;
    internal Curve _countCurve = Curve.Linear(0, 1);

    /// <summary>From the ones up. Only each object's own image is used.</summary>
    internal required SceneObject[] _digitValueNumberObjects;
    internal required Sprite?[] _numberImages;

    private int _prevNumber;
    private float _animationTime;

    public PlayerType ReferenceUser => _referenceUser;

    public int DisplayScore { get; private set; }

    protected virtual int GetTargetNumber() => 0;

    protected override void OnStart()
    {
        foreach (var digit in _digitValueNumberObjects)
        {
            digit.SetActive(true);
            digit.Children.FirstOrDefault()?.SetActive(false);
        }

        Draw();
    }

    protected override void OnUpdate()
    {
        var target = (int)Math.Min(GetTargetNumber(), Digits.Largest(_digitValueNumberObjects.Length));
        if (DisplayScore >= target)
        {
            (_animationTime, _prevNumber) = (0, target);
            return;
        }

        // A _time of zero or less gives full progress, which avoids the division.
        var progress = _countCurve.Evaluate(_time > 0 ? _animationTime / _time : 1);
        // With a linear curve, 2.5 of 5 seconds from 100 to 200 shows 150. Double keeps large
        // scores exact where float would round, and Min holds back a curve that overshoots.
        DisplayScore = (int)Math.Min(_prevNumber + (double)progress * (target - _prevNumber), target);
        // Advanced after the evaluation, so a run begins at progress 0. Without play data the
        // clock stands still.
        _animationTime += CurrentPlay.Data?.CurrentGameTimer.DeltaTime ?? 0;
        Draw();
    }

    private void Draw()
    {
        for (var place = 0; place < _digitValueNumberObjects.Length; place++)
        {
            _digitValueNumberObjects[place].Require<Image>().Sprite = _numberImages[Digits.At(DisplayScore, place)];
        }
    }
}
