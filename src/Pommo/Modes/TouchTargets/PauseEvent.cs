using Pommo.Actor;
using Pommo.Sound;
using Pommo.UI;

namespace Pommo.GameUIEvents;

/// <summary>Pauses on a tap, which also sends the piece in hand back. A paused pad reads no touches, so a widget must resume.</summary>
internal class PauseEvent : GameUIEvent
{
    internal SceneObject? _pauseObject;
    internal SoundPlayer? _soundPlayer;

    private Routine? _pausing;
    private long? _lastTapFrame;

    public override UpdateTimming Timming => UpdateTimming.StartButton;

    public override bool IsEnablePause => true;

    public override void OnTapEvent(IActorPlayerController controller)
    {
        // A paused pad goes on reporting the tap that paused it, which must not count as the one that resumes.
        var isSameTap = Clock.Frame == _lastTapFrame + 1;
        _lastTapFrame = Clock.Frame;
        if (!isSameTap && _pausing is not { IsDone: false })
        {
            _soundPlayer?.Play();
            _pausing = StartRoutine(PauseUI.OnPause(null, isModal: true, _pauseObject));
        }
    }
}
