using Pommo.Debugging;
using Pommo.Engine.Audio;

namespace Pommo.Sound;

/// <summary>Receives animation events whose argument is an object with a cue, and plays that cue's clip on its channel.</summary>
internal sealed class SoundAnimationEvent : Component
{
    /// <summary>Clips that this receiver never plays, so that a shared animation can be quiet in one place.</summary>
    internal SoundClip?[] muteList = [];

    public void PlaySE(SceneObject? obj)
    {
        if (AudibleCue(obj) is { } cue)
        {
            SoundManager.Instance.PlaySE(cue.AudioClip, cue.Channel);
        }
    }

    public void PlayVoice(SceneObject? obj)
    {
        if (AudibleCue(obj) is { } cue)
        {
            SoundManager.Instance.PlayVoice(cue.AudioClip, cue.Channel);
        }
    }

    private SoundManager.SoundRequestItem? AudibleCue(SceneObject? obj)
    {
        if (!obj.IsAlive())
        {
            Logger.WriteError("{0} was passed a missing object; nothing is played.", SceneObject.Name);
            return null;
        }

        if (obj.Get<SoundRequestArgumentBase>()?.Request is not { } cue)
        {
            Logger.WriteError("{0} was passed {1}, which carries no request; nothing is played.", SceneObject.Name, obj.Name);
            return null;
        }

        return muteList.Contains(cue.AudioClip) ? null : cue;
    }
}
