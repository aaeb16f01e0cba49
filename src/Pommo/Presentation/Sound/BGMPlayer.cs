using Pommo.Engine.Audio;

namespace Pommo.Sound;

/// <summary>Starts a scene's music, unless it is on already.</summary>
internal sealed class BGMPlayer : Component
{
    internal required SoundClip? _bgmAudioClip;

    public void Play() => SoundManager.Instance.PlayBGM(_bgmAudioClip);

    protected override void OnStart() => Play();
}
