using Pommo.Engine.Audio;
using Pommo.Sound;

namespace Pommo.Scenes;

/// <summary>Sound effects by path, for the theme's controls and for clip events.</summary>
internal static class Sounds
{
    public static void Play(string path) => SoundManager.Instance?.PlaySE(SoundClip.Load(path), -1);

    /// <summary>The music gives way to it, and comes back afterwards.</summary>
    public static void Jingle(string path) =>
        SoundManager.Instance.PlaySE(new SoundManager.SoundRequestItem(SoundClip.Load(path), controlBGM: true, bgmVolumeCoefficient: 0.1f));

    public static void Voice(string path) => SoundManager.Instance.PlayVoice(SoundClip.Load(path));

    /// <summary>Has a clip play a sound effect.</summary>
    public static Clip Sounding(this Clip clip, string path, float time = 0) => clip.Event(time, Play, path);

    /// <summary>Has a clip say a character's line, which the voice volume governs.</summary>
    public static Clip Voicing(this Clip clip, string path, float time = 0) => clip.Event(time, Voice, path);
}
