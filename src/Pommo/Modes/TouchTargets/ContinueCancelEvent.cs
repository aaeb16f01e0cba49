namespace Pommo.GameUIEvents;

/// <summary>Keeps a touch on the widget that declines a continue from the targets below it.</summary>
internal sealed class ContinueCancelEvent : GameUIEvent
{
    public override UpdateTimming Timming => UpdateTimming.Continue;
}
