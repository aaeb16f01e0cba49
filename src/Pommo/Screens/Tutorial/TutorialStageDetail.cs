/*
 * Shows the play's information window as a tutorial step, with clock and pause control off until
 * its modal routine ends. Outside a play it stops after the base start.
 */
using System.Collections;
using Pommo.Common.Timers;
using Pommo.Processor.GameProcessor;
using Pommo.UI;

namespace Pommo.Tutorial;

/// <summary>Opens a play's information window, and holds the clock until the player has closed it.</summary>
internal sealed class TutorialStageDetail : TutorialBase
{
    public override IEnumerator TutorialStart()
    {
        yield return base.TutorialStart();
        if (ProcessBase is not GameProcessorBase play)
        {
            yield break;
        }

        play.BaseGameData.GameTimer.Stop(GameTimer.TimerStopType.Tutorial);
        EnablePauseUIControl(false);
        if (play.SceneObjectContainerManager.FindSceneObject<InfomationWindowUI>() is { } window)
        {
            yield return Utility.ShowModalWindow(window.SceneObject, null);
        }

        // Also reached when the scene has no such window, so the stop above is undone either way.
        play.BaseGameData.GameTimer.Play();
        EnablePauseUIControl(true);
        yield return null;
    }
}
