using Pommo.Engine.Audio;

namespace Pommo.Sound;

internal sealed partial class SoundManager
{
    /// <summary>
    /// A cue: what to play and how. Every play of it shares this one record, so the binding is that of its latest request.
    /// </summary>
    public sealed class SoundRequestItem
    {
        internal SoundClip? _audioClip;
        internal int _channel = ANY_CHANNEL;
        internal bool _controlBGM;
        internal float _bgmVolumeCoefficient = 1;
        internal float _fadeTime;
        internal FadeParam.FadeType _fadeType = FadeParam.FadeType.None;
        internal bool _isVoice;

        public SoundRequestItem()
        {
        }

        public SoundRequestItem(SoundClip? audioClip, int channel = ANY_CHANNEL, bool controlBGM = false, float bgmVolumeCoefficient = 1) =>
            (_audioClip, _channel, _controlBGM, _bgmVolumeCoefficient) = (audioClip, channel, controlBGM, bgmVolumeCoefficient);

        public SoundClip? AudioClip { get => _audioClip; set => _audioClip = value; }

        public int Channel { get => _channel; set => _channel = value; }

        /// <summary>Whether the music is turned down for as long as the clip lasts.</summary>
        public bool IsControlBGM { get => _controlBGM; set => _controlBGM = value; }

        public float BGMVolumeCoefficient { get => _bgmVolumeCoefficient; set => _bgmVolumeCoefficient = value; }

        public bool IsVoice => _isVoice;

        public float FadeTime => _fadeTime;

        public FadeParam.FadeType FadeType => _fadeType;

        public SoundSource? ChannelAudioSource { get; set; }

        public bool IsReserved { get; set; }

        /// <summary>A plain cue of the effect at a resource path.</summary>
        public static SoundRequestItem Se(string path, int channel = ANY_CHANNEL) => new(SoundClip.Load(path), channel);

        /// <summary>A plain cue of the voice at a resource path.</summary>
        public static SoundRequestItem Voice(string path, int channel = ANY_CHANNEL) =>
            new(SoundClip.Load(path), channel) { _isVoice = true };

        /// <summary>Plays the cue as the voice or the effect that it is.</summary>
        public void Play() => Instance.Play(this);

        public void PlaySE() => Instance.PlaySE(this);
    }

    /// <summary>A source that one player can hold for itself, to loop, stop or watch its sound.</summary>
    public sealed class ReservableAudioSource(SoundSource audioSource)
    {
        public SoundSource AudioSource => audioSource;

        public bool IsReserve { get; set; }
    }

    /// <summary>The ducking of one kind of sound.</summary>
    public sealed class ControlVolumeParam(ControlVolumeParam.TargetType target)
    {
        public enum TargetType
        {
            BGM = 0,
            SE = 1,
            Voice = 2,
            kMax = 3,
        }

        public bool IsRunning { get; set; }

        public TargetType Target => target;

        public float Coefficient { get; set; } = 1;

        public float Time { get; set; } = 1;
    }

    /// <summary>One fade of some sources.</summary>
    public sealed class FadeParam
    {
        public enum FadeType
        {
            None = -1,
            In = 0,
            Out = 1,
            kMax = 2,
        }

        public FadeType Type { get; set; } = FadeType.None;

        public float Time { get; private set; } = 1;

        public bool IsAutoStop { get; private set; }

        public ControlVolumeParam.TargetType TargetType { get; private set; }

        public SoundSource[] TargetAudioSource { get; private set; } = [];

        public FadeParam Initialize(
            FadeType type, ControlVolumeParam.TargetType targetType, SoundSource[] targetSources, float time, bool isAutoStop)
        {
            (Type, TargetType, TargetAudioSource, Time, IsAutoStop) = (type, targetType, targetSources, time, isAutoStop);
            return this;
        }
    }
}
