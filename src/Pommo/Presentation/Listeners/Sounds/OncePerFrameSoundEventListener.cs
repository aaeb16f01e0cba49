using Pommo.Sound;
using Pommo.UI;

namespace Pommo.Event.Game;

/// <summary>Plays at most one sound a frame, and none unless the play runs.</summary>
internal abstract class OncePerFrameSoundEventListener<TParam>(EventType kind) : SideEventListener<TParam>(kind) where TParam : IEventParam
{
    private bool _hasPlayed;

    protected abstract SoundManager.SoundRequestItem? SoundOf(TParam param);

    protected sealed override void React(TParam param)
    {
        if (!_hasPlayed && CurrentPlay.Scene is { Enabled: true } && SoundOf(param) is { } sound)
        {
            _hasPlayed = true;
            sound.PlaySE();
        }
    }

    protected override void OnUpdate() => _hasPlayed = false;
}
