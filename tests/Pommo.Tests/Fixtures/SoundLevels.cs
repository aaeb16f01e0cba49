using Pommo.Engine.Audio;
using Pommo.Sound;

namespace Pommo.Tests;

/// <summary>The volumes that the sound manager's sources play at.</summary>
internal static class SoundLevels
{
    /// <summary>The music's, every effect source's and every voice source's; -1 where the sources of a kind differ.</summary>
    public static (float Music, float Effects, float Voices) Volumes()
    {
        // The manager's sources are the music's, then the effects', then the voices'.
        var sources = SoundManager.Instance.SceneObject.GetAllInChildren<SoundSource>().ConvertAll(source => source.Volume);
        var voices = SoundManager.VoiceChannelCount + SoundManager.ReservableVoiceSoundChannelCount;
        return (sources[0], Same(sources[1..^voices]), Same(sources[^voices..]));

        static float Same(List<float> volumes) => volumes.Distinct().Count() == 1 ? volumes[0] : -1;
    }
}
