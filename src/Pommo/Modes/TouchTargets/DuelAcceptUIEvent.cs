namespace Pommo.GameUIEvents;

/// <summary>Keeps a touch on the widget that accepts a duel from the targets below it.</summary>
internal sealed class DuelAcceptUIEvent : GameUIEvent
{
    public override UpdateTimming Timming => UpdateTimming.Duel;
}
