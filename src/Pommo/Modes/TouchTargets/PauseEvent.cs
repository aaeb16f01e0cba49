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

    public override UpdateTimming Timming => UpdateTimming.StartButton;

    public override bool IsEnablePause => true;

    public override void OnTapEvent(IActorPlayerController controller)
    {
        if (_pausing is not { IsDone: false })
        {
            _soundPlayer?.Play();
            _pausing = StartRoutine(PauseUI.OnPause(null, isModal: true, _pauseObject));
        }
    }
}
