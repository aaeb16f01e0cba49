/*
 * Runs a tutorial that consists of one modal book window. TutorialAwake can block header and
 * footer input before the base setup, then TutorialStart stops the play's clock and hands the
 * window a callback that restarts it and gives back the pause control. Header and footer are
 * allowed again once the window's routine ends, or through OnAbandoned.
 */
using System.Collections;
using Pommo.Common.Timers;
using Pommo.MasterData;
using Pommo.Processor;
using Pommo.Processor.GameProcessor;
using Pommo.UI;

namespace Pommo.Tutorial;

/// <summary>A tutorial that is a book to leaf through. In a play it holds the clock while it is open.</summary>
internal sealed class TutorialBook : TutorialBase
{
    internal required TutorialBookUI _tutorialBookUI;
    internal bool _controlGameTimer = true;
    internal bool _disableHeaderFooterInput;

    public TutorialBookUI TutorialBookUI => _tutorialBookUI;

    public bool ControlGameTimer => _controlGameTimer;

    public override IEnumerator TutorialAwake(ProcessorBase processor, TutorialObjectConnectorManager connectors, TutorialDataItem row)
    {
        AllowHeaderAndFooter(false);
        yield return base.TutorialAwake(processor, connectors, row);
    }

    public override IEnumerator TutorialStart()
    {
        yield return base.TutorialStart();
        // Null if the book is not to hold the clock or the process is not a play; clock and pause
        // control are then left alone.
        var play = ControlGameTimer ? ProcessBase as GameProcessorBase : null;
        play?.BaseGameData.GameTimer.Stop(GameTimer.TimerStopType.Tutorial);
        var couldPause = play is not null && EnablePauseUIControl(false);

        yield return Utility.ShowModalWindow(TutorialBookUI.SceneObject, () =>
        {
            play?.BaseGameData.GameTimer.Play();
            // Turned back on only if the call above returned true.
            if (couldPause)
            {
                EnablePauseUIControl(true);
            }
        });
        AllowHeaderAndFooter(true);
    }

    protected override void OnAbandoned() => AllowHeaderAndFooter(true);

    private void AllowHeaderAndFooter(bool isAllowed)
    {
        if (_disableHeaderFooterInput)
        {
            EnableHeaderAndFooter(isAllowed);
        }
    }
}
