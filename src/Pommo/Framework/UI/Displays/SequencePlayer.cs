using Pommo.Engine.Animation;

namespace Pommo.UI;

/// <summary>Remembers a sequence's play state over two updates, so that its owner can see the one in which it ended.</summary>
internal sealed class SequencePlayer(Sequencer sequencer)
{
    private bool _wasPlaying;

    public bool IsPlaying { get; private set; }

    public bool IsPaused => !IsPlaying && sequencer.Time > 0;

    public bool IsStoped => !IsPlaying && sequencer.Time == 0;

    public bool IsPlayEnd => sequencer.AtEnd switch
    {
        SequenceEnd.Hold => sequencer.Time == sequencer.Duration,
        SequenceEnd.Loop => false,
        _ => _wasPlaying && !IsPlaying,
    };

    /// <summary>To be called once a frame.</summary>
    public void Update() => (_wasPlaying, IsPlaying) = (IsPlaying, sequencer.IsPlaying);

    public void Play() => sequencer.Play();

    public void Pause() => sequencer.Pause();

    public void Stop() => sequencer.Stop();
}
