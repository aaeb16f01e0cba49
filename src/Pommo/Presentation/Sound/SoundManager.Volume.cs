using System.Collections;
using Pommo.Engine.Audio;
using Pommo.GameData;
using static Pommo.Sound.SoundManager.ControlVolumeParam;
using static Pommo.Sound.SoundManager.FadeParam;

namespace Pommo.Sound;

internal sealed partial class SoundManager
{
    private const float FADED_OUT_VOLUME = 0.001f;

    private readonly ControlVolumeParam[] _controlVolumeParamArray = [new(TargetType.BGM), new(TargetType.SE), new(TargetType.Voice)];

    /// <summary>The options record whose volumes the sources were last given.</summary>
    private SoundVolumeData? _followedVolumeData;

    /// <summary>Asked for at every use, because loading a save replaces the record.</summary>
    public SoundVolumeData VolumeData => Main.Instance.GameOptionData.SoundVolume;

    public float GetVolume(TargetType type) => type switch
    {
        TargetType.BGM => VolumeData.BGM,
        TargetType.SE => VolumeData.SE,
        TargetType.Voice => VolumeData.VOICE,
        _ => 0,
    };

    /// <summary>Writes the option and applies it at once. Saving is left to the caller.</summary>
    public void SetVolumeData(TargetType type, float volume)
    {
        switch (type)
        {
            case TargetType.BGM:
                VolumeData.BGM = volume;
                break;
            case TargetType.SE:
                VolumeData.SE = volume;
                break;
            case TargetType.Voice:
                VolumeData.VOICE = volume;
                break;
            default:
                return;
        }

        ApplyOptionVolume(type);
    }

    public bool StartSEFadeOut(float fadeTime) => StartFadeOut(_se, TargetType.SE, fadeTime);

    public bool StartVoiceFadeOut(float fadeTime) => StartFadeOut(_voice, TargetType.Voice, fadeTime);

    /// <summary>Holds a kind of sound at a share of its option volume for a while. False while that kind is held already.</summary>
    public bool ControlVolume(TargetType type, float time, float coefficient)
    {
        var param = _controlVolumeParamArray[(int)type];
        if (param.IsRunning)
        {
            return false;
        }

        (param.Time, param.Coefficient) = (time, coefficient);
        StartRoutine(_ControlVolume(param));
        return true;
    }

    private static void SetVolume(SoundSource[] sources, float volume)
    {
        foreach (var source in sources)
        {
            source.Volume = volume;
        }
    }

    private ChannelBank? BankOf(TargetType type) => type switch
    {
        TargetType.SE => _se,
        TargetType.Voice => _voice,
        _ => null,
    };

    /// <summary>
    /// Gives every source the volumes of a record that has replaced the one they follow, as a save downloaded from the cloud does:
    /// the music that plays on would otherwise keep the old volume until the next piece of music.
    /// </summary>
    private void FollowVolumeRecord()
    {
        if (ReferenceEquals(VolumeData, _followedVolumeData))
        {
            return;
        }

        _followedVolumeData = VolumeData;
        foreach (var duck in _controlVolumeParamArray)
        {
            ApplyOptionVolume(duck.Target);
        }
    }

    private void ApplyOptionVolume(TargetType type) => SetVolume(BankOf(type)?.Sources ?? [_bgmSource], GetVolume(type));

    private bool StartFadeOut(ChannelBank bank, TargetType kind, float fadeTime)
    {
        bank.FadeOutRoutine?.Stop();
        bank.FadeOutRoutine =
            StartRoutine(Fade(new FadeParam().Initialize(FadeType.Out, kind, bank.Channels, fadeTime, isAutoStop: false)));
        return true;
    }

    private IEnumerator Fade(FadeParam fadeParam)
    {
        var (sources, time) = (fadeParam.TargetAudioSource, fadeParam.Time);
        var target = fadeParam.Type == FadeType.In ? GetVolume(fadeParam.TargetType) : FADED_OUT_VOLUME;
        var from = Array.ConvertAll(sources, static source => source.Volume);
        for (var elapsed = 0f; time > 0 && elapsed <= time;)
        {
            elapsed += Clock.DeltaTime;
            for (var i = 0; i < sources.Length; i++)
            {
                sources[i].Volume = Scalar.Lerp(from[i], target, elapsed / time);
            }

            yield return null;
        }

        SetVolume(sources, target);
        yield return null;
    }

    /// <summary>
    /// Holds down only what stands above the share, and gives back the option volume only to what it holds. A play's music fades out
    /// to make room for its ending's jingle, which ducks it: raised to the share and then given back, the faded music came back under
    /// the jingle and then at full volume until the scene changed.
    /// </summary>
    private IEnumerator _ControlVolume(ControlVolumeParam param)
    {
        var sources = BankOf(param.Target)?.Channels ?? [_bgmSource];
        var isHeld = new bool[sources.Length];
        param.IsRunning = true;
        for (var elapsed = 0f; elapsed <= param.Time;)
        {
            elapsed += Clock.DeltaTime;
            var share = param.Coefficient * GetVolume(param.Target);
            for (var i = 0; i < sources.Length; i++)
            {
                isHeld[i] = sources[i].Volume >= share;
                sources[i].Volume = MathF.Min(sources[i].Volume, share);
            }

            yield return null;
        }

        for (var i = 0; i < sources.Length; i++)
        {
            if (isHeld[i])
            {
                sources[i].Volume = GetVolume(param.Target);
            }
        }

        param.IsRunning = false;
    }
}
