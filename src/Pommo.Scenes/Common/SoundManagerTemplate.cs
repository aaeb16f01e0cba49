using Pommo.Sound;

namespace Pommo.Scenes.Common;

/// <summary>The persistent object that plays all sound.</summary>
internal static class SoundManagerTemplate
{
    public static SceneObject Build() => new SceneObject("SoundManager").With(new SoundManager());
}
