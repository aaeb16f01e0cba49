using Pommo.Engine.Animation;
using Pommo.Engine.Audio;

namespace Pommo.Sequence;

/// <summary>Starts and stops one piece of music. Without the music it does nothing, not even stop.</summary>
internal sealed class BGMTrack(SoundClip? music, params BGMClip[] clips) : CueTrack<BGMClip>(clips)
{
    protected override CueBehaviour CreateBehaviour(BGMClip cue) => new BGMClipBehaviour(music)
    {
        ClipType = cue.ClipType,
        _useFade = cue.FadeTime is not null,
        _fadeTime = cue.FadeTime ?? 1,
    };
}

/// <summary>A moment at which the music changes, with a fade if it has a fade time.</summary>
internal abstract class BGMClip(BGMClipBehaviour.BGMPlayerClipType clipType, float start, float? fadeTime) : Cue(start, 0)
{
    public BGMClipBehaviour.BGMPlayerClipType ClipType => clipType;

    public float? FadeTime => fadeTime;
}

internal sealed class PlayBGMClip(float start, float? fadeTime = null) : BGMClip(BGMClipBehaviour.BGMPlayerClipType.Play, start, fadeTime);

internal sealed class StopBGMClip(float start, float? fadeTime = null) : BGMClip(BGMClipBehaviour.BGMPlayerClipType.Stop, start, fadeTime);
