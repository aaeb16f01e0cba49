using Pommo.Engine.Audio;
using Pommo.Sound;

namespace Pommo.Scenes;

/// <summary>Sound effects by path, for the theme's controls and for clip events.</summary>
internal static class Sounds
{
    public static void Play(string path) => SoundManager.Instance?.PlaySE(SoundClip.Load(path), -1);
}
