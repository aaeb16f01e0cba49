/*
 * Translates one music cue into a single sound manager call when the trigger fires. The clip type
 * picks between play and stop, and _useFade picks the faded form of either.
 */
using Pommo.Engine.Audio;
using Pommo.Sound;

namespace Pommo.Sequence;

/// <summary>Has the sound manager start or stop the music.</summary>
internal sealed class BGMClipBehaviour(SoundClip? music) : TriggerBehaviour
{
    internal bool _useFade;
    internal float _fadeTime = 1;

    public enum BGMPlayerClipType
    {
        Play = 0,
        Stop = 1,
        None = 2,
    }

    public BGMPlayerClipType ClipType { get; init; } = BGMPlayerClipType.None;

    protected override void Fire()
    {
        // Missing music is turned into None, which matches no case. The guarded cases must stay
        // ahead of the plain ones, which take whatever has no fade.
        switch (music is null ? BGMPlayerClipType.None : ClipType)
        {
            case BGMPlayerClipType.Play when _useFade:
                SoundManager.Instance.PlayBGMWithFade(music, _fadeTime);
                break;
            case BGMPlayerClipType.Play:
                SoundManager.Instance.PlayBGM(music);
                break;
            case BGMPlayerClipType.Stop when _useFade:
                SoundManager.Instance.StartFadeBGM(SoundManager.FadeParam.FadeType.Out, _fadeTime, isAutoStop: true);
                break;
            case BGMPlayerClipType.Stop:
                SoundManager.Instance.StopBGM();
                break;
        }
    }
}
