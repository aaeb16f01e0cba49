/*
 * Plays, pauses and fades the music on one source, with one fade routine at a time. PlayBGM swaps
 * clips at once, while PlayBGMWithFade may park itself in _afterFadeOutAndStopAction until FadeBGM
 * has stopped the old clip. _fadeParam and _fadeBgmRoutine tell these methods whether a fade runs
 * and how it ends, so FadeBGM clears both when it finishes.
 */
using System.Collections;
using Pommo.Engine.Audio;
using static Pommo.Sound.SoundManager.ControlVolumeParam;
using static Pommo.Sound.SoundManager.FadeParam;

namespace Pommo.Sound;

internal sealed partial class SoundManager
{
    private readonly FadeParam _fadeParam = new();
    private Routine? _fadeBgmRoutine;
    private Action? _afterFadeOutAndStopAction;

    public bool IsBgmPaused { get; private set; }

    public bool IsRunningFadeBGM => _fadeBgmRoutine is not null;

    /// <summary>The music that is on, if any.</summary>
    public SoundClip? CurrentBGM => _bgmSource.Clip;

    private bool IsFadingToStop => _fadeParam is { Type: FadeType.Out, IsAutoStop: true };

    /// <summary>Music that is already on goes on, back at the option volume.</summary>
    public void PlayBGM(SoundClip? bgmClip)
    {
        // A finished fade-out leaves the source at 0.001, so without this the new music would be
        // all but silent.
        ApplyOptionVolume(TargetType.BGM);
        _PlayBGM(bgmClip);
    }

    /// <summary>Without <paramref name="overrideFadeStart"/> the new music waits for a fade that is about to stop the old.</summary>
    public void PlayBGMWithFade(SoundClip? bgmClip, float fadeTime, bool overrideFadeStart = false)
    {
        if (overrideFadeStart)
        {
            _afterFadeOutAndStopAction = null;
        }
        else if (IsFadingToStop)
        {
            // Only the latest request waits, because a later call replaces the action.
            _afterFadeOutAndStopAction = () => PlayBGMWithFade(bgmClip, fadeTime);
            return;
        }

        _PlayBGM(bgmClip);
        StartFadeBGM(FadeType.In, fadeTime, isAutoStop: false, overrideFadeStart);
    }

    /// <summary>False when another fade of the music runs and is not to be overridden.</summary>
    public bool StartFadeBGM(FadeType fadeType, float fadeTime, bool isAutoStop, bool overrideFadeStart = false)
    {
        if (IsRunningFadeBGM && !overrideFadeStart)
        {
            return false;
        }

        // A stopped routine does not reach its end, so a fade-out cut short here no longer stops
        // the music.
        _fadeBgmRoutine?.Stop();
        _fadeBgmRoutine = StartRoutine(FadeBGM(fadeType, fadeTime, isAutoStop));
        return true;
    }

    public void StopBGM()
    {
        _bgmSource.Stop();
        _bgmSource.Clip = null;
    }

    public void PauseBGM()
    {
        _bgmSource.Pause();
        IsBgmPaused = true;
    }

    public void UnPauseBGM()
    {
        if (_bgmSource is { Clip: not null, IsPlaying: false })
        {
            _bgmSource.Resume();
            IsBgmPaused = false;
        }
    }

    private void _PlayBGM(SoundClip? bgmClip)
    {
        // The same clip is not restarted; null counts as a change and stops the music that is on.
        if (bgmClip != _bgmSource.Clip)
        {
            StopBGM();
            _bgmSource.Clip = bgmClip;
            _bgmSource.Play();
        }
    }

    private IEnumerator FadeBGM(FadeType fadeType, float fadeTime, bool isAutoStop)
    {
        yield return Fade(_fadeParam.Initialize(fadeType, TargetType.BGM, [_bgmSource], fadeTime, isAutoStop));

        var stops = IsFadingToStop;
        // Cleared before the waiting action runs: PlayBGMWithFade would otherwise still see a
        // fade-out and queue itself again.
        _fadeParam.Type = FadeType.None;
        _fadeBgmRoutine = null;
        if (stops)
        {
            StopBGM();
            _afterFadeOutAndStopAction?.Invoke();
            _afterFadeOutAndStopAction = null;
        }
    }
}
