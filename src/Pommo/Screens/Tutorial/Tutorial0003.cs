/*
 * Brings the map to the clouds, waits for a long enough vertical drag and then moves the map to
 * the ground. At the end it gives swiping back and sets the flag for the first change of field.
 */
using System.Collections;
using Pommo.GameData;
using Pommo.Inputs;
using Pommo.UI.AreaMap;

namespace Pommo.Tutorial;

/// <summary>Teaches the swipe from the clouds down to the ground.</summary>
internal sealed class Tutorial0003 : AreaMapTutorial
{
    public const string SWIPE_INPUT_WAIT_STATE = "SwipeInputWait";
    public const string FADE_IN_STATE = "FadeIn";

    protected override IEnumerator Teach(AreaMapUIManager map)
    {
        var input = InputManager.Instance;
        yield return map.ToChangeGameFieldRoutine(GamePlayField.Cloud);
        yield return WaitForGuide(SWIPE_INPUT_WAIT_STATE);
        // Swiping on the map is still off from TutorialStart, so the drag is only measured here.
        input.EnableInput = true;

        // Either direction will do: the tutorial moves the map itself.
        yield return Wait.Until(() => MathF.Abs(input.GetTouchDragDistance(0).Y) > map.SwipeController.SwipeStartDistance);
        yield return map.ToChangeGameFieldRoutine(GamePlayField.Ground);

        _guideAnimation.SetTrigger(TO_FINISH_TRIGGER);
        yield return WaitForGuide(FADE_IN_STATE);
        map.CanSwipeControl = true;
        Main.Instance.UserDataController.SetFlag(UserFlagType.FirstTransitionField, true);
    }
}
