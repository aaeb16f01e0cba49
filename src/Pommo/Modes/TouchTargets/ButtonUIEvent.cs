using Pommo.Actor;

namespace Pommo.GameUIEvents;

/// <summary>A button that a pad can press, during a duel unless the scene says otherwise.</summary>
internal sealed class ButtonUIEvent : GameUIEvent
{
    internal UpdateTimming _updateTimming = UpdateTimming.Duel;
    internal Action? _onClickEvent;

    public override UpdateTimming Timming => _updateTimming;

    public override bool IsEnablePause => true;

    public override void OnTapEvent(IActorPlayerController controller) => _onClickEvent?.Invoke();
}
