/*
 * Holds the timers and the input while a count-down runs after the return from the background.
 * OnBackgroundChanged starts ResumeRoutine, which ends in EndResume; CancelResume stops that
 * routine and takes the same way out early.
 */
using System.Collections;
using Pommo.Common.Timers;
using Pommo.Effect;
using Pommo.Inputs;

namespace Pommo.Flow;

// Back from the background, a running play counts down before it goes on.
internal sealed partial class GamePlayScene
{
    private const float RESUME_DELAY = 0.5f;

    private Routine? _resumeRoutine;

    public ResumeAnimatorEffectController? ResumeEffectController { get; private set; }

    public bool IsResumeEffectPlaying => _resumeRoutine is { IsDone: false };

    /// <summary>
    /// A missing default timer fails the pattern, so the answer is then false.
    /// </summary>
    public bool CanResume =>
        Processor is { IsTutorialRunning: false }
        && GamaTimerDictionary.GetValueOrDefault(nameof(GameTimer.TimerType.Default)) is { IsPlay: true };

    protected override void OnBackgroundChanged(bool inBackground)
    {
        // BaseScene disables itself while it opens or closes, so no count-down starts then.
        if (!Enabled)
        {
            return;
        }

        if (inBackground)
        {
            CancelResume();
        }
        else if (CanResume)
        {
            _resumeRoutine = StartRoutine(ResumeRoutine());
        }
    }

    /// <summary>Ends a count-down at once, giving the timers back to the play.</summary>
    public void CancelResume()
    {
        if (IsResumeEffectPlaying)
        {
            // The stopped routine no longer reaches its own EndResume, which is why it is called
            // here.
            _resumeRoutine?.Stop();
            ResumeEffectController?.Stop();
            EndResume();
        }
    }

    private IEnumerator ResumeRoutine()
    {
        InputManager.Instance.EnableInput = false;
        // StoreTimers selects by IsPlay, so it has to run before the stop.
        StoreTimers(true);
        StopTimers(GameTimer.TimerStopType.BackGround);
        if (ResumeEffectController is { } effect)
        {
            yield return Wait.Seconds(RESUME_DELAY);
            effect.Play();
            yield return Wait.While(() => effect.IsPlay);
        }

        EndResume();
    }

    private void EndResume()
    {
        RestorePlayTimers();
        InputManager.Instance.EnableInput = true;
    }
}
