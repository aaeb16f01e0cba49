using Pommo.Engine.Audio;
using static Pommo.Sound.SoundManager;

namespace Pommo.Sound;

/// <summary>The sources of one kind of sound, effects or voices, and the requests that wait to start on them.</summary>
internal sealed class ChannelBank
{
    private readonly ReservableAudioSource[] _reservable;

    public ChannelBank(int channelCount, int reservableCount)
    {
        Sources = [.. Enumerable.Range(0, channelCount + reservableCount).Select(_ => new SoundSource())];
        Channels = Sources[..channelCount];
        _reservable = Array.ConvertAll(Sources[channelCount..], source => new ReservableAudioSource(source));
    }

    /// <summary>The channels, then the reservable sources.</summary>
    public SoundSource[] Sources { get; }

    public SoundSource[] Channels { get; }

    public List<SoundRequestItem> Requests { get; } = [];

    public Routine? FadeOutRoutine { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>A named channel even if it plays, or the first silent one; null when there is none.</summary>
    public SoundSource? GetAudioSource(int channel) =>
        channel == ANY_CHANNEL ? Array.Find(Channels, static source => !source.IsPlaying) : Channels.ElementAtOrDefault(channel);

    public ReservableAudioSource? Reserve(int channel)
    {
        var entry =
            channel == ANY_CHANNEL ? Array.Find(_reservable, static one => !one.IsReserve) : _reservable.ElementAtOrDefault(channel);
        if (entry is not { IsReserve: false })
        {
            return null;
        }

        entry.IsReserve = true;
        return entry;
    }

    public bool IsQueued(SoundSource source)
    {
        foreach (var request in Requests)
        {
            if (request.ChannelAudioSource == source)
            {
                return true;
            }
        }

        return false;
    }

    public void Withdraw(SoundSource source) => Requests.RemoveAll(request => request.ChannelAudioSource == source);

    /// <summary>Leaves the reservable sources to their holders.</summary>
    public void StopChannels()
    {
        Requests.Clear();
        foreach (var source in Channels)
        {
            source.Stop();
            source.Clip = null;
        }
    }

    /// <summary>Only sources that hold a clip pause, so one-shots on free channels ring out.</summary>
    public void Pause()
    {
        IsPaused = true;
        foreach (var source in Sources.Where(source => source.Clip is not null))
        {
            source.Pause();
        }
    }

    public void Resume()
    {
        IsPaused = false;
        Array.ForEach(Sources, source => source.Resume());
    }
}
