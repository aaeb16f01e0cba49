/*
 * Sends effects and voices along one path: PlaySoundRequestItem picks a source and queues the item
 * in that kind's ChannelBank, and OnUpdate flushes both queues through _Play. Music skips the
 * queues and has a single looping source, which a request can duck while its clip lasts. A player
 * that must stop or watch its sound reserves a source, passes it with its requests and later
 * cancels the reservation.
 */
using Pommo.Engine.Audio;
using Pommo.Utilities;
using static Pommo.Sound.SoundManager.ControlVolumeParam;

namespace Pommo.Sound;

/// <summary>
/// The game's one audio player. Music starts at once; effects and voices are bound to a source when they are requested,
/// and start together in the next update.
/// </summary>
internal sealed partial class SoundManager : SingletonComponent<SoundManager>
{
    public const int SoundChannelCount = 16;
    public const int VoiceChannelCount = 8;
    public const int ReservableSESoundChannelCount = 4;
    public const int ReservableVoiceSoundChannelCount = 4;
    /// <summary>
    /// Lies outside the channel indices, which start at 0. An index past the bank's channels finds
    /// no source, so that request is dropped.
    /// </summary>
    public const int ANY_CHANNEL = -1;

    private readonly SoundSource _bgmSource = new() { Loops = true };
    /// <summary>
    /// Makes 20 sources: 0 to 15 are the channels, 16 to 19 the reservable ones.
    /// </summary>
    private readonly ChannelBank _se = new(SoundChannelCount, ReservableSESoundChannelCount);
    private readonly ChannelBank _voice = new(VoiceChannelCount, ReservableVoiceSoundChannelCount);

    public bool IsSEPaused => _se.IsPaused;

    public bool IsVoicePaused => _voice.IsPaused;

    /// <summary>While it is off, requests for effects and for voices are refused.</summary>
    public bool EnableSE { get; set; } = true;

    protected override int StepOrder => int.MinValue;

    public void Play(SoundRequestItem item, ReservableAudioSource? reserveAudio = null) =>
        PlaySoundRequestItem(BankOf(item), item, reserveAudio);

    public void PlaySE(SoundRequestItem item, ReservableAudioSource? reserveAudio = null) => PlaySoundRequestItem(_se, item, reserveAudio);

    public void PlayVoice(SoundRequestItem item, ReservableAudioSource? reserveAudio = null) =>
        PlaySoundRequestItem(_voice, item, reserveAudio);

    public void PlaySE(SoundClip? audioClip, int channel = ANY_CHANNEL) => PlaySE(new SoundRequestItem(audioClip, channel));

    public void PlayVoice(SoundClip? audioClip, int channel = ANY_CHANNEL) => PlayVoice(new SoundRequestItem(audioClip, channel));

    /// <summary>Takes only the cue's kind, clip and channel: it neither ducks nor fades.</summary>
    public void Play(SoundRequestArgument arg) => PlayPlain(BankOf(arg.Request), arg.Request);

    public void PlaySE(SoundRequestArgument arg) => PlayPlain(_se, arg.Request);

    public void PlayVoice(SoundRequestArgument arg) => PlayPlain(_voice, arg.Request);

    /// <summary>
    /// Here the cue's channel counts among the kind's four reservable sources, 0 to 3. Null when
    /// that one is taken or does not exist.
    /// </summary>
    public ReservableAudioSource? ReserveChannel(SoundRequestItem requestItem) => BankOf(requestItem).Reserve(requestItem.Channel);

    public ReservableAudioSource? ReserveSEChannel(int channnel = ANY_CHANNEL) => _se.Reserve(channnel);

    public ReservableAudioSource? ReserveVoiceChannel(int channnel = ANY_CHANNEL) => _voice.Reserve(channnel);

    /// <summary>Whether a request waits to start on the source.</summary>
    public bool IsQueued(ReservableAudioSource source) => _se.IsQueued(source.AudioSource) || _voice.IsQueued(source.AudioSource);

    /// <summary>Stops the source, paused or not, and withdraws any request that waits to start on it.</summary>
    public void StopReservable(ReservableAudioSource source)
    {
        // Withdrawn before the stop, since a request left in either queue would start the source
        // again in the next update.
        _se.Withdraw(source.AudioSource);
        _voice.Withdraw(source.AudioSource);
        source.AudioSource.Stop();
    }

    /// <summary>
    /// Only frees the source for another holder; it does not stop a sound that plays on it.
    /// </summary>
    public void CancelReservation(ReservableAudioSource source) => source.IsReserve = false;

    public void StopAllSE() => _se.StopChannels();

    public void StopAllVoice() => _voice.StopChannels();

    public void PauseAllSE() => _se.Pause();

    public void PauseAllVoice() => _voice.Pause();

    public void UnPauseAllSE() => _se.Resume();

    public void UnPauseAllVoice() => _voice.Resume();

    protected override void OnCreate()
    {
        if (!RegisterPersistent())
        {
            return;
        }

        SceneObject.With([_bgmSource, .. _se.Sources, .. _voice.Sources]);
        FollowVolumeRecord();
    }

    protected override void OnUpdate()
    {
        FollowVolumeRecord();
        // Set before the flushes, which copy this flag to the effect and voice sources.
        _bgmSource.IsMuted = VolumeData.IsMute;
        Flush(_se, TargetType.SE);
        Flush(_voice, TargetType.Voice);
    }

    private ChannelBank BankOf(SoundRequestItem item) => item.IsVoice ? _voice : _se;

    /// <summary>
    /// The fresh record has no ducking or fade, and keeps this play's binding off the shared cue.
    /// </summary>
    private void PlayPlain(ChannelBank bank, SoundRequestItem cue) =>
        PlaySoundRequestItem(bank, new SoundRequestItem(cue.AudioClip, cue.Channel), null);

    private void PlaySoundRequestItem(ChannelBank bank, SoundRequestItem item, ReservableAudioSource? reserveAudio)
    {
        // EnableSE is checked only here, so requests queued before it went off still play.
        if (item.AudioClip is null || !EnableSE)
        {
            return;
        }

        item.IsReserved = reserveAudio is not null;
        // With ANY_CHANNEL, several requests in one frame can get the same silent source, as none
        // plays before the flush.
        item.ChannelAudioSource = reserveAudio?.AudioSource ?? bank.GetAudioSource(item.Channel);
        if (item.ChannelAudioSource is not null)
        {
            bank.Requests.Add(item);
        }
    }

    private void Flush(ChannelBank bank, TargetType kind)
    {
        foreach (var source in bank.Sources)
        {
            source.IsMuted = _bgmSource.IsMuted;
        }

        // _Play must not add to this list, because changing it during the loop throws.
        foreach (var request in bank.Requests)
        {
            _Play(request, GetVolume(kind));
        }

        bank.Requests.Clear();
    }

    private void _Play(SoundRequestItem requestItem, float volume)
    {
        // The record is shared, so its source or clip may have become null since it was queued.
        if (requestItem is not { ChannelAudioSource: { } source, AudioClip: { } clip })
        {
            return;
        }

        // An earlier fade-out may have left this source at 0.001.
        source.Volume = volume;
        // A named or reserved source takes the clip as its own, so Pause can reach it.
        if (requestItem.Channel != ANY_CHANNEL || requestItem.IsReserved)
        {
            source.Clip = clip;
            source.Play();
        }
        else
        {
            source.PlayOneShot(clip);
        }

        // With music at 0.8 and a coefficient of 0.5, the music is held to 0.4 for the clip's
        // length. Ignored while another duck runs.
        if (requestItem.IsControlBGM)
        {
            ControlVolume(TargetType.BGM, clip.Length, requestItem.BGMVolumeCoefficient);
        }

        // FadeType.Out takes only this source down to 0.001 over FadeTime and does not stop it.
        if (requestItem.FadeType != FadeParam.FadeType.None)
        {
            var kind = requestItem.IsVoice ? TargetType.Voice : TargetType.SE;
            StartRoutine(Fade(new FadeParam().Initialize(requestItem.FadeType, kind, [source], requestItem.FadeTime, isAutoStop: false)));
        }
    }
}
