namespace Pommo.Sound;

/// <summary>A cue on an object, for animation events to name.</summary>
internal class SoundRequestArgumentBase : Component
{
    public virtual SoundManager.SoundRequestItem? Request => null;
}
