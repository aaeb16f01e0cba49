namespace Pommo.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots over it. Whether it plays is a matter of game time alone.</summary>
public sealed class SoundSource : Component
{
    private double _clipEnd;
    private double _oneShotEnd;
    private double _pausedAt;

    public SoundClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loops { get; set; }

    /// <summary>0..1, for the clip and the one-shots alike.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool IsMuted { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>True while the clip or a one-shot runs, and false while the source is paused.</summary>
    public bool IsPlaying => !IsPaused && Mixer.Current.Time < Math.Max(_clipEnd, _oneShotEnd);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            return;
        }

        var mixer = Mixer.Current;
        mixer.Stop(this, oneShotsToo: false);
        Resume();
        _clipEnd = Loops ? double.PositiveInfinity : mixer.Time + Clip.Length;
        mixer.Start(this, Clip, Loops, isOneShot: false);
    }

    /// <summary>
    /// Plays a sound once over whatever plays, and leaves <see cref="Clip"/> alone. A paused source gives up what it held.
    /// </summary>
    public void PlayOneShot(SoundClip sound)
    {
        if (IsPaused)
        {
            Stop();
        }

        var mixer = Mixer.Current;
        _oneShotEnd = Math.Max(_oneShotEnd, mixer.Time + sound.Length);
        mixer.Start(this, sound, loops: false, isOneShot: true);
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        Mixer.Current.Stop(this, oneShotsToo: true);
        (_clipEnd, _oneShotEnd, IsPaused) = (0, 0, false);
    }

    /// <summary>Holds what plays where it is. A silent source stays as it is.</summary>
    public void Pause()
    {
        if (IsPlaying)
        {
            (_pausedAt, IsPaused) = (Mixer.Current.Time, true);
        }
    }

    public void Resume()
    {
        if (IsPaused)
        {
            var pause = Mixer.Current.Time - _pausedAt;
            (_clipEnd, _oneShotEnd, IsPaused) = (_clipEnd + pause, _oneShotEnd + pause, false);
        }
    }

    protected override void OnDisable() => Stop();
}
