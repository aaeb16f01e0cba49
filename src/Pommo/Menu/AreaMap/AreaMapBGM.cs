using Pommo.Engine.Audio;
using Pommo.GameData;
using Pommo.Sound;

namespace Pommo.UI.AreaMap;

/// <summary>An area's music, by layer.</summary>
internal sealed class AreaMapBGM : Component
{
    internal required BGMData[] _bgmDataArray;

    /// <summary>False for a layer without music; what is playing then plays on.</summary>
    public bool Play(GamePlayField field)
    {
        if (Array.Find(_bgmDataArray, data => data.Field == field) is not { BGMAudioClip: { } clip } music)
        {
            return false;
        }

        SoundManager.Instance.PlayBGMWithFade(clip, music.FedeInTime, overrideFadeStart: true);
        return true;
    }

    internal sealed record BGMData(GamePlayField Field, SoundClip? BGMAudioClip, float FedeInTime = 1);
}
