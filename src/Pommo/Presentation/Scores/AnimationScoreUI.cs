/*
 * Follows a player's score by adding one point to DisplayScore whenever no active digit is still
 * rolling. Each step gives every digit its previous and new face, then triggers only the animators
 * whose digit changed. A score below DisplayScore is not followed down.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;

namespace Pommo.UI;

/// <summary>A score that rolls up like an odometer, one point a roll. It suits small counts only.</summary>
internal sealed class AnimationScoreUI : Component
{
    public const string TRIGGER = "scoreTrigger";

    internal PlayerType _referenceUser = PlayerType.Unknown;

    /// <summary>From the ones up: each a <see cref="DigitObject"/> with an animator.</summary>
    internal required SceneObject[] _digitValueNumberObjects;
    internal required Sprite?[] _numberImages;

    private Animator[] _scoreAnimatiors = [];

    public long DisplayScore { get; private set; }

    protected override void OnStart()
    {
        if (_digitValueNumberObjects is not [var ones, ..])
        {
            // With no digits there is nothing to draw, and switching the object off goes with
            // leaving the animator array empty.
            SceneObject.SetActive(false);
            return;
        }

        _scoreAnimatiors = Array.ConvertAll(_digitValueNumberObjects, static digit => digit.Require<Animator>());
        ones.SetActive(true);
        DigitObject.Show(ones, _numberImages[0], _numberImages[0]);
    }

    protected override void OnUpdate()
    {
        // Capped at what the digits can hold, so the count stops there instead of wrapping.
        var score = Math.Min(CurrentPlay.ScoreOf(_referenceUser), Digits.Largest(_digitValueNumberObjects.Length));
        var isRolling = Array.Exists(_scoreAnimatiors, static roll => roll.IsActiveAndEnabled && roll.GetState().NormalizedTime < 1);
        if (DisplayScore >= score || isRolling)
        {
            return;
        }

        DisplayScore++;
        for (var place = 0; place < _digitValueNumberObjects.Length; place++)
        {
            var (digit, value) = (_digitValueNumberObjects[place], Digits.At(DisplayScore, place));
            digit.SetActive(place < Digits.Count(DisplayScore));
            // Adding 9 modulo 10 steps one face back without going negative: 0 gives 9, and 5
            // gives 4.
            DigitObject.Show(digit, _numberImages[(value + 9) % 10], _numberImages[value]);
            // From 19 to 20 both places differ and roll; from 20 to 21 only the ones do.
            if (value != Digits.At(DisplayScore - 1, place))
            {
                _scoreAnimatiors[place].SetTrigger(TRIGGER);
            }
        }
    }
}
