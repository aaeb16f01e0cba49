/*
 * Looks up the step of the screen's sequence in a table and starts or fades out the music as its
 * entry says, with the entry's own fade time.
 */
using Pommo.Engine.Audio;
using Pommo.Sound;
using static Pommo.Sound.SoundManager.FadeParam;

namespace Pommo.Event;

/// <summary>Fades the music in and out as a screen opens and closes.</summary>
internal sealed class SequenceBGMEventListener() : AnySideEventListener<SequenceEventParam>(EventType.Sequence)
{
    internal required BGMParam[] _bgmParamArray;

    public enum BGMControlType
    {
        Play,
        Stop,
        /// <summary>
        /// Matches no case below, so the music stays as it is.
        /// </summary>
        None,
    }

    protected override void React(SequenceEventParam param)
    {
        // Find takes the first entry of a step, so a second one for the same step has no effect. A
        // step without an entry gives null and changes nothing.
        switch (Array.Find(_bgmParamArray, entry => entry.SequenceType == param.Type))
        {
            case { ControlType: BGMControlType.Play } play:
                SoundManager.Instance.PlayBGMWithFade(play.AudioClip, play.FedeTime, play.OverrideFade);
                break;
            case { ControlType: BGMControlType.Stop } stop:
                SoundManager.Instance.StartFadeBGM(FadeType.Out, stop.FedeTime, isAutoStop: false, stop.OverrideFade);
                break;
        }
    }

    public sealed record BGMParam(
        SequenceEventType SequenceType, BGMControlType ControlType, float FedeTime, SoundClip? AudioClip = null, bool OverrideFade = false);
}
