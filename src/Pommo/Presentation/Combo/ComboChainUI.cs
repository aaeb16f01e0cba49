/*
 * Rolls a side's tile count up on digit sprites through three steps, unactive, inCombo and finish,
 * which one switch in the update moves between. The count is read anew each update, while the
 * shown number follows it by at most one for each played run of the animator. When the count falls
 * to zero, the last nonzero count is shown at once, and it stays until the finish animation has
 * played.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Counts the tiles of a side's combos, one for each run of its animation, and shows the total as they are erased.</summary>
internal sealed class ComboChainUI : Component
{
    public const string IN_COMBO_ANIMATION_TRIGGER = "ChainUIAnimationTrigger";
    public const string FINISH_ANIMATION_TRIGGER = "ChainUIFinishAnimationTrigger";

    internal PlayerType _userType = PlayerType.Unknown;

    /// <summary>From the ones up.</summary>
    internal required SceneObject[] _digitValueNumberObjects;
    internal required Sprite?[] _numberImages;
    internal required Animator _chainAnimatior;

    /// <summary>
    /// The latest nonzero count, kept because the live count is already 0 when the finish step
    /// needs the total.
    /// </summary>
    private int _preCount;
    private Step _step;

    private enum Step
    {
        unactive,
        inCombo,
        finish,
    }

    public int DisplayNumber { get; private set; }

    /// <summary>
    /// With no digit objects to draw on, the whole object switches itself off.
    /// </summary>
    protected override void OnStart() => SceneObject.SetActive(_digitValueNumberObjects.Length > 0);

    protected override void OnUpdate()
    {
        var count = ChainNumberUI.CountTiles(_userType);
        // Read before the switch sets a trigger, so it tells of the animation that was running
        // when this update began.
        var hasPlayed = _chainAnimatior.GetState().NormalizedTime >= 1;
        switch (_step)
        {
            case Step.unactive when count > 0:
                _chainAnimatior.SetTrigger(IN_COMBO_ANIMATION_TRIGGER);
                (_step, _preCount, DisplayNumber) = (Step.inCombo, count, hasPlayed ? 1 : 0);
                break;
            case Step.inCombo when count == 0:
                _chainAnimatior.SetTrigger(FINISH_ANIMATION_TRIGGER);
                (_step, DisplayNumber) = (Step.finish, _preCount);
                break;
            case Step.inCombo:
                _preCount = count;
                // With a count of 3 and 1 shown, the next two finished runs show 2 and then 3. A
                // count that has dropped is followed downwards in the same way.
                if (hasPlayed && count != DisplayNumber)
                {
                    _chainAnimatior.SetTrigger(IN_COMBO_ANIMATION_TRIGGER);
                    DisplayNumber += Math.Sign(count - DisplayNumber);
                }

                break;
            case Step.finish when hasPlayed:
                (_step, _preCount, DisplayNumber) = (Step.unactive, 0, 0);
                break;
        }

        for (var place = 0; place < _digitValueNumberObjects.Length; place++)
        {
            var digit = _digitValueNumberObjects[place];
            digit.Require<Image>().Sprite = _numberImages[Digits.At(DisplayNumber, place)];
            // Hides leading zeros: 12 lights the ones and the tens, but not the hundreds.
            digit.SetActive(DisplayNumber > Digits.Largest(place));
        }
    }
}
