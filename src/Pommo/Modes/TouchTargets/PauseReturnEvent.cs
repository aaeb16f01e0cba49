namespace Pommo.GameUIEvents;

/// <summary>Keeps a touch on the widget that resumes a paused play from the targets below it.</summary>
internal sealed class PauseReturnEvent : GameUIEvent
{
    public override UpdateTimming Timming => UpdateTimming.StartButton;

    public override bool IsEnablePause => true;
}
