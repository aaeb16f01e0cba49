/*
 * Loads a sequence, plays it and reports its progress through State. Load is a coroutine that must
 * run to its end before Play, which does nothing without a sequencer. OnUpdate watches for a touch
 * and for the end of the sequence. A touch starts AskToSkip, which pauses everything, waits for
 * the popup and then calls Skip or ReStart.
 */
using System.Collections;
using Pommo.Common;
using Pommo.Engine.Animation;
using Pommo.Engine.Audio;
using Pommo.Engine.Particles;
using Pommo.Inputs;
using Pommo.UI;

namespace Pommo.Sequence;

/// <summary>Plays one story sequence. While it may be skipped, a touch pauses it and asks whether to.</summary>
internal sealed class CutSceneManager : Component
{
    internal required SceneObject _loadCutSceneParent;
    internal bool _playOnAwake;
    internal required YesNoPopUpUI _yesNoPopUpUI;

    public enum PlayState
    {
        Play = 0,
        Finish = 1,
        Pause = 2,
        None = 3,
    }

    public SceneObject? LoadCutSceneInstance { get; private set; }

    public Sequencer? SequencePlayer { get; private set; }

    public PlayState State { get; set; } = PlayState.None;

    public bool EnableSkip { get; set; }

    public bool IsFinish => State == PlayState.Finish;

    /// <summary>A sequence that is missing is reported and counts as finished, so that the story never holds the player up.</summary>
    public IEnumerator Load(string path)
    {
        yield return null;

        LoadCutSceneInstance = Resources.LoadTemplate(path)?.Spawn(_loadCutSceneParent);
        // Inactive objects are searched too, as the instance may be switched off until Play
        // activates it.
        SequencePlayer = LoadCutSceneInstance?.GetInChildren<Sequencer>(includeInactive: true);
        if (SequencePlayer is null)
        {
            Diagnostics.Report($"The cut scene '{path}' has no sequence");
            State = PlayState.Finish;
            yield break;
        }

        // The sequencer only holds at its end; it is OnUpdate that compares the times and marks
        // the scene finished.
        SequencePlayer.AtEnd = SequenceEnd.Hold;
        SequencePlayer.PlaysOnStart = _playOnAwake;
    }

    public void Play()
    {
        // Without a sequencer State is left alone, so the Finish that a failed Load has set still
        // stands.
        if (SequencePlayer is not null)
        {
            LoadCutSceneInstance?.SetActive(true);
            SequencePlayer.Play();
            State = PlayState.Play;
        }
    }

    /// <summary>
    /// Stops the sequencer, its speed and the particles below it one by one; ReStart has to undo
    /// each of them.
    /// </summary>
    public void Pause()
    {
        SequencePlayer?.Pause();
        SetPlaySpeed(0);
        PauseParticles(true);
        State = PlayState.Pause;
    }

    public void ReStart()
    {
        SequencePlayer?.Play();
        SetPlaySpeed(1);
        PauseParticles(false);
        State = PlayState.Play;
    }

    /// <summary>
    /// Serves as the normal ending as well as the player's choice, so both leave State at Finish.
    /// </summary>
    public void Skip()
    {
        SequencePlayer?.Stop();
        State = PlayState.Finish;
    }

    public void SetPlaySpeed(float speed) => SequencePlayer?.Speed = speed;

    public void PauseParticles(bool shouldPause) => SequencePlayer?.SceneObject.GetAllInChildren<ParticleEmitter>()
        .ForEach(shouldPause ? static emitter => emitter.Pause() : static emitter => emitter.Resume());

    protected override void OnUpdate()
    {
        // Any touch time above zero counts, but only while skipping is enabled and the sequence is
        // playing.
        if (EnableSkip && SequencePlayer is { IsPlaying: true } && InputManager.Instance.TouchTime(0) > 0)
        {
            TheadDispacther.Instance.RegisterCoroutione(AskToSkip());
        }

        if (SequencePlayer is { IsPlaying: true } player && player.Duration <= player.Time)
        {
            Skip();
        }
    }

    private IEnumerator AskToSkip()
    {
        Pause();
        _yesNoPopUpUI.Show();
        yield return null;

        // The routine outlives the scene, and must never leave the whole game silent.
        Mixer.Current.IsPaused = true;
        // A popup destroyed along with its scene ends the wait as well, so the line that unpauses
        // the mixer is still reached.
        yield return Wait.While(() => _yesNoPopUpUI.IsAlive() && _yesNoPopUpUI.IsShow);
        Mixer.Current.IsPaused = false;

        // Any result other than Yes resumes the sequence.
        if (_yesNoPopUpUI.Result == YesNoPopUpUI.ResultType.Yes)
        {
            Skip();
        }
        else
        {
            ReStart();
        }
    }
}
