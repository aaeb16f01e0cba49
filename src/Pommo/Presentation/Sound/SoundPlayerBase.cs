namespace Pommo.Sound;

/// <summary>
/// Plays a cue. A controlled or auto-stopping player holds a source of its own, and so can loop, stop and watch its sound.
/// </summary>
internal abstract class SoundPlayerBase : Component
{
    /// <summary>Stops the sound when the player is disabled, and gives the source back once the sound is over.</summary>
    internal bool _isAutoStop;

    /// <summary>Keeps the source until <see cref="Stop"/>.</summary>
    internal bool _isControl;
    internal bool _autoPlay;
    internal bool _isLoop;

    private SoundManager.ReservableAudioSource? _reserveAudioSource;

    public bool IsAutoStop => _isAutoStop;

    public bool IsControl => _isControl;

    public bool IsPlaying => _reserveAudioSource?.AudioSource.IsPlaying ?? false;

    public abstract void Play();

    /// <summary>A player that already holds a source plays the cue once more on an ordinary channel.</summary>
    public void Play(SoundManager.SoundRequestItem requestItem)
    {
        if (requestItem.AudioClip is null)
        {
            return;
        }

        var manager = SoundManager.Instance;
        if (!(_isControl || _isAutoStop) || _reserveAudioSource is not null)
        {
            manager.Play(requestItem);
            return;
        }

        _reserveAudioSource = manager.ReserveChannel(requestItem);
        if (_reserveAudioSource is not null)
        {
            _reserveAudioSource.AudioSource.Loops = _isLoop;
            manager.Play(requestItem, _reserveAudioSource);
        }
    }

    public void Stop()
    {
        if (_reserveAudioSource is not null && SoundManager.Instance is { } manager)
        {
            manager.StopReservable(_reserveAudioSource);
            manager.CancelReservation(_reserveAudioSource);
            _reserveAudioSource = null;
        }
    }

    protected override void OnEnable()
    {
        if (_autoPlay)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        if (_isAutoStop)
        {
            Stop();
        }
    }

    // Nobody can stop the sound of a destroyed player, and its source would be lost for the rest of the run.
    protected override void OnDestroy() => Stop();

    protected override void OnUpdate()
    {
        // A sound that is queued or paused is not over: letting go of it would leave a loop running with no owner.
        if (_isAutoStop && _reserveAudioSource is { AudioSource: { IsPlaying: false, IsPaused: false } } held
            && !SoundManager.Instance.IsQueued(held))
        {
            Stop();
        }
    }
}
