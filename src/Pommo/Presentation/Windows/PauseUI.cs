using System.Collections;
using Pommo.Actor;
using Pommo.Common.Timers;
using Pommo.Engine.UI;
using Pommo.Sound;

namespace Pommo.UI;

/// <summary>The pause button: it stops the clock and all sound, and opens the pause window.</summary>
internal sealed class PauseUI : Component
{
    internal SceneObject? _popUpWindowObject;
    internal required Button _button;

    /// <summary>Without it, a pause shows no window and the next press ends it.</summary>
    internal bool _isModal = true;

    private Routine? _pausing;

    public Button PauseButton => _button;

    /// <summary>Pauses a running play, and resumes a stopped one.</summary>
    public static IEnumerator OnPause(Button? kickButton, bool isModal, SceneObject? activeControlObject)
    {
        if (CurrentPlay.Scene is not { IsResumeEffectPlaying: false, GameProcessor: { IsStart: true, IsFinish: false } play }
            || play.IsTutorialRunning)
        {
            yield break;
        }

        var timer = play.BaseGameData.GameTimer;
        if (!timer.IsPlay)
        {
            yield return OnPlay(kickButton, activeControlObject);
            yield break;
        }

        play.UnLockTetrimino(PlayerType.I, ActionState.Cancel);
        var sound = SoundManager.Instance;
        sound.PauseBGM();
        sound.PauseAllSE();
        sound.PauseAllVoice();
        timer.Stop(GameTimer.TimerStopType.Game);
        if (isModal && activeControlObject is not null)
        {
            kickButton?.Interactable = false;
            yield return Utility.ShowModalWindow(activeControlObject, () => kickButton?.Interactable = true);
        }
    }

    /// <summary>Resumes the play and hides the window. For a play that is not running, it ends all sound instead.</summary>
    public static IEnumerator OnPlay(Button? kickButton, SceneObject? activeControlObject)
    {
        if (CurrentPlay.Scene is not { IsResumeEffectPlaying: false, GameProcessor: { } play })
        {
            yield break;
        }

        ResumeSound();
        var sound = SoundManager.Instance;
        if (play.IsFinish || !play.IsStart)
        {
            sound.StopBGM();
            sound.StopAllSE();
            sound.StopAllVoice();
            yield break;
        }

        play.BaseGameData.GameTimer.Play();
        kickButton?.Interactable = true;
        SetActiveObject(false, activeControlObject);
    }

    public static void SetActiveObject(bool active, SceneObject? activeControlObject) => activeControlObject?.SetActive(active);

    /// <summary>
    /// Ends a pause that began on the very frame in which something else took the play over, such as its end or a duel: the windows
    /// close and the sound goes on, and the clock is left to whatever took over. Without this, a retire could follow a clear, and
    /// resuming would start the clock in the middle of a duel.
    /// </summary>
    public void Dismiss()
    {
        if (_pausing is not { IsDone: false })
        {
            return;
        }

        _pausing.Stop();
        _button.Interactable = true;
        if (_popUpWindowObject?.Get<PausePopUpWindowUI>() is { } window)
        {
            window.CloseAll();
        }
        else
        {
            SetActiveObject(false, _popUpWindowObject);
        }

        ResumeSound();
    }

    protected override void OnStart() => _button.Clicked += () => _pausing = StartRoutine(OnPause(_button, _isModal, _popUpWindowObject));

    private static void ResumeSound()
    {
        var sound = SoundManager.Instance;
        sound.UnPauseBGM();
        sound.UnPauseAllSE();
        sound.UnPauseAllVoice();
    }
}
